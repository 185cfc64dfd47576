/*
 * Builds the systems of one game and drives them through each frame in a fixed order. Tick takes
 * in time, scenes and input, runs as many physics steps as are due, then the per-frame work,
 * drawing, and last destruction and file writes. Components reach the systems through Current,
 * which is held per thread. Dispose closes the scenes before it saves, so that their last changes
 * are kept.
 */
namespace Lanterndeep.Engine;

/// <summary>One start of the game. It belongs to the thread that made it and moves only in <see cref="Tick"/>.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly LogFile _logFile;

    public Runtime(RuntimeOptions options)
    {
        // The field is not cleared by Dispose, so a second Runtime on the same thread is refused
        // even after the first has ended.
        if (_current is not null)
            throw new InvalidOperationException("Each start of the game needs a thread of its own.");
        _current = this;

        Options = options;
        var disk = options.Disk ?? new LocalDisk(options.DataFolder);
        _logFile = new LogFile(disk);
        // Subscribed before Files is built, so that anything logged from there on reaches the log
        // file.
        Log.Written += _logFile.Add;
        Files = new DataFolder(disk, Log);
        Prefs = new Preferences(Files);

        Chance = new Random(options.Seed);
        Time = new GameTime(options.Clock);
        Screen = new Display(options.Width, options.Height);
        Input = new InputState(options.Input, Screen);
        Scenes = new SceneDirector(this);
        Host = new HostLink(options.Host, Scenes, Log);
        Routines = new RoutineRunner(Time, Log);
        Tweens = new TweenPlayer(this);
        Viewpoints = new CameraRig(this);
    }

    /// <summary>Raised once a frame, when everything stands where it is to be seen.</summary>
    public event Action? Drawing;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }

    public GameLog Log { get; } = new();

    public DataFolder Files { get; }

    public Preferences Prefs { get; }

    public HostLink Host { get; }

    public Random Chance { get; }

    public GameTime Time { get; }

    public Display Screen { get; }

    public InputState Input { get; }

    public SceneDirector Scenes { get; }

    public InstanceRegistry Instances { get; } = new();

    public TweenPlayer Tweens { get; }

    public PhysicsWorld Physics { get; } = new();

    public PhysicsWorld2D Physics2D { get; } = new();

    public PathFinder Navigation { get; } = new();

    public AnimationStep Animations { get; } = new();

    public CameraRig Viewpoints { get; }

    public Stage Stage { get; } = new();

    public Soundscape Sounds { get; } = new();
    public WidgetTree Widgets { get; } = new();

    /// <summary>Set once the game or the player has asked to leave; whoever calls <see cref="Tick"/> then stops and disposes.</summary>
    public bool QuitRequested { get; private set; }

    internal LifeCycle LifeCycle { get; } = new();

    internal RoutineRunner Routines { get; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame.</summary>
    public void Tick()
    {
        Time.BeginFrame();
        Sounds.Advance(Time.RealDelta);
        Scenes.Advance();

        Input.BeginFrame();
        Host.Deliver();
        if (Input.FocusChanged)
            LifeCycle.Run(Hook.Focus);
        LifeCycle.RunStarts();

        // Runs no times, once or several times a frame, depending on how many steps are due.
        while (Time.BeginStep())
        {
            // Bodies were last shown between two steps. They go back to their stepped places
            // before the step hook, so that components read and change those, and a velocity set
            // there counts in this very step.
            Physics.BeginStep();
            Physics2D.BeginStep();
            LifeCycle.Run(Hook.Step);
            Physics.Step();
            Physics2D.Step();
        }

        // With a step fraction of 0.25, a flat body that went from x = 2 to x = 4 in the last step
        // is shown at 2.5. The frame hook below sees these shown places.
        Physics.ShowBetweenSteps(Time.StepFraction);
        Physics2D.ShowBetweenSteps(Time.StepFraction);

        Widgets.RoutePointers();
        LifeCycle.Run(Hook.Frame);
        Routines.Resume();
        Tweens.Advance();
        Animations.Run(Time.Delta);
        LifeCycle.Run(Hook.AfterFrame);
        Viewpoints.Run(Time.Delta);

        Widgets.Arrange();
        Drawing?.Invoke();

        // Destruction comes after drawing and the end-of-frame routines, so what was marked with
        // Destroy during the frame is still there for both.
        Routines.ResumeAtEndOfFrame();
        LifeCycle.RunDestruction();
        FlushFiles();
    }

    /// <summary>Quits: every scene is disabled and destroyed as on a scene change, and then the preferences are saved.</summary>
    public void Dispose()
    {
        // Closing the scenes runs their components' last callbacks, which may still change
        // preferences, so saving has to follow. Save in turn needs the flush after it.
        Scenes.CloseAll();
        Prefs.Save();
        FlushFiles();
    }

    private void FlushFiles()
    {
        // The log goes last, so that a failure logged while the data files are flushed is written
        // out too.
        Files.Flush();
        _logFile.Flush();
    }
}
