/*
 * Plays a room with one device through that device's solver, so the same two tests cover every
 * name in DeviceSolvers. The first plays the level in two sittings over one data folder, to see
 * what a restart restores. The second fails the device, closes it or comes back from death, and
 * then plays on to the end. InRoom gives a sitting the scenes of the named device.
 */
using Lanterndeep.Desktop.Windowing;

namespace Lanterndeep.Tests;

/// <summary>What holds for every device. A device joins by having a <see cref="DeviceSolver{TDevice}"/>.</summary>
public class DeviceTests
{
    private const float AimError = 3;

    /// <summary>
    /// Each row of EveryView runs at three frame rates, so one device gives 2 x 3 = 6 cases.
    /// </summary>
    public static IEnumerable<object[]> EveryViewAndRate => from row in EveryView from fps in (int[])[20, 60, 144] select (object[])[.. row, fps];

    public static IEnumerable<object[]> EveryView =>
        from name in DeviceSolvers.Names from thirdPerson in (bool[])[false, true] select (object[])[name, thirdPerson];

    [Theory, MemberData(nameof(EveryViewAndRate))]
    public void An_unsteady_hand_solves_it_and_the_door_is_still_open_after_a_restart(string name, bool thirdPerson, int fps)
    {
        using var folder = new TemporaryFolder();
        var sitting = InRoom(name, new Sitting(thirdPerson, fps, Seed: fps) { DataFolder = folder.Path });
        var keepsRecord = false;
        sitting.PlayLevel(DeviceRoom.Level, player =>
        {
            player.AimError = AimError;
            // Assert.All passes on an empty list, so without this the door checks below could
            // prove nothing.
            Assert.NotEmpty(Player.Route.RequiredDoors);
            player.PlayOn(before: step => step is not Reach { Checkpoint.FinishedLevel: true });
            keepsRecord = DeviceRoom.Device.IsRecorded;
        });
        sitting.PlayLevel(DeviceRoom.Level, player =>
        {
            Assert.Equal(keepsRecord, DeviceRoom.Device.Data.IsCollected);
            // The doors must be open if the device kept its record and shut if it did not.
            Assert.All(Player.Route.RequiredDoors, door => Assert.Equal(keepsRecord, !door.IsShut));
            player.PlayOn();
        });
    }

    [Theory, MemberData(nameof(EveryView))]
    public void It_can_be_solved_after_a_wrong_attempt_and_after_closing_it(string name, bool thirdPerson) =>
        InRoom(name, new Sitting(thirdPerson) { Size = new WindowSize(1024, 768) }).PlayLevel(DeviceRoom.Level, player =>
        {
            var solver = DeviceSolvers.Named(name);
            player.PlayUpToDevice();
            player.Open(DeviceRoom.Device);
            if (solver.CanBeFailed)
            {
                solver.Blunder(player, DeviceRoom.Device);
                player.Wait(3);
                Assert.False(DeviceRoom.Device.IsRecorded);
                Assert.All(Player.Route.RequiredDoors, door => Assert.True(door.IsShut));
            }

            // A wrong attempt may kill, and a device may offer no close button; in that last case
            // play simply goes on.
            if (CharacterGlobalPrefs.Dead)
            {
                player.ContinueAfterDeath();
            }
            else if (UIMng.ClosePuzzleBttn.Object.IsActive)
            {
                player.Close(DeviceRoom.Device);
                player.Wait(1.5f);
                Assert.True(Player.HasControl);
                Assert.False(UIMng.PausePanel.IsActive);
            }

            player.PlayOn();
        });

    private static Sitting InRoom(string name, Sitting sitting) => sitting with { Scenes = DeviceRoom.ScenesWith(DeviceSolvers.Named(name)) };
}
