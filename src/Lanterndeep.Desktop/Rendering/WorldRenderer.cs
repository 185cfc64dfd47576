using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Draws the stage through each of its cameras in turn.</summary>
internal sealed class WorldRenderer
{
    /// <summary>How long into a frame a program may still be begun ahead of need: a build takes 5 to 60 ms.</summary>
    private static readonly TimeSpan WarmingPerFrame = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// For how many frames at most new meshes are kept out of sight while their programs are built. With the driver's store of
    /// programs filled that takes a few; the very first time ever, it would take seconds.
    /// </summary>
    private const int MostFramesHeld = 20;

    private readonly GraphicsDevice _device;
    private readonly GL _gl;
    private readonly GpuStore _store;
    private readonly ShadowPass _shadows;
    private readonly MeshPass _meshes;
    private readonly GroundPass _ground;
    private readonly AirPass _air;
    private readonly ScreenPass _screen;
    private readonly List<Camera> _cameras = [];
    private Scene? _warmedFor;
    private Scene? _warmingFor;
    private bool _lampsMayCome;
    private bool _closeUpsMayCome;
    private int _framesSinceNewMeshes = MostFramesHeld;

    public WorldRenderer(GraphicsDevice device)
    {
        var quads = new QuadBatch(device);
        _device = device;
        _gl = device.Gl;
        _store = new GpuStore(device);
        _shadows = new ShadowPass(device, _store);
        _meshes = new MeshPass(device, _store, _shadows);
        _ground = new GroundPass(quads);
        _air = new AirPass(quads);
        _screen = new ScreenPass(_gl, _store);
    }

    public int Triangles { get; private set; }

    /// <summary>Whether new meshes are made ready and drawn in the frame that brings them.</summary>
    public bool ShowsNewMeshesAtOnce { get; set; }

    /// <summary>Whether the last frame left new meshes out, for being made ready or for their programs being built.</summary>
    public bool IsBringingMeshesIn { get; private set; }

    /// <summary>Uploads what the stage shows that the card does not hold yet, now.</summary>
    public void Stock(Runtime runtime) => Stock(runtime, waits: true);

    /// <param name="runtime">The game.</param>
    /// <param name="target">Where to draw.</param>
    /// <param name="hasBeenShown">Whether the scene has had its first frame, after which programs may be built before play.</param>
    public void Draw(Runtime runtime, FrameTarget target, bool hasBeenShown)
    {
        var (main, scene, fog) = (runtime.Stage.MainCamera, runtime.Scenes.Active, runtime.Stage.Atmosphere?.FogColor ?? Color.Black);
        var stocking = Stock(runtime, waits: ShowsNewMeshesAtOnce);
        if (stocking != GpuStore.Stocking.Unchanged && !ShowsNewMeshesAtOnce)
            (_framesSinceNewMeshes, _warmedFor, _warmingFor) = (0, null, null);
        else if (_framesSinceNewMeshes < MostFramesHeld)
            _framesSinceNewMeshes++;
        IsBringingMeshesIn = true;
        if (stocking == GpuStore.Stocking.Pending)
        {
            _device.BeginFrame(target, fog);
            Triangles = 0;
            return;
        }

        // New meshes are made ready away from the frames, and shown only once they are on the card and their programs are built.
        // A software renderer builds a program for each way that it is drawn, when first drawn so: better as a scene comes in, a few
        // at a time, so that a loading bar or a fade goes on moving meanwhile, than all in its first picture. The frame that uploads
        // new meshes builds none, so that the memory that each takes never adds up.
        var isWarming = main is not null && _warmedFor != scene && hasBeenShown && _framesSinceNewMeshes > 0;
        var isFirstWarming = isWarming && _warmingFor != scene;
        if (isFirstWarming)
        {
            (_lampsMayCome, _closeUpsMayCome) = (runtime.Scenes.FindAll<Light>().Count > 0, runtime.Scenes.FindAll<CloseUpShadows>().Count > 0);
            _warmingFor = scene;
        }

        if (main is not null)
        {
            var view = new View(runtime, main, target);
            if (isFirstWarming && _closeUpsMayCome)
                _shadows.Warm(view, runtime.Stage.Meshes.Select(shown => shown.Mesh).OfType<Mesh>());
            _shadows.Prepare(view);
        }

        _device.BeginFrame(target, fog);
        if (isWarming && _meshes.Warm(new View(runtime, main!, target), _lampsMayCome, _closeUpsMayCome, WarmingPerFrame))
            _warmedFor = scene;

        _cameras.Clear();
        _cameras.AddRange(runtime.Stage.Cameras);
        _cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        Triangles = 0;
        var isHeld = _framesSinceNewMeshes == 0 || (isWarming && _warmedFor != scene && _framesSinceNewMeshes < MostFramesHeld);
        if (isHeld)
            return;
        IsBringingMeshesIn = false;
        for (var i = 0; i < _cameras.Count; i++)
            DrawView(new View(runtime, _cameras[i], target), target, isFirst: i == 0);

        if (main is { NightVision: true })
            _screen.DrawNightVision(new View(runtime, main, target));
    }

    private GpuStore.Stocking Stock(Runtime runtime, bool waits) =>
        _store.Restock(runtime.Scenes.Active, runtime.Scenes.Overlays, runtime.Stage, waits);

    private void DrawView(in View view, FrameTarget target, bool isFirst)
    {
        // What the bars of a cut scene lie over is not drawn.
        if (view.CoveredRows > 0)
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(0, view.CoveredRows, (uint)target.Width, (uint)(target.Height - (2 * view.CoveredRows)));
        }

        _meshes.Gather(view);
        Triangles += _meshes.Triangles;

        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        if (!isFirst && _meshes.Triangles > 0)
            _gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _meshes.DrawSolid(view);

        _gl.DepthMask(false);
        if (isFirst && view.Air?.Sky is { } sky)
            _screen.DrawSky(view, sky);

        _gl.Enable(EnableCap.Blend);
        _ground.DrawShadows(view);
        _meshes.DrawSeeThrough(view);
        _ground.DrawLines(view);
        _air.Draw(view);
        _gl.Disable(EnableCap.ScissorTest);
    }
}
