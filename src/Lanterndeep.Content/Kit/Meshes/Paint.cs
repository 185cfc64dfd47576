namespace Lanterndeep.Content.Kit;

/// <summary>What a shape is made of.</summary>
/// <param name="Color">Its colour in white light.</param>
/// <param name="Surface">Its grain and shine.</param>
/// <param name="Glow">How much of its colour it shows in the dark.</param>
/// <param name="Variation">How far the brightness of each shape strays from that of its neighbours.</param>
public readonly record struct Paint(Color Color, Surface Surface, float Glow = 0, float Variation = 0.06f)
{
    /// <summary>A paint from a colour written as 0xRRGGBB.</summary>
    public Paint(int rgb, Surface surface, float glow = 0, float variation = 0.06f)
        : this(Color.Hex(rgb), surface, glow, variation)
    {
    }

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shaded(float brightness) => this with { Color = Color * brightness };

    public Paint Colored(int rgb) => this with { Color = Color.Hex(rgb) };

    public Paint Glowing(float glow) => this with { Glow = glow };

    /// <summary>Part of the way to another paint's colour and glow, on this paint's surface.</summary>
    public Paint Toward(Paint other, float amount) =>
        this with { Color = Color.Lerp(Color, other.Color, amount), Glow = float.Lerp(Glow, other.Glow, amount) };
}
