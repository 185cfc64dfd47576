namespace Lanterndeep.Workbench;

/// <summary>Watches the visit to its end. It opens nothing, so in the trial room a look at it stands in for a key.</summary>
public sealed class KeepersLensSolver : DeviceSolver<RocksLightControl>
{
    public override bool CanBeFailed => false;

    public override void Place(LevelKit level, Door door)
    {
        var planks = new BridgePlan(level.Mine.Spot('w', Compass.East), 5 * Cell.Size, "LRR");
        level.AddKeepersLens("Lens", level.Mine.Spot('m').Position - Vector3.UnitX, planks).CallOnTrigger += level.Opening(door);
    }

    protected override void Solve(Player player, RocksLightControl device) => player.Until(() => !device.IsOpen);

    protected override void Blunder(Player player, RocksLightControl device) => Solve(player, device);
}
