/*
 * Builds the button that stands for one item in the bag, and hands its parts to an
 * InventoryButton, which decides what to show. Build runs for the template and makes the whole set
 * of badges up front, most of them hidden, so that one template serves items that are counted,
 * bought, used or put together from parts. Later children are drawn over earlier ones, so the
 * order of the calls is also the order of the layers.
 */
namespace Lanterndeep.Content.Hud;

/// <summary>An item's button in the bag, with all its badges.</summary>
internal static class ItemTile
{
    /// <summary>
    /// The size of a well in the bag's grid, on which InventoryPanel bases its layout. The tile
    /// itself fills whatever parent it is put in.
    /// </summary>
    public const float Side = 156;

    private const float BadgeHeight = 44;

    public static readonly Template Template = new("Item", Build);

    private static void Build(SceneObject item)
    {
        var tile = item.MakeWidget(Place.Fill());
        item.Add(new Picture { Sprite = Frames.Card });
        item.Add(new Button());
        // Added before the picture, so that it glows from behind.
        var ready = tile.AddGlow(Place.Fill(-6), Ink.Lamplight.WithAlpha(0.6f)).Hidden();
        var picture = tile.AddPicture(null, Place.Fill(18));
        var frame = tile.AddPicture(Frames.Highlight, Place.Fill(), Ink.Gold, "Selected").Hidden();

        var parts = tile.AddBar("Parts", Place.Bottom(10, 18, margin: 14), Ink.Brass).Hidden();
        // Shared by the parts text and the owned count, so one of them must be hidden while the
        // other is shown.
        var corner = Place.At(Anchor.TopRight, -2, -4, 58, 44);
        var figures = Lettering.Figures with { Size = 32 };
        var price = tile.AddCounter(Icons.Coin, Place.At(Anchor.Bottom, 0, -4, 124, BadgeHeight), "Price");
        price.FontSize = 28;
        // AddCounter returns the label inside the badge, so the parent is what has to be hidden.
        // The same parent becomes BuyOption below.
        price.Object.Parent!.SetActive(false);
        // Sits on the same spot as the price, so the two are alternatives.
        var video = tile.AddPicture(Frames.Pill(BadgeHeight), Place.At(Anchor.Bottom, 0, -4, 90, BadgeHeight), name: "Video").Hidden();
        video.AddPicture(Icons.Video, Place.Fill(6), Ink.Crystal);

        var used = tile.AddPicture(Frames.Dot, Place.At(Anchor.BottomRight, -8, 8, 56, 56), Ink.Good, "Used").Hidden();
        used.AddPicture(Icons.Check, Place.Fill(10), Ink.Night);

        // The last glow is made within this initializer, which puts it above the other layers.
        item.Add(new InventoryButton
        {
            ImgToSet = picture,
            Completed = ready.Object,
            SelectOption = frame.Object,
            Slider = parts,
            SliderText = tile.AddLabel("", corner, figures),
            HowMuchHaveText = tile.AddLabel("", corner, figures).Hidden(),
            BuyOption = price.Object.Parent,
            PriceText = price,
            WVOption = video.Object,
            CheckMark = used.Object,
            LightStart = tile.AddGlow(Place.Fill(-40), Ink.Gold).Hidden().Object,
        });
    }
}
