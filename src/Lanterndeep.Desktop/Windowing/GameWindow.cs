using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanterndeep.Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int IconSize = 128;

    private readonly SDL_GLContextState* _context;
    private readonly SDL_Cursor* _handCursor;
    private bool _showsHand;
    private bool _waitsForRefresh;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize size, bool hidden = false)
    {
        // Touches and the mouse are told apart, so neither may be echoed as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoDisplay())
        {
            throw new StartupException("No display was found: start Lanterndeep from a graphical desktop.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Lanterndeep", size.Width, size.Height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}): install or update your graphics driver.");
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.Least.Width, WindowSize.Least.Height);
        SDL_GL_SetSwapInterval(0);
        _handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        Device = new GraphicsDevice(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GraphicsDevice Device { get; }

    /// <summary>The window's own framebuffer at its present size in pixels.</summary>
    public FrameTarget Target
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new FrameTarget(0, Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to each unit in which the system reports the mouse; above 1 on dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    /// <summary>While set, the pointer is hidden and held in the window, and only its travel is reported.</summary>
    public bool CapturesPointer
    {
        get => SDL_GetWindowRelativeMouseMode(Handle);
        set => SDL_SetWindowRelativeMouseMode(Handle, value);
    }

    /// <summary>While set, keys also arrive as text, through the system's input method.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(Handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    /// <summary>Does with the mouse and the keyboard what the controls ask for after a frame.</summary>
    public void Follow(DesktopControls controls)
    {
        TakesText = Widgets.FocusedField is not null;
        if (CapturesPointer != controls.CapturesPointer)
        {
            // Released, it comes back where the player is looking, not at whichever edge its unseen travel had reached.
            if (CapturesPointer)
                PutPointer(Screen.Size / 2);
            CapturesPointer = controls.CapturesPointer;
        }

        if (controls.TakePointerPlace() is { } place)
            PutPointer(place);
        if (_showsHand != controls.PointsAtSomething)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _handCursor : SDL_GetDefaultCursor());
        }
    }

    public void SetIcon(Sprite icon)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Rasterise(IconSize, IconSize).ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows the frame that was drawn into <see cref="Target"/>.</summary>
    public void Present(bool waitForRefresh = false)
    {
        if (waitForRefresh != _waitsForRefresh)
        {
            _waitsForRefresh = waitForRefresh;
            SDL_GL_SetSwapInterval(waitForRefresh ? 1 : 0);
        }

        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Takes the context for the calling thread. The thread that had it must have called <see cref="ReleaseContext"/>.</summary>
    public void TakeContext() => SDL_GL_MakeCurrent(Handle, _context);

    public void ReleaseContext() => SDL_GL_MakeCurrent(Handle, null);

    public void Dispose()
    {
        SDL_DestroyCursor(_handCursor);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void PutPointer(Vector2 pixel) => SDL_WarpMouseInWindow(Handle, pixel.X / PixelDensity, (Target.Height - pixel.Y) / PixelDensity);

    /// <summary>With no desktop SDL may settle for a driver that shows nothing, and the game would run unseen.</summary>
    private static bool HasFallenBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;
}
