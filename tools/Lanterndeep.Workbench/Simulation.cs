using System.Runtime.ExceptionServices;

namespace Lanterndeep.Workbench;

/// <summary>One start of the engine on a thread of its own and a simulated clock. Any exception in a component fails it.</summary>
public sealed class Simulation
{
    private readonly SimulatedClock _clock;

    private Simulation(Runtime runtime, SimulatedClock clock, InputQueue input)
    {
        Runtime = runtime;
        Controls = new DesktopControls(input);
        _clock = clock;
    }

    public Runtime Runtime { get; }

    public DesktopControls Controls { get; }

    /// <summary>What the window would report. It reaches the game through <see cref="Controls"/>.</summary>
    public InputQueue Input => Controls.Pending;

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>After each frame, for whatever watches the game from outside.</summary>
    public event Action? Ticked;

    /// <summary>Starts the engine, hands it to <paramref name="script"/> and quits.</summary>
    public static void Run(Action<Simulation> script) => Run(options => options, script);

    /// <summary>
    /// As <see cref="Run(Func{RuntimeOptions, RuntimeOptions}, Action{Simulation})"/>, with the window's drawing context handed to
    /// the game's thread for as long as the script runs, and back to this one after it. With no window, it is the same.
    /// </summary>
    public static void Run(GameWindow? window, Func<RuntimeOptions, RuntimeOptions> configure, Action<Simulation> script)
    {
        window?.ReleaseContext();
        try
        {
            Run(configure, sim =>
            {
                window?.TakeContext();
                try
                {
                    script(sim);
                }
                finally
                {
                    window?.ReleaseContext();
                }
            });
        }
        finally
        {
            window?.TakeContext();
        }
    }

    /// <summary>As <see cref="Run(Action{Simulation})"/>, with a say in the options. The default data folder is a fresh one.</summary>
    public static void Run(Func<RuntimeOptions, RuntimeOptions> configure, Action<Simulation> script)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                RunHere(configure, script);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Time that the game slept during the last frame is part of this one.
            _clock.SpinUntil(Runtime.Time.FrameStart + 1.0 / FramesPerSecond);
            Controls.Translate();
            Runtime.Tick();
            ThrowOnFailure();
            Ticked?.Invoke();
        }
    }

    public void Pass(float seconds) => Tick((int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));

    /// <summary>Ticks until the condition holds, and fails if it does not within the given simulated time.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = _clock.Now + seconds;
        while (!condition())
        {
            if (_clock.Now > deadline)
                throw new TimeoutException($"Waited {seconds} s in vain for: {what}");
            Tick();
        }
    }

    /// <summary>Makes a scene from <paramref name="build"/> the current one and runs its first frame.</summary>
    public Scene Open(Action<Scene> build, string name = "Test")
    {
        Runtime.Scenes.Load(name, build);
        Tick();
        return Runtime.Scenes.Active;
    }

    private static void RunHere(Func<RuntimeOptions, RuntimeOptions> configure, Action<Simulation> script)
    {
        using var folder = new TemporaryFolder();
        var clock = new SimulatedClock();
        var options = configure(new RuntimeOptions
        {
            Clock = clock,
            DataFolder = folder.Path,
            Texts = GameTexts.All,
            Scenes = GameScenes.All,
            Host = new DesktopHost(new SimulatedDesktop()),
        });
        var simulation = new Simulation(new Runtime(options), clock, options.Input);
        using (simulation.Runtime)
            script(simulation);
        simulation.ThrowOnFailure();
    }

    private void ThrowOnFailure()
    {
        if (Runtime.Log.TakeFailure() is { } failure)
            throw failure;
    }
}
