/*
 * Builds the shop as a dialog with four tabs: coins, lives, hints and energy. Each tab's page
 * comes from AddShelf, which lays out a scrolling row and has the tab's stock function fill it
 * with cards from ShopCards. Pack buttons call the PackCollection with their place in its list,
 * while the ShopManager changes tabs and closes the shop. The tabs and the tutorial are built
 * before that manager because it is given both.
 */
namespace Lanterndeep.Content.Screens;

/// <summary>The shop, which lies over the start screen or a level and under their top bar.</summary>
public static class ShopScreen
{
    /// <summary>How far right of its place a shelf stands until it slides in. Its cards are wholly in view even so.</summary>
    private const float SlideDistance = 36;

    /// <summary>
    /// The list begins here, and the tutorial's cover is derived from it: it starts at a third of
    /// this, about 107, and ends at 320, which takes in the tab row at 160 to 238.
    /// </summary>
    private const float ShelfTop = 320;

    public static void Build(Scene scene)
    {
        var canvas = scene.Add("Shop").AddCanvas(CanvasOrder.Shop);
        var (root, body) = canvas.AddDialog("Store", "shop.title", 1580, 880);
        body.Offset = new Vector2(0, -44);
        root.Get<StateMachine>().Speed = 2;
        root.SetActive(true);

        // Made before the tabs, whose buy buttons are bound to its methods.
        var packs = root.Add(new PackCollection
        {
            ListOfLifes = Economy.LifePacks,
            ListOfHints = Economy.HintPacks,
            ListOfEnergy = Economy.EnergyPacks,
        });
        var tabs = new Tabs(body.AddRow(Place.Top(160, 78), spacing: 26, name: "Tabs"), buttonWidth: 310);
        void AddTab(int currency, string key, Func<Widget, IEnumerable<ClipPlayer>> stock) =>
            tabs.Add(currency, key, Icons.Currencies[currency], AddShelf(body, key, stock));
        // The index is the pack's position in the list, so cards and purchases agree only while
        // both use the same list in the same order.
        void AddPacks(int currency, string key, IReadOnlyList<PackCollectionLocal> list, Action<int> buy) =>
            AddTab(currency, key, shelf => list.Select((pack, index) => ShopCards.Pack(shelf, currency, pack, () => buy(index))));

        AddTab(CurrencyIndex.Coins, "shop.coins", shelf => [ShopCards.Video(shelf), ShopCards.Diamonds(shelf)]);
        AddPacks(CurrencyIndex.Lifes, "shop.lives", packs.ListOfLifes, packs.CollectLifes);
        AddPacks(CurrencyIndex.Hints, "shop.hints", packs.ListOfHints, packs.CollectHints);
        AddPacks(CurrencyIndex.Energy, "shop.energy", packs.ListOfEnergy, packs.CollectEnergy);

        // The handler is set below, once the manager that closes the shop exists.
        var close = body.AddCloseButton(null);
        var shop = canvas.Object.Add(new ShopManager
        {
            ShopItems = tabs.ToControl(),
            ScaleLimits = new Vector2(0.96f, 1.06f),
            TutorialObj = AddTutorial(body),
        });
        // GoToClass receives the button's position in this list, not the currency that its tab was
        // added with.
        shop.ShopItems.ListBttnClasses.Choose(shop.GoToClass);
        close.Clicked = ButtonWiring.WithClick(shop.CloseShop);
    }

    private static Widget AddShelf(Widget body, string key, Func<Widget, IEnumerable<ClipPlayer>> stock)
    {
        var page = body.AddWidget("Page", Place.Fill(40, 0, 40, 40));
        page.AddText($"{key}.about", Place.Top(256, 56), Lettering.Body with { Size = 32, Color = Ink.Muted });
        var view = page.AddWidget("List", Place.Fill(0, ShelfTop, 0, 0));
        var shelf = view.AddRow(Place.Center(1400, ShopCards.Height, x: SlideDistance), spacing: 22, name: "Shelf");
        view.Object.Add(new ScrollView { Content = shelf, Vertical = false });
        // Stock functions may be lazy, and running them is what adds the cards. Spreading the
        // result runs them once; going through it again would put a second set of cards on the
        // shelf.
        view.Object.Add(new ShopScroll { scrollView = shelf, Xvalue = 0, ListOf = [.. stock(shelf)] });
        return page;
    }

    /// <summary>Covers the tabs and the close button, and points at the first pack.</summary>
    private static SceneObject AddTutorial(Widget body)
    {
        var tutorial = body.AddWidget("Tutorial", Place.Fill()).Hidden();

        // Over the tabs only: a player who cannot pay must still be able to leave.
        tutorial.AddWidget("Cover", Place.Top(ShelfTop / 3, ShelfTop * 2 / 3)).BlocksPointer = true;
        // The glass with the text is a child of the finger and is placed from its left edge, so
        // moving the finger moves both.
        var finger = tutorial.AddPicture(Icons.Finger, Place.At(Anchor.BottomLeft, 340, 10, 110, 110), name: "Finger").Pulsing(1.15f, 0.9f);
        finger.AddPicture(Frames.Glass, Place.At(Anchor.Left, 120, -24, 560, 76)).AddText("shop.tutorial", Place.Fill(24, 6, 24, 6));
        return tutorial.Object;
    }
}
