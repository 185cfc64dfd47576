/*
 * Checks routines and tweens against time that the tests move themselves, by frames with Tick or
 * by seconds with Pass. Routines are iterators of Wait values started on a component, here a
 * Diarist whose diary nobody reads. Tweens belong to a scene object and report through callbacks.
 * What ran, and when, shows in captured locals.
 */
namespace Lanterndeep.Tests;

public sealed class RoutineAndTweenTests
{
    [Theory, InlineData(false, 2), InlineData(true, 1)]
    public void A_routine_starts_inside_the_call_and_stops_only_with_its_object(bool deactivate, int stepsRun) => Simulation.Run(sim =>
    {
        var steps = 0;
        var owner = Scenes.Active.Add("owner").Add(new Diarist([]));
        owner.StartRoutine(Count());
        Assert.Equal(1, steps);

        // Disabling the component leaves the routine running. Deactivating its object ends it, and
        // activating the object again doesn't bring it back.
        owner.Enabled = false;
        owner.Object.SetActive(!deactivate);
        owner.Object.SetActive(true);
        // The one-second wait ends on the 60th frame, so nothing may happen before that.
        sim.Tick(59);
        Assert.Equal(1, steps);
        sim.Tick();
        Assert.Equal(stepsRun, steps);

        IEnumerable<Wait> Count()
        {
            steps++;
            yield return Wait.Seconds(1);
            steps++;
        }
    });

    [Fact]
    public void A_long_frame_counts_whole_in_real_time_and_capped_in_game_time() => Simulation.Run(sim =>
    {
        var ended = new List<string>();
        var owner = Scenes.Active.Add("owner").Add(new Diarist([]));
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.EndOfFrame, "end"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        sim.Runtime.Drawing += () => ended.Add("draw");

        // One frame now lasts a second. That ends the real wait, but game time moves only by the
        // capped delta, so "game" stays out of the list. "end" waits until after drawing.
        sim.FramesPerSecond = 1;
        sim.Tick();

        Assert.Equal(["real", "draw", "end"], ended);
        Assert.Equal(GameTime.LongestFrame, Time.Delta);

        IEnumerable<Wait> After(Wait wait, string name)
        {
            yield return wait;
            ended.Add(name);
        }
    });

    [Theory, InlineData(20), InlineData(144)]
    public void Tweens_run_side_by_side_land_exactly_and_complete_once(int fps) => Simulation.Run(sim =>
    {
        sim.FramesPerSecond = fps;
        var door = Scenes.Active.Add("door", new Vector3(0.1f));
        var (target, completions) = (new Vector3(0.3f, 7.7f, -1), 0);
        // Delay and duration add up to exactly the one second passed below. OutBack overshoots on
        // its way, so the door must still be set on the target itself.
        Tweens.MoveLocal(door, target, 0.7f).After(0.3f).Eased(Ease.OutBack).Then(() => completions++);
        Tweens.Scale(door, new Vector3(3), 2);

        sim.Pass(1);
        Assert.Equal((target, 1), (door.LocalPosition, completions));
        Assert.Equal(2, door.LocalScale.X, 1e-3);
        sim.Pass(2);
        Assert.Equal(1, completions);
    });

    [Fact]
    public void A_tween_can_be_cancelled_by_id_and_dies_with_its_target() => Simulation.Run(sim =>
    {
        var (value, owner) = (0f, Scenes.Active.Add("owner"));
        var id = Tweens.Value(owner, 0, 4, 4, now => value = now).Then(() => Assert.Fail("cancelled")).Id;
        Tweens.Call(owner, 10, () => Assert.Fail("its owner is gone"));
        sim.Pass(2);
        // Cancelled at 2 of 4 seconds, the value stays at 2. The owner goes at 5 seconds, before
        // the call due at 10, and time then runs on to 15.
        Tweens.Cancel(id);

        sim.Pass(3);
        owner.Destroy();
        sim.Pass(10);
        Assert.Equal(2, value, 1e-3);
    });

    [Fact]
    public void A_path_is_travelled_evenly_however_its_controls_bunch()
    {
        // Read as two cubic pieces that meet at x = 2, the path would be there at a plain
        // parameter of 0.5. Even travel puts it at 4, half of the length.
        var path = new BezierPath([.. new[] { 0, 0.1f, 0.2f, 2, 7, 7.5f, 8 }.Select(x => new Vector3(x, 0, 0))]);
        Assert.All([0, 0.1f, 0.5f, 0.9f, 1], t => Assert.Equal(8 * t, path.PointAt(t).X, 0.02));
    }
}
