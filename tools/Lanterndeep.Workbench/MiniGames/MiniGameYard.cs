namespace Lanterndeep.Workbench;

/// <summary>A place to stand idle in until a chosen mini-game is offered.</summary>
public static class MiniGameYard
{
    /// <summary>Opens the scene, with the named game next in line.</summary>
    public static MiniGameBase Open(Simulation sim, string game)
    {
        Prefs.SetInt(PrefKeys.FirstTime, 1);
        Prefs.SetInt(PrefKeys.Tutorial, 1);
        Prefs.SetInt(MiniGameBase.PlayedKey, MiniGameList.All.Games.Index().Single(entry => entry.Item.Name == game).Index);
        return sim.Open(scene =>
        {
            scene.AddSharedScreens();
            scene.AddMiniGames();
        }).Root.FindAll<MiniGameBase>().Single();
    }

    /// <summary>Takes offers until the named game opens, for the last of the list comes only by chance.</summary>
    public static MiniGamePlayer Play(Simulation sim, string game)
    {
        while (true)
        {
            var player = MiniGamePlayer.TakeOffer(sim, Open(sim, game));
            if (player.Game.Object.Name == game)
                return player;
        }
    }
}
