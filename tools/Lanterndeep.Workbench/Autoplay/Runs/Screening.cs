namespace Lanterndeep.Workbench;

/// <summary>Shows a simulated game in a window, and holds it back to real time. What the watcher presses does not reach it.</summary>
internal sealed class Screening : IDisposable
{
    private const double LongestLag = 0.1;

    private readonly SystemClock _clock = new();
    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    private readonly Renderer _renderer;
    private readonly WindowEvents _events;
    private double _lag;

    /// <summary>On the thread that holds the window's drawing context.</summary>
    public Screening(GameWindow window, Runtime runtime)
    {
        (_window, _runtime) = (window, runtime);
        _renderer = new Renderer(window.Device);
        _events = new WindowEvents(window, _ => { });
        runtime.Drawing += Show;
    }

    public void Dispose()
    {
        _runtime.Drawing -= Show;
        _events.Dispose();
        _renderer.Dispose();
    }

    private void Show()
    {
        _events.Poll();
        if (_events.CloseRequested)
            throw new AutoplayException("The window was closed");

        _renderer.Draw(_runtime, _window.Target);
        _window.Present();

        // Time lost to loading or to a slow machine is written off, not raced through.
        _lag = Math.Max(_lag, _clock.Now - _runtime.Time.RealNow - LongestLag);
        _clock.Sleep(_runtime.Time.RealNow + _lag - _clock.Now);
    }
}
