/*
 * Puts a character through walls, corners, stairs, ramps, crates and falls. Walk lays the floor,
 * spawns the walker at the origin and runs the script before any time has passed, so scenery can
 * be built around it first. Most tests run for a mover and for a body, with slow and fast frames,
 * and must give the same result. Expected places follow from the capsule's radius of 0.3 and the
 * pace set.
 */
using static Lanterndeep.Tests.PhysicsScenes;

namespace Lanterndeep.Tests;

public class WalkingTests
{
    /// <summary>
    /// Frame rates below and above the 50 physics steps a second, so a frame holds several steps or
    /// sometimes none.
    /// </summary>
    public static TheoryData<bool, int> Walkers => new() { { false, 20 }, { false, 144 }, { true, 20 }, { true, 144 } };

    [Theory, MemberData(nameof(Walkers))]
    public void Slides_along_a_wall_of_many_boxes_at_an_even_pace(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        // The wall's face is at x = 0.3, where the capsule already touches it, and has a seam at
        // each metre.
        for (var z = -2; z < 9; z++)
            scene.Block(new(0.3f, 0, z), new(0.35f, 3, z + 1));
        walker.Pace = new(3, 0, 3);
        sim.Pass(0.2f);
        for (var frame = 0; frame < 2 * fps; frame++)
        {
            var before = walker.Position;
            sim.Tick();
            // The wall takes the x part of the pace and leaves the z part whole: at 20 frames a
            // second 0.15 metres a frame, with no catching on seams.
            Assert.InRange(Vector3.Distance(walker.Position, before + Vector3.UnitZ * 3 / fps), 0, 0.001f);
        }
    });

    [Theory, MemberData(nameof(Walkers))]
    public void Passes_through_neither_a_thin_wall_nor_a_thin_floor(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        scene.Block(new(-9, 0, 5), new(9, 3, 5.01f));
        // From 80 metres the walker lands after about 4 seconds at some 40 metres a second, or 2
        // metres in a frame at 20 a second, against a floor 0.2 thick.
        walker.Object.Position = new(0, 80, 0);
        sim.Pass(5);
        // That is 3 metres in a frame at 20 a second, against a wall of one centimetre. The walker
        // must stop a radius before it, at 4.7.
        walker.Pace = new(0, 0, 60);
        sim.Pass(1);
        Assert.InRange(Vector3.Distance(walker.Position, new(0, 0, 4.7f)), 0, 0.002f);
    });

    [Theory, MemberData(nameof(Walkers))]
    public void Rests_in_a_sharp_corner_and_walks_out_again(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        foreach (var side in new[] { -1, 1 })
            scene.Block(new(side - 0.1f, 0, -2), new(side + 0.1f, 3, 6)).Object.Rotation = Angles.Yaw(-15 * side);
        walker.Pace = new(0.5f, 0, 4);
        sim.Pass(3);
        var wedged = walker.Position;
        sim.Pass(1);
        Assert.InRange(wedged.Z, 4, 4.25f);
        // Still pressing forwards, the walker must neither tremble nor creep.
        Assert.InRange(Vector3.Distance(walker.Position, wedged), 0, 0.01f);

        walker.Pace = new(0, 0, -2);
        sim.Pass(1);
        Assert.InRange(wedged.Z - walker.Position.Z, 1.9f, 2.1f);
    });

    [Theory, MemberData(nameof(Walkers))]
    public void Slips_round_the_post_of_a_doorway(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        // The gap runs from x = -0.65 to 0.15, so walking straight at x = 0 overlaps the right
        // post by half a radius and the walker has to be eased aside.
        scene.Block(new(0.15f, 0, 2), new(3, 3, 2.3f));
        scene.Block(new(-3, 0, 2), new(-0.65f, 3, 2.3f));
        walker.Pace = new(0, 0, 2);
        sim.Pass(2);
        // Unhindered it would reach 4; the detour may cost at most half a metre.
        Assert.InRange(walker.Position.Z, 3.5f, 4);
    });

    [Theory, MemberData(nameof(Walkers))]
    public void Takes_stairs_but_not_a_knee_high_ledge(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        for (var stair = 1; stair <= 4; stair++)
            scene.Block(new(-2, 0, stair * 0.35f), new(2, stair * 0.25f, 9));
        // The top stair is at height 1, so this ledge is 0.35 high where the stairs were 0.25
        // each. The walker stops a radius before it, at z = 3.7.
        scene.Block(new(-2, 1, 4), new(2, 1.35f, 9));
        walker.Pace = new(0, 0, 3);
        sim.Pass(3);
        Assert.InRange(Vector3.Distance(walker.Position, new(0, 1, 3.7f)), 0, 0.01f);
    });

    [Theory, MemberData(nameof(Walkers))]
    public void Keeps_to_a_ramp_going_up_standing_and_going_down(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        Ramp(scene, 40);
        // The pace counts along the ground plan: 3 for 2 seconds leads to z = 6, standing keeps it
        // there, and 1 second back leads to 3.
        foreach (var (pace, seconds, end) in new[] { (3f, 2f, 6f), (0, 3, 6), (-3, 1, 3) })
        {
            walker.Pace = new(0, 0, pace);
            sim.Pass(seconds);
            Assert.Equal(end, walker.Position.Z, 0.07f);
            // The round foot touches the slope to the side of its lowest point, so the feet hang
            // 0.3 * (1 / cos 40° - 1), about 0.09, above the surface straight below.
            Assert.InRange(walker.Position.Y - (walker.Position.Z - 1) * MathF.Tan(40 * Angles.ToRadians), 0.08f, 0.1f);
        }
    });

    [Theory, MemberData(nameof(Walkers))]
    public void Cannot_climb_a_cliff(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        Ramp(scene, 60);
        walker.Pace = new(0, 0, 5);
        sim.Pass(2);
        Assert.Equal(0, walker.Position.Y, 0.001f);
        // The round foot meets the slope before its edge at z = 1, at about 0.83.
        Assert.InRange(walker.Position.Z, 0.7f, 1);
    });

    [Theory, MemberData(nameof(Walkers))]
    public void Pushes_a_crate_straight_over_seams_until_a_wall_holds_it(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        for (var z = 0; z < 7; z++)
            scene.Block(new(0.5f, 0, z), new(1, 3, z + 1));
        scene.Block(new(-3, 0, 7), new(3, 3, 7.2f));
        // The crate's half width of 0.4 puts its side at x = 0.5, right against the wall, so
        // pushing drags it along the seams.
        var crate = scene.Crate(new(0.1f, 0, 1.5f)).Object;
        sim.Pass(3);
        walker.Pace = new(0, 0, 3);
        sim.Pass(3);
        Assert.InRange(crate.Position.Z, 4, 5);

        sim.Pass(5);
        // The end wall at 7 less half the crate gives 6.6; the walker stands behind it by 0.4 +
        // 0.3 = 0.7.
        Assert.InRange(Vector3.Distance(crate.Position, new(0.1f, 0, 6.6f)), 0, 0.04f);
        Assert.Equal(crate.Position.Z - 0.7f, walker.Position.Z, 0.02f);
    });

    [Theory, MemberData(nameof(Walkers))]
    public void Falls_when_the_ground_is_taken_away(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        var plank = scene.Block(new(-1, 1.9f, -1), new(1, 2, 1));
        walker.Object.Position = new(0, 2, 0);
        sim.Pass(1);
        Assert.Equal(new Vector3(0, 2, 0), walker.Position);
        plank.Enabled = false;
        sim.Pass(1);
        Assert.Equal(0, walker.Position.Y, 0.001f);
    });

    [Fact]
    public void A_mover_stays_grounded_on_the_level_and_does_not_move_while_off() => Walk(isBody: false, 60, (_, _, walker) =>
    {
        var mover = walker.Object.Get<CapsuleMover>();
        // Nothing ticks in this test, so only these calls move the walker, and the expected place
        // is their sum without the last one.
        mover.Move(new(2.5f, 0, 0));
        Assert.True(mover.IsGrounded);
        mover.Move(Vector3.UnitY);
        Assert.False(mover.IsGrounded);

        mover.Enabled = false;
        mover.Move(Vector3.One);
        Assert.InRange(Vector3.Distance(walker.Position, new(2.5f, 1, 0)), 0, 0.001f);
    });

    [Fact]
    public void A_body_turned_each_step_is_seen_to_turn_evenly() => Walk(isBody: true, 144, (sim, _, walker) =>
    {
        walker.DegreesPerSecond = 144;
        sim.Pass(0.1f);
        for (var frame = 0; frame < 50; frame++)
        {
            var before = walker.Object.EulerAngles.Y;
            sim.Tick();
            // 144 degrees a second over 144 frames is 1 degree a frame, although the body itself
            // turns only in steps of 1/50 second, or 2.88 degrees.
            Assert.Equal(before + 1, walker.Object.EulerAngles.Y, 0.02f);
        }
    });

    private static void Ramp(Scene scene, float degrees)
    {
        var ramp = scene.Add("Ramp", new(0, 0, 1));
        // Tilts the far end up. The box is set so that its top face runs through the object's
        // origin, which makes the slope begin at z = 1 on the floor.
        ramp.Rotation = Angles.Euler(-degrees, 0, 0);
        ramp.Add(new BoxCollider { Size = new(4, 0.2f, 10), Center = new(0, -0.1f, 5) });
    }

    [Theory, MemberData(nameof(Walkers))]
    public void Walks_and_falls_through_what_keeps_only_the_camera_out(bool isBody, int fps) => Walk(isBody, fps, (sim, scene, walker) =>
    {
        scene.Block(new(-3, 0, 1), new(3, 3, 1.5f)).Object.Layer = Layers.Camera;
        scene.Block(new(-3, 2, -3), new(3, 2.5f, 3)).Object.Layer = Layers.Camera;
        var crate = scene.Crate(new(2, 4, 0));
        // The way down leads through the slab at 2 to 2.5 metres and the way forward through the
        // wall; 2 seconds at pace 2 should lead to about z = 4 as if neither were there.
        walker.Object.Position = new(0, 4, 0);
        walker.Pace = new(0, 0, 2);
        sim.Pass(2);
        Assert.Equal(0, walker.Position.Y, 0.01f);
        Assert.InRange(walker.Position.Z, 3.5f, 4.1f);
        Assert.InRange(crate.Object.Position.Y, -0.02f, 0.02f);
    });

    private static void Walk(bool isBody, int fps, Action<Simulation, Scene, TestWalker> script) => InScene((sim, scene) =>
    {
        scene.TiledFloor();
        script(sim, scene, TestWalker.Spawn(scene, isBody));
    }, fps);
}
