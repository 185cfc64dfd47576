namespace Lanterndeep.Game.Shell;

/// <summary>The shop, which opens over the start screen or a level. Over a level it brings its own music and mutes the level.</summary>
public sealed class ShopManager : Component
{
    private const float ShrinkSeconds = 0.05f;
    private const float GrowSeconds = 0.08f;
    private const float TutorialCloseSeconds = 3;

    public static ShopManager? instance => Instances.Find<ShopManager>();

    /// <summary>The tabs, by <see cref="CurrencyIndex"/>.</summary>
    public required UIItemGlobalControl ShopItems { get; init; }

    /// <summary>The scale of a tab button (x), and that of the chosen one (y).</summary>
    public required Vector2 ScaleLimits { get; init; }

    public required SceneObject TutorialObj { get; init; }

    private static bool IsOverLevel => !Scenes.IsLoaded(SceneNames.Start);

    /// <summary>Switches tab, unless the tutorial is running.</summary>
    public void ShopGoToClass(int tab)
    {
        if (!DontDestroyElements.Tutorial)
            GoToClass(tab);
    }

    public void GoToClass(int tab)
    {
        ShopItems.GoToClass(tab);
        if (tab > CurrencyIndex.Coins)
            CoinManager.instance?.SetBttns(CurrencyIndex.All);
        CoinManager.instance?.ClickBttn(tab);
        SetScale(tab);
    }

    public void PlaySound(int clip) => SoundManager.instance?.PlaySound(clip);

    public void SavePrefs() => GameSaveManager.instance?.Save();

    public void CloseShop()
    {
        ExitCall();
        Scenes.UnloadOverlay(SceneNames.Shop);

        // However the tutorial's visit to the shop ends, by its own wait or the close button, its next step follows; any other visit
        // leaves the tutorial where it is, even one made once its last lesson has been learnt.
        if (DontDestroyElements.Tutorial && TutorialManager.instance is { IsWaitingForShop: true } tutorial)
            tutorial.GoToStep(TutorialManager.AfterShopStep);
    }

    public void CloseShopTutorial() => StartRoutine(WaitCloseShopTutorial());

    public IEnumerable<Wait> WaitCloseShopTutorial()
    {
        yield return Wait.RealSeconds(TutorialCloseSeconds);
        CloseShop();
    }

    protected override void OnCreate() => Instances.Claim(this);

    protected override void OnEnable()
    {
        var inTutorial = DontDestroyElements.Tutorial;
        DontDestroyElements.InShop = true;
        GoToClass(inTutorial ? CurrencyIndex.Hints : CoinManager.ShopClickWhat);
        PlaySound(SoundIndex.Won);
        TutorialObj.SetActive(inTutorial);
        if (IsOverLevel)
        {
            SoundManager.instance?.PlayBg(0);
            SoundManager.instance?.MuteAllGameplaySounds();
        }
    }

    // The shop may also go with a scene change, without ever being closed.
    protected override void OnDisable() => DontDestroyElements.InShop = false;

    private static void ExitCall()
    {
        DontDestroyElements.InShop = false;
        CoinManager.instance?.MakeAllBttnsClickable(true);
        CoinManager.instance?.SetBttns(CurrencyIndex.All);
        if (IsOverLevel)
        {
            SoundManager.instance?.PlayBg(-1);
            SoundManager.instance?.UpdateSoundFloat();
        }
    }

    private void SetScale(int tab)
    {
        foreach (var (index, button) in ShopItems.ListBttnClasses.Index())
        {
            var (scale, seconds) = index == tab ? (ScaleLimits.Y, GrowSeconds) : (ScaleLimits.X, ShrinkSeconds);
            Tweens.Scale(button.Object, new Vector3(scale), seconds);
        }
    }
}
