/*
 * Tests a plate that opens a gate when a crate is pushed onto it. The room is built from the plan
 * below, and the walkthrough itself does the pushing in the steps before the first checkpoint. One
 * test checks that the weight keeps the gate open, the other that the crate's place is saved only
 * with a checkpoint.
 */
namespace Lanterndeep.Tests;

public class PlateTests
{
    /// <summary>The crate 'k' waits in a channel that ends at the plate 'p'.</summary>
    private const string Plan = """
                    ff
                    BB
                    cc
                    BB
                    BB
                    11
                AAAAAAAAAA
          pAAAkAAAAAAAAAAA
                AAAAAAAAAA
                AAAAsAAAAA
                AAAAAAAAAA
        """;

    private static OpenObject Plate => Scenes.FindAll<OpenObject>().Single();

    private static Door Gate => Player.Route.RequiredDoors.Single();

    /// <summary>
    /// The character or other things may have bodies too, so the crate is told apart by its tag.
    /// </summary>
    private static Body Crate => Scenes.FindAll<Body>().Single(body => body.Object.Tag == Tags.MoveObjects);

    [Theory, InlineData(false), InlineData(true)]
    public void The_pushed_crate_holds_the_door_up_after_the_character_has_gone(bool thirdPerson) =>
        InRoom(new Sitting(thirdPerson)).PlayLevel(DeviceRoom.Level, player =>
        {
            var changes = 0;
            // Counting the changes shows more than the final state would: a plate that let go and
            // was pressed again would count more than 1.
            Plate.CallOnClick += () => changes++;
            player.Wait(2);
            Assert.True(Gate.IsShut);
            player.PlayOn(before: step => step is not Reach);
            Assert.True(Plate.IsClicked);

            // Going to the gate takes the character away from the plate, so only the crate can be
            // holding it down.
            player.WalkTo(Gate.Face.Position);
            player.Wait(3);
            Assert.Equal((1, false), (changes, Gate.IsShut));
            player.PlayOn();
        });

    [Fact]
    public void After_a_restart_the_crate_lies_on_the_plate_only_once_the_checkpoint_beyond_is_reached()
    {
        using var folder = new TemporaryFolder();
        var sitting = InRoom(new Sitting { DataFolder = folder.Path });
        // Stops before the first checkpoint with the crate already pushed, so the push must be
        // lost in the next sitting.
        sitting.PlayLevel(DeviceRoom.Level, player => player.PlayOn(before: step => step is not Reach));
        sitting.PlayLevel(DeviceRoom.Level, player =>
        {
            Assert.True(Gate.IsShut);
            player.PlayOn(before: step => step is not Reach { Checkpoint.FinishedLevel: true });
        });
        sitting.PlayLevel(DeviceRoom.Level, player =>
        {
            player.Wait(1);
            Assert.True(Plate.IsClicked);
            Assert.Equal(Plate.ObjMove.EndPos, Gate.Leaf.LocalPosition);
            // The height is ignored and 0.2 of play is allowed, as the crate need only lie on the
            // plate, not exactly at its centre.
            Assert.InRange(Player.FlatDistance(Crate.Object.Position, Plate.Object.Position), 0, 0.2f);
        });
    }

    /// <summary>
    /// The crate's spot faces west because the plate lies four cells to its left in the plan, at
    /// the end of the channel.
    /// </summary>
    private static Sitting InRoom(Sitting sitting) => sitting with
    {
        Scenes = DeviceRoom.ScenesWith(Plan, (level, door) => level.CrateOnPlate("Plate", level.Mine.Spot('k', Compass.West), level.Mine.Spot('p'), door)),
    };
}
