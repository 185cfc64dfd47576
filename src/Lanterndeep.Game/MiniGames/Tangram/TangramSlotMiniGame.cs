namespace Lanterndeep.Game.MiniGames;

/// <summary>One of the seven shapes. Its home is where it lay when the game began.</summary>
public sealed class TangramSlotMiniGame : MiniGamePiece;
