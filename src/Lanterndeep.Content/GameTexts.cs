namespace Lanterndeep.Content;

/// <summary>The text files under Assets, the language files among them.</summary>
public static class GameTexts
{
    public static readonly TextResources All = TextResources.EmbeddedIn(typeof(GameTexts).Assembly);
}
