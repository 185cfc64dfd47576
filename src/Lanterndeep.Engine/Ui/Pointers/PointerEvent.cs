namespace Lanterndeep.Engine.Ui;

/// <summary>A finger, or the mouse with its button held, in screen pixels.</summary>
/// <param name="Finger">Tells one held finger from another.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="Delta">How far it has moved since its last event.</param>
/// <param name="IsTap">On a release: it came up over the widget that it went down on, and was not taken away.</param>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Delta, bool IsTap = false);
