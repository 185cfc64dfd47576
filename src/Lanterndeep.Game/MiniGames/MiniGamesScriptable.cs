namespace Lanterndeep.Game.MiniGames;

/// <summary>The mini-games in the order in which a player meets them. Their places in it are saved, so it must not be reordered.</summary>
public sealed record MiniGamesScriptable(IReadOnlyList<Template> Games);
