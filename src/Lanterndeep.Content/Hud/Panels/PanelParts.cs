namespace Lanterndeep.Content.Hud;

/// <summary>What several of the level's panels have.</summary>
internal static class PanelParts
{
    extension(Widget parent)
    {
        public Button AddStartScreenButton(Place place) => parent.AddButton("pause.leave", place, () => UIMng.GoToMain(), Icons.Home, Key.Q);

        /// <summary>So many diamonds make so many coins.</summary>
        public (Label Diamonds, Label Coins) AddExchange(float below)
        {
            var row = parent.AddRow(Place.Top(below, 110), spacing: 30, name: "Exchange");
            var diamonds = row.AddLargeCounter(Icons.Diamond, Place.Center(280, 110));
            var arrow = row.AddPicture(Icons.ArrowRight, Place.Center(64, 64), Ink.Brass);
            arrow.Object.Add(new ReadingArrow { Arrow = arrow });
            return (diamonds, row.AddLargeCounter(Icons.Coin, Place.Center(280, 110)));
        }

        public Label AddLargeCounter(Sprite icon, Place place)
        {
            var figure = parent.AddCounter(icon, place);
            figure.FontSize = 58;
            return figure;
        }
    }

    /// <summary>Points from the first of its row to the last: the row runs in reading order, from the right in Arabic.</summary>
    private sealed class ReadingArrow : Component
    {
        public required Picture Arrow { get; init; }

        protected override void OnEnable() => Follow();

        protected override void OnFrame() => Follow();

        private void Follow()
        {
            var sprite = LocalisedLabel.ReadsFromRight ? Icons.ArrowLeft : Icons.ArrowRight;
            if (Arrow.Sprite != sprite)
                Arrow.Sprite = sprite;
        }
    }
}
