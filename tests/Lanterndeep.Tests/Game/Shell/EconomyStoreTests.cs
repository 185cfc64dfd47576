/*
 * Checks how balances are saved, restored and changed, using real files in a temporary folder.
 * Each call of Start runs a new simulation over the same folder, so consecutive calls in a test
 * act as restarts of the game, and what one script changes the next must read back from disk. The
 * test framework makes a new instance of the class for each case, so no case sees another's files.
 * The balances of an untouched catalog are 100 coins, 5 lives, 2 hints and 3 energy.
 */
namespace Lanterndeep.Tests;

public sealed class EconomyStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Main => _folder.File("ValuePrefs");

    private string Backup => _folder.File("ValuePrefs_backup");

    private static (int, int, int, int) Balances => (CoinManager.Coins, CoinManager.Lifes, CoinManager.Hints, CoinManager.Energy);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Nothing_is_written_until_a_change_is_accepted_and_then_the_file_and_its_backup_have_the_exact_layout()
    {
        // Four refused changes: one life more than the 5 owned, an extreme negative amount, a
        // negative value set directly and an unknown transaction. Each logs one error and leaves
        // the balances alone, so the run ends with no file.
        Start(() =>
        {
            var errors = Log.Lines(LogLevel.Error);
            CoinManager.AdLifes(-6);
            CoinManager.AdCoins(int.MinValue);
            GameSaveManager.instance!.SetValue("hints", -1);
            GameSaveManager.instance.AdTransaction("NOPE");

            Assert.Equal((100, 5, 2, 3), Balances);
            Assert.Equal((4, "Failed in setting a new value for 'Lives'", "Transaction NOPE not found"), (errors.Count, errors[0], errors[3]));
        });
        Assert.False(File.Exists(Main));

        Start(() =>
        {
            // Spending all 5 lives is accepted because zero is a valid balance. The conversion
            // adds 10 coins, hence 110 in the file.
            CoinManager.AdLifes(-5);
            CoinManager.ConvertDiamondCoin();
        });
        var expected = """
            {"inventoryManagerData":{"items":[],"itemLists":[],"itemMaps":[]},"walletData":{"balances":[
            {"currencyKey":"coin","balance":110},{"currencyKey":"lifes","balance":0},{"currencyKey":"hints","balance":2},
            {"currencyKey":"energy","balance":3}]},"rewardManagerData":{"rewards":[]},"version":0}
            """u8.ToArray().Where(character => character != '\n');
        Assert.Equal(expected, File.ReadAllBytes(Main));
        Assert.Equal(expected, File.ReadAllBytes(Backup));
        Start(() => Assert.Equal((110, 0, 2, 3), Balances));
    }

    /// <summary>
    /// An empty part stands for a file emptied altogether. The other cases cut the end off, make a
    /// balance negative or too large for a long, put a null among the balances, or rename the
    /// wallet.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("\"version\":0}", "\"vers")]
    [InlineData("107", "-107")]
    [InlineData("107", "1e30")]
    [InlineData("\"balances\":[", "\"balances\":[null,")]
    [InlineData("walletData", "other")]
    public void A_damaged_file_gives_way_to_its_backup_and_two_damaged_files_to_the_catalog(string part, string damage)
    {
        Start(() => CoinManager.AdCoins(7));
        var damaged = part.Length == 0 ? "" : File.ReadAllText(Main).Replace(part, damage);

        // Only the main file is damaged here, so the 107 coins can come only from the backup. The
        // damaged text must survive under a new name.
        File.WriteAllText(Main, damaged);
        Start(() => Assert.Equal(107, CoinManager.Coins));
        Assert.Equal(damaged, File.ReadAllText($"{Main}.damaged"));

        // With the backup damaged too, 100 shows that the start before did not write a good main
        // file again; otherwise 107 would come back.
        File.WriteAllText(Backup, damaged);
        Start(() => Assert.Equal(100, CoinManager.Coins));
        Assert.Equal(damaged, File.ReadAllText($"{Backup}.damaged"));
    }

    [Fact]
    public void A_first_run_starts_from_the_catalog_but_keeps_balances_that_outlived_the_preferences()
    {
        Start(() => Assert.Equal(100, CoinManager.Coins), firstTime: 0);
        Assert.False(File.Exists(Main) || File.Exists(Backup));

        // The preference says first run, yet a saved file exists, and the file wins: 100 + 7 stays
        // 107.
        Start(() => CoinManager.AdCoins(7));
        Start(() => Assert.Equal(107, CoinManager.Coins), firstTime: 0);
    }

    [Theory, InlineData(3_000_000_000, "3000000001"), InlineData(long.MaxValue, "9223372036854775807")]
    public void A_huge_balance_never_wraps(long balance, string afterOneMore)
    {
        // The record names coins alone, so the other three balances must come from the catalog.
        // The property stops at int.MaxValue while the file keeps the full long, which itself
        // stops at its maximum.
        File.WriteAllText(Main, new EconomyRecord([("coin", balance)]).ToJson());
        Start(() =>
        {
            CoinManager.AdCoins(1);
            Assert.Equal((int.MaxValue, 5, 2, 3), Balances);
        });

        Assert.Contains(afterOneMore, File.ReadAllText(Main));
    }

    /// <summary>
    /// Each whole pair returns 200 coins and an odd hint is lost: 5 hints make two pairs, 400
    /// coins, and leave 0 hints.
    /// </summary>
    [Theory, InlineData(1, 0), InlineData(3, 200), InlineData(5, 400)]
    public void Hints_are_bought_back_in_pairs(int hints, int coins) => Start(() =>
    {
        GameSaveManager.instance!.SetValue("hints", hints);
        CoinManager.ResetHints();

        Assert.Equal((100 + coins, 5, 0, 3), Balances);
    });

    [Fact]
    public void A_transaction_that_cannot_be_paid_out_in_full_takes_nothing() => Simulation.Run(sim =>
    {
        // Lives may not exceed 1. The first purchase takes 4 of 10 coins and fills them; the
        // second has no room for its life, so the coins must stay at 6.
        Currency coins = new("coin", "Coins", 10), lives = new("lifes", "Lives", 0, Maximum: 1);
        var catalog = new EconomyCatalog([coins, lives], [new("BUY", [(coins, 4)], [(lives, 1)])]);
        sim.Open(scene => scene.Add("Store").Add(new GameSaveManager { UseGameSaveManager = true, Catalog = catalog, dataLayerP = new SampleDataLayer() }));
        var lines = Log.Lines(LogLevel.Debug);

        GameSaveManager.instance!.AdTransaction("BUY");
        GameSaveManager.instance.AdTransaction("BUY");

        Assert.Equal((6, 1), (CoinManager.Coins, CoinManager.Lifes));
        Assert.Equal(("Paid 'Coins' X -4\nEarned 'Lives' X 1", 2), (lines[0], lines.Count));
    });

    /// <summary>
    /// The preference is set before the scene opens, so it is in place when the services start.
    /// </summary>
    private void Start(Action script, int firstTime = 1) => Simulation.Run(options => options with { DataFolder = _folder.Path }, sim =>
    {
        Prefs.SetInt("FirstTime", firstTime);
        sim.Open(GameServices.AddTo);
        script();
    });
}
