namespace Lanterndeep.Game.Level;

/// <summary>One of two ways: the picture on its button, and what taking it does.</summary>
public sealed record Choice(Sprite SprToSet, Action? Call);
