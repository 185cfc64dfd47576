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
    private Task<List<(Mesh Mesh, GrainedMesh Grained)>>? _pending;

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

    /// <summary>How far new meshes are on their way to the card.</summary>
    public enum Stocking
    {
        /// <summary>None came.</summary>
        Unchanged,

        /// <summary>Some are being made ready for drawing, away from the frames.</summary>
        Pending,

        /// <summary>Some are on the card from this frame.</summary>
        Arrived,
    }

    /// <summary>
    /// Frees what has left the stage, and uploads a new scene whole so that turning a corner never stalls; and so a new overlay, such
    /// as the start screen's mine behind the loading screen, whose meshes would otherwise be made ready one by one in its first frame.
    /// </summary>
    /// <param name="waits">
    /// Whether to make the new meshes ready now. Otherwise that is done away from the frames, which took up to 160 ms for the start
    /// screen's mine, and they are uploaded in the first frame after it is done; until then the stage's meshes are not all on the card.
    /// </param>
    public Stocking Restock(Scene scene, IReadOnlyList<Scene> overlays, Stage stage, bool waits)
    {
        if (_pending is { } pending)
        {
            if (!pending.IsCompleted && !waits)
                return Stocking.Pending;

            // The stage may have changed meanwhile: the next frame looks again, and so it would if the making ready had failed.
            (_pending, _stockedFor) = (null, null);
            UploadAll(pending.GetAwaiter().GetResult());
            return Stocking.Arrived;
        }

        var isSameScene = scene == _stockedFor;
        var hasNewOverlay = TakeOverlays(overlays);
        if (isSameScene && !hasNewOverlay && ++_framesSinceSweep < FramesBetweenSweeps)
            return Stocking.Unchanged;
        _stockedFor = scene;
        _framesSinceSweep = 0;

        var shown = stage.Meshes.Select(view => view.Mesh).OfType<Mesh>().Distinct().ToList();

        // What only the last scene showed goes before the new one comes, so that the two are never held together.
        Meshes.Unmark();
        foreach (var mesh in shown.Where(Meshes.Holds))
            Meshes.Get(mesh);

        // A mesh that has let go of its vertices could not come back, so it stays for as long as its scene, out of sight or not.
        Meshes.Sweep(spare: mesh => isSameScene && mesh.HasLetGo);

        Pictures.Unmark();
        foreach (var view in stage.Meshes)
        {
            if (view.Material.Picture is { } picture)
                Pictures.Get(picture);
        }

        Pictures.Sweep();

        var newcomers = shown.Where(mesh => !Meshes.Holds(mesh)).ToList();
        if (newcomers.Count == 0)
            return Stocking.Unchanged;
        if (waits)
        {
            UploadAll(Grain(newcomers));
            return Stocking.Arrived;
        }

        _pending = Task.Run(() => Grain(newcomers));
        return Stocking.Pending;
    }

    private static List<(Mesh Mesh, GrainedMesh Grained)> Grain(List<Mesh> meshes) =>
        meshes.AsParallel().Select(mesh => (mesh, new GrainedMesh(mesh))).ToList();

    private void UploadAll(List<(Mesh Mesh, GrainedMesh Grained)> newcomers)
    {
        foreach (var (mesh, grained) in newcomers)
        {
            if (!Meshes.Holds(mesh))
                Meshes.Add(mesh, Upload(device, mesh, grained));
        }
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
