namespace Lanterndeep.Content.Devices;

/// <summary>Where a stick slider rests.</summary>
public enum Notch
{
    Low = -1,
    Middle = 0,
    High = 1,
}
