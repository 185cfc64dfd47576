namespace Lanterndeep.Content.Screens;

/// <summary>The eleven levels, as stops on the way down through a cutaway of the mine.</summary>
internal static class MapPage
{
    private const float NodeSide = 88;

    public static Widget Build(Widget pages, Action<int> goToLevel)
    {
        var page = pages.AddWidget("Map", Place.Fill());
        var frame = page.AddPicture(Frames.Panel, Place.Center(Cutaway.Width + 40, Cutaway.Height + 40), name: "Frame");
        var cutaway = frame.AddPicture(Cutaway.Sprite, Place.Fill(20), name: "Cutaway");
        var map = cutaway.Widget;
        var titlePlace = Place.At(Anchor.TopRight, -40, -14, 620, 76);
        var title = map.AddText("start.map.title", titlePlace, Lettering.Title with { Align = TextAlign.Right });

        // In a language read from the right, the way down starts at the right, and everything on the map changes sides with it.
        var places = new List<(Widget, Place)> { (title.Widget, titlePlace) };
        var nodes = Cutaway.Stops.Select((stop, index) => AddNode(map, SceneNames.FirstLevel + index, stop.At, places)).ToList();
        nodes.Choose(index => goToLevel(SceneNames.FirstLevel + index));
        var navigator = AddNavigator(map, places);
        map.Object.Add(new ReadingPicture { Picture = cutaway, FromLeft = Cutaway.Sprite, FromRight = Cutaway.FromRight });
        map.Object.Add(new ReadingSide { Places = places });
        page.Object.Add(new EnterGoesOn { Nodes = nodes, Cap = map.AddKeyCap(Key.Enter, Anchor.Center, 0, 0), Navigator = navigator });
        page.Object.Add(new MapManager
        {
            ListOfLevels = [.. nodes.Select(node => node.Object)],
            Navigator = navigator,
            ListOfColors = [new Color(0.27f, 0.36f, 0.66f), new Color(0.86f, 0.84f, 0.82f), Color.White],
            ListOfColorsText = [Ink.Sepia, Color.Hex(0x7A1408)],
        });
        return page;
    }

    private static Button AddNode(Widget map, int level, Vector2 fromTopLeft, List<(Widget, Place)> places)
    {
        var (x, y) = (fromTopLeft.X - Cutaway.Width / 2, Cutaway.Height / 2 - fromTopLeft.Y);
        var (namePlace, nodePlace) = (Place.Center(330, 44, x, y - 86), Place.Center(NodeSide, NodeSide, x, y));
        var name = map.AddText($"level.{level}", namePlace, Lettering.Body with { Size = 29 });
        var node = map.AddFace(SceneNames.Level(level), Frames.BrassDisc, nodePlace, null);
        places.AddRange([(name.Widget, namePlace), (node.Widget, nodePlace)]);
        node.DimsWhenDisabled = false;
        node.AddPicture(Icons.Lock, Place.Fill(22), Ink.Muted, "Lock");
        node.AddWidget("Number", Place.Fill(8)).AddLabel(level < 0 ? "★" : $"{level + 1}", Place.Fill(), new Lettering(44, Ink.Sepia));
        return node;
    }

    private static SceneObject AddNavigator(Widget map, List<(Widget, Place)> places)
    {
        var navigator = map.AddWidget("Navigator", Place.Center(0, 0));
        navigator.AddPicture(Frames.Ring, Place.Center(NodeSide + 30, NodeSide + 30), Ink.Gold.WithAlpha(0.8f)).Pulsing(1.1f);
        var portraitPlace = Place.Center(84, 84, x: -92, y: 14);
        var portrait = navigator.AddPicture(Frames.Disc, portraitPlace);
        portrait.AddPicture(Icons.Portrait, Place.Fill(3));
        places.Add((portrait.Widget, portraitPlace));
        return navigator.Object;
    }

    /// <summary>
    /// Lets Enter go on from where the miner is, as Play does on the first page. Its cap stands above that node, not on it, and the
    /// cap and the miner stay with the node when the map changes sides for another language.
    /// </summary>
    private sealed class EnterGoesOn : Component
    {
        private Button? _current;

        public required List<Button> Nodes { get; init; }

        public required Widget Cap { get; init; }

        public required SceneObject Navigator { get; init; }

        protected override void OnEnable()
        {
            _current = Nodes[Math.Clamp(DontDestroyElements.LevelLast - SceneNames.FirstLevel, 0, Nodes.Count - 1)];
            foreach (var node in Nodes)
                node.Shortcut = node == _current ? Key.Enter : Key.None;
            Follow();
        }

        protected override void OnFrame() => Follow();

        private void Follow()
        {
            Cap.Offset = _current!.Widget.Offset + new Vector2(0, NodeSide * 0.8f);
            Navigator.Position = _current.Object.Position;
        }
    }
}
