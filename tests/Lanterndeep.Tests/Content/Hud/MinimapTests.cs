/*
 * Walks the character about and compares the minimap's rig and goal pointer with it. The rig is
 * expected to take over X and Z but keep its own height.
 */
namespace Lanterndeep.Tests;

public sealed class MinimapTests
{
    [Fact]
    public void The_minimap_keeps_its_height_catches_the_character_and_points_to_the_goal_until_told_not_to() => Simulation.Run(sim =>
    {
        var room = TestRoom.Open(sim);
        var rig = MiniMapFollow.instance!.Object;
        var height = rig.Position.Y;
        UIMng.SetObjectToFollow(room.Mine.Spot('w').Put(room.Scene.Add("Goal")));
        sim.Input.Enqueue(new KeyChanged(Key.D, true));
        sim.Pass(1);
        sim.Input.Enqueue(new KeyChanged(Key.D, false));
        sim.Pass(1);

        var character = CharacterMng.CharacterTransform.Position;
        Assert.Equal((character.X, height, character.Z), (rig.Position.X, rig.Position.Y, rig.Position.Z));
        Assert.True(UIMng.CursorMiniMap.IsActive);
        var pointing = UIMng.CursorMiniMap.LocalRotation;
        Assert.NotEqual(Quaternion.Identity, pointing);

        // Turning the pointer off hides it and freezes its rotation, while the rig goes on
        // following: its X has to leave the value recorded before the walk on A.
        UIMng.EDCursorMiniMap(false);
        sim.Input.Enqueue(new KeyChanged(Key.A, true));
        sim.Pass(1);
        Assert.Equal((false, false, pointing), (MiniMapFollow.CanFollow, UIMng.CursorMiniMap.IsActive, UIMng.CursorMiniMap.LocalRotation));
        Assert.NotEqual(character.X, rig.Position.X);
    });
}
