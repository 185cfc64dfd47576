/*
 * Fills the grid from the first cell to the last, swapping the wanted sign in from the cells not
 * yet settled. Solve and Blunder share Arrange and differ in the shift between rows.
 */
namespace Lanterndeep.Workbench;

/// <summary>Makes each row the one above, moved on by one; a blunder makes all rows alike, which leaves only the columns wrong.</summary>
public sealed class GridSwapSolver : DeviceSolver<DoorSudokuControl>
{
    private const int Side = DoorSudokuControl.Columns;

    public override void Place(LevelKit level, Door door) =>
        level.AddGridSwap("Grid", door, [Symbol.Moon, Symbol.Bell, Symbol.Leaf, Symbol.Star]);

    protected override void Solve(Player player, DoorSudokuControl device) => Arrange(player, device, shift: 1);

    protected override void Blunder(Player player, DoorSudokuControl device)
    {
        Arrange(player, device, shift: 0);
        player.Tap(device.CaseForParts[0].Children[0]);
    }

    private static void Arrange(Player player, DoorSudokuControl device, int shift)
    {
        // A cell left selected would pair with the first tap and put every later swap out of step,
        // so it is tapped first.
        if (device.First is { } selected)
            player.Tap(selected);

        var cells = device.CaseForParts.SelectMany(row => row.Children);
        var signs = cells.Select(cell => cell.Name).Distinct().ToList();
        for (var place = 0; place < Side * Side && device.IsOpen; place++)
        {
            var rest = cells.Skip(place).ToList();
            // With four columns and a shift of 1, place 5 takes sign (1 + 5) % 4 = 2; with no
            // shift it takes sign 1, the same as the cell above.
            var wanted = rest.First(cell => cell.Name == signs[(place / Side * shift + place) % Side]);
            if (wanted == rest[0])
                continue;
            player.Tap(rest[0]);
            player.Tap(wanted);
        }
    }
}
