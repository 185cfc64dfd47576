/*
 * Assembles the big map from a framed window, a larger sheet that scrolls and zooms inside it, and
 * a key in a column at the side. The marks are children of the sheet, so they move with it, and
 * BigMapView keeps them in position while MapControlZoom handles scale and dragging. Opening and
 * closing go through UIMng, which the close buttons call.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The big map, with its key beside it. At the least zoom the whole level just fills the window.</summary>
internal sealed class MapPanel
{
    private const float WindowSide = 820;
    private const float ColumnWidth = 480;

    public MapPanel(Widget canvas, MineMap map, int levelNumber)
    {
        (Root, var body) = canvas.AddDialog("MapPanel", null, 1480, 920);
        var window = body.AddPicture(Frames.Well, Place.At(Anchor.Left, 46, 0, WindowSide + 8, WindowSide + 8)).AddWidget("Map", Place.Fill(4));
        // The sheet is sized so that side × MinScale = 821, one unit more than the 820 of the
        // window. Were MinScale 0.5, the side would be 1642.
        var side = (WindowSide + 1) / MapControlZoom.MinScale;
        var sheet = window.AddPicture(map.Picture, Place.Center(side, side), name: "Sheet").Widget.Hidden();
        Sheet = sheet.Object;

        var scroll = window.Object.Add(new ScrollView { Content = sheet, FollowsWheel = false });
        var zoom = window.Object.Add(new MapControlZoom { Scroll = scroll, CaseScale = Sheet });
        // Dragging is allowed just while the pointer is held down on the window.
        window.Object.Add(new PointerRelay { Pressed = () => zoom.CanDrag(true), Released = () => zoom.CanDrag(false) });
        var goal = MapMarks.AddGoal(sheet, Place.Center(30, 30)).Pulsing(1.25f);
        var character = sheet.AddWidget("Character", Place.Center(28, 28));
        character.AddPicture(Frames.Ring, Place.Fill(), Ink.Crystal).Rippling(2.6f);
        MapMarks.AddCharacter(character, 28);
        Sheet.Add(new BigMapView { Map = map, Zoom = zoom, Character = character, Goal = goal.Widget });

        AddKey(body.AddWidget("Key", Place.At(Anchor.Right, -62, 0, ColumnWidth, WindowSide)), levelNumber);
        body.AddCloseButton(Close);
    }

    public SceneObject Root { get; }

    public SceneObject Sheet { get; }

    private static void Close() => UIMng.EDMap(false);

    private static void AddKey(Widget column, int levelNumber)
    {
        column.AddText(LevelTitle.KeyOf(levelNumber), Place.Top(16, 130), Lettering.Title with { Size = 50 });
        column.AddPicture(Frames.Rule, Place.At(Anchor.Top, 0, -156, ColumnWidth, 16));
        var rows = column.AddColumn(Place.Top(200, 330), spacing: 8, Anchor.Top);
        // Arrow and star are centred 40 + 40 / 2 = 60 in from the row's edge, and the swatches 38
        // + 44 / 2 = 60, so they line up.
        var mark = Place.At(Anchor.Left, 40, 0, 40, 40);
        MapMarks.AddArrow(Row("map.you"), mark, Ink.Crystal);
        MapMarks.AddGoal(Row("map.goal"), mark);
        Swatch("map.door", MineMap.DoorColor);
        Swatch("map.water", MineMap.WaterColor);
        Swatch("map.planks", MineMap.PlankColor);
        column.AddText("map.help", Place.Bottom(130, 110, margin: 20), Lettering.Small);
        // M also opens the map, from the minimap's dial, so one key does both.
        column.AddButton("map.close", Place.At(Anchor.Bottom, 0, 10, 420, 92), Close, shortcut: Key.M, main: true);

        Widget Row(string key)
        {
            var row = rows.AddWidget("Row", Place.Center(ColumnWidth, 58));
            row.AddText(key, Place.Fill(104, 0, 30, 0), Lettering.Body with { Size = 32, Align = TextAlign.Start });
            return row;
        }

        void Swatch(string key, Color color) => Row(key).AddPicture(Frames.Capsule(20), Place.At(Anchor.Left, 38, 0, 44, 20), color);
    }
}
