namespace Lanterndeep.Game.Shell;

/// <summary>The currencies that exist, and the exchanges between them.</summary>
public sealed record EconomyCatalog(IReadOnlyList<Currency> Currencies, IReadOnlyList<VirtualTransaction> Transactions)
{
    public const string CoinKey = "coin";
    public const string LifesKey = "lifes";
    public const string HintsKey = "hints";
    public const string EnergyKey = "energy";

    /// <summary>The transaction that pays one collected diamond in coins.</summary>
    public const string CollectKey = "GAMEPLAYCOLLECT";

    public Currency CurrencyOf(string key)
    {
        // Balances are read every frame, so this avoids an enumerator.
        for (var i = 0; i < Currencies.Count; i++)
        {
            if (Currencies[i].Key == key)
                return Currencies[i];
        }

        throw new KeyNotFoundException($"The catalog has no currency '{key}'.");
    }
}
