namespace Lanterndeep.Game.Shell;

/// <summary>The one entry to coins, lives, hints and energy, with the top bar that leads to the shop and the effects that pay rewards.</summary>
public sealed class CoinManager : Component
{
    public const int CoinsPerDiamond = 10;
    public const int NormalFont = 0;
    public const int ArabicFont = 1;

    public const int CoinsPerPairOfHints = 200;

    /// <summary>Rewards that wait for their delay, or for their effect to finish the one before.</summary>
    private readonly List<(RewardEffect Effect, int Count)> _owed = [];

    public static CoinManager? instance => Instances.Find<CoinManager>();

    [field: ThreadStatic]
    public static int Diamonds { get; private set; }

    /// <summary>The tab on which the shop opens.</summary>
    [field: ThreadStatic]
    public static int ShopClickWhat { get; private set; }

    public static int Coins => Store?.GetValue(EconomyCatalog.CoinKey) ?? 0;

    public static int Lifes => Store?.GetValue(EconomyCatalog.LifesKey) ?? 0;

    public static int Hints => Store?.GetValue(EconomyCatalog.HintsKey) ?? 0;

    public static int Energy => Store?.GetValue(EconomyCatalog.EnergyKey) ?? 0;

    /// <summary>Some reward waits for its delay, or for the one before it to finish flying.</summary>
    public bool IsOwing => _owed.Count > 0;

    public Label? DiamondText { get; init; }

    /// <summary>The top bar, by <see cref="CurrencyIndex"/>.</summary>
    public required IReadOnlyList<Button> ListOfBttns { get; init; }

    public required SceneObject TutorialMask { get; init; }

    public required FlyElementsControl FlyConvert { get; init; }

    /// <summary>The pay-out panels, by <see cref="CurrencyIndex"/>.</summary>
    public required IReadOnlyList<FlyAnimation> FlyAnim { get; init; }

    /// <summary>The normal font, then the Arabic one.</summary>
    public required IReadOnlyList<Font> Fonts { get; init; }

    private static GameSaveManager? Store => GameSaveManager.instance;

    public static void AdCoins(int amount) => Store?.AdValue(EconomyCatalog.CoinKey, amount);

    public static void AdLifes(int amount) => Store?.AdValue(EconomyCatalog.LifesKey, amount);

    public static void AdHints(int amount) => Store?.AdValue(EconomyCatalog.HintsKey, amount);

    public static void AdEnergy(int amount) => Store?.AdValue(EconomyCatalog.EnergyKey, amount);

    /// <summary>Pays one collected diamond in coins.</summary>
    public static void ConvertDiamondCoin() => Store?.AdTransaction(EconomyCatalog.CollectKey);

    /// <summary>Buys the hints back in pairs; an odd one is dropped without pay.</summary>
    public static void ResetHints()
    {
        if (Hints >= 2)
            AdCoins(int.CreateSaturating(Hints / 2L * CoinsPerPairOfHints));
        Store?.SetValue(EconomyCatalog.HintsKey, 0);
    }

    /// <summary>Shows the top-bar buttons that are listed and hides the others.</summary>
    public void SetBttns(params ReadOnlySpan<int> shown)
    {
        for (var i = 0; i < ListOfBttns.Count; i++)
            ListOfBttns[i].Object.SetActive(shown.Contains(i));
    }

    public void MakeAllBttnsClickable(bool clickable)
    {
        foreach (var button in ListOfBttns)
            button.Interactable = clickable;
    }

    public void ClickBttn(int index) => ListOfBttns.MarkChosen(index);

    /// <summary>Reads whether the tutorial is still to be finished, and locks and masks the top bar accordingly.</summary>
    public void CheckTutorial()
    {
        var running = DontDestroyElements.Tutorial = Prefs.GetInt(PrefKeys.Tutorial) == 0;
        var onStartScreen = Scenes.IsLoaded(SceneNames.Start);
        MakeAllBttnsClickable(!running);
        EDTutorialMask(running || (DontDestroyElements.LevelCurrent == 0 && !onStartScreen));
        if (running && onStartScreen)
            Log.Debug("EDTutorialMask TRUE");
    }

    public void EDTutorialMask(bool show) => TutorialMask.SetActive(show);

    public void GoToShop(int tab)
    {
        if (DontDestroyElements.InShop)
            ShopManager.instance?.ShopGoToClass(tab);
        else if (!Scenes.IsLoaded(SceneNames.Shop) && !Scenes.IsLoading(SceneNames.Shop))
            Scenes.LoadOverlay(SceneNames.Shop);
        ShopClickWhat = tab;
        SoundManager.instance?.PlaySound(SoundIndex.Click);
    }

    public void AdDiamonds(int amount)
    {
        Diamonds = Math.Max(0, Diamonds + amount);
        DiamondText?.Text = $"{Diamonds}";
    }

    public void SetDiamondFly(int count, float delay) => SetFly(count, delay, CurrencyIndex.Coins);

    public void SetLifeFly(int count, float delay) => SetFly(count, delay, CurrencyIndex.Lifes);

    public void SetHintFly(int count, float delay) => SetFly(count, delay, CurrencyIndex.Hints);

    public void SetEnergyFly(int count, float delay) => SetFly(count, delay, CurrencyIndex.Energy);

    /// <summary>Pays a reward through its currency's panel. However that is cut short, every unit is credited exactly once.</summary>
    public Routine SetFly(int count, float delay, int currency) =>
        StartRoutine(WaitPayOut(FlyAnim[currency], count, delay, () => AdDiamonds(-Diamonds)));

    /// <summary>As <see cref="SetFly"/>, and ends when the panel starts. The reward does not depend on whoever runs this routine.</summary>
    public IEnumerable<Wait> WaitSetDiamondFly(int count, float delay, int currency)
    {
        var payOut = SetFly(count, delay, currency);
        while (payOut.IsRunning)
            yield return Wait.NextFrame;
    }

    /// <summary>Flies diamonds to the top bar, where each turns into coins.</summary>
    public void SetConvertDiamonds(int count, float delay) => StartRoutine(WaitPayOut(FlyConvert, count, delay, () => AdDiamonds(0)));

    protected override void OnCreate()
    {
        if (!Instances.Claim(this))
            Object.DestroyNow();
    }

    protected override void OnStart() => CheckTutorial();

    protected override void OnDisable()
    {
        StopRoutines();
        foreach (var (effect, count) in _owed)
            effect.Credit(count);
        _owed.Clear();
    }

    private IEnumerable<Wait> WaitPayOut(RewardEffect effect, int count, float delay, Action showDiamonds)
    {
        _owed.Add((effect, count));
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (!effect.IsReady)
            yield return Wait.Until(() => effect.IsReady);
        _owed.Remove((effect, count));
        showDiamonds();
        effect.Play(count);
    }
}
