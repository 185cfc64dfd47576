namespace Lanterndeep.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    /// <summary>The share of the range within which a placed sound is at its full volume.</summary>
    private const float FullVolumeShare = 0.15f;

    /// <summary>How far a placed sound may lean to one ear; never wholly, since rock echoes.</summary>
    private const float WidestPan = 0.65f;

    /// <summary>Changing the clip ends the one that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                EndClip();
            field = value;
        }
    }

    /// <summary>Playing speed, which raises the pitch with it.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public Mixer? Mixer { get; init; }

    /// <summary>The distance from the main camera at which the sound has faded away; 0 for one that is heard alike everywhere.</summary>
    public float Range { get; set; }

    public bool PlaysOnEnable { get; init; }

    /// <summary>What it has begun plays to its end even if the source or its scene goes first. Loops always stop.</summary>
    public bool RingsOut { get; init; }

    /// <summary>True from the call that starts the clip, through any delay, until it ends or is paused. One-shots do not count.</summary>
    public bool IsPlaying => Voice is { IsPaused: false };

    internal bool CanPlay => this.IsAlive && Enabled && Object is { IsActive: true, Scene.IsLive: true };

    internal bool KeepsItsVoices => CanPlay || (RingsOut && !Loops);

    private Voice? Voice => Object is null ? null : Runtime.Sounds.VoiceOf(this);

    /// <summary>Goes on from a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Voice is { IsPaused: true } paused)
            paused.IsPaused = false;
        else
            PlayDelayed(0);
    }

    public void PlayDelayed(float seconds)
    {
        EndClip();
        if (Clip is not null && CanPlay)
            Runtime.Sounds.Begin(this, Clip, seconds, oneShot: false);
    }

    public void PlayOneShot(SoundClip clip, float delay = 0)
    {
        if (CanPlay)
            Runtime.Sounds.Begin(this, clip, delay, oneShot: true);
    }

    public void Pause() => Voice?.IsPaused = true;

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop() => Runtime.Sounds.EndAllOf(this);

    /// <summary>The gain in the left and the right ear of a listener.</summary>
    internal Vector2 GainsAt(SceneObject? listener)
    {
        var gain = Volume * Mixer.GainOf(Mixer?.Volume ?? 0);
        if (Range <= 0 || listener is null)
            return new Vector2(gain);

        var offset = Object.Position - listener.Position;
        var near = Range * FullVolumeShare;
        var closeness = Maths.Fraction(Range, near, offset.Length());
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / Math.Max(offset.Length(), near);
        return gain * closeness * closeness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (!RingsOut || Loops)
            Stop();
    }

    private void EndClip()
    {
        if (Voice is { } voice)
            Runtime.Sounds.End(voice);
    }
}
