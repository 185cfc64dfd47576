namespace Lanterndeep.Engine.Tweening;

/// <summary>One change over time. Its options chain, and are set in the statement that starts it.</summary>
public sealed class Tween
{
    private readonly float _seconds;

    // Called when the delay ends, so that a tween starts from wherever its target is by then.
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Ease _ease;
    private double _elapsed;
    private int _runs = 1;
    private bool _realTime;
    private bool _ended;

    internal Tween(int id, SceneObject target, float seconds, Func<Action<float>> begin)
    {
        Id = id;
        Target = target;
        _seconds = seconds;
        _begin = begin;
    }

    /// <summary>Above 0, and never used twice in one start of the game.</summary>
    public int Id { get; }

    public bool IsPaused { get; set; }

    public bool IsRunning => !_ended && Target.IsAlive;

    internal SceneObject Target { get; }

    public Tween Eased(Ease ease) => With(_ease = ease);

    public Tween After(float delay) => With(_elapsed = -Math.Max(delay, 0));

    public Tween InRealTime() => With(_realTime = true);

    /// <summary>Runs that many times in all (at least once), or for ever when negative.</summary>
    public Tween Repeat(int runs) => With(_runs = runs == 0 ? 1 : runs);

    public Tween OnStart(Action action) => With(_onStart += action);

    public Tween OnUpdate(Action action) => With(_onUpdate += action);

    public Tween Then(Action? action) => With(_onComplete += action);

    /// <summary>Stops where it is; the completion callback does not run.</summary>
    public void Cancel() => _ended = true;

    internal void Advance(GameTime time)
    {
        _elapsed += _realTime ? time.RealDelta : time.Delta;
        if (_elapsed < -GameTime.Tolerance)
            return;
        if (_apply is null)
        {
            _apply = _begin();
            _onStart?.Invoke();
        }

        var finished = _seconds <= 0 || (_runs > 0 && _elapsed >= (double)_seconds * _runs - GameTime.Tolerance);
        _apply(_ease.Apply(finished ? 1 : (float)(_elapsed / _seconds % 1)));
        _onUpdate?.Invoke();
        if (!finished || _ended)
            return;
        _ended = true;
        _onComplete?.Invoke();
    }

    private Tween With<T>(T _) => this;
}
