/*
 * Feeds keyboard, mouse, gamepad and touch events to a simulated game and checks how the player
 * walks, looks, opens panels and points. InRoom opens a test room and runs a script in it, Steer
 * plays the same movement on any of the kinds of input, and AssertNothingSteers uses Steer to show
 * that a panel holds the player still. Events are queued first and take effect when the simulation
 * ticks or passes time, so a tick between two events decides whether the game sees them apart.
 */
namespace Lanterndeep.Tests;

public class DesktopControlsTests
{
    public static IEnumerable<object[]> EveryKindAndView =>
        from kind in Enum.GetValues<InputKind>() from thirdPerson in (bool[])[false, true] select (object[])[kind, thirdPerson];

    private static float Heading => MainCamera.Object.EulerAngles.Y;

    [Theory, MemberData(nameof(EveryKindAndView))]
    public void The_same_input_walks_and_turns_equally_far_at_any_frame_rate(InputKind kind, bool thirdPerson)
    {
        // 60 frames a second is the yardstick. Its own ranges are checked first, because a player
        // who never moved would make the ratios below meaningless.
        var usual = Measure(60);
        Assert.InRange(usual.Metres, 2, 5);
        Assert.InRange(usual.Degrees, 15, 120);
        foreach (var (metres, degrees) in new[] { Measure(30), Measure(144) })
        {
            Assert.Equal(1, metres / usual.Metres, 0.05f);
            Assert.Equal(1, degrees / usual.Degrees, 0.05f);
        }

        (float Metres, float Degrees) Measure(int fps)
        {
            (float, float) result = default;
            InRoom(thirdPerson, sim =>
            {
                sim.FramesPerSecond = fps;
                var start = Player.Position;
                // Walking is measured before any looking, so the path stays along z and the
                // difference in Z is the distance.
                Steer(sim, kind, seconds: 1.5f, looks: false);
                var metres = Player.Position.Z - start.Z;

                // The left thumb goes down first, which makes it the pointer on a touch screen.
                Steer(sim, kind, seconds: 1, looks: true);
                // The heading itself counts as the turn, since the view starts at 0. Signed keeps
                // a small turn to the left from reading as nearly 360.
                result = (metres, Angles.Signed(Heading));
                // Proves that the events were taken for the intended kind, and not for another one
                // that happens to walk as far.
                Assert.Equal(kind, Input.LastKind);
            });
            return result;
        }
    }

    [Theory, InlineData(false, 640, 360), InlineData(false, 2520, 1080), InlineData(true, 640, 360), InlineData(true, 2520, 1080)]
    public void The_mouse_turns_the_view_in_the_same_frame_and_equally_far_in_any_window(bool thirdPerson, int width, int height) =>
        InRoom(thirdPerson, sim =>
        {
            sim.Input.Enqueue(new Resized(width, height));
            sim.Pass(0.1f);
            sim.Input.Enqueue(new PointerTravelled(new Vector2(250, 0)));
            // A single tick follows the travel, so a view that eased towards its target over
            // several frames would fail. 250 pixels make 36 degrees, or 0.144 a pixel, whatever
            // the window's size.
            sim.Tick();
            Assert.Equal(36, Heading, 0.5f);
        });

    [Theory]
    [InlineData(ThirdPersonBody.WalkSpeed, Key.W), InlineData(ThirdPersonBody.WalkSpeed, Key.Up, Key.Right)]
    [InlineData(ThirdPersonBody.RunSpeed, Key.W, Key.A, Key.Shift)]
    public void The_miner_walks_or_runs_as_fast_on_a_diagonal_and_stops_without_drift(float speed, params Key[] keys) => InRoom(true, sim =>
    {
        var player = new Player(sim);
        player.Hold(keys);
        sim.Pass(1);
        // Two keys held together must not add up: a plain sum of both directions would be about
        // 1.41 times too fast.
        Assert.Equal(speed, CharacterMng.CharacterTransform.Get<Body>().Velocity.Flat().Length(), 0.1f);
        // Holding no keys lets go of the others. The body gets 0.1 seconds to stop, and must then
        // keep its place for a whole second.
        player.Hold();
        sim.Pass(0.1f);
        var stopped = Player.Position;
        sim.Pass(1);
        Assert.Equal(0, Player.FlatDistance(stopped, Player.Position), 0.001f);
    });

    [Theory]
    [InlineData(false, Key.Escape, Key.Escape), InlineData(true, Key.Escape, Key.Enter), InlineData(true, Key.PadStart, Key.PadEast)]
    [InlineData(false, Key.I, Key.I), InlineData(true, Key.I, Key.Escape), InlineData(false, Key.PadNorth, Key.PadNorth)]
    [InlineData(true, Key.M, Key.M), InlineData(false, Key.PadBack, Key.PadEast)]
    public void A_panel_frees_the_mouse_and_nothing_steers_under_it_until_one_key_closes_it(bool thirdPerson, Key opens, Key closes) =>
        InRoom(thirdPerson, sim =>
        {
            // The cases pair the key that opens a panel with the same key or another one that
            // closes it, on keyboard and gamepad. One press must give back both control and the
            // captured mouse.
            sim.Press(opens);
            AssertNothingSteers(sim);
            sim.Press(closes);
            sim.Pass(1);
            Assert.True(Player.HasControl && sim.Controls.CapturesPointer);
        });

    [Theory, InlineData(false), InlineData(true)]
    public void Nothing_steers_or_opens_the_inventory_under_the_shop_or_a_mini_game(bool thirdPerson) => InRoom(thirdPerson, sim =>
    {
        // In this level the rules themselves would let the first-person body walk on under a mini-game.
        TestRoom.Open(sim, thirdPerson: thirdPerson, level: 0);
        // The mini-game is looked up while this array is built, so the room must be open before.
        // Each turn closes what it opened with Escape, or the second would start under the first.
        foreach (var open in (Action[])[() => CoinManager.instance!.GoToShop(CurrencyIndex.Coins), Scenes.FindAll<MiniGameBase>()[0].StartGame])
        {
            open();
            AssertNothingSteers(sim);
            sim.Press(Key.I);
            Assert.False(InventoryMng.InvertoryPanel.IsActive);
            sim.Press(Key.Escape);
            sim.Pass(1);
            Assert.True(Player.HasControl);
        }
    });

    [Fact]
    public void Tab_frees_the_mouse_until_it_clicks_the_world_and_a_captured_click_is_the_action_button() => InRoom(false, sim =>
    {
        var actions = 0;
        CharacterMng.SetNewFBttn(true, () => actions++);
        sim.Press(Key.Tab);
        // The pointer is put on the pause button so that it points at something while it is free;
        // the clicks below go elsewhere.
        sim.Input.Enqueue(new PointerMoved(Widgets.PressPoint(UIMng.PauseBttn.Get<Widget>())!.Value));
        sim.Pass(0.5f);
        Assert.True(sim.Controls is { CapturesPointer: false, PointsAtSomething: true });

        // The first click on the world captures the mouse again and must not act, so the count
        // stays 0. The second comes while the mouse is captured and presses the action button,
        // which makes it 1.
        foreach (var expected in (int[])[0, 1])
        {
            sim.Input.Enqueue(new PointerButton(true, Screen.Size / 3));
            sim.Input.Enqueue(new PointerButton(false, Screen.Size / 3));
            sim.Tick(3);
            Assert.True(sim.Controls.CapturesPointer);
            Assert.Equal(expected, actions);
        }
    });

    [Fact]
    public void Walking_and_looking_recover_when_quick_keys_have_held_the_thumbs_up() => InRoom(true, sim =>
    {
        sim.Press(Key.Tab);
        // The mouse is free when these four events arrive in one batch: Space goes down and up,
        // Tab captures the mouse, and W starts to walk. W is not released, so the player must
        // still be moving after the pause.
        foreach (var (key, down) in new[] { (Key.Space, true), (Key.Space, false), (Key.Tab, true), (Key.W, true) })
            sim.Input.Enqueue(new KeyChanged(key, down));
        sim.Pass(0.3f);
        sim.Input.Enqueue(new PointerTravelled(new Vector2(250, 0)));
        sim.Tick();
        Assert.True(CharacterGlobalPrefs.Moving);
        Assert.Equal(36, Heading, 0.5f);
    });

    [Fact]
    public void The_wheel_zooms_the_map_within_its_limits() => InRoom(false, sim =>
    {
        sim.Press(Key.M);
        // Thirty notches are meant to go far past either end, and the scale must then equal the
        // limit exactly. The second turn starts from the greatest scale and runs down to the
        // least.
        foreach (var (notches, scale) in new[] { (30, MapControlZoom.MaxScale), (-30, MapControlZoom.MinScale) })
        {
            sim.Input.Enqueue(new WheelTurned(notches));
            sim.Tick();
            Assert.Equal(scale, Scenes.FindAll<MapControlZoom>()[0].CaseScale.LocalScale.X);
        }
    });

    [Fact]
    public void Letters_are_no_shortcuts_while_a_field_has_the_keyboard() => InRoom(false, sim =>
    {
        var field = Scenes.Active.Add("Form").AddCanvas(CanvasOrder.Screen).AddField("Field", "won.feedback", Place.Bottom(0, 80), Lettering.Body);
        sim.Click(field);
        sim.Press(Key.M);
        sim.Press(Key.I);
        Assert.Equal(UiManager.State.Play, UiManager.DefaultState);
        sim.Press(Key.Escape);
        Assert.True(UIMng.PausePanel.IsActive);
    });

    [Fact]
    public void A_gamepad_points_at_a_piece_and_drags_it() =>
        new Sitting { Scenes = DeviceRoom.ScenesWith(new GearHandleSolver()) }.PlayLevel(DeviceRoom.Level, player =>
        {
            var (sim, device) = (player.Sim, (DoorGearControl)DeviceRoom.Device);
            player.Open(device);
            Assert.False(sim.Controls.CapturesPointer || sim.Controls.PointsAtSomething);

            // The pointer starts from the middle of the screen, so the stick is pushed along the
            // line from there to the arrow, at full tilt because the direction has length 1.
            sim.Input.Enqueue(new StickMoved(true, (Player.OnScreen(device.Arrow.Position) - Screen.Size / 2).Normalized()));
            sim.Until(() => sim.Controls.PointsAtSomething, seconds: 2);
            // The stick is let go before the button goes down, and the tick takes the press while
            // the pointer rests on the arrow. Moving in the same frame could grab beside it.
            sim.Input.Enqueue(new StickMoved(true, Vector2.Zero));
            sim.Input.Enqueue(new KeyChanged(Key.PadSouth, true));
            sim.Tick();
            sim.Input.Enqueue(new StickMoved(true, Vector2.UnitX));
            sim.Pass(1);
            sim.Input.Enqueue(new KeyChanged(Key.PadSouth, false));
            sim.Tick();
            Assert.True(device.IsRecorded);

            // The view rests on the solved device for a moment, and is given back as it was left.
            sim.Input.Enqueue(new StickMoved(true, Vector2.Zero));
            sim.Tick(3);
            // At 36 degrees for 250 pixels, this travel would turn the view by about 58. A heading
            // within 20 of zero shows that it was ignored while the view rested on the device.
            sim.Input.Enqueue(new PointerTravelled(new Vector2(400, 0)));
            sim.Pass(3);
            Assert.Equal(0, Angles.Signed(Heading), 20f);
        });

    private static void InRoom(bool thirdPerson, Action<Simulation> script) => Simulation.Run(sim =>
    {
        TestRoom.Open(sim, thirdPerson: thirdPerson);
        script(sim);
    });

    /// <summary>
    /// Tries the keyboard with the mouse and then the gamepad, both walking and looking, and
    /// expects place and heading unchanged. The second at the start lets the panel open and the
    /// body come to rest before they are noted.
    /// </summary>
    private static void AssertNothingSteers(Simulation sim)
    {
        sim.Pass(1);
        Assert.False(sim.Controls.CapturesPointer);
        var (place, heading) = (Player.Position, Heading);
        Steer(sim, InputKind.KeyboardAndMouse, seconds: 0.5f, looks: true);
        Steer(sim, InputKind.Gamepad, seconds: 0.5f, looks: true);
        Assert.Equal(0, Player.FlatDistance(place, Player.Position), 0.001f);
        Assert.Equal(0, Angles.Delta(heading, Heading), 0.01f);
    }

    /// <summary>Steers straight ahead, and looks to the right at an even pace.</summary>
    private static void Steer(Simulation sim, InputKind kind, float seconds, bool looks)
    {
        const float PixelsPerSecond = 200;
        var thumb = OnScreenControls.NewJoystick.Object.Position.XY();
        var frames = (int)MathF.Round(seconds * sim.FramesPerSecond);
        // The step shrinks as the frame rate grows, 3.33 pixels at 60 and 1.39 at 144, so the pace
        // stays at 200 pixels a second.
        var step = Vector2.UnitX * (looks ? PixelsPerSecond / sim.FramesPerSecond : 0);
        // One frame begins the input and one ends it around the moving frames: 1.5 seconds at 60
        // frames a second give 90 moving frames and 92 ticks.
        for (var frame = 0; frame <= frames + 1; frame++)
        {
            var phase = frame == 0 ? TouchPhase.Began : frame <= frames ? TouchPhase.Moved : TouchPhase.Ended;
            var held = phase != TouchPhase.Ended;
            // Touches report where a finger is, so the second one's travel is the step times the
            // frame, held at its last place when it lifts. The mouse reports how far it went, so
            // it sends the bare step in moving frames. The first thumb lands on the joystick and
            // then stays 45 pixels above its start.
            InputEvent[] events = kind switch
            {
                InputKind.Touch =>
                [
                    new TouchChanged(0, phase, thumb + Vector2.UnitY * (frame > 0 ? 45 : 0)),
                    new TouchChanged(1, phase, Screen.Size * new Vector2(0.6f, 0.5f) + step * Math.Min(frame, frames)),
                ],
                InputKind.Gamepad =>
                    [new StickMoved(true, held ? Vector2.UnitY : default), new StickMoved(false, Vector2.UnitX * (held && looks ? 0.5f : 0))],
                _ => [new KeyChanged(Key.W, held), new PointerTravelled(phase == TouchPhase.Moved ? step : default)],
            };
            Array.ForEach(events, sim.Input.Enqueue);
            sim.Tick();
        }

        // Everything is released by now, and the pause lets body and view come to rest before the
        // caller measures.
        sim.Pass(0.2f);
    }
}
