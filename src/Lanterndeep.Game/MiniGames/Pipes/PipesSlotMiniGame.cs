namespace Lanterndeep.Game.MiniGames;

/// <summary>A length of pipe. Its home is always its place in the free area.</summary>
public sealed class PipesSlotMiniGame : MiniGamePiece;
