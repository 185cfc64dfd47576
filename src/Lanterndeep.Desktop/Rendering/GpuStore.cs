namespace Lanterndeep.Desktop.Rendering;

/// <summary>The meshes, pictures and grain on the graphics card. Meshes and pictures stay only while they are on the stage.</summary>
internal sealed class GpuStore(GraphicsDevice device)
{
    private const int FramesBetweenSweeps = 1800;

    /// <summary>
    /// The grain is painted beside the first frames, which are the loading screen's and need none of it, so that the window shows
    /// something at once; each tile goes to the card when it is first drawn with.
    /// </summary>
    private readonly Task<byte[]>?[] _grainPainting =
        [.. Enum.GetValues<Surface>().Select(surface => Task.Run(() => GrainTile.Paint(Finish.Of(surface).Pattern)))];

    private readonly GpuTexture?[] _grain = new GpuTexture?[Enum.GetValues<Surface>().Length];

    private readonly List<Scene> _stockedOverlays = [];
    private Scene? _stockedFor;
    private int _framesSinceSweep;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => Upload(device, mesh, new GrainedMesh(mesh)));

    public GpuCache<SurfacePicture, GpuTexture> Pictures { get; } = new(picture =>
    {
        using var bitmap = picture.Paint();
        return new GpuTexture(device, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan(), tiles: false);
    });

    public GpuTexture Grain(Surface surface)
    {
        ref var grain = ref _grain[(int)surface];
        if (grain is null)
        {
            grain = new GpuTexture(device, GrainTile.Size, GrainTile.Size, _grainPainting[(int)surface]!.Result, tiles: true);
            _grainPainting[(int)surface] = null;
        }

        return grain;
    }

    /// <summary>
    /// Frees what has left the stage, and uploads a new scene whole so that turning a corner never stalls; and so a new overlay, such
    /// as the start screen's mine behind the loading screen, whose meshes would otherwise be made ready one by one in its first frame.
    /// </summary>
    public void Restock(Scene scene, IReadOnlyList<Scene> overlays, Stage stage)
    {
        var isSameScene = scene == _stockedFor;
        var hasNewOverlay = TakeOverlays(overlays);
        if (isSameScene && !hasNewOverlay && ++_framesSinceSweep < FramesBetweenSweeps)
            return;
        _stockedFor = scene;
        _framesSinceSweep = 0;

        var shown = stage.Meshes.Select(view => view.Mesh).OfType<Mesh>().Distinct().ToList();

        // What only the last scene showed goes before the new one comes, so that the two are never held together.
        Meshes.Unmark();
        foreach (var mesh in shown.Where(Meshes.Holds))
            Meshes.Get(mesh);

        // A mesh that has let go of its vertices could not come back, so it stays for as long as its scene, out of sight or not.
        Meshes.Sweep(spare: mesh => isSameScene && mesh.HasLetGo);
        var newcomers = shown.Where(mesh => !Meshes.Holds(mesh)).ToList();
        foreach (var (mesh, grained) in newcomers.AsParallel().Select(mesh => (mesh, new GrainedMesh(mesh))))
            Meshes.Add(mesh, Upload(device, mesh, grained));

        Pictures.Unmark();
        foreach (var view in stage.Meshes)
        {
            if (view.Material.Picture is { } picture)
                Pictures.Get(picture);
        }

        Pictures.Sweep();
    }

    /// <summary>Whether an overlay has come since the last call.</summary>
    private bool TakeOverlays(IReadOnlyList<Scene> overlays)
    {
        var hasNew = false;
        for (var i = 0; i < overlays.Count; i++)
            hasNew |= !_stockedOverlays.Contains(overlays[i]);
        _stockedOverlays.Clear();
        for (var i = 0; i < overlays.Count; i++)
            _stockedOverlays.Add(overlays[i]);
        return hasNew;
    }

    private static GpuMesh Upload(GraphicsDevice device, Mesh mesh, GrainedMesh grained)
    {
        var uploaded = new GpuMesh(device.Gl, grained);
        if (mesh.IsForDrawingOnly)
            mesh.LetGo();
        return uploaded;
    }
}
