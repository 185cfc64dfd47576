namespace Lanterndeep.Workbench;

/// <summary>How the autoplayer sits down to play: the view, the frame rate, the window, the seed, and whether anyone watches.</summary>
public sealed record Sitting(bool ThirdPerson = false, int FramesPerSecond = 60, int Seed = 0)
{
    public WindowSize Size { get; init; } = WindowSize.Usual;

    /// <summary>Null for a fresh, empty one at each start.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Takes the place of the data folder's disk, to see how the game bears one that fails.</summary>
    public IDisk? Disk { get; init; }

    /// <summary>Takes the place of the host activity, to see what the game tells it.</summary>
    public IHost? Host { get; init; }

    /// <summary>Where the game is shown in real time; null to play unseen and as fast as can be.</summary>
    public GameWindow? Window { get; init; }

    public IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; } = GameScenes.All;

    public string ViewName => ThirdPerson ? "third person" : "first person";

    /// <summary>The same sitting, with a level of the catalog built another way: a test's own room in its place.</summary>
    public Sitting WithLevel(int level, Action<Scene> build) =>
        this with { Scenes = new Dictionary<string, Action<Scene>>(Scenes) { [SceneNames.Level(level)] = build } };

    /// <summary>Starts the game, plays the script and quits. It fails if the game did not keep to the frame rate.</summary>
    public void Play(Action<Player> script)
    {
        Simulation.Run(Window, Configure, sim =>
        {
            using var screening = Window is null ? null : new Screening(Window, sim.Runtime);
            sim.FramesPerSecond = FramesPerSecond;
            script(new Player(sim, Seed));
            if (Math.Abs(Time.RealNow * FramesPerSecond - Time.Frame) > 1)
                throw new AutoplayException($"The game ran at {Time.Frame / Time.RealNow:0.0} frames a second, not {FramesPerSecond}");
        });
    }

    /// <summary>As <see cref="Play"/>, beginning in a level: at its last checkpoint, if the data folder holds a run.</summary>
    public void PlayLevel(int level, Action<Player> script) => Play(player =>
    {
        PrepareFor(level);
        player.Begin(level);
        script(player);
    });

    /// <summary>Writes the preferences of someone who plays in this view and has won every level before the given one.</summary>
    public void PrepareFor(int level)
    {
        Prefs.SetInt(PrefKeys.FirstTime, 1);
        Prefs.SetInt(PrefKeys.FirstTimePerspective, 1);
        Prefs.SetInt(PrefKeys.ThirdPersonView, ThirdPerson ? 1 : 0);
        Prefs.SetInt(PrefKeys.LevelCurrent, level);
        Prefs.SetInt(PrefKeys.Tutorial, level > 0 ? 1 : 0);
        if (level > SceneNames.FirstLevel)
            Prefs.SetInt(PrefKeys.FirstTimeSaveCharPos, 1);
    }

    private RuntimeOptions Configure(RuntimeOptions options) => options with
    {
        Seed = Seed,
        Scenes = Scenes,
        Width = Size.Width,
        Height = Size.Height,
        DataFolder = DataFolder ?? options.DataFolder,
        Disk = Disk,
        Host = Host ?? options.Host,
        Draws = Window is not null,
    };
}
