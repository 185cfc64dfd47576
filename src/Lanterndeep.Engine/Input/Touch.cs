namespace Lanterndeep.Engine.Input;

/// <summary>One finger in this frame; <paramref name="Delta"/> is its travel since the last.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta, bool Emulated);
