namespace Lanterndeep.Game.Shell;

/// <summary>A place for an advert that is drawn in the game's own style.</summary>
public sealed class NativeAD : AdPlacementData;
