namespace Lanterndeep.Content.Shell;

/// <summary>Everything that the game ever opens in a browser.</summary>
public static class WebLinks
{
    /// <summary>The page that ships beside the program.</summary>
    public const string Privacy = "privacy.html";

    /// <summary>
    /// The home pages of libraries that the game is built with. Each pays its reward once under its own index, and sharing pays under
    /// the one after them, <see cref="SettingsManager.ShareIndex"/>; a saved game knows the rewards by those numbers.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, string Address)> Community =
    [
        (".NET", "https://dotnet.microsoft.com/"),
        ("SDL", "https://www.libsdl.org/"),
        ("Skia", "https://skia.org/"),
        ("Jitter Physics", "https://jitterphysics.com/"),
    ];
}
