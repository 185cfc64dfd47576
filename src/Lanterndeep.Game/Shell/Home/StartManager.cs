/*
 * Runs the start screen from its first frame to the way out. OnStart opens the home tab and sets
 * up music, currency buttons and the banner, while OnEnable may offer the choice of view first.
 * Every way into a level passes through GoToLevelDirect, which checks the lives before it loads a
 * scene. The lives and exit panels are shown and hidden by routines, and `_calledExit` keeps the
 * exit panel from being opened twice.
 */
namespace Lanterndeep.Game.Shell;

/// <summary>The start screen: its tabs, the way into a level, the choice of view and the way out.</summary>
public sealed class StartManager : Component
{
    public const int HomeTab = 2;

    private const float NoLifesSpeed = 2;
    private const float ExitSpeed = 3;

    private bool _calledExit;

    public static StartManager? instance => Instances.Find<StartManager>();

    public required UIItemGlobalControl GlobalItems { get; init; }

    public required SceneObject ExitPanel { get; init; }

    public required SceneObject NoLifesPanel { get; init; }

    /// <summary>The panel that offers the choice of view.</summary>
    public required SceneObject ControlsPanel { get; init; }

    /// <summary>First person, then third person.</summary>
    public required IReadOnlyList<Button> PerspectiveBttns { get; init; }

    public void OpenClass(int tab)
    {
        GlobalItems.GoToClass(tab);
        CoinManager.instance?.MakeAllBttnsClickable(true);
    }

    public void PlaySound(int clip) => SoundManager.instance?.PlaySound(clip);

    public void GoToLevel() => GoToLevelDirect(DontDestroyElements.LevelLast);

    public void GoToLevelDirect(int level)
    {
        // At 0 lives or fewer this returns before anything else changes, so the current level, the
        // music and the banner stay as they were.
        if (CoinManager.Lifes <= 0)
        {
            LifesPanelED(true);
            return;
        }

        SoundManager.instance?.PlayBg(-1);
        DontDestroyElements.LevelCurrent = level;
        GoToSceneLoading(SceneNames.Level(level));
        Ads.HideBanner();
    }

    public void GoToSceneLoading(string scene) => LoadingBar.GoTo(scene);

    public void LifesPanelED(bool show) => StartRoutine(DontDestroyElements.WaitCallPanel(NoLifesPanel, show, NoLifesSpeed));

    public void GoToShopNoLifes()
    {
        LifesPanelED(false);
        CoinManager.instance?.GoToShop(CurrencyIndex.Lifes);
    }

    public void EDExit(bool show)
    {
        if (!show)
        {
            // The flag is cleared in the callback passed to the hiding routine, not here, so
            // Cancel presses are ignored until that callback has run.
            StartRoutine(DontDestroyElements.WaitCallPanel(ExitPanel, false, ExitSpeed, () => _calledExit = false));
        }
        else if (!_calledExit)
        {
            _calledExit = true;
            StartRoutine(DontDestroyElements.WaitCallPanel(ExitPanel, true, ExitSpeed));
        }
    }

    public void ExitApp() => Runtime.RequestQuit();

    public void EDControlsPanel(bool show)
    {
        // The buttons are marked from the saved view before the panel appears, so it opens on the
        // present choice.
        if (show)
            SetButtonState(PerspectiveChoice.Saved);
        ControlsPanel.SetActive(show);
        PlaySound(SoundIndex.Click);
    }

    public void SetButtonState(int view) => PerspectiveBttns.MarkChosen(view);

    public void ClickOnPerspective(int view) => PerspectiveChoice.Choose(view, PerspectiveBttns);

    public void SendFlurry(int view) => Ads.Flurry2("Perspective Control", view != 0 ? "ThirdPerson" : "FPS");

    protected override void OnCreate() => Instances.Claim(this);

    protected override void OnEnable()
    {
        // During the tutorial the mark is left unset, so the panel can still be offered when this
        // is enabled later. Otherwise the mark is saved as the panel opens, and the offer is made
        // once even if no view is picked.
        if (DontDestroyElements.Tutorial || Prefs.GetInt(PrefKeys.FirstTimePerspective) != 0)
            return;
        Prefs.SetInt(PrefKeys.FirstTimePerspective, 1);
        Prefs.Save();
        EDControlsPanel(true);
    }

    protected override void OnStart()
    {
        OpenClass(HomeTab);
        SoundManager.instance?.PlayBg(0);
        CoinManager.instance?.SetBttns(CurrencyIndex.All);
        CoinManager.instance?.CheckTutorial();
        Ads.ShowBanner("UP");
    }

    protected override void OnFrame()
    {
        if (Input.ButtonWentUp("Cancel"))
            EDExit(true);
    }
}
