namespace Lanterndeep.Engine.Graphics;

/// <summary>The stock kinds of particle.</summary>
public static class ParticleStyles
{
    /// <summary>Motes that hang in the air; give the emitter the volume of the room.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Count = 60,
        Lifetime = 9,
        Shape = ParticleShape.Dot,
        Glows = true,
        Velocity = new(0.02f, -0.02f, 0),
        Scatter = 0.04f,
        Sway = 0.12f,
        Radius = (0.011f, 0.011f),
        Color = (Color.Hex(0xFFE2B0, 0.5f), Color.Hex(0xFFE2B0, 0.4f)),
        Fade = (0.3f, 0.3f),
    };

    /// <summary>Drops that fall about four metres from a roof.</summary>
    public static readonly ParticleStyle Drips = new()
    {
        Count = 2,
        Lifetime = 0.95f,
        Shape = ParticleShape.Dot,
        Glows = true,
        Lift = -9,
        Streak = 0.014f,
        Radius = (0.012f, 0.012f),
        Color = (Color.Hex(0xB5DDF5, 0.7f), Color.Hex(0xB5DDF5, 0.7f)),
        Fade = (0.1f, 0.05f),
    };

    /// <summary>A steady spray, as from a burning fuse.</summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Count = 28,
        Lifetime = 0.55f,
        Shape = ParticleShape.Dot,
        Glows = true,
        Velocity = new(0, 1.3f, 0),
        Scatter = 1.3f,
        Lift = -6,
        Streak = 0.025f,
        Radius = (0.012f, 0.005f),
        Color = (Color.Hex(0xFFF3C4), Color.Hex(0xFF6A1A)),
        Fade = (0.02f, 0.4f),
    };

    /// <summary>Flames about a metre high; scale the object for a candle or a blaze.</summary>
    public static readonly ParticleStyle Fire = new()
    {
        Count = 26,
        Lifetime = 0.85f,
        Shape = ParticleShape.Flame,
        Glows = true,
        Velocity = new(0, 0.5f, 0),
        Scatter = 0.13f,
        Lift = 1.2f,
        Sway = 0.06f,
        Streak = 0.12f,
        Radius = (0.3f, 0.08f),
        Color = (Color.Hex(0xFFA637, 0.75f), Color.Hex(0xE5300A, 0.7f)),
        Fade = (0.2f, 0.5f),
    };

    /// <summary>A rising, spreading column.</summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Count = 12,
        Lifetime = 3.5f,
        Shape = ParticleShape.Puff,
        Velocity = new(0, 0.55f, 0),
        Scatter = 0.12f,
        Sway = 0.12f,
        Spin = 0.5f,
        Radius = (0.22f, 0.85f),
        Color = (Color.Hex(0x57524E, 0.55f), Color.Hex(0x8C8A88, 0.35f)),
    };

    /// <summary>Slow, sickly banks of vapour; give the emitter the volume that they fill.</summary>
    public static readonly ParticleStyle Gas = new()
    {
        Count = 12,
        Lifetime = 8,
        Shape = ParticleShape.Puff,
        Glows = true,
        Scatter = 0.07f,
        Sway = 0.25f,
        Spin = 0.15f,
        Radius = (0.8f, 1.3f),
        Color = (Color.Hex(0x86B03C, 0.26f), Color.Hex(0x4E9457, 0.22f)),
        Fade = (0.35f, 0.4f),
    };

    /// <summary>One burst of rock chips.</summary>
    public static readonly ParticleStyle Debris = new()
    {
        Count = 30,
        Lifetime = 1.1f,
        Shape = ParticleShape.Chip,
        IsBurst = true,
        Velocity = new(0, 2.4f, 0),
        Scatter = 2.2f,
        Lift = -9.8f,
        Spin = 9,
        Radius = (0.06f, 0.05f),
        Color = (Color.Hex(0x9A8672), Color.Hex(0x7A6A5C)),
        Fade = (0.01f, 0.15f),
    };
}
