namespace Lanterndeep.Game.Shell;

/// <summary>The balances of a catalog's currencies. It refuses any change that would leave one below zero or above its maximum.</summary>
public sealed class Wallet
{
    private readonly EconomyCatalog _catalog;
    private Dictionary<string, long> _balances;

    /// <summary>Starts from what was saved; a currency that the record lacks has its initial balance.</summary>
    public Wallet(EconomyCatalog catalog, EconomyRecord? saved)
    {
        _catalog = catalog;
        _balances = catalog.Currencies.ToDictionary(
            currency => currency.Key,
            currency => saved?.BalanceOf(currency.Key) ?? currency.InitialBalance);
    }

    public long this[Currency currency] => _balances[currency.Key];

    public bool TrySet(Currency currency, Int128 balance)
    {
        if (balance < 0 || balance > currency.Maximum)
            return false;

        _balances[currency.Key] = (long)balance;
        return true;
    }

    public bool TryAdd(Currency currency, long amount) => TrySet(currency, (Int128)this[currency] + amount);

    public bool TryRun(VirtualTransaction transaction)
    {
        var before = new Dictionary<string, long>(_balances);
        if (transaction.Costs.All(cost => TryAdd(cost.Currency, -cost.Amount))
            && transaction.Payouts.All(payout => TryAdd(payout.Currency, payout.Amount)))
        {
            return true;
        }

        _balances = before;
        return false;
    }

    public EconomyRecord Snapshot() => new([.. _catalog.Currencies.Select(currency => (currency.Key, this[currency]))]);
}
