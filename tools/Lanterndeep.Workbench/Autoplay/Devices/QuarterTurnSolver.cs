/*
 * Taps a piece, waits until nothing turns, then asks the device again whether that piece is right.
 * Subclasses supply the device type and its placing.
 */
namespace Lanterndeep.Workbench;

/// <summary>Taps each piece until it is right; a blunder leaves just one of them a quarter turn out.</summary>
public abstract class QuarterTurnSolver<TDevice> : DeviceSolver<TDevice> where TDevice : QuarterTurnDevice
{
    protected override void Solve(Player player, TDevice device)
    {
        player.Until(() => !device.IsTurning);
        PutRight(player, device, device.Pieces);
    }

    protected override void Blunder(Player player, TDevice device)
    {
        // A first piece that already stands right is tapped once out of place; one that is wrong
        // stays as it is, since the rest skips it.
        if (device.IsRight(device.Pieces[0]))
            Turn(player, device, device.Pieces[0]);
        PutRight(player, device, device.Pieces.Skip(1));
    }

    private static void PutRight(Player player, TDevice device, IEnumerable<SceneObject> pieces)
    {
        foreach (var piece in pieces)
            player.Attempt(() => device.IsRight(piece), $"turn {piece.Path} right", () => Turn(player, device, piece));
    }

    private static void Turn(Player player, TDevice device, SceneObject piece)
    {
        player.Tap(piece);
        player.Until(() => !device.IsTurning);
    }
}
