namespace Lanterndeep.Engine.Input;

/// <summary>Which gamepad button does what which key does.</summary>
public static class GamepadLayout
{
    /// <summary>The key that a gamepad button stands for; any other key stands for itself.</summary>
    public static Key KeyFor(Key button) => button switch
    {
        Key.PadSouth => Key.F,
        Key.PadEast or Key.PadStart => Key.Escape,
        Key.PadNorth => Key.I,
        Key.PadWest => Key.H,
        Key.PadBack => Key.M,
        Key.PadLeftShoulder => Key.Q,
        Key.PadRightShoulder => Key.E,
        _ => button,
    };

    /// <summary>What is printed on the gamepad button that does what this key does.</summary>
    public static string Legend(Key key) => key switch
    {
        Key.F or Key.Enter => "A",
        Key.Escape => "B",
        Key.H => "X",
        Key.I => "Y",
        Key.M => "Back",
        Key.Q => "LB",
        Key.E => "RB",
        _ => key.ToString(),
    };
}
