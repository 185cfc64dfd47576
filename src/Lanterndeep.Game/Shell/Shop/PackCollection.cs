/*
 * Turns a pack's place in one of three lists into a purchase: a Collect method looks the pack up,
 * and Buy either grants its units and takes its price or opens the coins tab.
 */
namespace Lanterndeep.Game.Shell;

/// <summary>Sells the shop's packs. A player who lacks the coins is shown the coins tab instead.</summary>
public sealed class PackCollection : Component
{
    public required IReadOnlyList<PackCollectionLocal> ListOfLifes { get; init; }

    public required IReadOnlyList<PackCollectionLocal> ListOfHints { get; init; }

    public required IReadOnlyList<PackCollectionLocal> ListOfEnergy { get; init; }

    public void CollectLifes(int pack) => Buy(ListOfLifes.ElementAtOrDefault(pack), CurrencyIndex.Lifes);

    public void CollectHints(int pack) => Buy(ListOfHints.ElementAtOrDefault(pack), CurrencyIndex.Hints);

    public void CollectEnergy(int pack) => Buy(ListOfEnergy.ElementAtOrDefault(pack), CurrencyIndex.Energy);

    private static void Buy(PackCollectionLocal? pack, int currency)
    {
        // An index outside the list arrives as null and buys nothing.
        if (pack is null)
            return;
        // Coins equal to the price are enough, and leave 0.
        if (CoinManager.Coins < pack.Price)
        {
            ShopManager.instance?.ShopGoToClass(CurrencyIndex.Coins);
            return;
        }

        Instances.Get<CoinManager>().SetFly(pack.HowMuch, delay: 0, currency);
        CoinManager.AdCoins(-pack.Price);
    }
}
