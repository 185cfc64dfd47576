namespace Lanterndeep.Content.Screens;

/// <summary>The eleven levels, as stops on the way down through a cutaway of the mine.</summary>
internal static class MapPage
{
    private const float NodeSide = 88;

    public static Widget Build(Widget pages, Action<int> goToLevel)
    {
        var page = pages.AddWidget("Map", Place.Fill());
        var frame = page.AddPicture(Frames.Panel, Place.Center(Cutaway.Width + 40, Cutaway.Height + 40), name: "Frame");
        var map = frame.AddPicture(Cutaway.Sprite, Place.Fill(20), name: "Cutaway").Widget;
        map.AddText("start.map.title", Place.At(Anchor.TopRight, -40, -14, 620, 76), Lettering.Title with { Align = TextAlign.Right });

        var nodes = Cutaway.Stops.Select((stop, index) => AddNode(map, SceneNames.FirstLevel + index, stop.At)).ToList();
        nodes.Choose(index => goToLevel(SceneNames.FirstLevel + index));
        page.Object.Add(new EnterGoesOn { Nodes = nodes, Cap = map.AddKeyCap(Key.Enter, Anchor.Center, 0, 0) });
        page.Object.Add(new MapManager
        {
            ListOfLevels = [.. nodes.Select(node => node.Object)],
            Navigator = AddNavigator(map),
            ListOfColors = [new Color(0.27f, 0.36f, 0.66f), new Color(0.86f, 0.84f, 0.82f), Color.White],
            ListOfColorsText = [Ink.Sepia, Color.Hex(0x7A1408)],
        });
        return page;
    }

    private static Button AddNode(Widget map, int level, Vector2 fromTopLeft)
    {
        var (x, y) = (fromTopLeft.X - Cutaway.Width / 2, Cutaway.Height / 2 - fromTopLeft.Y);
        map.AddText($"level.{level}", Place.Center(330, 44, x, y - 86), Lettering.Body with { Size = 29 });
        var node = map.AddFace(SceneNames.Level(level), Frames.BrassDisc, Place.Center(NodeSide, NodeSide, x, y), null);
        node.DimsWhenDisabled = false;
        node.AddPicture(Icons.Lock, Place.Fill(22), Ink.Muted, "Lock");
        node.AddWidget("Number", Place.Fill(8)).AddLabel(level < 0 ? "★" : $"{level + 1}", Place.Fill(), new Lettering(44, Ink.Sepia));
        return node;
    }

    private static SceneObject AddNavigator(Widget map)
    {
        var navigator = map.AddWidget("Navigator", Place.Center(0, 0));
        navigator.AddPicture(Frames.Ring, Place.Center(NodeSide + 30, NodeSide + 30), Ink.Gold.WithAlpha(0.8f)).Pulsing(1.1f);
        navigator.AddPicture(Frames.Disc, Place.Center(84, 84, x: -92, y: 14)).AddPicture(Icons.Portrait, Place.Fill(3));
        return navigator.Object;
    }

    /// <summary>Lets Enter go on from where the miner is, as Play does on the first page. Its cap stands above that node, not on it.</summary>
    private sealed class EnterGoesOn : Component
    {
        public required List<Button> Nodes { get; init; }

        public required Widget Cap { get; init; }

        protected override void OnEnable()
        {
            var current = Nodes[Math.Clamp(DontDestroyElements.LevelLast - SceneNames.FirstLevel, 0, Nodes.Count - 1)];
            foreach (var node in Nodes)
                node.Shortcut = node == current ? Key.Enter : Key.None;
            Cap.Offset = current.Widget.Offset + new Vector2(0, NodeSide * 0.8f);
        }
    }
}
