namespace Lanterndeep.Content.Hud;

/// <summary>The items that are in use, under the health bar, each in a ring that runs down.</summary>
internal static class ItemTimers
{
    private const float Side = 84;

    public static readonly Template Template = new("ItemTimer", timer =>
    {
        var dial = timer.MakeWidget(Place.Center(Side, Side));
        timer.Add(new Picture { Sprite = Frames.Dot, Color = Ink.Night.WithAlpha(0.85f) });
        dial.AddPicture(Frames.Ring, Place.Fill(), Ink.Slate);
        var ring = dial.AddPicture(Frames.Ring, Place.Fill(), Ink.Gold, "TimeLeft");
        ring.FillShape = FillShape.Clockwise;
        timer.Add(new InvertoryTimerObject { Slid = ring, ImgToSet = dial.AddPicture(null, Place.Fill(15)) });
        dial.Animated(dial);
    });

    public static Widget AddRow(Widget hud) => hud.AddRow(Place.At(Anchor.TopLeft, 24, -108, 560, Side), 12, Anchor.Left, "ItemTimers");
}
