namespace Lanterndeep.Engine.Graphics;

/// <summary>A glowing ribbon that lies flat along points in the world.</summary>
public sealed class GroundLine : Component
{
    public List<Vector3> Points { get; } = [];

    public Color Color { get; set; } = Color.Hex(0xFFD27A);

    public float Width { get; set; } = 0.3f;

    /// <summary>Arrowheads that travel from the first point to the last, in place of a soft band.</summary>
    public bool ShowsArrows { get; set; }

    protected override void OnEnable() => Runtime.Stage.Lines.Add(this);

    protected override void OnDisable() => Runtime.Stage.Lines.Remove(this);
}
