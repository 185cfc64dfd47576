namespace Lanterndeep.Content.Shell;

/// <summary>What a new game starts with, and what things cost.</summary>
public static class Economy
{
    private static readonly Currency Coins = new(EconomyCatalog.CoinKey, "Coins", InitialBalance: 100);

    public static readonly EconomyCatalog Catalog = new(
        [
            Coins,
            new(EconomyCatalog.LifesKey, "Lives", InitialBalance: 5),
            new(EconomyCatalog.HintsKey, "Hints", InitialBalance: 2),
            new(EconomyCatalog.EnergyKey, "Energy", InitialBalance: 3),
        ],
        [new(EconomyCatalog.CollectKey, Costs: [], Payouts: [(Coins, CoinManager.CoinsPerDiamond)])]);

    public static readonly IReadOnlyList<PackCollectionLocal> LifePacks = [new(1, 100), new(3, 280), new(5, 450), new(10, 850)];

    /// <summary>No hint may cost less than 100, the rate at which the tutorial buys them back.</summary>
    public static readonly IReadOnlyList<PackCollectionLocal> HintPacks = [new(2, 200), new(4, 400), new(6, 600), new(10, 1000)];

    public static readonly IReadOnlyList<PackCollectionLocal> EnergyPacks = [new(1, 80), new(3, 225), new(5, 360), new(10, 680)];
}
