/*
 * Tests a lever that opens a gate, in a device room built with only that lever added to the
 * standard plan. One test throws it by key or by button, and the other plays three sittings on one
 * data folder to see what a restart keeps.
 */
namespace Lanterndeep.Tests;

public class LeverTests
{
    private static OpenObject Lever => Scenes.FindAll<OpenObject>().Single();

    private static Door Gate => Player.Route.RequiredDoors.Single();

    [Theory, InlineData(false, false), InlineData(true, true)]
    public void A_lever_waits_for_the_action_key_or_button_and_then_stays_thrown(bool thirdPerson, bool byButton) =>
        InRoom(new Sitting(thirdPerson)).PlayLevel(DeviceRoom.Level, player =>
        {
            player.WalkTo(Lever.VolumeMiddle);
            // Standing within reach for two seconds must not throw the lever by itself.
            player.Wait(2);
            Assert.True(Gate.IsShut);

            if (byButton)
                player.Click(OnScreenControls.ActionButton);
            else
                player.PressAction();
            player.Wait(1);
            Assert.False(OnScreenControls.ActionButton.Object.IsActive);
            Assert.True(Lever.IsClicked);
            player.PlayOn();
        });

    [Fact]
    public void Its_gate_stands_open_after_a_restart_only_once_a_later_checkpoint_is_reached()
    {
        using var folder = new TemporaryFolder();
        var sitting = InRoom(new Sitting { DataFolder = folder.Path });
        // The sitting ends right after the throw with no later checkpoint reached, so the next one
        // must find the gate shut.
        sitting.PlayLevel(DeviceRoom.Level, player => player.Throw(Lever));
        sitting.PlayLevel(DeviceRoom.Level, player =>
        {
            Assert.True(Gate.IsShut);
            // Stops short of the finishing checkpoint, so that the third sitting resumes inside
            // the level with the lever's state saved.
            player.PlayOn(before: step => step is not Reach { Checkpoint.FinishedLevel: true });
        });
        sitting.PlayLevel(DeviceRoom.Level, _ => Assert.Equal((true, Lever.ObjMove.EndPos), (Lever.IsClicked, Gate.Leaf.LocalPosition)));
    }

    private static Sitting InRoom(Sitting sitting) =>
        sitting with { Scenes = DeviceRoom.ScenesWith(DeviceRoom.Plan, (level, door) => level.Lever("Lever", level.Mine.Spot('w'), door)) };
}
