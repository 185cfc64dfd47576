/*
 * Drags weight i to trigger i, attempting each until its scale is completed; a blunder gives every
 * weight a single drag and checks nothing.
 */
namespace Lanterndeep.Workbench;

/// <summary>Carries each weight to its own pan; a blunder leaves the two lightest on each other's.</summary>
public sealed class ScalesSolver : DeviceSolver<ScaleControl>
{
    public static void Weigh(Player player, ScaleControl device, int weight, int pan)
    {
        player.Drag(device.Scales[weight].CorrectObj, device.Triggers[pan].Object.Position);
        player.Wait(0.5f);
    }

    public override void Place(LevelKit level, Door door) => level.AddScales("Scales", level.Mine.Wall('w'), count: 6).Opens(door);

    protected override void Solve(Player player, ScaleControl device)
    {
        foreach (var (i, scale) in device.Scales.Index())
            player.Attempt(() => scale.Completed, $"put weight {i} on its pan", () => Weigh(player, device, i, i));
    }

    protected override void Blunder(Player player, ScaleControl device)
    {
        // For the first two, 1 - i swaps the pans: weight 0 goes to pan 1 and weight 1 to pan 0,
        // while 2 and up keep their own.
        for (var i = 0; i < device.Scales.Count; i++)
            Weigh(player, device, i, i < 2 ? 1 - i : i);
    }
}
