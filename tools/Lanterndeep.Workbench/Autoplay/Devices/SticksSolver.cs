namespace Lanterndeep.Workbench;

/// <summary>Pulls the sticks in their order; a blunder tugs at the last, and lets the first go short of its end.</summary>
public sealed class SticksSolver : DeviceSolver<DoorStickControl>
{
    public override void Place(LevelKit level, Door door) => level.AddSticks("Sticks", door);

    protected override void Solve(Player player, DoorStickControl device)
    {
        foreach (var stick in device.Sticks.Where(stick => stick.Stick.Get<Collider>().Enabled))
            Pull(player, stick, share: 1.3f);
    }

    protected override void Blunder(Player player, DoorStickControl device)
    {
        Pull(player, device.Sticks[^1], share: 1.3f);
        Pull(player, device.Sticks[0], share: 0.7f);
    }

    private static void Pull(Player player, StickForDoor stick, float share) =>
        player.Drag(stick.Stick, stick.Stick.Parent!.ToWorld(Vector3.UnitX * stick.Limits.Y * share));
}
