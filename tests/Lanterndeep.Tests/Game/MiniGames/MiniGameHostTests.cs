namespace Lanterndeep.Tests;

public sealed class MiniGameHostTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(-4)]
    public void Games_come_in_order_from_the_first_and_three_to_a_visit(int? stored) => Simulation.Run(sim =>
    {
        var host = MiniGameYard.Open(sim, "Pipes");
        Prefs.Delete(MiniGameBase.PlayedKey);
        if (stored is { } value)
            Prefs.SetInt(MiniGameBase.PlayedKey, value);

        foreach (var game in new[] { "Pipes", "Tangram", "Gears" })
        {
            Assert.Equal(game, MiniGamePlayer.TakeOffer(sim, host).Game.Object.Name);
            sim.Click("Leave game");
        }

        sim.Pass(10);
        Assert.False(host.NotifPuzzle.IsActive);
        Assert.Equal(3, Prefs.GetInt(MiniGameBase.PlayedKey));
    });

    [Theory]
    [InlineData(2, 2, 5, 0)]
    [InlineData(3, 1, 1, 1)]
    [InlineData(3, 4, 0, 2)]
    public void The_scarcest_currency_is_paid_once_even_if_the_level_is_left_while_it_flies(int lives, int hints, int energy, int paid) =>
        Simulation.Run(sim =>
        {
            var host = MiniGameYard.Open(sim, "Pipes");
            CoinManager.AdLifes(lives - CoinManager.Lifes);
            CoinManager.AdHints(hints - CoinManager.Hints);
            CoinManager.AdEnergy(energy - CoinManager.Energy);
            int[] expected = [lives, hints, energy];

            MiniGamePlayer.TakeOffer(sim, host).Solve();
            sim.Click("minigame.collect");
            Assert.Equal(expected, Balances());
            MiniGameYard.Open(sim, "Pipes");
            sim.Pass(3);

            expected[paid]++;
            Assert.Equal(expected, Balances());

            static int[] Balances() => [CoinManager.Lifes, CoinManager.Hints, CoinManager.Energy];
        });

    [Fact]
    public void A_panel_still_waiting_when_its_game_is_closed_never_appears() => Simulation.Run(sim =>
    {
        var host = MiniGameYard.Play(sim, "Tiles").Game.MiniGame;
        host.EDWonPanel(true, 6);
        host.EDLosePanel(true, 6);
        sim.Click("Leave game");
        sim.Pass(6.5f);

        Assert.False(host.WonPanel.IsSwitchedOn || host.LosePanel.IsSwitchedOn);
    });

    [Fact]
    public void A_game_closed_in_the_middle_of_a_drop_does_not_lock_the_next_of_its_kind() => Simulation.Run(sim =>
    {
        var player = MiniGameYard.Play(sim, "Gears");
        var host = player.Game.MiniGame;
        sim.Drag(player.OnScreen(player.Pieces().First().Position), Vector2.Zero);
        Assert.True(((DragMiniGame)player.Game).Moving);

        host.Restart();
        new MiniGamePlayer(sim, host).Solve();

        Assert.True(host.WonPanel.IsActive);
    });
}
