/*
 * Gives the text key of a level's name and builds the card that shows it. The card plays its clip
 * without further calls and switches itself off at the end.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>A level's name, and the card that announces it.</summary>
internal static class LevelTitle
{
    private const float CardSeconds = 4.5f;

    public static string KeyOf(int levelNumber) => $"level.{levelNumber}";

    public static Widget AddCard(Widget hud, int levelNumber)
    {
        var card = hud.AddWidget("TitleCard", Place.At(Anchor.Top, 0, -190, 1200, 130));
        card.AddShade(Place.Fill(-60, -50, -60, -70));
        card.AddText(KeyOf(levelNumber), Place.Top(0, 110), Lettering.Title with { Size = 84 });
        var rule = card.AddPicture(Frames.Rule, Place.At(Anchor.Bottom, 0, 0, 660, 22));
        // The card fades in from 0.3 to 1.2 seconds, holds until 3.5 and is gone at 4.5, when its
        // object is deactivated.
        return card.Playing(new Clip()
            .Fade(card, (0, 0), (0.3f, 0), (1.2f, 1), (CardSeconds - 1, 1), (CardSeconds, 0))
            .Scale(rule.Object, (0, 0.2f, 1, 1), (2, 1, 1, 1, Ease.OutQuad))
            .At(CardSeconds, () => card.Object.SetActive(false)));
    }
}
