namespace Lanterndeep.Game.Shell;

/// <summary>
/// The economy store: opens it, wipes it on a first run, and saves every change that it accepts. A refused change is logged, not thrown.
/// Until the store is open every balance reads 0 and every change is refused.
/// </summary>
public sealed class GameSaveManager : Component
{
    private Wallet? _wallet;

    public static GameSaveManager? instance => Instances.Find<GameSaveManager>();

    /// <summary>While false the store is never opened, saved or deleted.</summary>
    public bool UseGameSaveManager { get; init; }

    public required EconomyCatalog Catalog { get; init; }

    public IEconomyDataLayer dataLayerP { get; init; } = new EconomyFile();

    /// <summary>A balance beyond 32 bits reads as the largest that fits.</summary>
    public int GetValue(string currencyKey) => int.CreateSaturating(_wallet?[Catalog.CurrencyOf(currencyKey)] ?? 0);

    public void AdValue(string currencyKey, int amount) => Change(currencyKey, (wallet, currency) => wallet.TryAdd(currency, amount));

    public void SetValue(string currencyKey, int balance) => Change(currencyKey, (wallet, currency) => wallet.TrySet(currency, balance));

    public void AdTransaction(string key)
    {
        if (Catalog.Transactions.FirstOrDefault(known => known.Key == key) is not { } transaction)
        {
            Log.Error($"Transaction {key} not found");
        }
        else if (_wallet?.TryRun(transaction) is true)
        {
            DisplayResult(transaction);
            Save();
        }
        else
        {
            Log.Error($"Transaction {key} was refused");
        }
    }

    public void Save()
    {
        if (_wallet is not null)
            dataLayerP.Save(_wallet.Snapshot());
    }

    /// <summary>Opens the store afresh from what was last saved.</summary>
    public void Load()
    {
        if (UseGameSaveManager)
            Open(dataLayerP.Load());
    }

    /// <summary>Deletes what was saved and starts again from the catalog's balances.</summary>
    public void Delete()
    {
        if (!UseGameSaveManager)
            return;
        dataLayerP.Delete();
        _wallet = new Wallet(Catalog, saved: null);
        Log.Debug("The economy store was wiped");
    }

    protected override void OnCreate()
    {
        if (Instances.Claim(this))
            LoadStart();
    }

    private static void DisplayResult(VirtualTransaction transaction)
    {
        var paid = transaction.Costs.Select(cost => $"Paid '{cost.Currency.DisplayName}' X {-cost.Amount}");
        var earned = transaction.Payouts.Select(payout => $"Earned '{payout.Currency.DisplayName}' X {payout.Amount}");
        Log.Debug(string.Join('\n', paid.Concat(earned)));
    }

    /// <summary>
    /// A first run starts from the catalog's balances. Balances saved by an earlier start are the player's even when the preferences
    /// that said so were lost with both their copies, and are kept: a damaged file must cost no more than it held.
    /// </summary>
    private void LoadStart()
    {
        if (!UseGameSaveManager)
            return;
        var saved = dataLayerP.Load();
        var isFirstRun = Prefs.GetInt(PrefKeys.FirstTime) == 0;
        if (isFirstRun && saved is null)
        {
            Delete();
            return;
        }

        if (isFirstRun)
            Log.Warning("The preferences are new but the balances are not: they are kept");
        Open(saved);
    }

    private void Open(EconomyRecord? saved)
    {
        _wallet = new Wallet(Catalog, saved);
        Log.Debug("The economy store is initialised");
    }

    private void Change(string currencyKey, Func<Wallet, Currency, bool> tryChange)
    {
        var currency = Catalog.CurrencyOf(currencyKey);
        if (_wallet is null || !tryChange(_wallet, currency))
        {
            Log.Error($"Failed in setting a new value for '{currency.DisplayName}'");
            return;
        }

        Save();
        Log.Debug($"The new balance of '{currency.DisplayName}' is {_wallet[currency]}");
    }
}
