/*
 * Drives the interface by clicking widgets by name and captures what appears. Each script begins
 * with Open, which sets the saved progress and loads a scene, and then mostly goes through Visit,
 * which clicks, waits and captures. The steps depend on one another, since a button can only be
 * clicked once the step before has brought it up.
 */
namespace Lanterndeep.Workbench;

/// <summary>The loading screen, the start screen with its tabs and dialogs, and the shop, each reached by clicking.</summary>
public sealed class ScreenShots : IShotTopic
{
    public IEnumerable<Shot> Shots => [new("loading", Loading), new("start", Start), new("shop", Shop)];

    private static void Loading(Shoot shoot)
    {
        Open(shoot, SceneNames.Loading);
        shoot.Capture("bar");
        // Open has already run two seconds, so this picture comes about seven seconds into the
        // scene.
        shoot.Sim.Pass(5);
        shoot.Capture("continue");
    }

    private static void Start(Shoot shoot)
    {
        Open(shoot, SceneNames.Start);
        shoot.Capture("home");
        Visit(shoot, "start.view");
        shoot.Sim.Click("view.done");
        Visit(shoot, "Exit");
        shoot.Sim.Click("exit.stay");
        Visit(shoot, "start.map", "start.settings", "settings.language", "settings.about");
        shoot.Sim.Click("start.home");
        // Takes away as many lives as there are, so that start.play is clicked with none left and
        // brings up something to Close.
        CoinManager.AdLifes(-CoinManager.Lifes);
        Visit(shoot, "start.play");
        shoot.Sim.Click("Close");
        LoadingBar.GoTo(SceneNames.Start);
        shoot.Sim.Pass(2.3f);
        shoot.Capture("leaving");
    }

    private static void Shop(Shoot shoot)
    {
        Open(shoot, SceneNames.Start);
        CoinManager.AdCoins(1200);
        Visit(shoot, "Coins", "shop.energy", "shop.lives");
        shoot.Sim.Click("Buy 5");
        shoot.Sim.Pass(1.1f);
        shoot.Capture("reward");
        shoot.Sim.Click("Close");
        shoot.Sim.Pass(1);
        DontDestroyElements.Tutorial = true;
        Visit(shoot, "Hints");
    }

    /// <summary>Opens a scene for a player who is part of the way down.</summary>
    private static void Open(Shoot shoot, string scene)
    {
        // The preferences are written before the scene is loaded, so that it starts up with them.
        foreach (var done in (string[])[PrefKeys.FirstTime, PrefKeys.FirstTimePerspective, PrefKeys.Tutorial])
            Prefs.SetInt(done, 1);
        Prefs.SetInt(PrefKeys.LevelCurrent, 4);
        Prefs.SetFloat(PrefKeys.ProgressCompleted, 0.4f);
        Prefs.SetFloat(PrefKeys.Health, 70);
        Scenes.Load(scene);
        shoot.Sim.Pass(2);
    }

    /// <summary>
    /// The button's name also names the picture: "start.view" gives "start-view".
    /// </summary>
    private static void Visit(Shoot shoot, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            shoot.Sim.Click(button);
            shoot.Sim.Pass(1.6f);
            shoot.Capture(button.Replace('.', '-').ToLowerInvariant());
        }
    }
}
