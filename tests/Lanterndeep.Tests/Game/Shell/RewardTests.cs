/*
 * Checks that rewards flying across the screen reach the balances exactly once, and that the shop
 * opens and closes cleanly over a level. The tests run from the start screen, which ScreenTests
 * provides, and ask CoinManager for rewards that are credited some time after the request. They
 * then change the scene, destroy the requester or wait for the panel, and compare the balances
 * with the starting 100 coins, 5 lives, 2 hints and 3 energy.
 */
namespace Lanterndeep.Tests;

public sealed class RewardTests : ScreenTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.9f)]
    [InlineData(1.3f)]
    [InlineData(2.2f)]
    [InlineData(3.1f)]
    [InlineData(12f)]
    public void Every_unit_owed_is_credited_once_whenever_the_scene_changes(float after) => OnStartScreen(sim =>
    {
        var coins = CoinManager.instance!;
        // A diamond is worth 10 coins, so 7 + 7 flown and 20 + 0 + 1 converted make 35 diamonds,
        // or 350 coins on top of 100. The requests overlap on purpose, and a later one must not
        // swallow an earlier one.
        coins.SetDiamondFly(7, delay: 2);
        coins.SetDiamondFly(7, delay: 0);
        coins.SetConvertDiamonds(20, delay: 0);
        coins.SetConvertDiamonds(0, delay: 0);
        coins.SetConvertDiamonds(1, delay: 0);
        coins.SetLifeFly(30, delay: 0);
        coins.SetHintFly(1, delay: 1);
        coins.SetEnergyFly(2, delay: 0);
        sim.Pass(after);

        // The different waits place this change before, during and after the flights. What is
        // still owed must be paid even so.
        Scenes.Load("Level3");
        sim.Pass(5);

        Assert.Equal((450, 35, 3, 5), (CoinManager.Coins, CoinManager.Lifes, CoinManager.Hints, CoinManager.Energy));
    });

    [Theory]
    [InlineData(CurrencyIndex.Coins, 2, "+20", 6, 20)]
    [InlineData(CurrencyIndex.Lifes, 2, "+2", 2, 2)]
    [InlineData(CurrencyIndex.Energy, 0, "+0", 0, 0)]
    [InlineData(CurrencyIndex.Hints, -3, "+0", 0, 0)]
    public void A_pay_out_panel_shows_what_it_pays_and_pays_it(int currency, int count, string shown, int pieces, int gained) =>
        OnStartScreen(sim =>
        {
            // The array must be in the order of the CurrencyIndex values, since the same index
            // also picks the panel. Zero and negative counts show "+0", no pieces, and change
            // nothing.
            int Balance() => ((int[])[CoinManager.Coins, CoinManager.Lifes, CoinManager.Hints, CoinManager.Energy])[currency];
            var before = Balance();
            var panel = CoinManager.instance!.FlyAnim[currency];
            CoinManager.instance.SetFly(count, delay: 0, currency);
            sim.Tick();

            Assert.Equal((shown, pieces), (panel.HowMuchText.Text, panel.Prefabs.Count(piece => piece.IsSwitchedOn)));
            sim.Until(() => !panel.Object.IsSwitchedOn);
            Assert.Equal(gained, Balance() - before);
        });

    [Fact]
    public void A_reward_flies_before_it_counts_even_if_whoever_asked_for_it_is_gone() => OnStartScreen(sim =>
    {
        var pickUp = Scenes.Active.Add("PickUp").Add(new NativeAD());
        pickUp.StartRoutine(CoinManager.instance!.WaitSetDiamondFly(3, 2, CurrencyIndex.Coins));
        // The object that runs the routine is gone before the delay of 2 seconds ends, yet the
        // reward must still arrive.
        pickUp.Object.Destroy();

        // Just after the delay the panel already shows +30 while the balance is still 100.
        sim.Pass(2.1f);
        Assert.Equal(100, CoinManager.Coins);
        Assert.Contains(ShownLabels(), label => label.Text == "+30");
        sim.Until(() => CoinManager.Coins == 130);
    });

    [Fact]
    public void Two_quick_taps_open_one_shop_which_mutes_a_level_and_does_not_outlast_it() => OnStartScreen(sim =>
    {
        Scenes.Load("Level3");
        sim.Tick();
        var (gameplay, music) = (SoundManager.instance!.SoundMixers[0], SoundManager.instance.BgSource);
        // Both requests come before the next frame, when no shop is open yet, so the second must
        // be ignored because of the first.
        CoinManager.instance!.GoToShop(CurrencyIndex.Lifes);
        CoinManager.instance.GoToShop(CurrencyIndex.Energy);
        sim.Tick(3);
        Assert.Single(Scenes.Overlays);
        Assert.Equal((true, Mixer.Silent, true), (DontDestroyElements.InShop, gameplay.Volume, music.IsPlaying));

        sim.Click("Close");
        sim.Pass(1);
        Assert.Equal((false, 0, false), (DontDestroyElements.InShop, gameplay.Volume, music.IsPlaying));

        CoinManager.instance.GoToShop(CurrencyIndex.Lifes);
        sim.Tick();
        // The level is left with the shop still open, so the shop flag and the muted mixer must be
        // reset without its close button.
        Scenes.Load("Level4");
        sim.Tick();
        Assert.Equal((false, 0), (DontDestroyElements.InShop, gameplay.Volume));
    });
}
