using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Draws whole frames: the world, at the resolution and smoothness that the quality allows, and the widgets over it.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    private const float LeastResolution = 0.25f;

    /// <summary>How long a frame may spend rasterising pictures ahead of need: a scene's panels together took up to 90 ms.</summary>
    private static readonly TimeSpan PreparingPerFrame = TimeSpan.FromMilliseconds(8);

    private readonly WorldRenderer _world = new(device);
    private readonly SkiaLayer _skia = new(device);
    private readonly UiPainter _widgets = new();
    private readonly Queue<UiPainter.Preparation> _preparations = new();
    private OffscreenBuffer? _smooth;
    private OffscreenBuffer? _scaled;
    private Scene? _preparedFor;
    private Scene? _drawnFor;

    /// <summary>Whether the finest quality smooths edges. Without a graphics card that nearly doubles the cost of a frame.</summary>
    public bool Multisamples { get; init; } = !device.IsSoftware;

    /// <summary>
    /// Whether new meshes are shown in the very frame that brings them, made ready then and there, rather than a few frames later,
    /// away from the frames: for pictures taken one frame at a time.
    /// </summary>
    public bool ShowsNewMeshesAtOnce { get => _world.ShowsNewMeshesAtOnce; init => _world.ShowsNewMeshesAtOnce = value; }

    /// <summary>Whether the last frame left new meshes out while they were made ready for drawing.</summary>
    public bool IsBringingMeshesIn => _world.IsBringingMeshesIn;

    /// <summary>How many triangles the last frame had in sight.</summary>
    public int Triangles => _world.Triangles;

    /// <summary>Uploads a new scene now, which its first frame would otherwise do.</summary>
    public void Stock(Runtime runtime) => _world.Stock(runtime);

    public void Draw(Runtime runtime, FrameTarget target)
    {
        var quality = Quality.Of(runtime.Screen.QualityLevel);
        var scale = Math.Clamp(runtime.Screen.ResolutionScale, LeastResolution, quality.Resolution);
        var width = (int)MathF.Ceiling(target.Width * scale);
        var height = (int)MathF.Ceiling(target.Height * scale);
        Fit(ref _smooth, Multisamples && quality.Multisamples, width, height, device.MostSamples);

        // Samples can be resolved only into a buffer of the same size and format, which the window's need not be.
        Fit(ref _scaled, scale < 1 || _smooth is not null, width, height, samples: 0);

        // A new scene's first frame uploads it, and the memory that took is given back after it; what is built before play, so
        // that play never waits for it, comes in a later frame, so that the two never add up.
        var scene = runtime.Scenes.Active;
        var hasBeenShown = _drawnFor == scene;
        _drawnFor = scene;

        // The widgets are painted even if the world could not be, so that the player keeps the panels and the way out.
        Exception? worldFailure = null;
        try
        {
            _world.Draw(runtime, (_smooth ?? _scaled)?.Target ?? target, hasBeenShown);
        }
        catch (Exception failure)
        {
            worldFailure = failure;
        }

        // The world is painted while Skia works out the widgets and, a few in each frame, the pictures of all the scene's panels.
        // Copying the world to the window must wait until it is all painted, so that comes after them, before the widgets go over it.
        device.HandOverAll();
        Prepare(scene, hasBeenShown);
        _widgets.Paint(_skia.Begin(target));
        worldFailure ??= CopyWorld(target);
        _skia.End();
        if (worldFailure is not null)
            ExceptionDispatchInfo.Throw(worldFailure);
    }

    /// <summary>Releases Skia's hold on the context; everything else goes when the context does.</summary>
    public void Dispose()
    {
        _widgets.Dispose();
        _skia.Dispose();
    }

    private void Prepare(Scene? scene, bool hasBeenShown)
    {
        if (hasBeenShown && _preparedFor != scene)
        {
            _preparations.Clear();
            foreach (var preparation in UiPainter.Preparations())
                _preparations.Enqueue(preparation);
            _preparedFor = scene;
        }

        var started = Stopwatch.GetTimestamp();
        while (_preparations.Count > 0 && Stopwatch.GetElapsedTime(started) < PreparingPerFrame)
            _preparations.Dequeue().Run();
    }

    /// <summary>Resolves and stretches the world over the window, unless it was drawn there; returns what failed.</summary>
    private Exception? CopyWorld(FrameTarget target)
    {
        try
        {
            _smooth?.CopyTo(_scaled!.Target);
            _scaled?.CopyTo(target);
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    private void Fit(ref OffscreenBuffer? buffer, bool isNeeded, int width, int height, int samples)
    {
        if (isNeeded && buffer?.Target.Width == width && buffer.Target.Height == height)
            return;
        buffer?.Dispose();
        buffer = isNeeded ? new OffscreenBuffer(device, width, height, samples) : null;
    }
}
