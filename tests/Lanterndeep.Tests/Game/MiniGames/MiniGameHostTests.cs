/*
 * Checks the life of a mini-game around the game itself: when it is offered, what stands still
 * under it, what it pays, and how closing, restarting or pausing leaves things. Scripts run in a
 * simulation whose time moves only through calls such as Pass and Tick, so waits are exact to the
 * frame. Queued input is likewise seen only when time moves on. Some tests open a test room with a
 * character, others a yard that puts a named game on offer or starts it.
 */
namespace Lanterndeep.Tests;

public sealed class MiniGameHostTests
{
    [Theory]
    [InlineData(false, Key.W)]
    [InlineData(true, Key.W)]
    [InlineData(false, Key.I)]
    [InlineData(true, Key.Escape)]
    public void The_offer_comes_after_seven_idle_seconds_and_goes_with_anything_else(bool thirdPerson, Key interruption) => Simulation.Run(sim =>
    {
        var offer = TestRoom.Open(sim, thirdPerson: thirdPerson).Parts.MiniGames.NotifPuzzle;
        sim.Pass(6.5f);
        Assert.False(offer.IsActive);
        sim.Pass(0.5f);
        Assert.True(offer.IsActive);

        Hold(sim, interruption, 0.5f);
        Assert.False(offer.IsActive);
        sim.Pass(6.5f);
        Assert.False(offer.IsActive);
        sim.Pass(2);
        Assert.Equal(interruption == Key.W, offer.IsActive);
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    public void Under_the_overlay_the_water_holds_and_nothing_moves_the_character(bool thirdPerson, int level) => Simulation.Run(sim =>
    {
        var room = TestRoom.Open(sim, thirdPerson: thirdPerson, level: level);
        var water = room.Scene.Add("Water").Add(new WaterZone { PosY = new Vector2(-5, -1), HowMuchTime = 60, DisableTime = 1 });
        water.StartWater();
        // 7.5 seconds get past the idle limit of seven, so the offer is there for Enter to accept.
        sim.Pass(7.5f);
        sim.Press(Key.Enter);
        sim.Pass(1);
        Assert.True(MiniGameBase.StartGameBool);
        var (height, place, view) = (water.Object.Position.Y, Place(), MainCamera.Object.Forward);

        foreach (var key in new[] { Key.W, Key.I, Key.M })
            Hold(sim, key, 0.5f);
        sim.Drag(Screen.Size * 0.2f, Screen.Size * 0.4f);
        sim.Drag(Screen.Size * 0.8f, Screen.Size * 0.6f);
        // The water height must match exactly, for it is not to move at all, while the character
        // and the view are allowed a tiny drift.
        Assert.Equal(height, water.Object.Position.Y);
        Assert.Equal(0, Vector3.Distance(place, Place()), 0.001f);
        Assert.Equal(0, Vector3.Distance(view, MainCamera.Object.Forward), 0.01f);

        sim.Press(Key.Escape);
        sim.Pass(1);
        Assert.Equal((false, UiManager.State.Play), (MiniGameBase.StartGameBool, UiManager.DefaultState));
        // The same key that did nothing under the overlay now moves the character, and the water
        // rises again. This shows that both were held and not merely unable to move.
        Hold(sim, Key.W, 0.5f);
        Assert.True(water.Object.Position.Y > height);
        Assert.True(Vector3.Distance(place, Place()) > 0.3f);

        Vector3 Place() => room.Parts.Character.CharacterTransform.Position;
    });

    [Theory]
    [InlineData(null)]
    [InlineData(-4)]
    public void Games_come_in_order_from_the_first_and_three_to_a_visit(int? stored) => Simulation.Run(sim =>
    {
        var host = MiniGameYard.Open(sim, "Pipes");
        // The null case leaves no stored count at all. A count of -4 must behave the same: play
        // starts from the first game and ends with 3 stored, not -1.
        Prefs.Delete(MiniGameBase.PlayedKey);
        if (stored is { } value)
            Prefs.SetInt(MiniGameBase.PlayedKey, value);

        foreach (var game in new[] { "Pipes", "Tangram", "Gears" })
        {
            Assert.Equal(game, MiniGamePlayer.TakeOffer(sim, host).Game.Object.Name);
            sim.Click("Leave game");
        }

        // Ten seconds are well past the idle limit, so a fourth offer would have appeared by now.
        sim.Pass(10);
        Assert.False(host.NotifPuzzle.IsActive);
        Assert.Equal(3, Prefs.GetInt(MiniGameBase.PlayedKey));
    });

    /// <summary>
    /// Ties go to the earlier currency: 2, 2, 5 pays a life and 3, 1, 1 pays a hint. The last
    /// number is the index of the one paid.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 5, 0)]
    [InlineData(3, 1, 1, 1)]
    [InlineData(3, 4, 0, 2)]
    public void The_scarcest_currency_is_paid_once_even_if_the_level_is_left_while_it_flies(int lives, int hints, int energy, int paid) =>
        Simulation.Run(sim =>
        {
            var host = MiniGameYard.Open(sim, "Pipes");
            // The balances can only be added to, so the difference is added to reach the wanted
            // value whatever the start was.
            CoinManager.AdLifes(lives - CoinManager.Lifes);
            CoinManager.AdHints(hints - CoinManager.Hints);
            CoinManager.AdEnergy(energy - CoinManager.Energy);
            int[] expected = [lives, hints, energy];

            MiniGamePlayer.TakeOffer(sim, host).Solve();
            sim.Click("minigame.collect");
            // Nothing has been paid yet at this point, which proves that the yard is reopened
            // while the reward is still on its way.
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
        // Both panels are ordered six seconds ahead. The wait of 6.5 seconds after leaving passes
        // that moment, so a panel that was still pending would show.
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
        // Moving is still true right after the drag, since the gear has not come to rest. The
        // restart must fall into that moment to test anything.
        sim.Drag(player.OnScreen(player.Pieces().First().Position), Vector2.Zero);
        Assert.True(((DragMiniGame)player.Game).Moving);

        host.Restart();
        new MiniGamePlayer(sim, host).Solve();

        Assert.True(host.WonPanel.IsActive);
    });

    [Fact]
    public void The_pause_after_a_loss_of_focus_covers_the_game_which_then_goes_on() => Simulation.Run(sim =>
    {
        var player = MiniGameYard.Play(sim, "Tiles");
        // Loss and return are queued together and the pause still stands afterwards, so regaining
        // focus does not lift it. Escape does.
        sim.Input.Enqueue(new FocusChanged(false));
        sim.Input.Enqueue(new FocusChanged(true));
        sim.Pass(1);
        player.Tap(player.Pieces().First().Position);
        Assert.Null(((PipesSlideMiniGame)player.Game).FirstObj);

        sim.Press(Key.Escape);
        sim.Pass(1);
        player.Solve();

        Assert.True(player.Game.Completed);
    });

    /// <summary>
    /// The release is only queued, so two ticks follow to let the game see the key come up before
    /// the caller goes on.
    /// </summary>
    private static void Hold(Simulation sim, Key key, float seconds)
    {
        sim.Input.Enqueue(new KeyChanged(key, true));
        sim.Pass(seconds);
        sim.Input.Enqueue(new KeyChanged(key, false));
        sim.Tick(2);
    }
}
