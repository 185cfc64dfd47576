/*
 * Turns each wheel to the angle of its counterpart among the good wheels. Solve stops once the
 * device closes, while Blunder goes through them all and leaves the first a quarter turn off.
 */
namespace Lanterndeep.Workbench;

public sealed class CylindersSolver : DeviceSolver<CylindersRotateControl>
{
    private const float CatchUpSeconds = 0.4f;

    public override void Place(LevelKit level, Door door) =>
        level.AddCylinders("Cylinders", door, Symbol.Moon, Symbol.Flame, Symbol.Key, Symbol.Eye, Symbol.Drop);

    protected override void Solve(Player player, CylindersRotateControl device)
    {
        for (var i = 0; i < device.MousePos.Length && device.IsOpen; i++)
            Turn(player, device, i, off: 0);
    }

    protected override void Blunder(Player player, CylindersRotateControl device)
    {
        for (var i = 0; i < device.MousePos.Length; i++)
            Turn(player, device, i, off: i == 0 ? CylindersRotateControl.Quarter : 0);
    }

    private static void Turn(Player player, CylindersRotateControl device, int index, float off)
    {
        var wanted = device.CaseForGoodWheels.Children[index].LocalEulerAngles.Z + off;
        player.Grab(device.CaseForWheels.Children[index]);
        // One unit of sideways movement per degree still to turn, counted from the angle the
        // device holds for this wheel.
        player.MoveBy(Vector2.UnitX * Angles.Delta(device.MousePos[index], wanted));
        // The wheel is given time to follow before it is released, and again before the next is
        // grabbed.
        player.Wait(CatchUpSeconds);
        player.Release();
        player.Wait(CatchUpSeconds);
    }
}
