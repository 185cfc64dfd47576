namespace Lanterndeep.Tests;

/// <summary>Starts the real game, as often as a test likes, on one data folder. Levels are bare, so that none has to be built.</summary>
public abstract class ScreenTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Label[] ShownLabels() => [.. Scenes.FindAll<Label>().Where(label => label.IsRunning)];

    protected static string Balance(string pill) =>
        ShownLabels().Single(label => label.Object.Parent!.Name == pill).Text;

    protected void Launch(Action<Simulation> script)
    {
        var scenes = GameScenes.All.ToDictionary();
        for (var level = SceneNames.FirstLevel; level <= SceneNames.LastLevel; level++)
            scenes[SceneNames.Level(level)] = scene => scene.AddSharedScreens();
        Simulation.Run(options => options with { DataFolder = _folder.Path, Scenes = scenes }, script);
    }

    /// <summary>Opens the start screen for a player who has finished the tutorial and is to play level 2 next.</summary>
    protected void OnStartScreen(Action<Simulation> script, string? language = null) => Launch(sim =>
    {
        foreach (var done in (string[])[PrefKeys.FirstTime, PrefKeys.FirstTimePerspective, PrefKeys.Tutorial])
            Prefs.SetInt(done, 1);
        Prefs.SetInt(PrefKeys.LevelCurrent, 2);
        if (language is not null)
            Prefs.SetText(PrefKeys.Language, language);
        Scenes.Load(SceneNames.Start);
        sim.Pass(1);
        script(sim);
    });
}
