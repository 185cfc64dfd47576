using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Lends a Skia canvas that draws over a frame, on the same OpenGL context as the world.</summary>
internal sealed class SkiaLayer : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>
    /// What Skia may keep of textures and glyphs between frames. A screen's widgets need under 10 MB; without a graphics card the
    /// cache is the process's own memory, and by itself it would keep 256 MB of whatever every screen since the start has shown.
    /// </summary>
    private const long CacheBytes = 48L << 20;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private FrameTarget _target;

    public SkiaLayer(GraphicsDevice device)
    {
        // X11 answers every name with a stub, and Skia would call the ones it takes for EGL.
        _functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : device.FindFunction(name));
        _context = GRContext.CreateGl(_functions);
        _context.SetResourceCacheLimit(CacheBytes);
    }

    public SKCanvas Begin(FrameTarget target)
    {
        _context.ResetContext();
        if (_surface is null || target != _target)
        {
            _surface?.Dispose();
            _target = target;
            var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, (uint)InternalFormat.Rgba8);
            using var backing = new GRBackendRenderTarget(target.Width, target.Height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // A frame that failed half-way leaves its clips and transforms behind.
        _surface.Canvas.RestoreToCount(1);
        return _surface.Canvas;
    }

    /// <summary>
    /// Sends what was drawn to the card, whatever was done to OpenGL's state since <see cref="Begin"/>. Its state is then whatever
    /// Skia left it.
    /// </summary>
    public void End()
    {
        _context.ResetContext();
        _context.Flush();
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }
}
