namespace Lanterndeep.Content.Devices;

/// <summary>One slider of a shot-firer's board: where it can rest, and where it must.</summary>
/// <param name="Good">The index in <paramref name="Heights"/> of the right slot.</param>
/// <param name="Heights">Metres above the foot of the board's rails, from the highest slot, where the slider starts, to the lowest.</param>
public sealed record SliderSlots(int Good, params float[] Heights);
