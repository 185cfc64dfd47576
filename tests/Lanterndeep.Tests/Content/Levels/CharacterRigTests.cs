/*
 * Tests the character's body, cameras and gear from the input side, in both views where both
 * matter. Keys, pointer travel and touches are queued on the simulation's input and take effect
 * once frames run. InRoom opens a fresh room for each run, optionally furnished first, and the
 * tests then read the body's position, the main camera and the stage's lists of lights and
 * cameras.
 */
namespace Lanterndeep.Tests;

public class CharacterRigTests
{
    private static SceneObject Body => CharacterMng.CharacterTransform;

    private static float ViewYaw => Angles.Signed(MainCamera.Object.EulerAngles.Y);

    private static void InRoom(bool thirdPerson, Action<Simulation, TestRoom> script, Action<TestRoom>? furnish = null) =>
        Simulation.Run(sim => script(sim, TestRoom.Open(sim, furnish, thirdPerson)));

    /// <summary>
    /// The release is only queued when this returns, so the key stays down until the caller runs
    /// another frame.
    /// </summary>
    private static void Hold(Simulation sim, Key key, float seconds)
    {
        sim.Input.Enqueue(new KeyChanged(key, true));
        sim.Pass(seconds);
        sim.Input.Enqueue(new KeyChanged(key, false));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_same_input_walks_and_turns_equally_far_at_any_frame_rate_and_stops_without_drift(bool thirdPerson)
    {
        (float Walked, float Turned) Try(int fps)
        {
            var (walked, turned) = (0f, 0f);
            InRoom(thirdPerson, (sim, room) =>
            {
                sim.FramesPerSecond = fps;
                Hold(sim, Key.W, 1.5f);
                // Takes in the queued release and lets the body stop before the distance is read.
                sim.Pass(0.1f);
                walked = Vector3.Distance(room.Start.Position, Body.Position);
                for (var frame = 0; frame < fps / 2; frame++)
                {
                    // The travel adds up to 540 in half a second at any rate: 30 frames of 18 at
                    // 60 a second, 15 of 36 at 30, and 72 of 7.5 at 144.
                    sim.Input.Enqueue(new PointerTravelled(new Vector2(1080f / fps, 0)));
                    sim.Tick();
                }

                turned = ViewYaw;
                // An idle second, in which neither the position nor the view may creep.
                sim.Pass(1);
                Assert.Equal(walked, Vector3.Distance(room.Start.Position, Body.Position), 0.001f);
                Assert.Equal(turned, ViewYaw, 0.01f);
            });
            return (walked, turned);
        }

        var usual = Try(60);
        Assert.InRange(usual.Walked, 2.5f, 4.5f);
        Assert.Equal(78, usual.Turned, 3f);
        // Slow and fast rates are compared with the run at 60 and may differ from it by 3 percent.
        Assert.All([Try(30), Try(144)], other =>
        {
            Assert.Equal(usual.Walked, other.Walked, usual.Walked * 0.03f);
            Assert.Equal(usual.Turned, other.Turned, usual.Turned * 0.03f);
        });
    }

    [Theory, InlineData(false), InlineData(true)]
    public void One_finger_walks_while_another_turns_the_view(bool thirdPerson) => InRoom(thirdPerson, (sim, room) =>
    {
        var stick = Widgets.PressPoint(room.Parts.Controls.NewJoystick._joystickContainerRect)!.Value;
        var look = Screen.Size * new Vector2(0.7f, 0.5f);
        sim.Input.Enqueue(new TouchChanged(1, TouchPhase.Began, stick));
        sim.Input.Enqueue(new TouchChanged(2, TouchPhase.Began, look));
        sim.Tick();
        // Moves carry positions, not steps, so this finger is moved once and then rests there,
        // while the other goes 4 further each frame, 200 in all.
        sim.Input.Enqueue(new TouchChanged(1, TouchPhase.Moved, stick + new Vector2(0, 60)));
        for (var frame = 1; frame <= 50; frame++)
        {
            sim.Input.Enqueue(new TouchChanged(2, TouchPhase.Moved, look + new Vector2(4 * frame, 0)));
            sim.Tick();
        }

        Assert.InRange(Body.Position.Z - room.Start.Position.Z, 1.5f, 3.5f);
        Assert.InRange(ViewYaw, 20, 50);
    });

    [Fact]
    public void The_orbit_camera_stays_in_the_room_while_the_miner_scrapes_along_its_walls() => InRoom(thirdPerson: true, (sim, room) =>
    {
        var nearest = float.MaxValue;
        // Never released, so the miner keeps walking while the view turns and he is led along the
        // walls.
        sim.Input.Enqueue(new KeyChanged(Key.S, true));
        for (var frame = 0; frame < 900; frame++)
        {
            // The view turns steadily sideways while the sine swings it up and down, about once in
            // 251 frames, so the boom meets walls, floor and ceiling at many angles.
            sim.Input.Enqueue(new PointerTravelled(new Vector2(3, 9 * MathF.Sin(frame / 40f))));
            sim.Tick();

            var chest = Body.Position + Vector3.UnitY * 1.4f;
            var boom = MainCamera.Object.Position - chest;
            nearest = MathF.Min(nearest, boom.Length());
            Assert.True(room.Mine.Rooms[0].Bounds.Contains(MainCamera.Object.Position), $"The camera is at {MainCamera.Object.Position}.");
        }

        // Without a boom pushed in below a metre at least once, staying inside the room would
        // prove nothing.
        Assert.True(nearest < 1, "The camera never met a wall.");
    });

    [Theory, InlineData(false), InlineData(true)]
    public void The_character_gets_its_own_view_back_after_a_cut_scene(bool thirdPerson)
    {
        // Filled in by the furnishing callback at the end, which runs while the room is being
        // opened and so before the script uses them.
        SceneObject camera = null!;
        CinematicCutScenes cutScene = null!;
        InRoom(thirdPerson, (sim, _) =>
        {
            var (own, cameras) = (Viewpoints.Live, sim.Runtime.Stage.Cameras.Count);
            cutScene.CallCam();
            sim.Pass(1);
            Assert.Same(camera, Viewpoints.Live!.Object);
            // Other cameras may stay on the stage during the shot, but only one may have layers to
            // draw.
            Assert.Single(sim.Runtime.Stage.Cameras, drawn => drawn.Mask != Layers.None);

            // Five seconds in all, well past the clip of 2, after which the own viewpoint must be
            // live and no extra camera left behind.
            sim.Pass(4);
            Assert.Equal((own, cameras), (Viewpoints.Live, sim.Runtime.Stage.Cameras.Count));
        }, room =>
        {
            camera = room.Scene.Add("Shot", room.Start.Moved(2, 2, 2).Position, active: false);
            camera.Add(new Viewpoint());
            camera.Add(new ClipPlayer()).Add("Enter", new Clip().Lasting(2));
            cutScene = room.Scene.Add("CutScene").Add(new CinematicCutScenes { Cam = camera });
        });
    }

    [Fact]
    public void The_automatic_look_arrives_within_a_second() => InRoom(thirdPerson: false, (sim, room) =>
    {
        var target = room.Scene.Add("Target", room.Start.Moved(2, 0.5f, -1).Position);
        CharacterMng.CharacterFPS.AimLook.LookAtThis(target);
        sim.Pass(1);

        // The middle of the viewport is (0.5, 0.5), so the target must end up in the centre of the
        // view.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f), MainCamera.WorldToViewport(target.Position).XY()), 0.01f);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void Lights_and_night_vision_come_and_go_with_their_gear(bool thirdPerson) => InRoom(thirdPerson, (sim, room) =>
    {
        var (rig, lights) = (room.Parts.Rig, sim.Runtime.Stage.Lights.Count);
        foreach (var on in new[] { true, false })
        {
            rig.EDTorch(on);
            rig.EDLantern(on);
            rig.EDNightVision(on);
            sim.Tick();
            // Three pieces of gear are switched but only two lights are expected, as night vision
            // is read from the camera instead.
            Assert.Equal((lights + (on ? 2 : 0), on), (sim.Runtime.Stage.Lights.Count, MainCamera.NightVision));
        }
    });

    [Theory, InlineData(false), InlineData(true)]
    public void Walking_allocates_nothing(bool thirdPerson) => InRoom(thirdPerson, (sim, room) =>
    {
        room.Parts.Rig.EDLantern(true);
        // Backing away first leaves room to walk forward during the measurement.
        Hold(sim, Key.S, 6);
        sim.Input.Enqueue(new KeyChanged(Key.W, true));
        // The first half second of the new walk is kept out of the measurement, along with
        // anything that starting to move allocates.
        sim.Pass(0.5f);

        Assert.Equal(0, Allocations.InSteadyPlay(() => sim.Pass(0.5f)));
    });

    [Fact]
    public void A_look_refused_while_control_is_away_is_logged_once_for_each_stretch() => InRoom(thirdPerson: false, (sim, room) =>
    {
        // Taken before the stretches and read after them, so the test relies on this sequence
        // following the log as it grows.
        var lines = sim.Runtime.Log.Lines(LogLevel.Debug);
        for (var stretch = 0; stretch < 2; stretch++)
        {
            CharacterGlobalPrefs.CanControl = false;
            for (var frame = 0; frame < 30; frame++)
            {
                sim.Input.Enqueue(new PointerTravelled(new Vector2(4, 0)));
                sim.Tick();
            }

            // Giving control back ends the stretch, so the next refusal is logged again: 60
            // refused frames make two lines.
            CharacterGlobalPrefs.CanControl = true;
            sim.Pass(0.5f);
        }

        Assert.Equal(["CantControl", "CantControl"], lines.Where(line => line == "CantControl"));
    });
}
