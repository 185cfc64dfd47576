namespace Lanterndeep.Engine.Animation;

/// <summary>
/// Plays named states, fades between them, and follows transitions that test its parameters. What a state has no track for keeps
/// its pose. Disabling the machine leaves the pose and forgets the state.
/// </summary>
public sealed class StateMachine : Animated
{
    private readonly List<StateLayer> _layers = [];
    private readonly Dictionary<string, float> _parameters = [];
    private bool _stirred;

    public StateMachine() => Layer(0).Weight = 1;

    public float Speed { get; set; } = 1;

    /// <summary>The state of the first layer.</summary>
    public string? State => _layers[0].State;

    internal ChannelSet Channels { get; } = new();

    internal override bool HasWork => _stirred;

    /// <summary>Layers above the first start with no states and a weight of 0.</summary>
    public StateLayer Layer(int index)
    {
        while (_layers.Count <= index)
            _layers.Add(new StateLayer(this));
        return _layers[index];
    }

    /// <summary>Adds a state to the first layer; <paramref name="initial"/> makes it play whenever the machine is enabled.</summary>
    public StateMachine Add(string name, Clip clip, bool initial = false)
    {
        _layers[0].Add(name, clip);
        if (initial)
            _layers[0].StartIn(name);
        return this;
    }

    /// <summary>The length of a state's clip in seconds at speed 1, or null if there is no such state.</summary>
    public float? LengthOf(string name) => Find(name)?.State.Length;

    /// <summary>Takes a state's first pose at once and plays it. The state that the machine is in already just goes on.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>As <see cref="Play"/>, fading from the present pose over a share of the new state's length.</summary>
    public void CrossFade(string name, float shareOfLength)
    {
        if (Find(name) is not var (layer, state))
        {
            Runtime.Log.Warning($"{Object.Path} has no animation state '{name}'.");
        }
        else if (layer.State != name)
        {
            layer.Enter(state, shareOfLength * state.Length);
            WritePose();
            Stir();
        }
    }

    /// <summary>Puts parameters, states and the pose back as they were built.</summary>
    public void Rebind()
    {
        _parameters.Clear();
        OnDisable();
        for (var i = 0; i < Channels.Count; i++)
        {
            if (Channels.RestOf(i) is { } rest)
                Channels[i].Write(rest);
        }

        OnEnable();
    }

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        _parameters[name] = value;
        Stir();
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Asks for another step, because something has changed that the pose or a transition may depend on.</summary>
    internal void Stir()
    {
        _stirred = true;
        Wake();
    }

    internal override void Advance(float seconds)
    {
        _stirred = false;
        foreach (var layer in _layers)
        {
            // A layer that has just come to rest gets one more step, in which it can take a transition.
            var (state, wasMoving) = (layer.State, layer.IsMoving);
            layer.Advance(seconds * Speed);
            _stirred |= wasMoving || layer.State != state;
        }

        WritePose();
        foreach (var layer in _layers)
            layer.FireEvents();
    }

    protected override void OnEnable()
    {
        foreach (var layer in _layers)
            layer.EnterInitialState();
        WritePose();
        Stir();
    }

    protected override void OnDisable()
    {
        foreach (var layer in _layers)
            layer.Clear();
    }

    private (StateLayer Layer, MotionState State)? Find(string name)
    {
        foreach (var layer in _layers)
        {
            if (layer.Find(name) is { } state)
                return (layer, state);
        }

        return null;
    }

    private void WritePose()
    {
        for (var i = 0; i < Channels.Count; i++)
        {
            Vector3? blended = null;
            foreach (var layer in _layers)
            {
                if (layer.ValueOf(i) is { } value)
                    blended = Vector3.Lerp(blended ?? Channels.RestOf(i) ?? value, value, layer.Weight);
            }

            if (blended is { } result)
                Channels[i].Write(result);
        }
    }
}
