/*
 * Brings each wheel to its good counterpart by strokes of fixed length, one for each step. A
 * blunder aims the first wheel one step short and sets the others right.
 */
namespace Lanterndeep.Workbench;

public sealed class PadlockSolver : DeviceSolver<DoorPadlockControl>
{
    private const float StrokePixels = 60;

    public override void Place(LevelKit level, Door door) => level.AddPadlock("Padlock", door, "4709");

    /// <summary>Drags a wheel up by so many pixels, or down.</summary>
    public static void Stroke(Player player, SceneObject wheel, float pixels)
    {
        player.Grab(wheel);
        player.MoveBy(Vector2.UnitY * pixels);
        player.Release();
    }

    protected override void Solve(Player player, DoorPadlockControl device) => Dial(player, device, firstWheelOff: 0);

    protected override void Blunder(Player player, DoorPadlockControl device) => Dial(player, device, firstWheelOff: -1);

    private static void Dial(Player player, DoorPadlockControl device, int firstWheelOff)
    {
        foreach (var (index, wheel) in device.CaseForWheels.Children.Index())
        {
            var good = device.CaseForGoodWheels.Children[index].LocalRotation;
            // Reads the turn about the X axis out of the quaternion, in degrees: X and W both near
            // 0.707 give 90.
            var wanted = 2 * MathF.Atan2(good.X, good.W) * Angles.ToDegrees + (index == 0 ? firstWheelOff * device.ValueRotate : 0);
            // Rounding absorbs small errors in the angle. Were a step 36 degrees and the
            // difference 72, this would give 2, hence two strokes of -60 pixels.
            var steps = (int)MathF.Round(Angles.Delta(device.PosInt[index] * device.ValueRotate, wanted) / device.ValueRotate);
            for (var i = 0; i < Math.Abs(steps) && device.IsOpen; i++)
                Stroke(player, wheel, -Math.Sign(steps) * StrokePixels);
        }
    }
}
