/*
 * Gives scenes their names, the fixed ones as constants and a level's by joining its number to
 * "Level", so 9 becomes "Level9".
 */
namespace Lanterndeep.Game.Shell;

/// <summary>The names under which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Video = "Video";
    public const string Start = "Start";
    public const string Shop = "Shop";

    public const int FirstLevel = -1;
    public const int LastLevel = 9;

    public static string Level(int number) => $"Level{number}";
}
