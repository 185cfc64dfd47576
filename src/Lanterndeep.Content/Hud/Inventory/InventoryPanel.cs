/*
 * Builds the bag dialog: a grid of empty wells on the left, and on the right a card with the
 * details of one item. The grid is sized from the two item enums, and the card takes its height
 * from the grid. The wells are only places; the item buttons are put in by other code through
 * Slots. ItemCard keeps the card's texts up to date by itself, while Use and NotFoundNotice start
 * hidden and wait to be activated.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>The bag: a slot for every item that there is, and a card that tells of the one that is pointed at or chosen.</summary>
internal sealed class InventoryPanel
{
    private const int Columns = 6;
    private const float Gap = 14;
    private const float CardWidth = 500;

    public InventoryPanel(Widget canvas)
    {
        (Root, var body) = canvas.AddDialog("InventoryPanel", "bag.title", 1660, 900);
        // Relies on AddDialog having put a state machine on the root; the bag opens and closes 2.5
        // times as fast as the dialog's clips were made.
        Root.Get<StateMachine>().Speed = 2.5f;

        // A new member in either enum makes room for itself here.
        var items = Enum.GetValues<ItemsCollect>().Length + Enum.GetValues<CharacaterItemsCollect>().Length;
        // Division rounded up: 13 items give (13 + 5) / 6 = 3 rows.
        var rows = (items + Columns - 1) / Columns;
        // The last column and row have no gap after them, so one gap is taken off: 6 * (156 + 14)
        // - 14 = 1006 wide.
        var size = new Vector2(Columns, rows) * (ItemTile.Side + Gap) - new Vector2(Gap);
        var slots = body.AddWidget("Slots", Place.At(Anchor.BottomLeft, 62, 62, size.X, size.Y));
        Slots = slots.Object.Add(Layout.Grid(Columns, Gap)).Object;
        // Fills whole rows, so the last one may end in wells that have no item.
        for (var i = 0; i < rows * Columns; i++)
            slots.AddPicture(Frames.Well, Place.Center(ItemTile.Side, ItemTile.Side), Color.White.WithAlpha(0.7f), "Slot");

        var card = body.AddPicture(Frames.Card, Place.At(Anchor.BottomRight, -62, 62, CardWidth, size.Y), name: "Card").Widget;
        card.AddGlow(Place.At(Anchor.Top, 0, 30, 460, 340), Ink.Lamplight.WithAlpha(0.3f));
        card.Object.Add(new ItemCard
        {
            Picture = card.AddPicture(null, Place.At(Anchor.Top, 0, -34, 200, 200)),
            Title = card.AddLabel("", Place.Top(246, 60, margin: 24), Lettering.Heading),
            About = card.AddLabel("", Place.Top(310, 190, margin: 34), Lettering.Body with { Size = 31 }),
            Status = card.AddLabel("", Place.Bottom(28, 110, margin: 34), Lettering.Small with { Color = Ink.Crystal }),
        });
        // Lies over the status line. The two do not clash, because ItemCard leaves the status
        // empty for the selected item.
        Use = card.AddButton("bag.use", Place.Bottom(34, 92, margin: 40), () => InventoryMng.ClickUse(), Icons.Hand, Key.Enter, main: true)
            .Hidden().Object;

        // Centred over the grid: 62 + (1006 - 820) / 2 = 155 from the left.
        var notice = body.AddPicture(Frames.Glass, Place.At(Anchor.BottomLeft, 62 + (size.X - 820) / 2, 90, 820, 96), name: "NotFound").Hidden();
        notice.AddText("bag.notfound", Place.Fill(30, 8, 30, 8), Lettering.Body with { Size = 32 });
        NotFoundNotice = notice.Widget.Animated(notice.Widget).Object;
        body.AddCloseButton(() => InventoryMng.EDPanel(false));
    }

    public SceneObject Root { get; }

    public SceneObject Slots { get; }

    public SceneObject Use { get; }

    public SceneObject NotFoundNotice { get; }
}
