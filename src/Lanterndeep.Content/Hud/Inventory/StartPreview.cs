namespace Lanterndeep.Content.Hud;

/// <summary>The strip that shows, as a run begins, what the level holds. The player may walk on under it.</summary>
internal sealed class StartPreview
{
    public static readonly Template Tile = new("Tile", tile =>
    {
        tile.MakeWidget(Place.Center(108, 108)).AddPicture(null, Place.Fill(10));
        tile.Add(new Picture { Sprite = Frames.Card });
    });

    public StartPreview(Widget hud)
    {
        // In a corner, clear of the middle of the picture, where the opening scene shows the level's goal.
        var strip = hud.AddPicture(Frames.Glass, Place.At(Anchor.BottomLeft, 40, 142, 0, 0), name: "StartPreview").Widget.Hidden();
        strip.Pivot = Anchor.BottomLeft;
        Root = strip.Animated(strip).Object;
        var column = Root.Add(Layout.Column(12));
        (column.FitsChildren, column.Padding) = (true, new Vector2(36, 24));

        var heading = strip.AddWidget("Heading", Place.Center(420, 56));
        heading.AddText("preview.title", Place.Fill(), Lettering.Heading with { Size = 34 });
        Tiles = strip.AddWidget("Tiles", Place.Center(0, 0)).Object;
        Tiles.Add(Layout.Grid(12, 12)).FitsChildren = true;

        // A holder that is no widget keeps the button out of the column.
        var close = strip.AddCloseButton(() => InventoryMng.CloseStartInv());
        close.Object.SetParent(Root.AddChild("Corner"), keepWorldPlacement: false);
    }

    public SceneObject Root { get; }

    public SceneObject Tiles { get; }
}
