namespace Lanterndeep.Content.Shell;

/// <summary>What lies over the picture of the intro and the ending: the captions, the game's name, the fades and the button that skips it all.</summary>
internal static class FilmTitles
{
    private const float BandHeight = 130;
    private const float FadeSeconds = 0.6f;

    public static void AddTo(Widget canvas, Clip clip, (string Key, float From, float To)[] captions, float titleTime, Action skip)
    {
        canvas.AddPicture(null, Place.Top(0, 100), Color.Black, "Top band");
        var band = canvas.AddPicture(null, Place.Bottom(0, BandHeight), Color.Black, "Bottom band");
        foreach (var (key, from, to) in captions)
            Fade(clip, band.AddText(key, Place.Fill(60, 6, 60, 6), Lettering.Body with { Size = 46 }).Widget, from, to);

        var title = canvas.AddWidget("Title", Place.At(Anchor.Bottom, 0, BandHeight + 30, 1240, 190));
        title.AddGlow(Place.Center(2000, 520), Ink.Night.WithAlpha(0.85f));
        title.AddPicture(Emblem.Wordmark, Place.Fill());
        title.AddPicture(Frames.Rule, Place.At(Anchor.Bottom, 0, -6, 900, 30));
        Fade(clip, title, titleTime + 0.4f, clip.Length);
        clip.Scale(title.Object, (titleTime, 0.92f), (clip.Length, 1.02f, Ease.OutQuad));

        var dark = canvas.AddPicture(null, Place.Fill(), Color.Black, "Dark").Widget;
        clip.Value(opacity => dark.Opacity = opacity, (0, 1), (2 * FadeSeconds, 0), (clip.Length - 2 * FadeSeconds, 0), (clip.Length, 1));

        // It goes out with the picture, and at once when pressed: left lit, it would hang over the black and the loading screen.
        var skipper = canvas.AddButton("intro.skip", Place.At(Anchor.TopRight, -24, -12, 300, 76), null, Icons.Skip, Key.Enter);
        skipper.Clicked = () =>
        {
            skipper.Object.SetActive(false);
            skip();
        };
        clip.Value(opacity => skipper.Widget.Opacity = opacity, (clip.Length - 2 * FadeSeconds, 1), (clip.Length, 0));
    }

    private static void Fade(Clip clip, Widget widget, float from, float to) =>
        clip.Value(opacity => widget.Opacity = opacity, (from, 0), (from + FadeSeconds, 1), (to - FadeSeconds, 1), (to, 0));
}
