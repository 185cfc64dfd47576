using System.Diagnostics;
using Lanterndeep.Desktop.Audio;

namespace Lanterndeep.Desktop;

/// <summary>One start of the game in a window, from the first scene until it is closed. Disposing it quits and saves.</summary>
internal sealed class DesktopGame : IDisposable
{
    private readonly SystemClock _clock = new();
    private readonly GameWindow _window;
    private readonly Renderer _renderer;
    private readonly DesktopControls _controls;
    private readonly WindowEvents _events;
    private readonly Runtime _runtime;
    private readonly Speakers? _speakers;
    private readonly SceneMemory _memory;
    private double _nextFrameAt;
    private bool _hasShownAny;
    private string? _lastDrawingFailure;

    public DesktopGame(GameWindow window, string dataFolder)
    {
        var input = new InputQueue();
        _window = window;
        _window.SetIcon(Icons.Lantern);
        _renderer = new Renderer(window.Device);
        _controls = new DesktopControls(input);
        _events = new WindowEvents(window, _controls.Pending.Enqueue);
        _runtime = new Runtime(new RuntimeOptions
        {
            Clock = _clock,
            DataFolder = dataFolder,
            Input = input,
            Seed = Random.Shared.Next(),
            Width = window.Target.Width,
            Height = window.Target.Height,
            Scenes = GameScenes.All,
            Texts = GameTexts.All,
            Host = new DesktopHost(new SystemDesktop()),
            Draws = true,
            PacesItself = true,
        });
        _runtime.Log.Info($"graphics: {window.Device.Name}");
        _runtime.Drawing += Draw;
        _memory = new SceneMemory(_runtime);
        _speakers = Speakers.Open(_runtime.Log);
    }

    private bool IsOver => _events.CloseRequested || _runtime.QuitRequested;

    public void Run()
    {
        _runtime.Scenes.Load(SceneNames.Loading);
        while (!IsOver)
        {
            _events.Poll();
            _controls.Translate();
            _runtime.Tick();
            _window.Follow(_controls);
            _speakers?.Follow(_runtime);

            // Only once the game has been told.
            if (!_events.HasFocus && !_runtime.Input.HasFocus)
                Suspend();
            HoldFrameRate();
        }
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _speakers?.Dispose();
        _events.Dispose();
        _renderer.Dispose();
    }

    private void Draw()
    {
        try
        {
            _renderer.Draw(_runtime, _window.Target);
        }
        catch (Exception failure)
        {
            // What fails in one frame fails in the next, and a log full of it would lose what came before.
            if (failure.Message != _lastDrawingFailure)
                _runtime.Log.Failure("Drawing", failure);
            _lastDrawingFailure = failure.Message;
        }

        _window.Present(_runtime.Screen.VerticalSync);
        if (!_hasShownAny)
        {
            _hasShownAny = true;
            using var process = Process.GetCurrentProcess();
            _runtime.Log.Info($"first picture {(DateTime.Now - process.StartTime).TotalSeconds:F2} s after the start");
        }

        _memory.FrameShown(_renderer.IsBringingMeshesIn);
    }

    /// <summary>Waits, silent and with the clock stopped, until focus returns or the window is closed.</summary>
    private void Suspend()
    {
        _clock.Stop();
        _speakers?.IsSuspended = true;
        while (!_events.HasFocus && !IsOver)
        {
            var needsPainting = _events.WaitForOne();
            if (needsPainting)
                Draw();
        }

        _speakers?.IsSuspended = IsOver;
        _clock.Resume();
    }

    /// <summary>Frames are due at even steps, so a sleep that runs over is made up for; time lost to slow frames is not.</summary>
    private void HoldFrameRate()
    {
        if (_runtime.Screen.TargetFrameRate is not (> 0 and var rate))
            return;
        _nextFrameAt = Math.Max(_nextFrameAt + 1.0 / rate, _runtime.Time.FrameStart);
        _clock.Sleep(_nextFrameAt - _clock.Now);
    }
}
