namespace Lanterndeep.Content.MiniGames;

/// <summary>The seven games. Only chance leads to the last, so that is the question, which is the soonest known by heart.</summary>
public static class MiniGameList
{
    public static readonly MiniGamesScriptable All = new(
    [
        new Template("Pipes", PipesBoard.Build),
        new Template("Tangram", TangramBoard.Build),
        new Template("Gears", GearsBoard.Build),
        new Template("Maze", MazeBoard.Build),
        new Template("Matches", MatchesBoard.Build),
        new Template("Tiles", TilesBoard.Build),
        new Template("Question", QuestionBoard.Build),
    ]);
}
