namespace Lanterndeep.Game.Level;

/// <summary>The level's interface: its one state, and every panel. This file holds the state.</summary>
public sealed partial class UiManager : Component
{
    private const float PanelSpeed = 2;
    private const int RatingLevel = 2;

    private readonly HashSet<SceneObject> _pausedBy = [];
    private State _stateUnderPause;
    private Action? _afterPause;

    public enum State
    {
        Play,
        GameOver,
        Pause,
        Won,
        Interactions,
    }

    [field: ThreadStatic]
    public static State DefaultState { get; private set; }

    /// <summary>The player is in the world, walking or at a device, with no panel in the way.</summary>
    public static bool IsPlaying => DefaultState is State.Play or State.Interactions;

    /// <summary>The player is in the world with nothing over it: no device, panel or shop.</summary>
    public static bool IsFreePlay => DefaultState == State.Play && !DontDestroyElements.InShop;

    /// <summary>A device takes the screen or gives it back. Under a pause that counts from the pause's end.</summary>
    public void EDInteractions(bool i)
    {
        var state = i ? State.Interactions : State.Play;
        if (IsPlaying)
            DefaultState = state;
        else if (DefaultState == State.Pause && _stateUnderPause is State.Play or State.Interactions)
            _stateUnderPause = state;
    }

    /// <summary>Pauses on behalf of a panel, until that panel and every other has let go.</summary>
    public void HoldPause(SceneObject panel)
    {
        if (DefaultState != State.Pause)
            _stateUnderPause = DefaultState;
        _pausedBy.Add(panel);
        DefaultState = State.Pause;
    }

    public void ReleasePause(SceneObject panel)
    {
        if (!_pausedBy.Remove(panel) || _pausedBy.Count > 0)
            return;
        DefaultState = _stateUnderPause;
        (var deferred, _afterPause) = (_afterPause, null);
        deferred?.Invoke();
    }

    protected override void OnCreate() => DefaultState = State.Play;

    protected override void OnStart()
    {
        if (JsonManager.Level == RatingLevel)
            Ads.Rate();
        if (JsonManager.Level > 0)
            CoinManager.instance?.CheckTutorial();
        Tweens.Call(Object, 0.2f, ShowTopBar);
    }

    // A video offer that is still up goes with the level.
    protected override void OnDestroy() => Ads.OutOfFocusAd = false;

    /// <summary>Keeps a death or a win that comes during a pause for when the pause ends; false if there is no pause.</summary>
    private bool DeferIfPaused(Action outcome)
    {
        if (DefaultState == State.Pause)
            _afterPause += outcome;
        return DefaultState == State.Pause;
    }

    private void EDPanel(SceneObject panel, bool shown, Action? then = null, float speed = PanelSpeed, float delay = 0) =>
        StartRoutine(DontDestroyElements.WaitCallPanel(panel, shown, speed, then, delay));

    private void CloseAndResume(SceneObject panel, Action? then = null, float speed = PanelSpeed, float delay = 0) =>
        EDPanel(panel, false, then + (() => ReleasePause(panel)), speed, delay);
}
