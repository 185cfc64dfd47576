namespace Lanterndeep.Workbench;

/// <summary>Pulls the part of a track device to its open end; a blunder lets go short of it.</summary>
public abstract class TrackSolver<TDevice> : DeviceSolver<TDevice> where TDevice : TrackDevice
{
    protected override void Solve(Player player, TDevice device) => Pull(player, device, share: 1.05f);

    protected override void Blunder(Player player, TDevice device) => Pull(player, device, share: 0.8f);

    private static void Pull(Player player, TDevice device, float share)
    {
        var part = device.ObjToMove;
        player.Drag(part, part.Parent!.ToWorld(part.LocalPosition with { X = float.Lerp(device.Limits.X, device.Limits.Y, share) }));
    }
}
