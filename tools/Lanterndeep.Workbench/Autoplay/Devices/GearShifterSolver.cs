/*
 * Drags the knob from sign to sign in the gate's local space. Solve picks the first uncompleted
 * sign anew on each pass, so it can start from a half-finished device, and ends when the device
 * closes.
 */
namespace Lanterndeep.Workbench;

/// <summary>Shifts through neutral to whichever sign is next; a blunder goes to the first sign and then to the last.</summary>
public sealed class GearShifterSolver : DeviceSolver<DoorTransmissionSignsControl>
{
    public override void Place(LevelKit level, Door door) =>
        level.AddGearShifter("Gear shifter", door, Symbol.Pick, Symbol.Flame, Symbol.Bell, Symbol.Gear);

    public static void ShiftTo(Player player, DoorTransmissionSignsTrigger sign)
    {
        var knob = sign.TransmissionControl.MovePart;
        var gate = knob.Parent!;
        var end = gate.ToLocal(sign.Object.Position);
        // Goes to the neutral line at Y = 0, along it, then out to the sign: from (1, 2) to a sign
        // at (3, -2) by way of (1, 0) and (3, 0).
        player.Drag(knob, gate.ToWorld(knob.LocalPosition with { Y = 0 }), gate.ToWorld(end with { Y = 0 }), gate.ToWorld(end));
    }

    protected override void Solve(Player player, DoorTransmissionSignsControl device) => Player.Repeat(
        () => ShiftTo(player, device.ListOfTriggers.First(sign => !sign.Completed)), () => !device.IsOpen, seconds: 40, "the last gear");

    protected override void Blunder(Player player, DoorTransmissionSignsControl device)
    {
        ShiftTo(player, device.ListOfTriggers[0]);
        ShiftTo(player, device.ListOfTriggers[^1]);
    }
}
