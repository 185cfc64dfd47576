namespace Lanterndeep.Workbench;

/// <summary>Lets each slider go near its stop; a blunder sets them upside down.</summary>
public sealed class StickSlidersSolver : DeviceSolver<DoorStickSliderControl>
{
    public override void Place(LevelKit level, Door door) =>
        level.AddStickSliders("Stick sliders", door, Notch.High, Notch.Low, Notch.Middle, Notch.High, Notch.Low);

    protected override void Solve(Player player, DoorStickSliderControl device) => SetAll(player, device, share: 0.8f);

    protected override void Blunder(Player player, DoorStickSliderControl device) => SetAll(player, device, share: -0.8f);

    private static void SetAll(Player player, DoorStickSliderControl device, float share)
    {
        foreach (var slider in device.Sticks.Where(slider => !slider.CheckIsCompleted))
            player.Drag(slider.Part, slider.Part.Parent!.ToWorld(Vector3.UnitY * slider.GoodPosY * share));

        // Sliders that were all right when the device was closed are only judged at the next release.
        player.Wait(0.2f);
        if (device.IsOpen)
            player.Tap(device.Sticks[0].Part);
    }
}
