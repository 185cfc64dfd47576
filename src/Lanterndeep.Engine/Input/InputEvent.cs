namespace Lanterndeep.Engine.Input;

/// <summary>Something the player or the window did. Positions are pixels from the bottom left.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

/// <summary>Travel of a captured pointer, which has no position.</summary>
public sealed record PointerTravelled(Vector2 Pixels) : InputEvent;

/// <summary>The primary pointer button.</summary>
public sealed record PointerButton(bool Down, Vector2 Position) : InputEvent;

/// <summary>A finger went down, moved or lifted. The first finger down is also the pointer, unless <paramref name="Emulated"/>.</summary>
public sealed record TouchChanged(int Finger, TouchPhase Phase, Vector2 Position, bool Emulated = false) : InputEvent;

public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>Notches, positive away from the player.</summary>
public sealed record WheelTurned(float Notches) : InputEvent;

/// <summary>A gamepad stick, each axis in -1..1, up positive.</summary>
public sealed record StickMoved(bool Left, Vector2 Value) : InputEvent;

/// <summary>The player has turned to another kind of input.</summary>
public sealed record InputKindChanged(InputKind Kind) : InputEvent;

public sealed record FocusChanged(bool Focused) : InputEvent;

public sealed record Resized(int Width, int Height) : InputEvent;
