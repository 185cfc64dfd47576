namespace Lanterndeep.Engine.Animation;

/// <summary>One layer of a <see cref="StateMachine"/>: named states, of which one plays, and the transitions between them.</summary>
public sealed class StateLayer
{
    private const float DefaultFadeSeconds = 0.15f;

    private readonly StateMachine _machine;
    private readonly Dictionary<string, MotionState> _states = [];
    private readonly List<Transition> _transitions = [];
    private readonly Playhead _head = new();
    private MotionState? _initial;
    private MotionState? _current;
    private Vector3?[] _pose = [];
    private Vector3?[] _fadeStart = [];
    private float _fadeSeconds;
    private float _faded;

    internal StateLayer(StateMachine machine) => _machine = machine;

    /// <summary>How far this layer's pose replaces that of the layers before it, from 0 to 1.</summary>
    public float Weight
    {
        get;
        set
        {
            field = value;
            _machine.Stir();
        }
    }

    /// <summary>The name of the state that is playing or being faded to.</summary>
    public string? State => _current?.Name;

    internal bool IsMoving => _current is not null && (_current.Leading.Loops || !_head.HasRunThrough || _faded < _fadeSeconds);

    public StateLayer Add(string name, Clip clip) => Add(name, null, [(0, clip)]);

    /// <summary>Adds a state that blends clips by a float parameter. They are listed by the rising value at which each plays alone.</summary>
    public StateLayer AddBlend(string name, string parameter, params (float At, Clip Clip)[] clips) => Add(name, parameter, clips);

    /// <summary>Names the state that plays when the machine is enabled or rebound. Without one, nothing does.</summary>
    public StateLayer StartIn(string name)
    {
        _initial = _states[name];
        return this;
    }

    /// <summary>Adds a transition; from null it leaves any other state. Of several that apply, the first added is taken.</summary>
    public StateLayer When(string? from, string to, Func<bool> condition, float fadeSeconds = DefaultFadeSeconds)
    {
        _transitions.Add(new Transition(from is null ? null : _states[from], _states[to], condition, fadeSeconds));
        return this;
    }

    /// <summary>Adds a transition that is taken once a state has played through.</summary>
    public StateLayer After(string from, string to, float fadeSeconds = DefaultFadeSeconds) =>
        When(from, to, () => _head.HasRunThrough, fadeSeconds);

    internal MotionState? Find(string name) => _states.GetValueOrDefault(name);

    internal Vector3? ValueOf(int channel) => channel < _pose.Length ? _pose[channel] : null;

    internal void Enter(MotionState state, float fadeSeconds)
    {
        for (var i = 0; i < _pose.Length; i++)
            _fadeStart[i] = _pose[i] ?? _machine.Channels[i].Read();
        (_current, _fadeSeconds, _faded) = (state, fadeSeconds, 0);
        _head.JumpTo(0);
        Sample(state);
    }

    internal void EnterInitialState()
    {
        if (_current is null && _initial is not null)
            Enter(_initial, 0);
    }

    internal void Clear()
    {
        _current = null;
        _head.JumpTo(0);
        Array.Clear(_pose);
    }

    internal void Advance(float seconds)
    {
        foreach (var (from, to, condition, fadeSeconds) in _transitions)
        {
            if ((from is null ? to != _current : from == _current) && condition())
            {
                Enter(to, fadeSeconds);
                break;
            }
        }

        if (_current is not null)
        {
            _head.Advance(seconds, _current.Length);
            _faded += seconds;
            Sample(_current);
        }
    }

    internal void FireEvents()
    {
        if (_current is not null)
            _head.FireEvents(_current.Leading);
    }

    private StateLayer Add(string name, string? parameter, (float At, Clip Clip)[] clips)
    {
        var channels = _machine.Channels;
        _states.Add(name, new MotionState(name, parameter, [.. clips.Select(c => (c.At, c.Clip, channels.Register(c.Clip)))]));
        Array.Resize(ref _pose, channels.Count);
        Array.Resize(ref _fadeStart, channels.Count);
        return this;
    }

    private void Sample(MotionState state)
    {
        if (state.Parameter is not null)
            state.BlendAt(_machine.GetFloat(state.Parameter));
        state.Sample(_head.PhaseIn(state.Leading), _pose);
        if (_faded >= _fadeSeconds)
            return;
        var share = Maths.SmoothStep(0, _fadeSeconds, _faded);
        for (var i = 0; i < _pose.Length; i++)
        {
            if (_pose[i] is { } target && _fadeStart[i] is { } start)
                _pose[i] = Vector3.Lerp(start, target, share);
        }
    }

    private readonly record struct Transition(MotionState? From, MotionState To, Func<bool> Condition, float FadeSeconds);
}
