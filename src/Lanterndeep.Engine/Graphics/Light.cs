namespace Lanterndeep.Engine.Graphics;

/// <summary>A light that is worked out per pixel, so it can move and change. Only the few that matter most are drawn.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 6;

    /// <summary>The full angle of a beam along the object's forward; 0 shines all round.</summary>
    public float ConeDegrees { get; set; }

    /// <summary>How much it wavers, from 0 (steady) to 1.</summary>
    public float Flicker { get; set; }

    protected override void OnEnable() => Runtime.Stage.Lights.Add(this);

    protected override void OnDisable() => Runtime.Stage.Lights.Remove(this);
}
