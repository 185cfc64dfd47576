namespace Lanterndeep.Workbench;

/// <summary>Carries each loose shard to its place; a blunder does so with all but the last, which it drops a hand's breadth off.</summary>
public sealed class MirrorShardsSolver : DeviceSolver<TableMirrorControl>
{
    public override void Place(LevelKit level, Door door) =>
        level.AddMirrorShards("Mirror", level.Mine.Wall('w'), Clue.Of("47")).Opens(door);

    protected override void Solve(Player player, TableMirrorControl device) => Mend(player, device, lastMiss: 0);

    protected override void Blunder(Player player, TableMirrorControl device) => Mend(player, device, lastMiss: 0.12f);

    private static void Mend(Player player, TableMirrorControl device, float lastMiss)
    {
        player.Wait(2 * MirrorPart.MoveSeconds);
        var loose = device.MirrorParts.Where(shard => !shard.CheckIsCompleted).Select(shard => shard.Part).ToList();
        foreach (var shard in loose)
            player.Drag(shard, shard.Parent!.Position + Vector3.UnitY * (shard == loose[^1] ? lastMiss : 0));
    }
}
