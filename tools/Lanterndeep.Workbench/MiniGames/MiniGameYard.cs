namespace Lanterndeep.Workbench;

/// <summary>Stands idle in the test room until a chosen mini-game is offered.</summary>
public static class MiniGameYard
{
    /// <summary>Opens the room, with the named game next in line.</summary>
    public static MiniGameBase Open(Simulation sim, string game)
    {
        Prefs.SetInt(MiniGameBase.PlayedKey, MiniGameList.All.Games.Index().Single(entry => entry.Item.Name == game).Index);
        return TestRoom.Open(sim).Parts.MiniGames;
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
