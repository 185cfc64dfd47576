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
            // It points from the first of the row to the last, and the row runs in reading order.
            arrow.Object.Add(new ReadingPicture { Picture = arrow, FromLeft = Icons.ArrowRight, FromRight = Icons.ArrowLeft });
            return (diamonds, row.AddLargeCounter(Icons.Coin, Place.Center(280, 110)));
        }

        public Label AddLargeCounter(Sprite icon, Place place)
        {
            var figure = parent.AddCounter(icon, place);
            figure.FontSize = 58;
            return figure;
        }
    }
}
