namespace Lanterndeep.Content.Sounds;

/// <summary>Sounds one note.</summary>
internal delegate Signal Instrument(float hertz);
