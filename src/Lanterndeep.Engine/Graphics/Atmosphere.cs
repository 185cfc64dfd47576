namespace Lanterndeep.Engine.Graphics;

/// <summary>The air and light of a scene. The one enabled last counts.</summary>
public sealed class Atmosphere : Component
{
    public Color FogColor { get; set; } = Color.Hex(0x0B1018);

    /// <summary>The share of light that fog takes per metre.</summary>
    public float FogDensity { get; set; } = 0.03f;

    /// <summary>Seen wherever nothing else is; without one, that is the colour of the fog.</summary>
    public Sky? Sky { get; set; }

    public ISurroundings? Surroundings { get; set; }

    protected override void OnEnable() => Runtime.Stage.Atmospheres.Add(this);

    protected override void OnDisable() => Runtime.Stage.Atmospheres.Remove(this);
}
