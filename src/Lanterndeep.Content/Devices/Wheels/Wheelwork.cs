namespace Lanterndeep.Content.Devices;

/// <summary>What the devices with wheels share.</summary>
internal static class Wheelwork
{
    /// <summary>Points up.</summary>
    public static readonly Outline Chevron = Outline.Mirrored((0, 0.016f), (0.028f, -0.006f), (0.028f, -0.02f), (0, 0.002f));

    /// <summary>Turns every wheel to its reference, for a device that loads solved.</summary>
    public static void ShowCombination(this WheelDevice device)
    {
        foreach (var (wheel, good) in device.CaseForWheels.Children.Zip(device.CaseForGoodWheels.Children))
            wheel.LocalRotation = good.LocalRotation;
    }

    /// <summary>The parents of the wheels and of their references, in one place and turned one way.</summary>
    public static (SceneObject Wheels, SceneObject Good) AddWheelCases(this SceneObject panel, Vector3 position, Quaternion rotation)
    {
        var axle = panel.AddChild("Axle", position);
        axle.LocalRotation = rotation;
        return (axle.AddChild("Wheels"), axle.AddChild("Combination"));
    }
}
