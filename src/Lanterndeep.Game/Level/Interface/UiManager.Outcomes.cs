/*
 * Moves DefaultState from Play to GameOver or Won and back, and puts up the panels that go with
 * each. GameOverED(true) and EDWonPanel(true) hand over to routines that set the state first and
 * show their panel after some waits in real time. A continue, by life or by video, ends in
 * ContinueFromCheckpoint, which revives the character and loads the active scene again. A win
 * leaves through NextLevel or GoToMain.
 */
namespace Lanterndeep.Game.Level;

// How a run ends and goes on: game over, continuing, and the won level.
public sealed partial class UiManager
{
    private const float GameOverDelay = 0.5f;
    private const float DeathOverlaySeconds = 4;
    private const float WonInterstitialDelay = 3.8f;
    private const float WonPanelDelay = 0.5f;

    public required SceneObject GameOverPanel { get; init; }

    /// <summary>The offer to continue for a video.</summary>
    public required SceneObject WatchVideoPanel { get; init; }

    public required SceneObject NoLifesPanel { get; init; }

    public required SceneObject FPSDeadEff { get; init; }

    public required SceneObject FPSTrollyDead { get; init; }

    public required SceneObject WonPanel { get; init; }

    public required TextField InputFeedback { get; init; }

    /// <summary>A level other than the last is won.</summary>
    public Action? CallOnNormal { get; set; }

    public Action? CallWhenFinishedAll { get; set; }

    public void GameOverED(bool i)
    {
        if (!i)
        {
            // Play returns only through the callback given to EDPanel, not at the moment of this
            // call.
            EDPanel(GameOverPanel, false, () => DefaultState = State.Play);
            WatchVideoED(false);
            PlaySound(SoundIndex.Click);
        }
        else if (!DeferIfPaused(() => GameOverED(true)) && IsPlaying)
        {
            StartRoutine(WaitGameOver());
        }
    }

    public void WatchVideoED(bool i)
    {
        // Only opening depends on a video being available. Closing must go through regardless,
        // since it also clears OutOfFocusAd.
        if (i && !Ads.IHaveWW)
            return;
        Ads.OutOfFocusAd = i;
        EDPanel(WatchVideoPanel, i);
    }

    public void WV() => Ads.ShowVideo(RewardTags.Continue);

    public void CollectWVReward()
    {
        // Makes up for the life that WaitGameOver took, and continues without the check in
        // ContinuePlay.
        CoinManager.AdLifes(1);
        ContinueFromCheckpoint();
    }

    public void ContinuePlay()
    {
        if (CoinManager.Lifes == 0)
            LifesPanelED(true);
        else
            ContinueFromCheckpoint();
    }

    public void LifesPanelED(bool i) => EDPanel(NoLifesPanel, i);

    public void GoToShopNoLifes()
    {
        LifesPanelED(false);
        CoinManager.instance?.GoToShop(CurrencyIndex.Lifes);
    }

    public void EDWonPanel(bool i)
    {
        if (!i)
        {
            PlaySound(SoundIndex.Click);
            EDPanel(WonPanel, false, () => DefaultState = State.Play);
            EDPanelMusic(false);
        }
        else if (!DeferIfPaused(() => EDWonPanel(true)) && DefaultState == State.Play)
        {
            StartRoutine(WaitEDWonPanel());
        }
    }

    public void NextLevel()
    {
        PlaySound(SoundIndex.NextLevel);
        EDPanelMusic(false);
        // After the last level this loads that same level again, as LevelAfterThis stops there.
        LoadingBar.GoTo(SceneNames.Level(LevelAfterThis()));
    }

    public void GoToMain()
    {
        if (PausePanel.IsActive)
            SaveSettings();
        // Undoes the muting of an open pause or won panel, because this way out skips
        // EDPanelMusic(false).
        Sound.UpdateSoundFloat();
        PlaySound(SoundIndex.Click);
        if (!Scenes.IsLoading(SceneNames.Start))
            Scenes.LoadInBackground(SceneNames.Start);
    }

    public void SendFeedback()
    {
        if (InputFeedback.Text == "")
            return;
        Ads.SendFeedback(JsonManager.LevelName, InputFeedback.Text);
        InputFeedback.Text = "";
        GoToMain();
    }

    /// <summary>
    /// If LastLevel were 5, level 4 would give 5, and level 5 would give 5 again.
    /// </summary>
    private static int LevelAfterThis() => Math.Clamp(JsonManager.Level + 1, 0, SceneNames.LastLevel);

    private IEnumerable<Wait> WaitGameOver()
    {
        // Set before the first wait, so the state is already GameOver while the panel is still to
        // come.
        DefaultState = State.GameOver;
        yield return Wait.RealSeconds(GameOverDelay);
        if (FirstPerson && FPSDeadEff.IsActive)
            yield return Wait.RealSeconds(DeathOverlaySeconds);

        EDPanel(GameOverPanel, true);
        PlaySound(SoundIndex.Click);
        // The tutorial's level 0 costs no life and offers no video.
        if (DontDestroyElements.Tutorial && DontDestroyElements.LevelCurrent == 0)
            yield break;

        WatchVideoED(true);
        // The life is taken here, not when the player continues. With 2 lives, 1 is left and
        // ContinuePlay goes on; with 1, none is left and ContinuePlay opens NoLifesPanel.
        if (CoinManager.Lifes <= 0)
            LifesPanelED(true);
        else
            CoinManager.AdLifes(-1);
    }

    private void ContinueFromCheckpoint()
    {
        ValueMng.Revive();
        GameOverED(false);
        CharacterMng.CurrentControlChar.SetDead(false);
        FPSDeadEff.SetActive(false);
        FPSTrollyDead.SetActive(false);

        // Tweens of the level go with it. Those of what outlives the level are left to run: cutting a reward's flight short now
        // would leave it flying for ever and never paid.
        Scenes.Load(Scenes.Active.Name);
    }

    private IEnumerable<Wait> WaitEDWonPanel()
    {
        // Until the panel shows, 4.3 seconds of waits and an interstitial later, a second
        // EDWonPanel(true) fails its test for State.Play.
        DefaultState = State.Won;
        DontDestroyElements.LevelCurrent = LevelAfterThis();
        // Winning a level replayed from the map must not lock the ones already opened after it.
        DontDestroyElements.LevelLast = Math.Max(DontDestroyElements.LevelLast, LevelAfterThis());
        if (JsonManager.Level == SceneNames.LastLevel)
        {
            CallWhenFinishedAll?.Invoke();
        }
        else
        {
            CallOnNormal?.Invoke();
            // Stores the furthest level opened, not the next one: winning level 2 again with level
            // 6 open sets LevelCurrent to 3 but saves 6.
            Prefs.SetInt(PrefKeys.LevelCurrent, DontDestroyElements.LevelLast);
            Prefs.Save();
        }

        yield return Wait.RealSeconds(WonInterstitialDelay);
        Ads.ShowInterstitial("LevelComplete");
        yield return Wait.RealSeconds(WonPanelDelay);
        PlaySound(SoundIndex.Won);
        EDPanel(WonPanel, true);
        EDPanelMusic(true);
    }
}
