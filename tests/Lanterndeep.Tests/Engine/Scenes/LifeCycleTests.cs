/*
 * Checks the order in which components are created, enabled, started, disabled and destroyed as
 * scenes open, load, fail and close, and how objects behave when reparented. Most tests put
 * Diarist components into a simulation, all writing to the one _diary list, and compare it as text
 * through TakeDiary. That call also empties the list, so each comparison covers only what came
 * after the one before. xUnit makes a new instance for each test, so no diary carries over.
 */
namespace Lanterndeep.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> _diary = [];

    [Fact]
    public void A_scene_is_created_then_enabled_then_started_and_latecomers_join_in_hierarchy_order() => Simulation.Run(sim =>
    {
        sim.Open(scene =>
        {
            var late = scene.Add("late", active: false);
            late.Add(new Diarist(_diary));
            // Creating "a" activates "late", which stands before it. "late" is therefore created
            // after "off" but enabled and started ahead of "a", by its place in the hierarchy. The
            // disabled "off" is only created, and the inactive "never" gets no call.
            scene.Add("a").Add(new Diarist(_diary) { WhenCreated = () => late.SetActive(true) });
            scene.Add("off").Add(new Diarist(_diary) { Enabled = false });
            scene.Add("never", active: false).Add(new Diarist(_diary));
            Assert.Empty(_diary);
        });

        Assert.Equal("create a, create off, create late, enable late, enable a, start late, start a", TakeDiary());
    });

    [Fact]
    public void A_copy_wakes_inside_the_call_and_is_destroyed_at_the_end_of_the_frame() => Simulation.Run(sim =>
    {
        var copy = new Template("lamp", lamp => lamp.Add(new Diarist(_diary))).Spawn();
        Assert.Equal("create lamp, enable lamp", TakeDiary());

        var component = copy.Get<Diarist>();
        // Destroying only marks the copy: it lives on through the next frame, where it still gets
        // its start before it is disabled and destroyed.
        copy.Destroy();
        Assert.True(copy.IsAlive);
        sim.Tick();

        Assert.Equal("start lamp, disable lamp, destroy lamp", TakeDiary());
        Assert.False(copy.IsAlive || component.IsAlive);
    });

    [Fact]
    public void A_held_load_waits_and_then_the_old_scene_goes_before_the_new_one_comes()
    {
        var scenes = new Dictionary<string, Action<Scene>>
        {
            ["New"] = scene => scene.Add("new").Add(new Diarist(_diary)),
            ["Shop"] = scene => scene.Add("shop").Add(new Diarist(_diary)),
        };
        Simulation.Run(options => options with { Scenes = scenes }, sim =>
        {
            var old = sim.Open(scene => Array.ForEach(["old", "kept"], name => scene.Add(name).Add(new Diarist(_diary))));
            // The second child is "kept", so it's missing from the switch below and goes only when
            // the simulation ends.
            old.Root.Children[1].KeepAcrossScenes();
            Scenes.LoadOverlay("Shop");
            var load = Scenes.LoadInBackground("New");
            load.AllowActivation = false;
            sim.Tick(30);
            Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, Scenes.IsLoaded("Shop")));
            // Drops the entries from opening the first scenes, so that the next comparison holds
            // the switch alone.
            TakeDiary();

            load.AllowActivation = true;
            sim.Tick();
            Assert.Equal("disable shop, destroy shop, disable old, destroy old, create new, enable new, start new", TakeDiary());
        });
        Assert.Equal("disable new, destroy new, disable kept, destroy kept", TakeDiary());
    }

    [Fact]
    public void Scenes_loaded_side_by_side_are_wired_in_different_frames()
    {
        var wiredAt = new List<int>();
        var frame = 0;
        var scenes = new Dictionary<string, Action<Scene>> { ["Next"] = _ => wiredAt.Add(frame) };
        Simulation.Run(options => options with { Scenes = scenes }, sim =>
        {
            sim.Open(_ => { });
            // Both loads are held back for good, so the frames noted are those in which the scenes
            // are built, not activated. Both are asked for in the same frame, yet the builders
            // must run one frame apart.
            Scenes.LoadOverlayInBackground("Behind", _ => wiredAt.Add(frame)).AllowActivation = false;
            Scenes.LoadInBackground("Next").AllowActivation = false;
            for (; frame < 10; frame++)
                sim.Tick();
        });

        Assert.Equal(2, wiredAt.Count);
        Assert.Equal(wiredAt[0] + 1, wiredAt[1]);
    }

    [Fact]
    public void A_load_that_fails_is_done_and_leaves_the_current_scene()
    {
        var scenes = new Dictionary<string, Action<Scene>> { ["Broken"] = _ => throw new FormatException() };
        Simulation.Run(options => options with { Scenes = scenes }, sim =>
        {
            var current = sim.Open(_ => { });
            var load = Scenes.LoadInBackground("Broken");
            // The builder's exception comes out of the tick, wrapped in another. The further tick
            // shows that the simulation still runs afterwards.
            var failure = Assert.Throws<InvalidOperationException>(() => sim.Tick(10));
            sim.Tick();

            Assert.IsType<FormatException>(failure.InnerException);
            Assert.True(load.IsDone && load.HasFailed);
            Assert.Same(current, Scenes.Active);
        });
    }

    [Fact]
    public void An_exception_is_reported_with_its_path_and_the_frame_goes_on() => Simulation.Run(sim =>
    {
        var frames = 0;
        // Opening a scene runs a frame, so the exception surfaces here without a tick. "next"
        // comes after the failing door and must still get its one frame.
        var failure = Assert.Throws<InvalidOperationException>(() => sim.Open(scene =>
        {
            scene.Add("room").AddChild("door").Add(new Diarist(_diary) { EachFrame = () => throw new FormatException() });
            scene.Add("next").Add(new Diarist(_diary) { EachFrame = () => frames++ });
        }));

        Assert.StartsWith("Test/room/door", failure.Message);
        Assert.Equal(1, frames);
    });

    [Fact]
    public void A_reparented_object_goes_last_and_keeps_its_world_placement() => Simulation.Run(sim =>
    {
        var cart = Scenes.Active.Add("cart", new Vector3(5, 0, 0));
        (cart.LocalRotation, cart.LocalScale) = (Angles.Yaw(90), new Vector3(2));
        cart.AddChild("wheel");
        var rider = Scenes.Active.Add("rider", new Vector3(7, 0, 0));

        rider.SetParent(cart);

        Assert.Equal(1, rider.SiblingIndex);
        // The rider is 2 along X from the cart. The cart's yaw of 90 turns its own Z to world X
        // and its scale of 2 halves the distance, which gives (0, 0, 1).
        Assert.Equal(0, Vector3.Distance(rider.LocalPosition, Vector3.UnitZ), 1e-5);
        Assert.Equal(0, Vector3.Distance(rider.Forward, Vector3.UnitZ), 1e-5);
        Assert.Equal(Vector3.One, rider.Scale);
        cart.Position += Vector3.UnitY;
        Assert.Equal(0, Vector3.Distance(rider.Position, new Vector3(7, 1, 0)), 1e-5);
    });

    /// <summary>
    /// Joins the entries since the last call and clears them; with no entries it gives an empty
    /// text.
    /// </summary>
    private string TakeDiary()
    {
        var entries = string.Join(", ", _diary);
        _diary.Clear();
        return entries;
    }
}
