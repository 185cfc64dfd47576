namespace Lanterndeep.Game.MiniGames;

/// <summary>A loose gear.</summary>
public sealed class GearMiniGameSlot : RehomingPiece;
