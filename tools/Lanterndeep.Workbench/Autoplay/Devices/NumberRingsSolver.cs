/*
 * Taps rings in the order that RingTurns works out from the device's present state, waiting before
 * each tap until the last turn has ended.
 */
namespace Lanterndeep.Workbench;

/// <summary>Takes the shortest way; a blunder makes its last turn on the wrong ring.</summary>
public sealed class NumberRingsSolver : DeviceSolver<SafeNumbersControl>
{
    public static void Turn(Player player, SafeNumbersControl device, IEnumerable<int> rings)
    {
        foreach (var ring in rings)
        {
            player.Until(() => !device.IsTurning);
            player.Tap(device.Colliders[ring].Object);
        }
    }

    public override void Place(LevelKit level, Door door) => level.AddNumberRings("Number rings", door, "4719");

    protected override void Solve(Player player, SafeNumbersControl device) => Turn(player, device, RingTurns.ShortestWay(device));

    protected override void Blunder(Player player, SafeNumbersControl device)
    {
        var way = RingTurns.ShortestWay(device);
        // Rings are numbered 0 and 1, so 1 - ring is the other one: the way 0, 1, 1 becomes 0, 1,
        // 0. The way must hold at least one turn.
        Turn(player, device, [.. way[..^1], 1 - way[^1]]);
    }
}
