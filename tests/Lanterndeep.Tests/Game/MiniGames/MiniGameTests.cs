/*
 * Plays the mini-games with the pointer alone and checks their rules: what fits, what is refused,
 * what costs a move and what wins. MiniGameYard.Play starts a game by name and returns a player
 * that knows its pieces, turns world positions into screen points and can solve the game. Tests
 * then read the game's own slots, texts and flags. Several run at low and high frame rates, since
 * movement in steps must not change the outcome.
 */
namespace Lanterndeep.Tests;

public sealed class MiniGameTests
{
    /// <summary>
    /// Pairs each listed game with three frame rates, so a game added to the list is tested without
    /// any change here.
    /// </summary>
    public static IEnumerable<object[]> EveryGameAtEveryRate() =>
        from game in MiniGameList.All.Games
        from fps in new[] { 20, 60, 144 }
        select new object[] { game.Name, fps };

    [Theory]
    [MemberData(nameof(EveryGameAtEveryRate))]
    public void A_game_is_won_with_the_pointer_and_pays_one_of_what_was_lowest(string game, int fps) => Simulation.Run(sim =>
    {
        sim.FramesPerSecond = fps;
        var player = MiniGameYard.Play(sim, game);
        var wins = 0;
        player.Game.CallOnWon += () => wins++;
        var (lives, hints, energy) = (CoinManager.Lifes, CoinManager.Hints, CoinManager.Energy);
        // The half second before solving shows that the game is not dealt in a state that already
        // counts as won.
        sim.Pass(0.5f);
        Assert.False(player.Game.Completed);

        player.Solve();
        sim.Click("minigame.collect");
        sim.Pass(2);

        // The hint is the one paid because it is the lowest balance in the yard. Changing the
        // starting balances there would change which sum is expected here.
        Assert.Equal((lives, hints + 1, energy), (CoinManager.Lifes, CoinManager.Hints, CoinManager.Energy));
        Assert.Equal(1, wins);
        Assert.False(MiniGameBase.StartGameBool);
    });

    [Theory]
    [InlineData("Matches")]
    [InlineData("Question")]
    public void A_lost_game_can_be_played_again_and_won(string game) => Simulation.Run(sim =>
    {
        var player = MiniGameYard.Play(sim, game);
        var host = player.Game.MiniGame;
        player.Lose();
        Assert.False(host.WonPanel.IsActive);

        sim.Click("minigame.again");
        Assert.Equal((game, 1, false), (host.Item!.Name, host.HowmuchTime, host.LosePanel.IsActive));
        // A new player is made over the host, since the first one was made for the game that was
        // lost.
        new MiniGamePlayer(sim, host).Solve();
        Assert.True(host.WonPanel.IsActive);
    });

    [Fact]
    public void A_pipe_is_refused_by_a_full_slot_and_spoils_the_slot_it_is_taken_from_and_a_tap_beside_it_places_nothing() => Simulation.Run(sim =>
    {
        var player = MiniGameYard.Play(sim, "Pipes");
        var pipes = (PipesMiniGame)player.Game;
        var slot = pipes.AllSlots[0];
        // Two pieces of the same shape are needed: the second would fit the slot as well, so it
        // can be refused only because the slot is full.
        var twins = player.Pieces().Where(pipe => pipe.Name == "SW").ToList();
        var homes = twins.Select(pipe => pipe.Position).ToList();

        player.Drag(twins[0], slot.Object.Position + Vector3.UnitX * 0.6f);
        Assert.True(slot.Good);
        // The wait lets the sound of the first placing die away; otherwise the check after the tap
        // could hear that one.
        sim.Pass(2);
        player.Tap(new Vector3(7, 3, 0));
        sim.Pass(0.3f);
        Assert.False(sim.Runtime.Sounds.IsSounding(pipes.SoundsPlay[0]));

        // It touches the free slot next door as well, but lies nearer the full one.
        player.Drag(twins[1], slot.Object.Position + Vector3.UnitX * 0.8f);
        Assert.Equal(homes[1], twins[1].Position);

        // Taking the first pipe out sends it home and must leave the slot empty, so at the end no
        // slot holds anything.
        player.Drag(twins[0], new Vector3(7, 3, 0));
        Assert.Equal(homes[0], twins[0].Position);
        Assert.DoesNotContain(pipes.AllSlots, other => other.HaveParent);
    });

    /// <summary>
    /// The two distances lie just inside and just outside a reach of about 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.39f, true)]
    [InlineData(0.41f, false)]
    public void A_gem_locks_in_only_near_its_target(float miss, bool locks) => Simulation.Run(sim =>
    {
        var player = MiniGameYard.Play(sim, "Tangram");
        var gem = player.Pieces().First();
        // The gem's parent marks its target. Both positions are read before the first drag changes
        // them.
        var (home, target) = (gem.Position, gem.Parent!.Position);

        player.Drag(gem, target + Vector3.UnitY * miss);
        // The second drag tells the cases apart: a locked gem does not follow and stays on its
        // target, while a loose one is let go in empty space and returns home.
        player.Drag(gem, new Vector3(0, 3, 0));

        Assert.Equal(0, Vector3.Distance(locks ? target : home, gem.Position), 0.001f);
    });

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Only_a_match_let_go_in_another_groove_costs_a_move(int fps) => Simulation.Run(sim =>
    {
        sim.FramesPerSecond = fps;
        var player = MiniGameYard.Play(sim, "Matches");
        var sticks = (StickMiniGame)player.Game;
        var match = player.Pieces().First();
        var free = sticks.AllSlots.First(slot => !slot.HaveParent).Object;
        var home = match.Position;

        // A match let go after this short pull lies in no other groove, so it returns and costs
        // nothing.
        player.Drag(match, home + Vector3.UnitX * 0.5f);

        // From here its way back leads straight across the free groove.
        player.Drag(match, free.Position + (free.Position - home) * 1.7f);
        Assert.Equal(("2 / 2", home), (sticks.MovesText.Text, match.Position));

        // Now the match is let go in the groove itself: one of two moves is spent and it takes the
        // groove's turn of 90 degrees. The tap elsewhere that follows must not spend another.
        player.Drag(match, free.Position);
        player.Tap(new Vector3(0, -3, 0));
        sim.Pass(1);
        Assert.Equal(("1 / 2", free), (sticks.MovesText.Text, match.Parent));
        Assert.Equal(90, match.EulerAngles.Z, 0.01f);
    });

    [Fact]
    public void The_sum_has_one_answer_within_its_moves_and_it_is_the_one_that_wins() => Simulation.Run(sim =>
    {
        // Letters name the seven strokes of a figure. Some values have two shapes, such as a 1 on
        // the right or left side or a 6 without its top stroke, and 11 is two ones in one place.
        // Leaving out a readable shape could hide a second answer.
        var sticks = (StickMiniGame)MiniGameYard.Play(sim, "Matches").Game;
        (int Value, string Grooves)[] figures =
        [
            (0, "abcdef"), (1, "bc"), (1, "ef"), (2, "abdeg"), (3, "abcdg"), (4, "bcfg"), (5, "acdfg"), (6, "acdefg"), (6, "cdefg"),
            (7, "abc"), (7, "abcf"), (8, "abcdefg"), (9, "abcdfg"), (9, "abcfg"), (11, "bcef"),
        ];
        var given = sticks.AllSlots.Select(slot => slot.HaveParent).ToList();

        // Tries all 15 x 15 x 15 combinations and keeps the true sums. A move takes a match from
        // one groove and puts it in another, so the grooves emptied must equal the grooves filled,
        // and their number must not exceed the moves allowed.
        var answers =
            from a in figures
            from b in figures
            from sum in figures
            where a.Value + b.Value == sum.Value
            let filled = new[] { a, b, sum }.SelectMany(figure => "abcdefg".Select(figure.Grooves.Contains)).ToList()
            let moves = given.Zip(filled).Count(groove => groove is (true, false))
            where moves == given.Zip(filled).Count(groove => groove is (false, true)) && moves <= sticks.HowMuchSteps
            select (moves, filled);

        var answer = Assert.Single(answers);
        Assert.Equal(sticks.HowMuchSteps, answer.moves);
        // The grooves are listed figure by figure, a to g, and AllSlots has to be in the same
        // order. This compares the one answer found with the pattern that the game accepts.
        Assert.Equal(sticks.AllSlots.Select(slot => slot.CanHaveStick), answer.filled);
    });

    [Fact]
    public void Gears_hung_all_wrong_can_be_taken_down_and_hung_right() => Simulation.Run(sim =>
    {
        var player = MiniGameYard.Play(sim, "Gears");
        var gears = (GearMiniGame)player.Game;
        // The list is made at once to keep the pegs' positions; a query left open would read where
        // the gears are after being dragged.
        var rack = player.Pieces().Select(gear => (Gear: gear, Peg: gear.Position)).ToList();
        foreach (var ((gear, _), axle) in rack.Zip(gears.AllSlots))
            player.Drag(gear, axle.Object.Position);
        // Full axles alone must not win, so this order of gears has to be a wrong one.
        Assert.All(gears.AllSlots, axle => Assert.True(axle.HaveParent));
        Assert.False(gears.Completed);

        foreach (var (gear, peg) in rack)
            player.Drag(gear, peg);
        player.Solve();

        Assert.True(gears.AudioLoop.IsPlaying);
        Assert.All(gears.Anims, turning => Assert.True(turning.IsPlaying));
    });

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_timbers_hold_against_a_wild_pull_and_a_released_tub_stands_still(int fps) => Simulation.Run(sim =>
    {
        sim.FramesPerSecond = fps;
        var player = MiniGameYard.Play(sim, "Maze");
        var tub = player.Pieces().Single();
        var start = tub.Position;
        sim.Input.Enqueue(new PointerButton(true, player.OnScreen(start)));
        // The pointer is pulled down, to both upper corners and then straight right, far beyond
        // the walls. The tub may move only along its short way to the right, and the last pull
        // brings it to the end of that way.
        foreach (var far in new Vector3[] { new(start.X, -5, 0), new(-9, 5, 0), new(9, 5, 0), new(9, start.Y, 0) })
        {
            sim.Input.Enqueue(new PointerMoved(player.OnScreen(far)));
            sim.Pass(0.5f);
            Assert.InRange(tub.Position.X - start.X, -0.2f, 1.7f);
            Assert.InRange(tub.Position.Y - start.Y, -0.2f, 0.2f);
        }

        // The button comes up with the pointer back at the start, so a tub that still followed the
        // pointer would leave its place.
        sim.Input.Enqueue(new PointerButton(false, player.OnScreen(start)));
        sim.Pass(0.1f);
        var left = tub.Position;
        sim.Pass(1);
        Assert.Equal(left, tub.Position);
        Assert.InRange(left.X - start.X, 1.4f, 1.7f);
    });

    /// <summary>
    /// The rows are the empty place tapped alone, one tile tapped twice, two tiles that are not
    /// neighbours, and a tile followed by the empty place.
    /// </summary>
    [Theory]
    [InlineData("Null")]
    [InlineData("Tile 4", "Tile 4")]
    [InlineData("Tile 4", "Tile 2")]
    [InlineData("Tile 1", "Null")]
    public void Taps_that_are_no_swap_of_neighbours_are_refused(params string[] taps) => Simulation.Run(sim =>
    {
        var player = MiniGameYard.Play(sim, "Tiles");
        // Colour is kept along with position, so a tile left highlighted after the refusal fails
        // the test as much as one that moved.
        var before = player.Pieces().Select(tile => (tile.Position, tile.Get<SpriteView>().Color)).ToList();

        foreach (var name in taps)
            player.Tap(player.Pieces().Single(tile => tile.Name == name).Position);

        Assert.True(sim.Runtime.Sounds.IsSounding(InterfaceSounds.Refused));
        Assert.Null(((PipesSlideMiniGame)player.Game).FirstObj);
        Assert.Equal(before, player.Pieces().Select(tile => (tile.Position, tile.Get<SpriteView>().Color)));
    });
}
