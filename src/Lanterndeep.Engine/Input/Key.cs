namespace Lanterndeep.Engine.Input;

/// <summary>The keys and gamepad buttons that mean something to the game.</summary>
public enum Key
{
    None,
    W, A, S, D, Up, Left, Down, Right, Shift,
    F, Q, E, I, M, H,
    Escape, Enter, Tab, Space, Backspace, Delete, Home, End, F11,
    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadBack, PadLeftShoulder, PadRightShoulder, PadLeftTrigger,
    PadUp, PadLeft, PadDown, PadRight,
}
