/*
 * Builds the start screen's home page: the emblem and the Play button at the left, and a card with
 * portrait, level, next level's name and two meters at the right. What the buttons do is passed in
 * by the caller. The card's level label and meters are created empty and handed to a
 * CharacterUIManager.
 */
namespace Lanterndeep.Content.Screens;

/// <summary>The emblem and Play at the left and the miner's card at the right, leaving the mine to be seen between them.</summary>
internal static class HomePage
{
    private const float FullHealth = 100;

    public static Widget Build(Widget pages, Action play, Action chooseView)
    {
        var page = pages.AddWidget("Home", Place.Fill());
        page.AddEmblem(Anchor.Left, 60, 130, scale: 0.72f);
        // Shares its middle, 456 from the left, with the emblem and the button (36 + 420, 60 +
        // 396, 206 + 250), so the three must be moved together. It is added before the button to
        // lie behind it.
        page.AddGlow(Place.At(Anchor.Left, 36, -190, 840, 330), Ink.Lamplight.WithAlpha(0.3f)).Pulsing(1.15f, 2.4f);
        page.AddButton("start.play", Place.At(Anchor.Left, 206, -190, 500, 128), ButtonWiring.WithClick(play), Icons.Play, Key.Enter, main: true);
        AddCard(page, chooseView);
        return page;
    }

    private static void AddCard(Widget page, Action chooseView)
    {
        var card = page.AddPicture(Frames.Panel, Place.At(Anchor.Right, -80, -10, 470, 720), name: "Card");
        var medal = card.AddPicture(Frames.Disc, Place.At(Anchor.Top, 0, -44, 220, 220), name: "Medal");
        medal.AddGlow(Place.Fill(6), Ink.Lamplight.WithAlpha(0.7f));
        medal.AddPicture(Icons.Portrait, Place.Fill(7));
        var level = medal.AddPicture(Frames.BrassDisc, Place.At(Anchor.BottomRight, 14, -4, 80, 80), name: "Badge")
            .AddLabel("", Place.Fill(8), new Lettering(42, Ink.Sepia));
        card.AddText("start.miner", Place.Top(276, 44, margin: 40), Lettering.Small);
        card.AddLabel("", Place.Top(318, 62, margin: 36), Lettering.Heading).Object.Add(new NextLevelName());

        card.Object.Add(new CharacterUIManager
        {
            LevelText = level,
            Progress = AddMeter(card, "start.progress", Icons.Flag, below: 398, Ink.Crystal, max: 1),
            Energy = AddMeter(card, "start.health", Icons.Health, below: 490, Ink.Good, FullHealth),
        });
        card.AddButton("start.view", Place.Bottom(46, 76, margin: 90), chooseView, Icons.Eye);
    }

    /// <summary>
    /// Returns only the bar, for the manager to set. Meters are 76 high, so the two at 398 and 490
    /// leave a gap of 16.
    /// </summary>
    private static Slider AddMeter(Component card, string key, Sprite icon, float below, Color color, float max)
    {
        var meter = card.AddWidget("Meter", Place.Top(below, 76, margin: 50));
        meter.AddPicture(icon, Place.At(Anchor.BottomLeft, 0, -2, 48, 48), color);
        meter.AddText(key, Place.Fill(66, 0, 4, 32), Lettering.Body with { Size = 28, Align = TextAlign.Start });
        return meter.AddWidget("Room", Place.Fill(62, 0, 0, 0)).AddBar(key, Place.Bottom(0, 26), color, max);
    }
}
