namespace Lanterndeep.Content.Devices;

/// <summary>The part of a device that its camera must show whole.</summary>
/// <param name="Width">Metres across the view.</param>
/// <param name="Height">Metres up the view.</param>
/// <param name="Above">The height of its middle over the floor.</param>
/// <param name="Out">How far its middle stands out from the wall, as on a table.</param>
/// <param name="Pitch">Degrees that the camera looks down.</param>
public readonly record struct Framing(float Width, float Height, float Above = 1.35f, float Out = 0, float Pitch = 0);
