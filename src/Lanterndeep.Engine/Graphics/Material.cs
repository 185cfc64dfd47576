namespace Lanterndeep.Engine.Graphics;

/// <summary>How a mesh is drawn, over and above what its vertices say.</summary>
public sealed class Material
{
    /// <summary>"_BaseColor": multiplies the albedo; an alpha below 1 makes the mesh see-through.</summary>
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>"_EmissionColor": added to the lit colour.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>"_SpeedBlink": how fast a highlight pulses over the mesh; 0 for none.</summary>
    public float SpeedBlink { get; set; }

    /// <summary>"_DetailAlbedoMap": how far the grain has scrolled.</summary>
    public Vector2 DetailOffset { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
