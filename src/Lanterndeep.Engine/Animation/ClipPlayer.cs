namespace Lanterndeep.Engine.Animation;

/// <summary>Plays one of its named clips at a time. A clip that ends or is stopped keeps its pose, and next plays from its start.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly Dictionary<string, Entry> _clips = [];
    private readonly Playhead _head = new();
    private Entry? _first;
    private Entry? _playing;
    private int _frameOfSeek = -1;

    /// <summary>Plays the first clip whenever the component is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying => _playing is not null;

    internal override bool HasWork => IsPlaying;

    public ClipPlayer Add(string name, Clip clip)
    {
        var entry = new Entry(clip);
        _clips.Add(name, entry);
        _first ??= entry;
        return this;
    }

    /// <summary>The clip's length in seconds at speed 1, or null if there is no such clip.</summary>
    public float? LengthOf(string name) => _clips.GetValueOrDefault(name)?.Clip.Length;

    /// <summary>Plays the first clip.</summary>
    public void Play() => Play(_first ?? throw new InvalidOperationException("The player has no clip."));

    /// <summary>Starts a clip; one that is already playing just goes on.</summary>
    public void Play(string name) => Play(_clips[name]);

    public void Stop()
    {
        _playing = null;
        _head.JumpTo(0);
    }

    public void SetSpeed(string name, float speed) => _clips[name].Speed = speed;

    /// <summary>A playing clip shows exactly this time in this frame; any other will start from it.</summary>
    public void SetTime(string name, float seconds)
    {
        var entry = _clips[name];
        var phase = Maths.Fraction(0, entry.Clip.Length, seconds);
        if (entry != _playing)
        {
            entry.StartPhase = phase;
            return;
        }

        _head.JumpTo(phase);
        _frameOfSeek = Runtime.Time.Frame;
        Pose(entry.Clip);
    }

    internal override void Advance(float seconds)
    {
        if (_playing is not { Clip: var clip } entry || _frameOfSeek == Runtime.Time.Frame)
            return;
        _head.Advance(seconds * entry.Speed, clip.Length);
        Pose(clip);
        if (_head.HasRunThrough && !clip.Loops)
            _playing = null;
        _head.FireEvents(clip);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled && !IsPlaying)
            Play();
        Wake();
    }

    protected override void OnDisable() => Stop();

    private void Play(Entry entry)
    {
        if (entry == _playing)
            return;
        _playing = entry;
        _head.JumpTo(entry.StartPhase);
        entry.StartPhase = 0;
        Pose(entry.Clip);
        Wake();
    }

    private void Pose(Clip clip) => clip.Pose(_head.PhaseIn(clip) * clip.Length);

    private sealed class Entry(Clip clip)
    {
        public Clip Clip { get; } = clip;

        public float Speed { get; set; } = 1;

        public float StartPhase { get; set; }
    }
}
