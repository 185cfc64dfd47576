/*
 * Builds the shop's three kinds of card: a pack to buy, the video offer and the diamonds notice.
 * Each starts from AddCard, which makes the frame, a glow and a heap of icons, and then adds its
 * own texts and button. The hop that AddCard prepares is not played here but passed back through
 * each method to the shelf's builder.
 */
namespace Lanterndeep.Content.Screens;

/// <summary>The cards on the shop's shelves. Each returns the hop that its picture makes when the shelf is shown off.</summary>
internal static class ShopCards
{
    public const float Height = 480;

    private const float PackWidth = 330;
    private const float OfferWidth = 520;

    /// <summary>Where the icons of a heap lie and how large they are, from front to back.</summary>
    private static readonly (float X, float Y, float Side)[] Heap = [(0, -8, 150), (-72, 8, 112), (72, 8, 112), (-38, 56, 96), (42, 58, 96)];

    public static ClipPlayer Pack(Widget shelf, int currency, PackCollectionLocal pack, Action buy)
    {
        var (card, hop) = AddCard(shelf, PackWidth, Icons.Currencies[currency], pack.HowMuch);
        card.AddLabel($"×{pack.HowMuch}", Place.Top(262, 80), new Lettering(64, Ink.Parchment));
        var button = card.AddFace($"Buy {pack.HowMuch}", Frames.BrassButton, Place.Bottom(32, 88, margin: 36), ButtonWiring.WithClick(buy));
        button.Object.Add(new TutorialShopButton());
        button.AddPicture(Icons.Coin, Place.At(Anchor.Left, 34, 0, 54, 54));
        button.AddLabel($"{pack.Price}", Place.Fill(90, 4, 28, 6), new Lettering(44, Ink.Sepia));
        return hop;
    }

    public static ClipPlayer Video(Widget shelf)
    {
        var (card, hop) = AddCard(shelf, OfferWidth, Icons.Coin, 3);
        var reward = Ads.ShopVideoDiamonds * CoinManager.CoinsPerDiamond;
        card.AddLabel($"+{reward}", Place.At(Anchor.TopRight, -26, -18, 130, 70), new Lettering(54, Ink.Gold));
        // Both captions take this one place, so they would overlap if shown together.
        var caption = Place.Top(268, 72, margin: 24);
        var offer = card.Object.Add(new WatchVideoControl
        {
            VideoHave = card.AddText("shop.video", caption, Lettering.Heading).Object,
            DontHaveVideo = card.AddText("shop.video.none", caption, Lettering.Small).Object,
            Bttn = card.AddButton("shop.watch", Place.Bottom(32, 88, margin: 90), null, Icons.Video, main: true),
        });
        // Wired afterwards because the handler belongs to the control, which needs the button in
        // its own initializer.
        offer.Bttn.Clicked = offer.ShowVideo;
        return hop;
    }

    public static ClipPlayer Diamonds(Widget shelf)
    {
        var (card, hop) = AddCard(shelf, OfferWidth, Icons.Diamond, 3);
        card.AddText("shop.diamonds", Place.Top(268, 72, margin: 24), Lettering.Heading);
        card.AddText("shop.diamonds.about", Place.Bottom(28, 100, margin: 40), Lettering.Body with { Size = 30 });
        return hop;
    }

    /// <summary>
    /// The count sets the strength of the glow and the size of the heap. It must be at least 1,
    /// since the smallest and largest edge of an empty heap cannot be taken.
    /// </summary>
    private static (Widget Card, ClipPlayer Hop) AddCard(Widget shelf, float width, Sprite icon, int count)
    {
        var card = shelf.AddPicture(Frames.Card, Place.Center(width, Height), name: "Card").Widget;
        card.AddGlow(Place.At(Anchor.Top, 0, 0, 320, 300), Ink.Gold.WithAlpha(0.22f + 0.02f * count));
        var heap = card.AddWidget("Heap", Place.At(Anchor.Top, 0, -160, 0, 0));
        // Up to 3 are shown as they are; beyond that one more appears for every 4, up to the five
        // places: 4 to 7 show four, 8 or more show five.
        var shown = Heap[..Math.Min(Heap.Length, count > 3 ? count / 4 + 3 : count)];
        // Centres what is shown: two pieces reach from -128 to 75, so their middle is -26.5 and
        // both move right by 26.5.
        var middle = (shown.Min(piece => piece.X - piece.Side / 2) + shown.Max(piece => piece.X + piece.Side / 2)) / 2;
        // The heap is listed from the front, so it is added in reverse to leave the first piece on
        // top.
        foreach (var (x, y, side) in shown.Reverse())
            heap.AddPicture(icon, Place.Center(side, side, x - middle, y));
        var hop = new Clip().Scale(heap.Object, (0, 1), (0.15f, 1.18f), (0.45f, 1, Ease.OutBack));
        return (card, heap.Object.Add(new ClipPlayer()).Add("Hop", hop));
    }
}
