/*
 * Builds a timed celebration and a lasting dialog as two separate objects on one canvas. Celebrate
 * switches the first on, and its clip switches it off again at the end; nothing here opens the
 * dialog then, as Root is handed to a manager for that. The level's number decides the texts and
 * buttons once, in the constructor: the last level offers just the way to the start screen, the
 * others also lead to the next level. The dialog has a field for feedback too, which shares the
 * Enter key with the onward button.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The celebration that follows a win, and the panel that leads on from it.</summary>
internal sealed class WonPanel
{
    private const float CelebrationSeconds = 4.4f;
    private const float ButtonWidth = 520;

    private readonly SceneObject _celebration;

    public WonPanel(Widget canvas, int levelNumber)
    {
        var isLast = levelNumber == SceneNames.LastLevel;
        var title = isLast ? "won.last.title" : "won.title";
        _celebration = AddCelebration(canvas, title, levelNumber);

        (Root, var body) = canvas.AddDialog("WonPanel", title, 1220, 860);
        body.AddRays(Place.At(Anchor.Top, 0, -60, 420, 420), Ink.Lamplight.WithAlpha(0.5f));
        body.AddPicture(Icons.Lantern, Place.At(Anchor.Top, 0, -170, 200, 200));
        body.AddText(isLast ? "won.last.about" : "won.next.about", Place.Top(390, 50, margin: 90), Lettering.Body with { Color = Ink.Muted });
        // The last level has no successor to name, so the key for levelNumber + 1 is asked for on
        // the other levels alone.
        var next = isLast ? "won.last.thanks" : LevelTitle.KeyOf(levelNumber + 1);
        body.AddText(next, Place.Top(440, 70, margin: 90), Lettering.Heading with { Size = 48, Color = Ink.Parchment });

        // On the last level the button stands alone in the middle. Otherwise two buttons of 520,
        // each 70 from its side, leave a gap of 1220 - 2 × 590 = 40.
        var place = Place.At(isLast ? Anchor.Bottom : Anchor.BottomRight, isLast ? 0 : -70, 66, ButtonWidth, 92);
        var onward = isLast
            ? body.AddButton("pause.leave", place, () => UIMng.GoToMain(), Icons.Home, Key.Enter, main: true)
            : body.AddButton("won.next", place, () => UIMng.NextLevel(), Icons.Play, Key.Enter, main: true);
        if (!isLast)
            body.AddStartScreenButton(Place.At(Anchor.BottomLeft, 70, 66, ButtonWidth, 92));
        Feedback = AddFeedback(body, onward);
    }

    public SceneObject Root { get; }

    public TextField Feedback { get; }

    public void Celebrate() => _celebration.SetActive(true);

    /// <summary>Once something is typed, Enter sends it, and no longer leaves it behind.</summary>
    private static TextField AddFeedback(Widget body, Button onward)
    {
        var field = body.AddField(
            "Feedback", "won.feedback", Place.At(Anchor.BottomLeft, 70, 206, 740, 88), Lettering.Body with { Size = 30, Align = TextAlign.Start });
        var send = body.AddButton("won.send", Place.At(Anchor.BottomRight, -70, 206, 320, 88), () => UIMng.SendFeedback(), Icons.Send, Key.Enter);
        // Both buttons were made with Enter, and the key cap moves between them: with "" it shows
        // on the onward button and sending is disabled, with "a" it shows on the send button.
        field.Changed = text =>
        {
            send.Interactable = text != "";
            send.Object.FindNamed("KeyCap")!.SetActive(send.Interactable);
            onward.Object.FindNamed("KeyCap")!.SetActive(!send.Interactable);
        };
        // Called by hand once, since nothing has been typed yet and the buttons would otherwise
        // start with two key caps.
        field.Changed("");
        return field;
    }

    private static SceneObject AddCelebration(Widget canvas, string title, int levelNumber)
    {
        var show = canvas.AddScrim("Celebration", darkness: 0.6f).Hidden();
        show.AddRays(Place.Center(1200, 1200, y: 90), Ink.Lamplight.WithAlpha(0.55f));
        show.AddFountain(Icons.Star, Ink.Gold, count: 34, CelebrationSeconds);
        var lantern = show.AddPicture(Icons.Lantern, Place.Center(320, 320, y: 90));
        var words = show.AddWidget("Words", Place.Center(1500, 200, y: -210));
        words.AddText(title, Place.Top(0, 120), Lettering.Title with { Size = 96 });
        words.AddText(LevelTitle.KeyOf(levelNumber), Place.Bottom(0, 70), Lettering.Heading with { Size = 48, Color = Ink.Parchment });
        show.Object.SoundsWhenShown(InterfaceSounds.Reward);
        // The lantern's swing dies down from -14 to 0 degrees by 4 s, just as the fade-out begins
        // at 4.4 - 0.4. Switching the object off at the end lets Celebrate switch it on anew.
        return show.Playing(new Clip()
            .Fade(show, (0, 0), (0.5f, 1), (CelebrationSeconds - 0.4f, 1), (CelebrationSeconds, 0))
            .Scale(lantern.Object, (0, 0.1f), (0.8f, 1, Ease.OutBack))
            .Turn(lantern.Object, (0, 0, 0, -14), (1, 0, 0, 10), (2, 0, 0, -6), (3, 0, 0, 3), (4, 0, 0, 0))
            .Fade(words, (0.5f, 0), (1.1f, 1))
            .Scale(words.Object, (0.5f, 0.8f), (1.3f, 1, Ease.OutBack))
            .At(CelebrationSeconds, () => show.Object.SetActive(false))).Object;
    }
}
