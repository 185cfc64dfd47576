namespace Lanterndeep.Engine.Graphics;

/// <summary>How the particles of an emitter look and move. Start from one of <see cref="ParticleStyles"/> and vary it.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are alive at once.</summary>
    public required int Count { get; init; }

    public required float Lifetime { get; init; }

    public required ParticleShape Shape { get; init; }

    /// <summary>All are born together, once, when the emitter is enabled or restarted.</summary>
    public bool IsBurst { get; init; }

    /// <summary>They give off light; otherwise they are lit by their surroundings and hide what is behind them.</summary>
    public bool Glows { get; init; }

    /// <summary>At birth, in the emitter's own space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed added at random along each axis.</summary>
    public float Scatter { get; init; }

    /// <summary>Upward acceleration; negative for things that fall.</summary>
    public float Lift { get; init; }

    /// <summary>How far they wander from their path.</summary>
    public float Sway { get; init; }

    /// <summary>The fastest turn, in radians a second.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each as a streak over this many seconds of its travel.</summary>
    public float Streak { get; init; }

    public required (float Born, float Dying) Radius { get; init; }

    public required (Color Born, Color Dying) Color { get; init; }

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public (float In, float Out) Fade { get; init; } = (0.15f, 0.5f);
}
