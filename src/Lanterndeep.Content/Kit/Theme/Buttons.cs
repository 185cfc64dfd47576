namespace Lanterndeep.Content.Kit;

/// <summary>The game's buttons. Each one's own object carries its face; a button that has a shortcut shows it on a key cap.</summary>
public static class Buttons
{
    private const float KeyCapHeight = 38;
    private const float Padding = 22;

    extension(Component parent)
    {
        /// <summary>A slate button with a localised text, or a brass one for the main thing to do. It is named after its key.</summary>
        public Button AddButton(string key, Place place, Action? clicked, Sprite? icon = null, Key shortcut = Key.None, bool main = false)
        {
            var button = parent.AddFace(key, main ? Frames.BrassButton : Frames.SlateButton, place, clicked);
            var ink = main ? Ink.Sepia : Ink.Parchment;
            var iconSide = icon is null ? 0 : place.Size.Y * 0.52f;
            if (icon is not null)
                button.AddPicture(icon, Place.At(Anchor.Left, Padding, 0, iconSide, iconSide), Icons.TintFor(icon, ink), "Icon");

            var capWidth = shortcut == Key.None ? 0 : KeyCapWidth(Legend(shortcut));
            var lettering = new Lettering(Math.Clamp(place.Size.Y * 0.42f, 28, 54), ink, IsHeading: main);
            button.AddText(key, Place.Fill(Padding + iconSide + 4, 4, Padding + capWidth + 4, 6), lettering).Wraps = false;
            return button.WithShortcut(shortcut, Anchor.Right, -Padding, 0);
        }

        /// <summary>A round button. Its icon is the child named "Icon".</summary>
        public Button AddIconButton(string name, Sprite? icon, Place place, Action? clicked, Key shortcut = Key.None, bool main = false)
        {
            var button = parent.AddFace(name, main ? Frames.BrassDisc : Frames.Disc, place, clicked);
            button.AddPicture(icon, Place.Fill(place.Size.Y * 0.22f), Icons.TintFor(icon, main ? Ink.Sepia : Ink.Parchment), "Icon");
            return button.WithShortcut(shortcut, Anchor.Bottom, 0, -KeyCapHeight * 0.62f);
        }

        /// <summary>The round cross on a panel's top right corner, which Escape presses.</summary>
        public Button AddCloseButton(Action? clicked) =>
            parent.AddIconButton("Close", Icons.Close, Place.At(Anchor.TopRight, 22, 22, 84, 84), clicked, Key.Escape);

        /// <summary>One of several of which the chosen one is disabled: that one turns brass, and is not dimmed.</summary>
        public Button AddChoice(string name, Place place, Action? clicked)
        {
            var button = parent.AddFace(name, Frames.SlateButton, place, clicked);
            button.DimsWhenDisabled = false;
            button.Object.Add(new ChosenLook());
            return button;
        }

        /// <summary>A bare button on a picture, for whatever is put on it.</summary>
        public Button AddFace(string name, Sprite? face, Place place, Action? clicked) =>
            parent.AddPicture(face, place, name: name).Object.Add(new Button { Clicked = clicked });

        /// <summary>A picture of a key, whose own <paramref name="anchor"/> point lies (x, y) from the parent's.</summary>
        public Widget AddKeyCap(Key key, Vector2 anchor, float x, float y)
        {
            var cap = parent.AddPicture(Frames.KeyCap, Place.At(anchor, x, y, KeyCapWidth(Legend(key)), KeyCapHeight), name: "KeyCap");
            var label = cap.AddLabel(Legend(key), Place.Fill(0, 0, 0, 3), new Lettering(23, Ink.Sepia));
            return cap.Widget.FollowingInput(kind =>
            {
                label.Text = kind == InputKind.Gamepad ? GamepadLayout.Legend(key) : Legend(key);
                cap.Widget.Size = cap.Widget.Size with { X = KeyCapWidth(label.Text) };
                cap.Widget.Opacity = kind == InputKind.Touch ? 0 : 1;
            });
        }
    }

    /// <summary>Gives a button its shortcut, and the key cap that tells of it.</summary>
    public static Button WithShortcut(this Button button, Key key, Vector2 anchor, float x, float y)
    {
        button.Shortcut = key;
        if (key != Key.None)
            button.AddKeyCap(key, anchor, x, y);
        return button;
    }

    private static string Legend(Key key) => key == Key.Escape ? "Esc" : key.ToString();

    private static float KeyCapWidth(string legend) => MathF.Max(KeyCapHeight, 18 + 12 * legend.Length);
}
