namespace Lanterndeep.Game.Character;

/// <summary>How the crosshair stands to something that can be used.</summary>
public enum AimState
{
    Unknown = -1,
    Nothing,
    OutOfReach,
    InReach,
}
