/*
 * Plays each listed game in a yard to its start and its solution, using the player that
 * `MiniGameYard` returns. The "host" shot instead follows one game through the offer, a loss, a
 * second try and the reward.
 */
namespace Lanterndeep.Workbench;

/// <summary>Every mini-game at its start and when won, and the host's offer, lost panel and reward.</summary>
public sealed class MiniGameShots : IShotTopic
{
    public IEnumerable<Shot> Shots =>
    [
        .. MiniGameList.All.Games.Select(game => new Shot(game.Name.ToLowerInvariant(), shoot =>
        {
            var player = MiniGameYard.Play(shoot.Sim, game.Name);
            shoot.Sim.Pass(1);
            shoot.Capture("start");
            player.Solve();
            shoot.Sim.Pass(1.3f);
            shoot.Capture("won");
        })),
        new("host", Host),
    ];

    private static void Host(Shoot shoot)
    {
        var sim = shoot.Sim;
        var host = MiniGameYard.Open(sim, "Matches");
        sim.Pass(8);
        shoot.Capture("offer");

        MiniGamePlayer.TakeOffer(sim, host).Lose();
        sim.Pass(1);
        shoot.Capture("lost");

        sim.Click("minigame.again");
        // The second try gets a new player on the same host, since the first one belonged to the
        // round that was lost.
        new MiniGamePlayer(sim, host).Solve();
        sim.Click("minigame.collect");
        sim.Pass(1.1f);
        shoot.Capture("reward");
    }
}
