namespace Lanterndeep.Engine.Graphics;

/// <summary>The soft additive glow around a lamp or a crystal.</summary>
public sealed class Halo : Component
{
    public Color Color { get; set; } = Color.White;

    public float Radius { get; set; } = 0.5f;

    /// <summary>How much it wavers, from 0 (steady) to 1.</summary>
    public float Flicker { get; set; }

    protected override void OnEnable() => Runtime.Stage.Halos.Add(this);

    protected override void OnDisable() => Runtime.Stage.Halos.Remove(this);
}
