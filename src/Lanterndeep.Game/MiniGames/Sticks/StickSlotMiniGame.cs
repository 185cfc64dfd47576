namespace Lanterndeep.Game.MiniGames;

/// <summary>A match.</summary>
public sealed class StickSlotMiniGame : RehomingPiece;
