namespace Lanterndeep.Engine.Audio;

/// <summary>One playing of a clip, as the engine's clock sees it. Voices are reused; an id never is.</summary>
internal sealed class Voice
{
    public long Id { get; set; }

    public SoundSource Source { get; set; } = null!;

    public SoundClip Clip { get; set; } = null!;

    /// <summary>Laid over whatever else its source plays.</summary>
    public bool IsOneShot { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Seconds until it begins.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; set; }

    public bool Loops => Source.Loops && !IsOneShot;

    public bool IsSounding => !IsPaused && Delay <= 0;

    /// <summary>Moves on, and answers whether any of the clip is left.</summary>
    public bool Advance(float seconds)
    {
        if (IsPaused)
            return true;
        Position += Math.Max(seconds - Delay, 0) * Source.Pitch;
        Delay = Math.Max(Delay - seconds, 0);
        if (Loops && Clip.Seconds > 0)
            Position %= Clip.Seconds;
        return Position < Clip.Seconds;
    }
}
