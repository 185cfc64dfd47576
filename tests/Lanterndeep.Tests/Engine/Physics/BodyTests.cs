/*
 * Checks rigid bodies as they fall, rest, sleep, wake, and follow objects that are moved by hand.
 * Each test runs in a fresh simulation from InScene, builds its scenery from the shared blocks,
 * lets time pass and compares positions. Some comparisons are exact on purpose, because a resting
 * or placed body must not creep at all.
 */
using static Lanterndeep.Tests.PhysicsScenes;

namespace Lanterndeep.Tests;

public class BodyTests
{
    [Theory, InlineData(1f, 0.06f), InlineData(0.12f, 0.03f)]
    public void A_body_added_later_falls_and_comes_to_lie_on_the_floor(float length, float thickness) => InScene((sim, scene) =>
    {
        scene.TiledFloor();
        var plank = DropPlank(sim, scene, new(length, thickness, thickness * 2));
        // The plank is twice as deep as it is thick, so its centre is at half the thickness when
        // it lies flat and at the full thickness when it stands on edge. Both are accepted.
        Assert.InRange(plank.Bounds.Centre.Y, thickness / 2 - 0.012f, thickness + 0.002f);
        var resting = plank.Object.Position;
        sim.Pass(1);
        Assert.Equal(resting, plank.Object.Position);
    });

    [Fact]
    public void The_same_fall_ends_in_the_same_place_in_every_start()
    {
        var ends = new List<Matrix4x4>();
        for (var start = 0; start < 3; start++)
        {
            InScene((sim, scene) =>
            {
                scene.TiledFloor();
                scene.Crate(new(0.5f, 0, 0));
                ends.Add(DropPlank(sim, scene, new(1.5f, 0.1f, 0.3f)).Object.Matrix);
            });
        }

        // Distinct compares matrix elements exactly, so the three runs must agree to the last bit
        // and not just closely.
        Assert.Single(ends.Distinct());
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_sleeping_crate_falls_when_its_shelf_goes(bool slidesAway) => InScene((sim, scene) =>
    {
        scene.TiledFloor();
        var shelf = scene.Block(new(-1, 1.9f, -1), new(1, 2, 1));
        var crate = scene.Crate(new(0, 2, 0)).Object;
        // Long enough for the crate to come to rest, so that losing the shelf has to wake it.
        sim.Pass(3);
        Assert.Equal(2, crate.Position.Y, 0.02f);
        if (slidesAway)
            shelf.Object.Position += new Vector3(5, 0, 0);
        else
            shelf.Destroy();
        // A fall of 2 metres takes about 0.64 seconds, which leaves time to settle.
        sim.Pass(2);
        Assert.Equal(0, crate.Position.Y, 0.02f);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void A_body_goes_where_its_object_is_put_or_carried(bool isCharacter) => InScene((sim, scene) =>
    {
        scene.TiledFloor();
        var body = isCharacter ? TestWalker.Spawn(scene, isBody: true).Object.Get<Body>() : scene.Crate(Vector3.Zero);
        sim.Pass(2);
        body.Object.Position = new(4, 1, 4);
        sim.Pass(1);
        Assert.InRange(Vector3.Distance(body.Object.Position, new(4, 0, 4)), 0, 0.02f);

        var trolley = scene.Add("Trolley");
        body.IsKinematic = true;
        body.Object.SetParent(trolley);
        // The body sits at (4, 0, 4) from the trolley's origin, so it is carried to (-8 + 4, 0 +
        // 3, 0 + 4). Being kinematic, it stays up there until the flag is cleared.
        trolley.Position = new(-8, 3, 0);
        sim.Pass(1);
        Assert.InRange(Vector3.Distance(body.Object.Position, new(-4, 3, 4)), 0, 0.02f);

        body.IsKinematic = false;
        sim.Pass(2);
        Assert.InRange(Vector3.Distance(body.Object.Position, new(-4, 0, 4)), 0, 0.02f);
    }, fps: 144);

    [Fact]
    public void A_running_character_that_is_placed_stays_there() => InScene((sim, scene) =>
    {
        scene.TiledFloor();
        var walker = TestWalker.Spawn(scene, isBody: true);
        walker.Pace = Vector3.UnitZ;
        sim.Pass(1);
        // With the walker off nothing sets the velocity any more, so what is left of the run must
        // not carry the body on from its new place.
        walker.Enabled = false;
        walker.Object.Position = new(3, 0, 3);
        sim.Pass(1);
        Assert.Equal(new Vector3(3, 0, 3), walker.Position);
    }, fps: 60);

    [Fact]
    public void Without_gravity_a_body_hangs_and_a_destroyed_body_moves_no_more() => InScene((sim, scene) =>
    {
        var crate = scene.Crate(Vector3.Zero);
        crate.UsesGravity = false;
        sim.Pass(2);
        Assert.Equal(0, crate.Object.Position.Y, 0.0001f);
        crate.UsesGravity = true;
        sim.Pass(1);
        // From rest, one second of gravity gives about 4.9 metres; hanging must not have built up
        // any speed.
        Assert.InRange(crate.Object.Position.Y, -5.1f, -4.3f);

        // Only the body goes; its object lives on and can still be placed, but no longer falls.
        crate.DestroyNow();
        crate.Object.Position = Vector3.Zero;
        sim.Pass(1);
        Assert.Equal(Vector3.Zero, crate.Object.Position);
    });

    [Theory, InlineData(0), InlineData(2)]
    public void A_large_scene_allocates_nothing_per_tick(float pace) => InScene((sim, scene) =>
    {
        scene.TiledFloor();
        for (var i = 0; i < 100; i++)
            scene.Sensor("Sensor", new(i % 10 * 2 - 9, 1, i / 10 * 2 - 9));
        for (var i = 0; i < 4500; i++)
            scene.Add("Prop");
        scene.Crate(new(-5, 0, -5));
        TestWalker[] walkers = [TestWalker.Spawn(scene, isBody: true), TestWalker.Spawn(scene, isBody: false, new(3, 0, 0))];

        // The first round is not measured, so that buffers can grow to their size.
        ThereAndBack();
        Assert.Equal(0, Allocations.InSteadyPlay(ThereAndBack));

        // Walks 200 frames out and 200 back, about 6.7 metres at pace 2, so a round ends near its
        // start and can be repeated. The walker at x = 3 crosses sensors on its way.
        void ThereAndBack()
        {
            for (var frame = 0; frame < 400; frame++)
            {
                walkers[0].Pace = walkers[1].Pace = new(0, 0, frame < 200 ? pace : -pace);
                Physics.Raycast(new Ray(walkers[0].Position + Vector3.UnitY, -Vector3.UnitY), out _);
                sim.Tick();
            }
        }
    }, fps: 60);

    private static BoxCollider DropPlank(Simulation sim, Scene scene, Vector3 size)
    {
        // The centre is shifted by half the length, so the object's origin lies at one end of the
        // plank and not in its middle.
        var plank = scene.Add("Plank", new(0.2f, 3, 0.1f)).Add(new BoxCollider { Size = size, Center = new(size.X / 2, 0, 0) });
        plank.Object.Rotation = Angles.Euler(10, 20, 30);
        // The collider is in the world for half a second before it gets a body, which is the case
        // under test.
        sim.Pass(0.5f);
        plank.Object.Add(new Body { Mass = 2 });
        sim.Pass(8);
        return plank;
    }
}
