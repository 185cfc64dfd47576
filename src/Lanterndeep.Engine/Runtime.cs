namespace Lanterndeep.Engine;

/// <summary>One start of the game. It belongs to the thread that made it and moves only in <see cref="Tick"/>.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Each start of the game needs a thread of its own.");
        _current = this;

        Options = options;
        Chance = new Random(options.Seed);
        Time = new GameTime(options.Clock);
        Screen = new Display(options.Width, options.Height);
        Input = new InputState(options.Input, Screen);
        Scenes = new SceneDirector(this);
        Routines = new RoutineRunner(Time, Log);
        Tweens = new TweenPlayer(this);
    }

    /// <summary>Raised once a frame, when everything stands where it is to be seen.</summary>
    public event Action? Drawing;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }

    public GameLog Log { get; } = new();

    public Random Chance { get; }

    public GameTime Time { get; }

    public Display Screen { get; }

    public InputState Input { get; }

    public SceneDirector Scenes { get; }

    public InstanceRegistry Instances { get; } = new();

    public TweenPlayer Tweens { get; }

    public PathFinder Navigation { get; } = new();

    public Stage Stage { get; } = new();

    /// <summary>Set once the game or the player has asked to leave; whoever calls <see cref="Tick"/> then stops and disposes.</summary>
    public bool QuitRequested { get; private set; }

    internal LifeCycle LifeCycle { get; } = new();

    internal RoutineRunner Routines { get; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame.</summary>
    public void Tick()
    {
        Time.BeginFrame();
        Scenes.Advance();

        Input.BeginFrame();
        if (Input.FocusChanged)
            LifeCycle.Run(Hook.Focus);
        LifeCycle.RunStarts();

        while (Time.BeginStep())
        {
            LifeCycle.Run(Hook.Step);
        }

        LifeCycle.Run(Hook.Frame);
        Routines.Resume();
        Tweens.Advance();
        LifeCycle.Run(Hook.AfterFrame);

        Drawing?.Invoke();

        Routines.ResumeAtEndOfFrame();
        LifeCycle.RunDestruction();
    }

    /// <summary>Quits: every scene is disabled and destroyed as on a scene change.</summary>
    public void Dispose()
    {
        Scenes.CloseAll();
    }
}
