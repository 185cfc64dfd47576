namespace Lanterndeep.Game.Level;

// The offer to double a find of diamonds, and the checkpoint panel that turns diamonds into coins.
public sealed partial class UiManager
{
    private const float OfferDelay = 3;
    private const int DeclinesPerInterstitial = 4;

    private bool _offerIsOpen;

    /// <summary>The diamonds that the open offer is about.</summary>
    [field: ThreadStatic]
    public static int HowMuchDiamondsDouble { get; set; }

    /// <summary>The find of diamonds waits for the player's answer, and pays nothing until then.</summary>
    public bool IsDoubleOfferOpen => _offerIsOpen;

    /// <summary>Shows the find off until the offer comes up.</summary>
    public required SceneObject DiamondFind { get; init; }

    public required SceneObject WatchVideoDoubleCoinsPanel { get; init; }

    public required Label WatchVideoCoinsText { get; init; }

    /// <summary>Covers the offer once it has been answered.</summary>
    public required SceneObject MaskWatchVideoDoubleCoins { get; init; }

    /// <summary>The notice that a checkpoint was reached.</summary>
    public required SceneObject CheckPointPanel { get; init; }

    /// <summary>The panel that converts diamonds.</summary>
    public required SceneObject CheckpointPanel { get; init; }

    public required Label CheckpointDiamondText { get; init; }

    public required Label CheckpointCoinText { get; init; }

    public void WatchVideoDoubleCoinsED(bool i)
    {
        if (i && !Ads.IHaveWW)
            return;
        _offerIsOpen = i;
        MaskWatchVideoDoubleCoins.SetActive(!i);
        if (!i)
        {
            CloseAndResume(WatchVideoDoubleCoinsPanel, () => Ads.OutOfFocusAd = false, delay: OfferDelay);
            return;
        }

        WatchVideoCoinsText.Text = $"{HowMuchDiamondsDouble * CoinManager.CoinsPerDiamond}";
        Ads.OutOfFocusAd = true;
        HoldPause(WatchVideoDoubleCoinsPanel);
        StartRoutine(DiamondFind.ShowFor(Wait.RealSeconds(OfferDelay)));
        EDPanel(WatchVideoDoubleCoinsPanel, true, delay: OfferDelay);
    }

    public void DoubleWV() => Ads.ShowVideo(RewardTags.DoubleDiamonds);

    public void CollectDoubleCoins()
    {
        if (_offerIsOpen)
            SettleOffer(2 * HowMuchDiamondsDouble);
    }

    /// <summary>Declines the offer.</summary>
    public void CloseWatchVideoDoubleCoins()
    {
        if (!_offerIsOpen)
            return;
        if (DontDestroyElements.CountAds >= DeclinesPerInterstitial)
            DontDestroyElements.CountAds = 0;
        if (DontDestroyElements.CountAds++ == 0)
            Ads.ShowInterstitial("CloseWVDoubleCoin");
        SettleOffer(HowMuchDiamondsDouble);
        PlaySound(SoundIndex.Click);
    }

    public void EDCheckPoint(bool i) => CheckPointPanel.SetActive(i);

    public void CheckpointPanelED(bool i)
    {
        if (!i)
        {
            CloseAndResume(CheckpointPanel, () => CharacterMng.EDJoyStick(_stateUnderPause == State.Play));
            PlaySound(SoundIndex.Click);
        }
        else if (IsPlaying)
        {
            StartRoutine(WaitCheckpointPanel());
        }
    }

    public void ConvertDiamonds()
    {
        if (CheckPointScript.HowMuchDiamondToCollect <= 0)
            return;
        CoinManager.instance?.SetConvertDiamonds(CheckPointScript.HowMuchDiamondToCollect, 0);
        CheckPointScript.HowMuchDiamondToCollect = 0;
        CheckpointPanelED(false);
    }

    private void SettleOffer(int diamonds)
    {
        WatchVideoDoubleCoinsED(false);
        CoinManager.instance?.SetDiamondFly(diamonds, 0);
    }

    private IEnumerable<Wait> WaitCheckpointPanel()
    {
        HoldPause(CheckpointPanel);
        CharacterMng.EDJoyStick(false);
        // What the conversion will pay, and no more: the tally, at the catalog's coins for each diamond.
        CheckpointDiamondText.Text = $"{CheckPointScript.HowMuchDiamondToCollect}";
        CheckpointCoinText.Text = $"{CheckPointScript.HowMuchDiamondToCollect * CoinManager.CoinsPerDiamond}";
        yield return Wait.RealSeconds(0.1f);
        EDPanel(CheckpointPanel, true);
        ShowTopBar();
        PlaySound(SoundIndex.Click);
    }
}
