/*
 * Covers what a device inherits whatever its puzzle: the saved record, the report to the host, the
 * return of the character's view, the guard against taps meant for a mini game, and the timing of
 * the hint. The padlock serves as the sample device. Each test plays a level up to it, changes or
 * opens it, and measures from a recorded moment, with tolerances counted in frames.
 */
namespace Lanterndeep.Tests;

/// <summary>What the base gives every device: its record, its report to the host and the view it hands back.</summary>
public class DeviceBaseTests
{
    /// <summary>
    /// One frame at 60 frames a second, the unit for the tolerances below.
    /// </summary>
    private const double Frame = 1 / 60d;

    [Theory, InlineData(true, true, 1), InlineData(true, false, 0), InlineData(false, true, 0)]
    public void A_solve_is_recorded_under_the_devices_key_and_reported_only_with_both_switches_on(bool flurry, bool finished, int reports)
    {
        var host = new RecordingHost();
        new Sitting { Host = host, Scenes = DeviceRoom.ScenesWith(new PadlockSolver()) }.PlayLevel(DeviceRoom.Level, player =>
        {
            player.PlayUpToDevice();
            var device = DeviceRoom.Device;
            (device.SendFlurry, device.SendFinished) = (flurry, finished);
            player.Solve(device);

            // The record is keyed by checkpoint and object name and must be there whatever the
            // switches say; they decide only the report to the host.
            Assert.True(JsonManager.ReadFromJson($"InteractionControl{device.CheckPoint}{device.Object.Name}").IsCollected);
            Assert.Equal(reports, host.Calls.Count(call => call == $"FlurryCall4 FPS***Level2***{device.Object.Name}***Finished"));
        });
    }

    /// <summary>
    /// CameraBack matters differently in the two cases: with 3, a close returns the view after 0.2
    /// seconds but a solve after 5. With 0 both take 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0.1f), InlineData(3, false, 0.2f), InlineData(0, true, 0.1f), InlineData(0.05f, true, 0.15f), InlineData(3, true, 5)]
    public void The_character_view_comes_back_as_long_after_a_close_or_a_solve_as_the_device_holds_it(
        float cameraBack, bool solve, float seconds) =>
        new Sitting(ThirdPerson: true) { Scenes = DeviceRoom.ScenesWith(new PadlockSolver()) }.PlayLevel(DeviceRoom.Level, player =>
        {
            player.PlayUpToDevice();
            var device = DeviceRoom.Device;
            var workCamera = CameraControl.instance!.WorkCam!;
            device.CameraBack = cameraBack;
            var handedBack = 0d;
            // After a solve the wait is counted from CallOnEnd, so the handler must be attached
            // before the solving starts. After a close it is counted from the moment Close
            // returns.
            device.CallOnEnd += () => handedBack = Time.RealNow;
            player.Open(device);
            Assert.True(workCamera.IsActive);

            if (solve)
            {
                DeviceSolvers.For(device).Solve(player, device);
            }
            else
            {
                player.Close(device);
                handedBack = Time.RealNow;
            }

            // The limit of 10 seconds is well above the longest expected wait of 5, so a view that
            // comes late fails on the range below with its measured time.
            player.Until(() => !workCamera.IsActive, seconds: 10);
            Assert.InRange(Time.RealNow - handedBack, seconds - 2 * Frame, seconds + 2 * Frame);
        });

    [Fact]
    public void A_tap_on_a_mini_game_does_not_open_the_closed_device_behind_it() =>
        new Sitting { Scenes = DeviceRoom.ScenesWith(new PadlockSolver()) }.PlayLevel(DeviceRoom.Level, player =>
        {
            player.PlayUpToDevice();
            var device = DeviceRoom.Device;
            player.Open(device);
            player.Close(device);
            player.Wait(1);
            // A part's centre on the screen may be covered by something else. The ray keeps only a
            // pixel whose first hit belongs to the device, so the click would reach it if the mini
            // game did not take it.
            var face = device.Object.FindAll<Collider>().Select(part => Player.OnScreen(part.Object.Position))
                .First(pixel => Physics.Raycast(MainCamera.ScreenRay(pixel), out var hit, MainCamera.Far) && hit.Object.FindInParents<InteractionControl>() == device);

            MiniGamePlayer.TakeOffer(player.Sim, Scenes.FindAll<MiniGameBase>()[0]);
            player.Sim.Click(face);
            player.Wait(1);

            Assert.Equal((UiManager.State.Play, false), (UiManager.DefaultState, device.IsOpen));
        });

    [Fact]
    public void The_hint_comes_two_seconds_after_the_walk_goes_with_a_close_and_comes_again_at_the_next_opening() =>
        new Sitting { Scenes = DeviceRoom.ScenesWith(new PadlockSolver()) }.PlayLevel(DeviceRoom.Level, player =>
        {
            player.PlayUpToDevice();
            var device = DeviceRoom.Device;
            // Both are needed: the hint must be this device's own and the button must be showing.
            bool Offered() => HintMng.HintCurrent == device.HintAllCompleted && UIMng.HintBttn.IsActive;
            player.Enter(device, () => device.CallEnterTrigger);
            var entered = Time.RealNow;
            player.Until(Offered, seconds: 10);
            var offeredAfter = device.TimeToMoveChar + 2;
            // The clock is read after Enter has seen the trigger, so the hint may seem to come a
            // little early; the range therefore allows three frames before and one after.
            Assert.InRange(Time.RealNow - entered, offeredAfter - 3 * Frame, offeredAfter + Frame);

            // The close key would first put away the level's start preview, which may still be up.
            player.Click(UIMng.ClosePuzzleBttn);
            Assert.True(device.CalledClosePuzzle);
            Assert.False(Offered());
            player.Open(device);
            player.Until(Offered, seconds: 10);
        });
}
