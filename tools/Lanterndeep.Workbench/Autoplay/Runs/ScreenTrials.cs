namespace Lanterndeep.Workbench;

/// <summary>
/// What the start screen and the shop must stand up to: random input throws nothing, leaves a way into the game, and moves no
/// balance without a cause. After each piece of mischief the game is left alone until whatever it owes has been paid, and the
/// change in the balances must then be made of purchases at the shop's own prices, watched films and rewards taken once.
/// </summary>
public sealed class ScreenTrials(Sitting sitting)
{
    /// <summary>Longer than a film and the flight of what it pays.</summary>
    private const float MostSettling = 20;

    private const float QuietSeconds = 1;

    /// <summary>A drag across the shelf, or two fingers at once, can buy twice in one piece of mischief.</summary>
    private const int MostPurchasesAtOnce = 2;

    private static readonly (int Currency, PackCollectionLocal Pack)[] Packs =
    [
        .. Economy.LifePacks.Select(pack => (CurrencyIndex.Lifes, pack)),
        .. Economy.HintPacks.Select(pack => (CurrencyIndex.Hints, pack)),
        .. Economy.EnergyPacks.Select(pack => (CurrencyIndex.Energy, pack)),
    ];

    public string RompOnStartScreen(float minutes)
    {
        var (antics, purchases, films, rewards, levels) = (0, 0, 0, 0, 0);
        sitting.Play(player =>
        {
            sitting.PrepareFor(level: 1);
            Scenes.Load(SceneNames.Start);
            player.Wait(2);

            var monkey = new Monkey(player, sitting.Seed);
            for (var end = Time.RealNow + 60 * minutes; Time.RealNow < end; antics++)
            {
                var (before, taken) = (Balances.Now, RewardsTaken());
                monkey.Antic();
                var watched = Settle(player);
                if (Scenes.Active.Name != SceneNames.Start)
                {
                    // Play was pressed; a life may go with it. The trial is of the screens, so it goes back to them.
                    levels++;
                    Scenes.Load(SceneNames.Start);
                    player.Wait(2);
                    continue;
                }

                var rewarded = RewardsTaken() - taken;
                var bought = Explain(before, Balances.Now, watched, rewarded)
                    ?? throw new AutoplayException(
                        $"After antic {antics + 1} the balances went from {before} to {Balances.Now}, with {watched} films and {rewarded} rewards");
                (purchases, films, rewards) = (purchases + bought, films + watched, rewards + rewarded);
            }

            LeaveAnyPanel(player);
        });
        return $"{antics} antics: {purchases} purchases, {films} films, {rewards} rewards and {levels} visits to a level, all accounted for";
    }

    /// <summary>The number of purchases that make up the change, if it can be made of them and of the films and rewards.</summary>
    private static int? Explain(Balances before, Balances after, int films, int rewards)
    {
        if (after.Coins < 0 || after.Lifes < 0 || after.Hints < 0 || after.Energy < 0)
            return null;
        var paid = films * Ads.ShopVideoDiamonds * CoinManager.CoinsPerDiamond + rewards * SettingsManager.RewardCoins;
        var bought = after - before - new Balances(Coins: paid);
        return Enumerable.Range(0, MostPurchasesAtOnce + 1).Cast<int?>()
            .FirstOrDefault(count => Baskets(count!.Value, first: 0).Any(basket => basket == bought));
    }

    /// <summary>What every choice of so many packs does to the balances.</summary>
    private static IEnumerable<Balances> Baskets(int count, int first)
    {
        if (count == 0)
        {
            yield return default;
            yield break;
        }

        for (var i = first; i < Packs.Length; i++)
        {
            var (currency, pack) = Packs[i];
            var one = new Balances(Coins: -pack.Price).With(currency, pack.HowMuch);
            foreach (var rest in Baskets(count - 1, i))
                yield return one + rest;
        }
    }

    /// <summary>Leaves the game alone until no film plays, nothing flies and the balances have stood still; gives the films watched.</summary>
    private static int Settle(Player player)
    {
        var films = 0;
        Action<LogLevel, string> count = (_, line) => films += IsShopFilmWatched(line) ? 1 : 0;
        var (quietSince, last, deadline) = (Time.RealNow, Balances.Now, Time.RealNow + MostSettling);
        Log.Written += count;
        try
        {
            while (Time.RealNow - quietSince < QuietSeconds)
            {
                if (Time.RealNow > deadline)
                    throw new AutoplayException($"Something was still owed {MostSettling} s after the last input");
                player.Wait(0.1f);
                if (Balances.Now != last || RewardedVideo.IsPlaying || IsPayingOut())
                    (quietSince, last) = (Time.RealNow, Balances.Now);
            }
        }
        finally
        {
            Log.Written -= count;
        }

        return films;
    }

    /// <summary>The game tells the host of a film watched to its end, for which the shop pays.</summary>
    private static bool IsShopFilmWatched(string line) =>
        line.StartsWith("host: FlurryCall2 ShowVideo", StringComparison.Ordinal) && line.Contains(RewardTags.Shop, StringComparison.Ordinal);

    /// <summary>A reward is on its way to the top bar, and is credited as it arrives.</summary>
    private static bool IsPayingOut() => Scenes.FindAll<RewardEffect>().Exists(effect => effect.Object.IsSwitchedOn);

    /// <summary>As a player would, with Escape, the panels' close buttons and the home tab, gets back to where Play can be pressed.</summary>
    private static void LeaveAnyPanel(Player player)
    {
        for (var tries = 0; WidgetDriving.Pressable("start.play") is null; tries++)
        {
            if (tries == 12)
            {
                var shown = Widgets.Canvases.Where(canvas => canvas.Object.IsActive).Select(canvas => canvas.Object.Path);
                throw new AutoplayException($"Nothing brought back the home page; showing {string.Join(", ", shown)}");
            }

            if ((WidgetDriving.Pressable("Close") ?? WidgetDriving.Pressable("start.home")) is { } way && tries % 3 != 2)
                player.Sim.Click(way);
            else
                player.Sim.Press(Key.Escape);
            player.Wait(1);
        }
    }

    private static int RewardsTaken() => Enumerable.Range(0, SettingsManager.ShareIndex + 1).Count(SettingsManager.IsRewardTaken);

    private readonly record struct Balances(int Coins = 0, int Lifes = 0, int Hints = 0, int Energy = 0)
    {
        public static Balances Now => new(CoinManager.Coins, CoinManager.Lifes, CoinManager.Hints, CoinManager.Energy);

        public static Balances operator +(Balances a, Balances b) => new(a.Coins + b.Coins, a.Lifes + b.Lifes, a.Hints + b.Hints, a.Energy + b.Energy);

        public static Balances operator -(Balances a, Balances b) => new(a.Coins - b.Coins, a.Lifes - b.Lifes, a.Hints - b.Hints, a.Energy - b.Energy);

        public Balances With(int currency, int amount) => currency switch
        {
            CurrencyIndex.Lifes => this with { Lifes = Lifes + amount },
            CurrencyIndex.Hints => this with { Hints = Hints + amount },
            _ => this with { Energy = Energy + amount },
        };

        public override string ToString() => $"{Coins} coins, {Lifes} lives, {Hints} hints, {Energy} energy";
    }
}
