namespace Lanterndeep.Content.Kit;

/// <summary>Dialogs, and the ways in which parts of the interface come and go.</summary>
public static class Panels
{
    private const float EnterSeconds = 0.55f;
    private const float ExitSeconds = 0.4f;

    /// <summary>A hidden dialog that blocks the whole screen. With a title, its contents begin about 150 below its top.</summary>
    public static Dialog AddDialog(this Component parent, string name, string? titleKey, float width, float height, Sprite? frame = null)
    {
        var root = parent.AddScrim(name).Hidden();
        var body = root.AddPicture(frame ?? Frames.Panel, Place.Center(width, height, y: -20), name: "Body").Widget;
        if (titleKey is not null)
            body.AddTitle(titleKey);
        return new Dialog(root.Animated(body).Object, body);
    }

    /// <summary>Dims the whole parent and keeps the pointer from it.</summary>
    public static Widget AddScrim(this Component parent, string name, float darkness = 0.68f)
    {
        var scrim = parent.AddPicture(null, Place.Fill(), Ink.Night.WithAlpha(darkness), name).Widget;
        scrim.BlocksPointer = true;
        return scrim;
    }

    /// <summary>
    /// Gives a widget the states "Enter", which also plays whenever it is shown, and "Exit", during which it cannot be pressed.
    /// It fades, while <paramref name="popping"/> grows into place.
    /// </summary>
    public static Widget Animated(this Widget widget, Widget? popping = null)
    {
        Action<float> fade = opacity => widget.Opacity = opacity;
        Action<float> bar = locked => widget.IsLocked = locked > 0;
        var enter = new Clip().Value(fade, (0, 0), (EnterSeconds * 0.7f, 1, Ease.OutQuad)).Value(bar, (0, 0)).Lasting(EnterSeconds);
        var exit = new Clip().Value(fade, (0, 1), (ExitSeconds, 0, Ease.InQuad)).Value(bar, (0, 1));
        if (popping is not null)
        {
            enter.Scale(popping.Object, (0, 0.86f), (EnterSeconds, 1, Ease.OutBack));
            exit.Scale(popping.Object, (0, 1), (ExitSeconds, 0.9f, Ease.InQuad));
        }

        widget.Object.Add(new StateMachine()).Add("Enter", enter, initial: true).Add("Exit", exit);
        return widget;
    }

    /// <summary>Makes a widget swell and shrink for as long as it is shown.</summary>
    public static T Pulsing<T>(this T part, float scale = 1.08f, float seconds = 1.4f) where T : Component =>
        part.Playing(new Clip(loops: true).Scale(part.Object, (0, 1), (seconds / 2, scale), (seconds, 1)));

    /// <summary>Plays a clip whenever the component's object is shown.</summary>
    public static T Playing<T>(this T part, Clip clip) where T : Component
    {
        part.Object.Add(new ClipPlayer { PlaysWhenEnabled = true }).Add("Show", clip);
        return part;
    }
}
