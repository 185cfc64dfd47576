namespace Lanterndeep.Tests;

public class GeodeTests
{
    private static WaterZone Water => Scenes.FindAll<WaterZone>().Single();

    [Fact]
    public void The_gallery_floods_as_it_is_entered_and_its_sluice_wheel_drains_it_and_opens_the_way_on() =>
        new Sitting(ThirdPerson: true).PlayLevel(Geode.Number, player =>
        {
            player.PlayOn(before: step => step is not Take { PickUp.Object.Name: "Keeper's flask" });
            var mine = Player.Route.Mine;
            var exit = Player.Route.RequiredDoors.MinBy(door => Vector3.Distance(door.Face.Position, mine.Spot('4').Position))!;
            Assert.True(exit.IsShut);

            player.WalkTo(mine.Spot('t').Position);
            player.Wait(1);
            Assert.True(Water.Object.LocalPosition.Y > Water.PosY.X);
            Assert.True(UIMng.TimerPanel.Object.IsActive);

            player.PlayOn(before: step => step is not Reach);
            player.Wait(Flood.DrainSeconds + 2);
            Assert.Equal((true, Water.PosY.X, false, false), (Water.Completed, Water.Object.LocalPosition.Y, UIMng.TimerPanel.Object.IsActive, exit.IsShut));
            Assert.Equal(100, ValueManager.Health);
        });

    [Fact]
    public void Whoever_is_too_slow_at_the_rose_door_dies_under_its_spikes_and_continues_before_it() =>
        new Sitting().PlayLevel(Geode.Number, player =>
        {
            player.PlayOn(before: step => step is not Solve { Device: DoorPuzzleControl });
            var door = Scenes.FindAll<DoorPuzzleControl>().Single();
            player.Open(door);
            player.Wait(door.TimeToComplete + 3);
            Assert.True(CharacterGlobalPrefs.Dead);

            player.ContinueAfterDeath();
            Assert.Equal(100, ValueManager.Health);
            player.PlayOn();
            Assert.True(Player.HasWon);
        });
}
