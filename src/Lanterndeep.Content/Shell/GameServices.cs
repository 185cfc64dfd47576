namespace Lanterndeep.Content.Shell;

/// <summary>What the whole game shares: the state across scenes, the language, the economy and the bridge to the host.</summary>
public static class GameServices
{
    /// <summary>Every scene but the shop begins with this, so that any of them can be the first to load.</summary>
    public static void AddTo(Scene scene)
    {
        var services = scene.Add(Ads.ReceiverName);
        services.Add(new OncePerGame());
        services.Add(new DontDestroyElements());
        services.Add(new TextManager());
        services.Add(new GameSaveManager { UseGameSaveManager = true, Catalog = Economy.Catalog });
        services.Add(new Ads());

        // These two begin afresh with each scene: a menu and a level ask different things of the machine.
        scene.Add("Pacing").Add(new FrameRateManager());
        scene.Add("Restart").Add(new RestartOnFocus());
    }
}
