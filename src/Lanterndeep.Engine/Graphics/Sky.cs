namespace Lanterndeep.Engine.Graphics;

/// <summary>An evening sky: a gradient, the afterglow of the sun, thin cloud and the first stars. The defaults are dusk.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x141F45);

    public Color Horizon { get; init; } = Color.Hex(0x75628A);

    public Color Afterglow { get; init; } = Color.Hex(0xFF9440);

    public Vector3 TowardsSun { get; init; } = new(-0.6f, 0.05f, 0.8f);
}
