using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lanterndeep.Desktop.Windowing;

/// <summary>
/// Takes the system's events, acts on those that concern the window itself, and hands on the rest as engine input.
/// Whatever it sends to may be the engine's queue, or something that reworks the input first.
/// </summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly GameWindow _window;
    private readonly Action<InputEvent> _send;
    private readonly InputTranslator _input;
    private readonly PosixSignalRegistration[] _signals;

    public WindowEvents(GameWindow window, Action<InputEvent> send)
    {
        _window = window;
        _send = send;
        _input = new InputTranslator(send);
        _signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGHUP)];

        // Without this the game still plays by keyboard and mouse.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        Measure();
    }

    public bool CloseRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Handles every event that is waiting.</summary>
    public void Poll()
    {
        _input.PointerIsCaptured = _window.CapturesPointer;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until there is an event, and handles it. True if the window then needs painting again.</summary>
    public bool WaitForOne()
    {
        SDL_Event next;
        if (!SDL_WaitEvent(&next))
            return false;
        Handle(next);
        return next.Type == SDL_EVENT_WINDOW_EXPOSED;
    }

    public void Dispose()
    {
        foreach (var signal in _signals)
            signal.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>Ctrl+C, a logout and the closing of the terminal that started the game quit as the close button does, and so save.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                _send(new FocusChanged(HasFocus));
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED:
                Measure();
                break;
            case SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_F11:
                if (!next.key.repeat)
                    _window.IsFullScreen = !_window.IsFullScreen;
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                break;
            case SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_WHEEL when !HasFocus:
                // Nothing reads the queue while the game is suspended.
                break;
            default:
                _input.Translate(next);
                break;
        }
    }

    private void Measure()
    {
        var target = _window.Target;
        _input.Size = new Vector2(target.Width, target.Height);
        _input.PixelDensity = _window.PixelDensity;
        _send(new Resized(target.Width, target.Height));
    }
}
