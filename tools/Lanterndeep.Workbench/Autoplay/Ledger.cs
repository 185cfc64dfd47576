namespace Lanterndeep.Workbench;

/// <summary>The balances moved in a way that nothing that happened accounts for.</summary>
public sealed class UnaccountedException(string message) : Exception(message);

/// <summary>
/// Keeps the player's accounts as a clerk at their shoulder would. It watches every frame for what may move coins, lives, hints,
/// energy, the diamond tally and the character items (a find picked up, a film watched to its end, a hint shown, a death, a mini-game
/// won, energy spent on a fatal blow, a one-time reward, a checkpoint's conversion, an item bought at its price) and, at quiet
/// moments, the balances must be what those make of them, give or take purchases at the shop's own prices.
/// </summary>
public sealed class Ledger : IDisposable
{
    /// <summary>Longer than a film, a death's panel and the flight of what they pay.</summary>
    private const float MostSettling = 20;

    private const float QuietSeconds = 1;

    /// <summary>A drag across the shelf, or two fingers at once, can buy twice in one piece of mischief.</summary>
    private const int PurchasesPerAntic = 2;

    private const int MostPurchasesOwed = 6;

    private const int TrailLength = 40;

    private static readonly (int Currency, PackCollectionLocal Pack)[] Packs =
    [
        .. Economy.LifePacks.Select(pack => (CurrencyIndex.Lifes, pack)),
        .. Economy.HintPacks.Select(pack => (CurrencyIndex.Hints, pack)),
        .. Economy.EnergyPacks.Select(pack => (CurrencyIndex.Energy, pack)),
    ];

    private readonly Simulation _sim;
    private readonly List<string> _lines = [];
    private readonly Dictionary<string, int> _itemCounts = [];
    private readonly List<PickUpItem> _waitingPickUps = [];
    private readonly Action<LogLevel, string> _hear;

    /// <summary>The latest causes, frames' changes and balancings, for the report of a fault.</summary>
    private readonly List<string> _trail = [];

    /// <summary>What the balances must come to, purchases and mini-game rewards aside.</summary>
    private Purse _expected;

    private Purse _previous;
    private Scene? _scene;
    private bool _levelIsRead;
    private int _hintsUsed;
    private int _rewardsTaken;
    private bool _offerWasOpen;
    private bool _panelWasUp;

    /// <summary>Character items granted for films in this frame.</summary>
    private int _filmedItems;

    /// <summary>Mini-games won since the accounts last balanced, each paying a unit of lives, hints or energy.</summary>
    private int _wins;

    /// <summary>Pieces of mischief since the accounts last balanced.</summary>
    private int _antics;

    public Ledger(Simulation sim)
    {
        _sim = sim;
        _hear = (_, line) => _lines.Add(line);
        Log.Written += _hear;
        _sim.Ticked += Watch;
        Rebase();
    }

    public int Films { get; private set; }

    public int Purchases { get; private set; }

    public int Rewards { get; private set; }

    public int HintsShown { get; private set; }

    public int Deaths { get; private set; }

    public int Finds { get; private set; }

    public int Wins { get; private set; }

    public string Summary =>
        $"{Purchases} purchases, {Films} films, {Rewards} rewards, {HintsShown} hints, {Deaths} deaths, {Finds} finds and {Wins} mini-games won, all accounted for";

    public void Dispose()
    {
        Log.Written -= _hear;
        _sim.Ticked -= Watch;
    }

    /// <summary>Takes the balances as they stand, with nothing owed; for a trial that leaves the accounts' ground on purpose.</summary>
    public void Rebase()
    {
        _expected = _previous = Purse.Now;
        (_wins, _antics) = (0, 0);
        var balanced = $"balanced at {_expected}";
        if (_trail.LastOrDefault()?.EndsWith(balanced, StringComparison.Ordinal) is not true)
            Note(balanced);
    }

    /// <summary>
    /// After a piece of mischief: leaves the game alone until it owes nothing, then balances the accounts. A change that nothing
    /// explains throws, unless something is still to be paid, such as a find whose offer waits for an answer: then the accounts
    /// carry on to the next quiet moment.
    /// </summary>
    public void Balance(Player player)
    {
        Settle(player);
        Reckon();
    }

    /// <summary>Balances the accounts as they stand; see <see cref="Balance"/>.</summary>
    public void Reckon()
    {
        _antics++;
        if (Player.HasWon)
        {
            // The won panel's pay-outs are the walkthrough's to check.
            Rebase();
            return;
        }

        var now = Purse.Now;
        if (now.Coins < 0 || now.Lifes < 0 || now.Hints < 0 || now.Energy < 0 || now.Tally < 0)
            throw new UnaccountedException($"A balance went below zero: {now}");
        switch (Explain(now - _expected))
        {
            case Reckoning.Balanced:
                Rebase();
                break;
            case Reckoning.Unexplained when !IsAwaitingAnswer:
                throw new UnaccountedException(
                    $"The balances stand at {now} where {_expected} was due, with {_wins} mini-games won over {_antics} antics. Lately:\n  {string.Join("\n  ", _trail)}");
        }
    }

    private enum Reckoning
    {
        Balanced,
        Owed,
        Unexplained,
    }

    /// <summary>Whether the difference is made of purchases and the mini-games' rewards, and whether all of those have been paid.</summary>
    private Reckoning Explain(Purse difference)
    {
        var reckoning = Reckoning.Unexplained;
        var mostPurchases = Math.Min(MostPurchasesOwed, PurchasesPerAntic * Math.Max(1, _antics));
        for (var count = 0; count <= mostPurchases && reckoning != Reckoning.Balanced; count++)
        {
            foreach (var basket in Baskets(count, first: 0))
            {
                var rest = difference - basket;
                var paid = rest.Lifes + rest.Hints + rest.Energy;
                if (rest is not { Coins: 0, Tally: 0, Lifes: >= 0, Hints: >= 0, Energy: >= 0 } || paid > _wins)
                    continue;
                reckoning = paid == _wins ? Reckoning.Balanced : Reckoning.Owed;
                if (reckoning == Reckoning.Balanced)
                {
                    Purchases += count;
                    break;
                }
            }
        }

        return reckoning;
    }

    /// <summary>What every choice of so many packs does to the balances.</summary>
    private static IEnumerable<Purse> Baskets(int count, int first)
    {
        if (count == 0)
        {
            yield return default;
            yield break;
        }

        for (var i = first; i < Packs.Length; i++)
        {
            var (currency, pack) = Packs[i];
            var one = new Purse(Coins: -pack.Price).With(currency, pack.HowMuch);
            foreach (var rest in Baskets(count - 1, i))
                yield return one + rest;
        }
    }

    /// <summary>Waits until no film plays, nothing flies, no death waits for its panel and the balances have stood still.</summary>
    public static void Settle(Player player)
    {
        var (quietSince, last, deadline) = (Time.RealNow, Purse.Now, Time.RealNow + MostSettling);
        while (Time.RealNow - quietSince < QuietSeconds)
        {
            if (Time.RealNow > deadline)
                throw new UnaccountedException($"{Owing ?? "Something"} {MostSettling} s after the last input, at {Purse.Now}");
            player.Wait(0.1f);
            if (Purse.Now != last || Owing is not null)
                (quietSince, last) = (Time.RealNow, Purse.Now);
        }
    }

    /// <summary>What is still to be paid or told: a film that plays, a reward that waits or flies to the top bar, a death.</summary>
    private static string? Owing
    {
        get
        {
            if (RewardedVideo.IsPlaying)
                return "A film still played";
            if (CoinManager.instance?.IsOwing is true)
                return "A reward still waited to fly";
            if (Scenes.FindAll<RewardEffect>().Find(effect => effect.Object.IsSwitchedOn) is { } effect)
                return $"{effect.Object.Path} still flew";
            // Under a pause the panel waits for the player to end it.
            var isTelling = UiManager.DefaultState != UiManager.State.Pause;
            if (CharacterGlobalPrefs.Dead && isTelling && InstanceManager.instance is { } level && !level.UIMng.GameOverPanel.IsActive)
                return "A death still waited for its panel";
            return null;
        }
    }

    /// <summary>A find of diamonds waits for the player to take or refuse the offer to double it, and pays nothing until then.</summary>
    private static bool IsAwaitingAnswer => InstanceManager.instance?.UIMng.IsDoubleOfferOpen is true;

    /// <summary>Each frame: notes what happened in it, and what that makes due.</summary>
    private void Watch()
    {
        var now = Purse.Now;
        if (Scenes.Active != _scene)
            (_scene, _levelIsRead) = (Scenes.Active, false);

        foreach (var line in _lines)
            Hear(line);
        _lines.Clear();

        if (InstanceManager.instance is { } level)
        {
            if (_levelIsRead)
                WatchLevel(level);
            else
                ReadLevel(level, now);
        }

        if (now.Tally == 0 && _previous.Tally > 0)
            Due("the tally converted", coins: _previous.Tally * CoinManager.CoinsPerDiamond, tally: -_previous.Tally);

        var rewards = Enumerable.Range(0, SettingsManager.ShareIndex + 1).Count(SettingsManager.IsRewardTaken);
        if (rewards > _rewardsTaken)
        {
            Rewards += rewards - _rewardsTaken;
            Due("a one-time reward", coins: (rewards - _rewardsTaken) * SettingsManager.RewardCoins);
        }

        if (now != _previous)
            Note($"the balances moved by {(now - _previous).Describe()}");
        (_rewardsTaken, _previous, _offerWasOpen, _filmedItems) = (rewards, now, IsAwaitingAnswer, 0);
    }

    /// <summary>What the game tells the host: films watched to their end, mini-games won; and energy spent, in its own log.</summary>
    private void Hear(string line)
    {
        if (line == "REFILL ENERGY")
            Due("energy spent on a fatal blow", energy: -1);
        if (line.StartsWith("host: FlurryCall2 Puzzle_Complete", StringComparison.Ordinal))
        {
            (_wins, Wins) = (_wins + 1, Wins + 1);
            Note("a mini-game won");
        }

        const string Watched = "host: FlurryCall2 ShowVideo***";
        if (!line.StartsWith(Watched, StringComparison.Ordinal))
            return;

        Films++;
        switch (line[Watched.Length..].Split('_')[0])
        {
            case RewardTags.Shop:
                Due("the shop's film", coins: Ads.ShopVideoDiamonds * CoinManager.CoinsPerDiamond);
                break;
            case RewardTags.Continue:
                Due("the film for a life", lifes: 1);
                break;
            case RewardTags.DoubleDiamonds when _offerWasOpen:
                Due("the film that doubles a find", coins: UiManager.HowMuchDiamondsDouble * CoinManager.CoinsPerDiamond);
                break;
            case RewardTags.CharacterItem:
                _filmedItems++;
                break;
        }
    }

    /// <summary>What a level comes up with is its own: a find already made, an item already held, the hints it has counted.</summary>
    private void ReadLevel(InstanceManager level, Purse now)
    {
        _levelIsRead = true;
        _waitingPickUps.Clear();
        _waitingPickUps.AddRange(Scenes.FindAll<PickUpItem>().Where(pickUp => !pickUp.IsRecorded));
        _itemCounts.Clear();
        foreach (var item in level.InventoryMng.CharacterItems)
            _itemCounts[item.ItemKey] = item.InvScript.HowMuchHave;
        _hintsUsed = level.HintDetect.HowMuchUsed;
        _panelWasUp = level.UIMng.GameOverPanel.IsActive;
        // The tutorial buys any hints back in pairs as it starts.
        var boughtBack = _previous.Hints / 2 * CoinManager.CoinsPerPairOfHints;
        if (TutorialManager.instance is not null && now.Hints == 0 && now.Coins - _previous.Coins == boughtBack)
            Due("the tutorial's buy-back of hints", coins: boughtBack, hints: -_previous.Hints);
    }

    private void WatchLevel(InstanceManager level)
    {
        var found = new Dictionary<string, int>();
        foreach (var pickUp in _waitingPickUps.Where(pickUp => pickUp.IsRecorded).ToList())
        {
            _waitingPickUps.Remove(pickUp);
            Finds++;
            if (pickUp.HowMuchDiamonds is { } diamonds)
                Due($"{pickUp.Object.Name}, found", coins: diamonds * CoinManager.CoinsPerDiamond, tally: diamonds);
            if (pickUp.KeyNameChar is { } key)
                found[key.ToString()] = found.GetValueOrDefault(key.ToString()) + 1;
        }

        foreach (var item in level.InventoryMng.CharacterItems)
        {
            var count = item.InvScript.HowMuchHave;
            var gained = count - _itemCounts.GetValueOrDefault(item.ItemKey, count);
            _itemCounts[item.ItemKey] = count;
            var unfound = gained - Math.Min(gained, found.GetValueOrDefault(item.ItemKey));
            var filmed = Math.Min(Math.Max(unfound, 0), _filmedItems);
            (_filmedItems, var bought) = (_filmedItems - filmed, unfound - filmed);
            if (bought <= 0)
                continue;
            if (item.Price is not { } price)
                throw new UnaccountedException($"{item.ItemKey} rose by {bought}, with nothing found, watched or for sale");
            Due($"{item.ItemKey} bought", coins: -price * bought);
            Purchases += bought;
        }

        var used = level.HintDetect.HowMuchUsed;
        if (used > _hintsUsed)
        {
            HintsShown += used - _hintsUsed;
            Due("a hint shown", hints: _hintsUsed - used);
        }

        _hintsUsed = used;
        var panelIsUp = level.UIMng.GameOverPanel.IsActive;
        if (panelIsUp && !_panelWasUp)
        {
            // The game-over panel takes a life as it comes up, if there is one and this is not the tutorial's first level.
            Deaths++;
            if (_previous.Lifes > 0 && !(DontDestroyElements.Tutorial && DontDestroyElements.LevelCurrent == 0))
                Due("the game-over panel", lifes: -1);
        }

        _panelWasUp = panelIsUp;
    }

    private void Note(string what)
    {
        if (_trail.Count == TrailLength)
            _trail.RemoveAt(0);
        _trail.Add($"{Time.RealNow,7:0.00} s: {what}");
    }

    private void Due(string cause, int coins = 0, int lifes = 0, int hints = 0, int energy = 0, int tally = 0)
    {
        var due = new Purse(coins, lifes, hints, energy, tally);
        _expected += due;
        Note($"{cause} makes due {due.Describe()}");
    }

    private readonly record struct Purse(int Coins = 0, int Lifes = 0, int Hints = 0, int Energy = 0, int Tally = 0)
    {
        public static Purse Now =>
            new(CoinManager.Coins, CoinManager.Lifes, CoinManager.Hints, CoinManager.Energy, CheckPointScript.HowMuchDiamondToCollect);

        public static Purse operator +(Purse a, Purse b) =>
            new(a.Coins + b.Coins, a.Lifes + b.Lifes, a.Hints + b.Hints, a.Energy + b.Energy, a.Tally + b.Tally);

        public static Purse operator -(Purse a, Purse b) =>
            new(a.Coins - b.Coins, a.Lifes - b.Lifes, a.Hints - b.Hints, a.Energy - b.Energy, a.Tally - b.Tally);

        public Purse With(int currency, int amount) => currency switch
        {
            CurrencyIndex.Lifes => this with { Lifes = Lifes + amount },
            CurrencyIndex.Hints => this with { Hints = Hints + amount },
            _ => this with { Energy = Energy + amount },
        };

        /// <summary>Only what is not zero, with its sign.</summary>
        public string Describe()
        {
            (int Amount, string Name)[] parts = [(Coins, "coins"), (Lifes, "lives"), (Hints, "hints"), (Energy, "energy"), (Tally, "tally")];
            var changed = parts.Where(part => part.Amount != 0).Select(part => $"{part.Amount:+0;-0} {part.Name}");
            return string.Join(", ", changed.DefaultIfEmpty("nothing"));
        }

        public override string ToString() => $"{Coins} coins, {Lifes} lives, {Hints} hints, {Energy} energy and {Tally} diamonds in the tally";
    }
}
