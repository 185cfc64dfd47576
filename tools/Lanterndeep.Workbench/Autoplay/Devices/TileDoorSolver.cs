namespace Lanterndeep.Workbench;

/// <summary>Sends one stray tile home after another; a blunder leaves the last two until the time is up.</summary>
public sealed class TileDoorSolver : DeviceSolver<DoorPuzzleControl>
{
    public override void Place(LevelKit level, Door door) => level.AddTileDoor("Tiles", door, seconds: 40);

    protected override void Solve(Player player, DoorPuzzleControl device) => Arrange(player, device, leaving: 0);

    protected override void Blunder(Player player, DoorPuzzleControl device)
    {
        Arrange(player, device, leaving: 3);
        player.Until(() => CharacterGlobalPrefs.Dead, device.TimeToComplete);
    }

    private static void Arrange(Player player, DoorPuzzleControl device, int leaving)
    {
        var strays = device.Tiles.Where(tile => !DoorPuzzleControl.CheckCurrent(tile));
        player.Until(() => device.Tiles.First().Get<Collider>().Enabled && device.SecondObj is null, what: "the tiles to wake");
        while (strays.Count() > leaving)
        {
            if (device.FirstObj is null)
                player.Tap(strays.First());

            // A tile cannot be put down again, so one that was taken from its own slot must leave it for a while.
            var held = device.FirstObj!;
            player.Tap(strays.FirstOrDefault(tile => tile.Parent!.Name == held.Name) ?? strays.First());
            player.Until(() => device.FirstObj is null, seconds: 1);
            player.Wait(0.2f);
        }
    }
}
