namespace Lanterndeep.Workbench;

/// <summary>Dials each shut tap in turn and pushes the slider into it; a blunder opens one tap and leaves the slider out.</summary>
public sealed class DialAndSliderSolver : DeviceSolver<DoorTransmissionControl>
{
    private const float SettleSeconds = 0.35f;

    public override void Place(LevelKit level, Door door) => level.AddDialAndSlider("Distributor", door);

    /// <summary>Turns the dial to an angle and lets it go.</summary>
    public static void Dial(Player player, DoorTransmissionControl device, float degrees)
    {
        player.Grab(device.RotatePart);
        player.MoveBy(Vector2.UnitX * Angles.Delta(device.MousePos, -degrees));
        player.Wait(SettleSeconds);
        player.Release();
        player.Wait(SettleSeconds);
    }

    /// <summary>Drags the slider to a share of its travel.</summary>
    public static void Push(Player player, DoorTransmissionControl device, float share) =>
        player.Drag(device.MovePart, device.MovePart.Parent!.ToWorld(Vector3.UnitY * device.YMaxLimit * share));

    protected override void Solve(Player player, DoorTransmissionControl device)
    {
        foreach (var state in device.TransmissionStates.Where(state => state.IsTriggered))
            Open(player, device, state);

        // Closed with the slider still in hand, the device has not yet seen the last tap open.
        if (device.IsOpen)
            Open(player, device, device.TransmissionStates[0]);
    }

    protected override void Blunder(Player player, DoorTransmissionControl device) => Open(player, device, device.TransmissionStates[0]);

    private static void Open(Player player, DoorTransmissionControl device, TransmissionState state)
    {
        if (device.WhatIsEnabled >= 0 && device.MovePart.LocalPosition.Y > 0)
            Push(player, device, share: 0);
        if (!device.IsOpen)
            return;
        Dial(player, device, state.RotateZ);
        Push(player, device, share: 1.05f);
    }
}
