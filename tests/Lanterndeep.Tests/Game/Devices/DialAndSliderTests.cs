/*
 * Tests a door device in which a dial picks a setting and a slider then works it, each holding the
 * other in check. Open starts a level, opens the device and hands it over as a
 * DoorTransmissionControl; the solver's Dial and Push do the moves.
 */
namespace Lanterndeep.Tests;

public sealed class DialAndSliderTests
{
    /// <summary>
    /// A setting of -1 means none was near enough. 355 and 14 degrees both give setting 2 though
    /// they lie on either side of zero, so the distance must wrap round.
    /// </summary>
    [Theory, InlineData(355, 2), InlineData(14, 2), InlineData(18, -1), InlineData(22, 1), InlineData(180, -1)]
    public void The_dial_takes_a_setting_along_the_shorter_arc_and_only_then_frees_the_slider(float degrees, int setting) => Open((player, device) =>
    {
        DialAndSliderSolver.Dial(player, device, degrees);
        DialAndSliderSolver.Push(player, device, share: 1);

        Assert.Equal(setting, device.WhatIsEnabled);
        // A full push clears IsTriggered on the chosen state alone; with no setting the slider
        // stays blocked, and FindIndex gives -1.
        Assert.Equal(setting, device.TransmissionStates.ToList().FindIndex(state => !state.IsTriggered));
    });

    [Theory, InlineData(0.4f, true), InlineData(0.7f, false)]
    public void The_dial_is_locked_unless_the_slider_springs_home(float share, bool home) => Open((player, device) =>
    {
        DialAndSliderSolver.Push(player, device, share);
        player.Wait(0.3f);

        Assert.Equal((home, home), (device.MovePart.LocalPosition.Y == 0, device.RotatePart.Get<Collider>().Enabled));

        // The lock must outlast a close, or reopening would free the dial with the slider still
        // out.
        player.Close(device);
        player.Open(device);
        Assert.Equal(home, device.RotatePart.Get<Collider>().Enabled);
    });

    [Fact]
    public void The_dial_is_taken_again_from_the_setting_it_snapped_to() => Open((player, device) =>
    {
        DialAndSliderSolver.Dial(player, device, 22);
        var setting = device.TransmissionStates[device.WhatIsEnabled].RotateZ;

        // The dial is held without being moved, so any turn would come from a stale angle kept
        // from before the snap.
        player.Grab(device.RotatePart);
        player.Wait(0.5f);
        Assert.Equal(0, Angles.Delta(device.RotatePart.LocalEulerAngles.Z, setting), tolerance: 0.5f);
        player.Release();
    });

    private static void Open(Action<Player, DoorTransmissionControl> script) =>
        new Sitting { Scenes = DeviceRoom.ScenesWith(new DialAndSliderSolver()) }.PlayLevel(DeviceRoom.Level, player =>
        {
            player.Open(DeviceRoom.Device);
            script(player, (DoorTransmissionControl)DeviceRoom.Device);
        });
}
