namespace Lanterndeep.Content.Kit;

/// <summary>Pictures, texts and lists in the game's style. Each is added as a child widget of the component's object.</summary>
public static class Basics
{
    extension(Component parent)
    {
        public Picture AddPicture(Sprite? sprite, Place place, Color? tint = null, string name = "Picture") =>
            parent.AddWidget(name, place).Object.Add(new Picture { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>A soft light, stretched to its place.</summary>
        public Picture AddGlow(Place place, Color color) =>
            parent.AddWidget("Glow", place).Object.Add(new Picture { Sprite = Frames.Glow, Color = color, Stretches = true });

        /// <summary>A text that is looked up by its key and follows the language.</summary>
        public Label AddText(string key, Place place, Lettering? lettering = null)
        {
            var label = parent.AddLabel(key, place, lettering);
            label.Object.Name = key;
            label.Object.Add(new tx_LOC { STRING = key });
            return label;
        }

        /// <summary>A text that is shown as it stands, or that code will write.</summary>
        public Label AddLabel(string text, Place place, Lettering? lettering = null)
        {
            var style = lettering ?? Lettering.Body;
            return parent.AddWidget("Label", place).Object.Add(new Label
            {
                Text = text,
                Font = Typefaces.Text,
                FontSize = style.Size,
                Color = style.Color,
                IsHeading = style.IsHeading,
                Align = style.Align,
                Shadow = style.Color == Ink.Sepia ? Color.Clear : Ink.Shadow,
            });
        }

        /// <summary>A title over a brass rule, across the top of the parent.</summary>
        public Label AddTitle(string key, float below = 36)
        {
            parent.AddPicture(Frames.Rule, Place.At(Anchor.Top, 0, -below - 82, 480, 16), name: "Rule");
            return parent.AddText(key, Place.Top(below, 78, margin: 90), Lettering.Title);
        }

        /// <summary>Widgets side by side in reading order: in a language read from right to left, the first stands at the right.</summary>
        public Widget AddRow(Place place, float spacing = 24, Vector2? alignment = null, string name = "Row")
        {
            var row = Layout.Row(spacing, alignment);
            row.RunsFromRight = () => LocalisedLabel.ReadsFromRight;
            return parent.AddWidget(name, place).Object.Add(row).Widget;
        }

        public Widget AddColumn(Place place, float spacing = 20, Vector2? alignment = null, string name = "Column") =>
            parent.AddWidget(name, place).Object.Add(Layout.Column(spacing, alignment)).Widget;

        /// <summary>A pill with an icon over its left end; returns the label of its figure.</summary>
        public Label AddCounter(Sprite icon, Place place, string name = "Counter")
        {
            var height = place.Size.Y;
            var pill = parent.AddPicture(Frames.Pill(height), place, name: name);
            pill.AddPicture(icon, Place.At(Anchor.Left, height * 0.14f, 0, height * 0.76f, height * 0.76f), name: "Icon");
            var figure = pill.AddLabel("0", Place.Fill(height, 0, height * 0.3f, 0), Lettering.Figures);
            figure.Wraps = false;
            return figure;
        }
    }

    /// <summary>Switches the component's object off, for what starts hidden.</summary>
    public static T Hidden<T>(this T part) where T : Component
    {
        part.Object.SetActive(false);
        return part;
    }
}
