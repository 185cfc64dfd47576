/*
 * Checks how viewpoints drive the main camera: which one wins, how the view passes between them,
 * and how the orbit turns, avoids obstacles, recentres and shakes. WithOrbit sets up a main camera
 * and an orbit of priority 0 around a head 1.5 m up, so that a plain Viewpoint added by a test
 * outranks the orbit. Input comes through queued events or the Viewpoints.AxisInput hook and takes
 * effect on the next tick, after which the tests read the camera's place and angles.
 */
namespace Lanterndeep.Tests;

public class CameraRigTests
{
    private static void WithOrbit(Action<Simulation, Scene, OrbitViewpoint> script) => Simulation.Run(sim =>
    {
        var scene = sim.Open(scene =>
        {
            scene.Add("Camera").Add(new Camera { IsMain = true });
            // The lowest priority used here lets the orbit show only while no other viewpoint is
            // active.
            scene.Add("Orbit").Add(new OrbitViewpoint { Priority = 0, Follow = scene.Add("Head", new Vector3(0, 1.5f, 0)) });
        });
        script(sim, scene, scene.Root.FindAll<OrbitViewpoint>()[0]);
    });

    [Fact]
    public void The_latest_of_the_highest_viewpoints_takes_over_with_a_blend_and_gives_the_view_back() => WithOrbit((sim, scene, orbit) =>
    {
        var first = scene.Add("First", new Vector3(-2, 1, 0)).Add(new Viewpoint());
        var second = scene.Add("Second", new Vector3(2, 1, 0)).Add(new Viewpoint { FieldOfView = 30 });
        // Although added last, this one must not win, since its priority is below the default of
        // the other two.
        scene.Add("Lesser").Add(new Viewpoint { Priority = 1 });
        sim.Pass(0.3f);
        // The view is on its way from the orbit at x = 0 to the second viewpoint at x = 2, and
        // must have arrived by 0.8 s.
        Assert.InRange(MainCamera.Object.Position.X, 0.5f, 1.5f);
        sim.Pass(0.5f);
        Assert.Equal((second.Object.Position, 30), (MainCamera.Object.Position, MainCamera.FieldOfView));

        // The wall stands at x = 0, between the two viewpoints, so the way back must be a cut that
        // is complete after one tick and not a blend through the wall.
        scene.Add("Wall").Add(new BoxCollider { Size = new Vector3(0.2f, 9, 9) });
        second.Object.SetActive(false);
        sim.Tick();
        Assert.Equal(first.Object.Position, MainCamera.Object.Position);
    });

    [Fact]
    public void The_orbit_tells_the_camera_whom_it_circles_and_a_fixed_viewpoint_of_no_one() => WithOrbit((sim, scene, orbit) =>
    {
        sim.Tick();
        Assert.Equal(orbit.Follow!.Position, MainCamera.Subject);

        var device = scene.Add("Device", new Vector3(2, 1, 0)).Add(new Viewpoint());
        sim.Tick();
        Assert.Null(MainCamera.Subject);

        device.Object.SetActive(false);
        orbit.Object.SetActive(false);
        // With no viewpoint left, a subject set by hand must be cleared as well, or it would
        // outlive the orbit that it belonged to.
        MainCamera.Subject = Vector3.One;
        sim.Tick();
        Assert.Null(MainCamera.Subject);
    });

    [Fact]
    public void A_fitting_viewpoint_shows_as_much_from_side_to_side_at_4_to_3_as_at_16_to_9() => WithOrbit((sim, scene, _) =>
    {
        // Without a blend the viewpoint holds the view from the first tick, so both window sizes
        // are measured from the same place.
        scene.Add("Device").Add(new Viewpoint { FitsNarrowWindow = true, BlendSeconds = 0 });
        float EdgeAt(int width, int height)
        {
            sim.Input.Enqueue(new Resized(width, height));
            sim.Tick();
            return MainCamera.WorldToViewport(new Vector3(0.8f, 0, 1)).X;
        }

        Assert.Equal(EdgeAt(1280, 720), EdgeAt(800, 600), 0.001f);
    });

    [Theory, InlineData(30), InlineData(60), InlineData(144)]
    public void The_same_travel_turns_the_orbit_equally_and_a_wall_keeps_it_in(int fps) => WithOrbit((sim, scene, orbit) =>
    {
        sim.FramesPerSecond = fps;
        // The wall's near face is at x = -1, so the limit of -0.8 below keeps the camera 0.2 m
        // clear of it.
        scene.Add("Wall", new Vector3(-1.5f, 0, 0)).Add(new BoxCollider { Size = new Vector3(1, 9, 9) });
        for (var frame = 0; frame < fps; frame++)
        {
            // Over one second the shares add up to one screen height at any frame rate, which must
            // turn the orbit by 129.6 degrees.
            sim.Input.Enqueue(new PointerTravelled(new Vector2((float)Screen.Height / fps, 0)));
            sim.Tick();
            Assert.True(MainCamera.Object.Position.X > -0.8f);
        }

        Assert.Equal(129.6f, MainCamera.Object.EulerAngles.Y, 0.1f);
    });

    /// <summary>A post of rock, or a camera stop such as a timber, that the orbit sweeps past quickly or slowly.</summary>
    [Theory]
    [InlineData(120, false, Layers.Default)]
    [InlineData(6, true, Layers.Default)]
    [InlineData(120, false, Layers.Camera)]
    [InlineData(6, true, Layers.Camera)]
    public void A_post_pulls_the_orbit_in_only_if_it_stays_in_the_way(float turnPerSecond, bool pulledIn, Layers layer) => WithOrbit((sim, scene, orbit) =>
    {
        var post = scene.Add("Post", new Vector3(-1.3f, 0, 0));
        post.Add(new BoxCollider { Size = new Vector3(0.2f, 9, 0.2f) });
        post.Layer = layer;
        // Scaling by the frame's time makes the sweep equally fast at any frame rate, so only its
        // speed decides how long the post is in the way.
        Viewpoints.AxisInput = name => name == "Mouse X" ? turnPerSecond * Time.Delta : 0;
        var nearest = float.MaxValue;
        sim.Until(() =>
        {
            // Measured on the ground from the axis of the orbit. The post stands 1.2 to 1.4 m out,
            // so a camera pulled in front of it comes well below 2 m.
            nearest = MathF.Min(nearest, MainCamera.Object.Position.Flat().Length());
            return MainCamera.Object.EulerAngles.Y > 150;
        });

        Assert.Equal(pulledIn, nearest < 2);
    });

    /// <summary>Rock and camera stops behind the orbit, and where the camera must end up: in front of a thin stop that hides the character.</summary>
    [Theory]
    [InlineData(Layers.Default, -2.2f, 1.6f, false, -1.4f, 0)]
    [InlineData(Layers.Camera, -2.2f, 1.6f, true, -1.4f, 0)]
    [InlineData(Layers.Camera, -1.3f, 0.2f, true, -1.2f, -1.05f)]
    public void The_orbit_jumps_in_front_of_rock_but_keeps_its_lens_out_of_a_camera_stop_smoothly(
        Layers layer, float middle, float depth, bool glides, float nearestZ, float farthestZ) => WithOrbit((sim, scene, orbit) =>
    {
        // The orbit settles first, so that the steps measured below come from the stop alone.
        sim.Pass(1);
        // A stop reaches half its depth either way: -2.2 with 1.6 spans z from -3 to -1.4, and
        // -1.3 with 0.2 spans -1.4 to -1.2. The camera must end up on the head's side of the near
        // face.
        var stop = scene.Add("Stop", new Vector3(0, 1.5f, middle));
        stop.Add(new BoxCollider { Size = new Vector3(6, 6, depth) });
        stop.Layer = layer;
        float Reach() => Vector3.Distance(MainCamera.Object.Position, orbit.Follow!.Position);
        var (reach, biggestStep) = (Reach(), 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            // The old reach is still in place while the right-hand side below is worked out, so
            // the difference is this tick's move inwards. A jump shows as one step of 0.3 m or
            // more.
            sim.Tick();
            (reach, biggestStep) = (Reach(), MathF.Max(biggestStep, reach - Reach()));
        }

        Assert.Equal(glides, biggestStep < 0.3f);
        Assert.InRange(MainCamera.Object.Position.Z, nearestZ, farthestZ);
        // The lens needs 0.1 m of free space all round, not just a centre outside the stop.
        Assert.False(Physics.CheckSphere(MainCamera.Object.Position, 0.1f, layer));
    });

    [Fact]
    public void The_orbit_asks_the_hook_for_its_axes_and_recentres_only_when_allowed() => WithOrbit((sim, _, orbit) =>
    {
        // One tick of this tips the view down by more than 20 degrees. With the axes at 0
        // afterwards, it must stay there for 15 s until recentring is allowed.
        Viewpoints.AxisInput = name => name == "Mouse Y" ? -30 : 0;
        sim.Tick();
        Viewpoints.AxisInput = _ => 0;
        sim.Pass(15);
        Assert.True(MainCamera.Object.EulerAngles.X > OrbitViewpoint.RestPitch + 20);

        orbit.Recenters = true;
        sim.Pass(15);
        Assert.Equal(OrbitViewpoint.RestPitch, MainCamera.Object.EulerAngles.X, 0.5f);
    });

    [Fact]
    public void A_shake_moves_the_camera_and_dies_away_without_a_trace() => WithOrbit((sim, _, orbit) =>
    {
        // The orbit must be at rest, or its own settling would count as shake.
        sim.Pass(5);
        var rest = MainCamera.Object.Position;
        orbit.Shake = new Shake { AmplitudeGain = 2 };
        sim.Until(() => Vector3.Distance(rest, MainCamera.Object.Position) > 0.04f, 1);

        // With both gains at 0 the camera must come back to within a millimetre, so the shake may
        // not be added to the orbit's own place.
        orbit.Shake.AmplitudeGain = orbit.Shake.FrequencyGain = 0;
        sim.Pass(1);
        Assert.Equal(0, Vector3.Distance(rest, MainCamera.Object.Position), 0.001f);
    });
}
