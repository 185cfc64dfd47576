/*
 * Taps keys set by set to solve, and across the sets to blunder.
 */
namespace Lanterndeep.Workbench;

public sealed class KeyHolderSolver : DeviceSolver<KeysInKeyHolderControl>
{
    public override void Place(LevelKit level, Door door) => level.AddKeyHolder("Key holder", level.Mine.Wall('w')).Opens(door);

    protected override void Solve(Player player, KeysInKeyHolderControl device)
    {
        // The set already begun comes first, as true sorts ahead in descending order. Keys already
        // in ListOfElements are left out, and the list is fixed before any tap changes it.
        var begunFirst = device.AllCasesParent.Children.Where(keys => keys.IsActive).OrderByDescending(keys => keys == device.CurrentCase);
        foreach (var key in begunFirst.SelectMany(keys => keys.Children).Except(device.ListOfElements).ToList())
            player.Tap(key);
    }

    /// <summary>Taps every key, but never two of a set one after the other.</summary>
    protected override void Blunder(Player player, KeysInKeyHolderControl device)
    {
        foreach (var key in device.ListOfAllKeys.Select(collider => collider.Object).OrderBy(key => key.SiblingIndex))
            player.Tap(key);
    }
}
