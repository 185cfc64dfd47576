/*
 * Plays the candle device, in which a taper is dragged to light the good candle and a wrong one
 * sets off a charge. Most scripts start from WithOpenDevice, act through the solver or by direct
 * grabs and moves, then compare candles, taper and saved record. CandleControl.ClickDown is
 * static, so a press left unfinished could reach into a later level; two tests check that it is
 * cleared.
 */
namespace Lanterndeep.Tests;

public class CandleTests
{
    private static readonly IDeviceSolver Solver = new CandlesSolver();

    /// <summary>
    /// The frame rates vary how far the taper travels between frames, so a slow rate must not miss
    /// the good candle, nor a fast one light another during the return.
    /// </summary>
    [Theory, InlineData(20), InlineData(60), InlineData(144)]
    public void The_good_candle_lights_as_the_taper_is_let_go_and_the_taper_lights_no_other_on_its_way_back(int fps) =>
        new CandlesSolver().WithOpenDevice((player, candles) =>
        {
            Solver.Solve(player, candles);
            Assert.Equal(candles.Candles.Select(candle => candle.Good), candles.Candles.Select(candle => candle.Completed));
            Assert.True(candles.Data.IsCollected);

            player.Wait(3 * CandleControl.MoveSeconds);
            Assert.Equal(candles.StartPos, candles.DragObj.LocalPosition);
            Assert.Equal(candles.Candles.Select(candle => candle.Good), candles.Candles.Select(candle => candle.Completed));
            Assert.False(CharacterGlobalPrefs.Dead);
        }, fps);

    [Fact]
    public void After_a_load_the_good_candle_still_burns_and_the_others_stand_unlit()
    {
        using var folder = new TemporaryFolder();
        var sitting = new Sitting { DataFolder = folder.Path, Scenes = DeviceRoom.ScenesWith(Solver) };
        // The predicate turns down the step that reaches the finished-level checkpoint, so the
        // second PlayLevel, on the same data folder, loads a level whose device is solved but
        // which is not yet finished.
        sitting.PlayLevel(DeviceRoom.Level, player => player.PlayOn(before: step => step is not Reach { Checkpoint.FinishedLevel: true }));
        sitting.PlayLevel(DeviceRoom.Level, _ =>
        {
            var candles = Assert.IsType<CandleControl>(DeviceRoom.Device);
            Assert.True(candles.Data.IsCollected);
            Assert.Equal(candles.Candles.Select(candle => candle.Good), candles.Candles.Select(candle => candle.WhatEnable[0].IsActive));
        });
    }

    [Fact]
    public void A_wrong_candle_sets_off_the_charge_and_the_restored_checkpoint_has_the_candles_unlit() =>
        new CandlesSolver().WithOpenDevice((player, candles) =>
        {
            Solver.Blunder(player, candles);
            // Single also proves that just one candle was lit. The way out is already gone while
            // the fuse burns, though death comes only after FuseSeconds.
            Assert.False(Assert.Single(candles.Candles, candle => candle.Completed).Good);
            Assert.False(UIMng.ClosePuzzleBttn.Object.IsActive);
            Assert.False(CharacterGlobalPrefs.Dead);

            player.Wait(candles.FuseSeconds + 0.2f);
            Assert.True(CharacterGlobalPrefs.Dead);
            Assert.False(candles.Data.IsCollected);

            player.ContinueAfterDeath();
            // Continuing builds a new device, so the state has to be read from the room again; the
            // old reference still shows the lit candle.
            var restored = Assert.IsType<CandleControl>(DeviceRoom.Device);
            Assert.NotSame(candles, restored);
            Assert.False(restored.Data.IsCollected);
            Assert.DoesNotContain(restored.Candles, candle => candle.Completed);
            Assert.True(restored.DragObj.IsActive);
            Assert.All(Player.Route.RequiredDoors, door => Assert.True(door.IsShut));
        });

    [Fact]
    public void Closing_with_the_taper_over_a_wrong_candle_puts_it_back_unlit_and_the_device_opens_again() =>
        new CandlesSolver().WithOpenDevice((player, candles) =>
        {
            var wrong = candles.Candles.First(candle => !candle.Good);
            player.Grab(candles.DragObj);
            // A grab moves the taper's own origin, so the flame's offset from it is subtracted to
            // bring the flame, not the origin, over the candle.
            player.MoveTo(wrong.Object.Position - (candles.DragObj.FindNamed("Flame")!.Position - candles.DragObj.Position));
            // The device closes while the taper is still held; the release comes afterwards and
            // must not light the candle beneath.
            player.Close(candles);
            player.Release();
            player.Wait(3 * CandleControl.MoveSeconds);
            Assert.Equal(candles.StartPos, candles.DragObj.LocalPosition);
            Assert.False(CandleControl.ClickDown);

            player.Open(candles);
            // This tap lands on the bare board and takes nothing, so it would show a taper that
            // was still treated as held over a candle.
            player.Tap(candles.DragObj.Parent!.Position + candles.DragObj.Parent!.Up * 0.33f);
            Assert.DoesNotContain(candles.Candles, candle => candle.Completed);
            Solver.Solve(player, candles);
            Assert.True(candles.Data.IsCollected);
            Assert.False(CharacterGlobalPrefs.Dead);
        });

    [Fact]
    public void A_press_that_takes_nothing_holds_the_candles_back_until_its_release_and_no_longer_than_the_level() =>
        new CandlesSolver().WithOpenDevice((player, candles) =>
        {
            var board = candles.DragObj.Parent!;
            player.Grab(board.Position + board.Up * 0.33f);
            Assert.True(CandleControl.ClickDown);
            Assert.False(candles.Clicked);
            player.Release();
            Assert.False(CandleControl.ClickDown);

            player.Grab(board.Position + board.Up * 0.33f);
            // The press is still down when the scene is loaded again, so only the load can clear
            // the static flag.
            Scenes.Load(Scenes.Active.Name);
            player.Wait(1);
            Assert.False(CandleControl.ClickDown);
        });
}
