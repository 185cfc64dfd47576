namespace Lanterndeep.Game.Level;

/// <summary>The saved record of a level object or an item. A key that was never stored reads as the default.</summary>
public readonly record struct InvertoryStuct(bool IsCollected, bool IsUsed, int HowMuchHave);
