namespace Lanterndeep.Engine.Graphics;

/// <summary>Everything that there is to draw right now. Components enter and leave it as they are enabled and disabled.</summary>
public sealed class Stage
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshView> Meshes { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Halo> Halos { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<GroundLine> Lines { get; } = [];

    public List<BlobShadow> Shadows { get; } = [];

    public List<CloseUpShadows> CloseUps { get; } = [];

    public List<Atmosphere> Atmospheres { get; } = [];

    public Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;

    public Camera? MainCamera => Cameras.Find(static camera => camera.IsMain);
}
