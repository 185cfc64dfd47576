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

    /// <summary>Laid over the whole mesh; the surface shows where the picture is clear. It may be replaced at any time.</summary>
    public SurfacePicture? Picture { get; set; }

    /// <summary>Shows the picture alone, as chalk or paint on whatever lies just behind the mesh.</summary>
    public bool IsDecal { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
