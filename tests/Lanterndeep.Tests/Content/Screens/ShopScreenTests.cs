/*
 * Drives the shop from the start screen by clicking widgets by name and reading the balances shown
 * in the top bar. Launches within one test share a data folder, so a second OnStartScreen sees
 * what the first one saved. The expected figures build on what a new player shows there: 100 coins
 * and 2 hints.
 */
namespace Lanterndeep.Tests;

public class ShopScreenTests : ScreenTests
{
    /// <summary>
    /// The cost is that of two packs. The total adds both to the starting balance, as in 2 + 2 × 2
    /// = 6 hints. The last value is how long the game runs before it is quit.
    /// </summary>
    [Theory]
    [InlineData("Lives", "Buy 10", 1700, "25", 5)]
    [InlineData("Hints", "Buy 2", 400, "6", 5)]
    [InlineData("Energy", "Buy 3", 450, "9", 0.8f)]
    public void Two_quick_purchases_give_two_packs_even_if_the_game_is_quit_in_mid_flight(string pill, string pack, int cost, string total, float stay)
    {
        OnStartScreen(sim =>
        {
            // Tops the coins up to exactly the cost, so that two purchases leave 0.
            CoinManager.AdCoins(cost - CoinManager.Coins);
            sim.Click(pill);
            sim.Click(pack);
            sim.Click(pack);
            Assert.Equal("0", Balance("Coins"));
            sim.Pass(stay);
            // After 5 seconds the goods must have arrived in the balance; after 0.8 they must
            // still be on their way, which makes the relaunch below a quit in mid-flight.
            Assert.Equal(stay > 1, Balance(pill) == total);
        });
        OnStartScreen(_ => Assert.Equal(("0", total), (Balance("Coins"), Balance(pill))));
    }

    [Fact]
    public void A_pack_that_is_too_dear_leads_to_the_video_which_pays_twenty_coins() => OnStartScreen(sim =>
    {
        sim.Click("Hints");
        sim.Click("Buy 2");
        sim.Click("shop.watch");
        // 100 coins plus the video's 20. The hints must still be 2 three seconds later, so the
        // refused pack is not bought afterwards.
        sim.Until(() => Balance("Coins") == "120");
        sim.Pass(3);
        Assert.Equal(("120", "2"), (Balance("Coins"), Balance("Hints")));
    });

    [Fact]
    public void The_shop_covers_the_start_screen_follows_the_top_bar_and_gives_everything_back() => OnStartScreen(sim =>
    {
        sim.Click("Lives");
        sim.Click("Energy");
        Assert.NotNull(WidgetDriving.Pressable("shop.lives"));
        // The section on show has no pressable tab of its own, which tells that the top bar
        // switched the shop from lives to energy.
        Assert.Null(WidgetDriving.Pressable("shop.energy"));
        Assert.Null(Widgets.ButtonFor(Key.Enter));

        sim.Click(Widgets.ButtonFor(Key.Escape)!);
        sim.Tick();
        Assert.Empty(Scenes.Overlays);
        Assert.NotNull(WidgetDriving.Pressable("Energy"));
        Assert.Equal("start.play", Widgets.ButtonFor(Key.Enter)?.Object.Name);
    });

    [Fact]
    public void In_the_tutorial_only_the_first_pack_of_hints_can_be_pressed_and_buying_it_closes_the_shop() => OnStartScreen(sim =>
    {
        // OnStartScreen marks the tutorial as finished, so the flag is raised again by hand.
        DontDestroyElements.Tutorial = true;
        // Makes 200 coins, the price of one pack of two hints.
        CoinManager.AdCoins(100);
        sim.Click("Lives");
        sim.Pass(1);
        Assert.All((string[])["Buy 4", "shop.coins"], name => Assert.Null(WidgetDriving.Pressable(name)));
        Assert.NotNull(WidgetDriving.Pressable("Close"));
        sim.Click("Buy 2");
        sim.Until(() => Scenes.Overlays.Count == 0, seconds: 4);
        Assert.Equal("4", Balance("Hints"));
    });

    /// <summary>
    /// Includes a large amount because the payout must be complete within the same 6 seconds: 3
    /// diamonds end at 130 coins, 1500 at 15100.
    /// </summary>
    [Theory, InlineData(3), InlineData(1500)]
    public void Every_converted_diamond_pays_ten_coins(int diamonds) => OnStartScreen(sim =>
    {
        CoinManager.instance!.SetConvertDiamonds(diamonds, 0);
        sim.Pass(6);
        Assert.Equal($"{100 + 10 * diamonds}", Balance("Coins"));
    });

    [Fact]
    public void The_open_shop_is_laid_out_and_painted_without_allocating() => OnStartScreen(sim =>
    {
        using var surface = SkiaSharp.SKSurface.CreateNull(Screen.Width, Screen.Height);
        using var painter = new UiPainter();
        var canvas = surface.Canvas;
        sim.Click("Lives");
        // Lets the shop settle, then paints and ticks once before measuring, so that what is
        // allocated only the first time is not counted.
        sim.Pass(4);
        painter.Paint(canvas);
        sim.Tick();

        Assert.Equal(0, Allocations.InSteadyPlay(() =>
        {
            sim.Tick();
            painter.Paint(canvas);
        }));
    });
}
