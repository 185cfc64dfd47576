namespace Lanterndeep.Game.MiniGames;

/// <summary>Offers a mini-game to an idle player, runs it on an overlay, and pays a win with whatever the player is shortest of.</summary>
public sealed class MiniGameBase : Component
{
    public const string PlayedKey = "MiniGamePlayed";

    private const int GamesPerVisit = 3;
    private const float IdleSeconds = 7;

    /// <summary>The rewards, in the order of <see cref="What"/>, which is also the order that settles a tie.</summary>
    private static readonly (Func<int> Balance, Action<int> Add)[] Rewards =
    [
        (() => CoinManager.Lifes, CoinManager.AdLifes),
        (() => CoinManager.Hints, CoinManager.AdHints),
        (() => CoinManager.Energy, CoinManager.AdEnergy),
    ];

    private int? _rewardInFlight;

    /// <summary>True while a mini-game is open.</summary>
    [field: ThreadStatic]
    public static bool StartGameBool { get; private set; }

    public required Camera Cam { get; init; }

    public required MiniGamesScriptable Games { get; init; }

    /// <summary>The offer.</summary>
    public required SceneObject NotifPuzzle { get; init; }

    /// <summary>The overlay.</summary>
    public required SceneObject Gameplay { get; init; }

    public required SceneObject CaseForGame { get; init; }

    public required SceneObject WonPanel { get; init; }

    public required SceneObject LosePanel { get; init; }

    /// <summary>The reward's icon on the overlay.</summary>
    public required Picture ImgToSetGameplay { get; init; }

    /// <summary>The reward's icon on the won panel.</summary>
    public required Picture ImgToSet { get; init; }

    public required IReadOnlyList<Sprite> WhatCollect { get; init; }

    /// <summary>The flight of each reward, which must end in <see cref="CollectFly"/>.</summary>
    public required IReadOnlyList<SceneObject> WhatCollectEffect { get; init; }

    /// <summary>Games started in this visit of the level.</summary>
    public int HowmuchTime { get; private set; }

    /// <summary>The reward of the current game: 0 a life, 1 a hint, 2 energy.</summary>
    public int What { get; private set; }

    /// <summary>The running game's object.</summary>
    public SceneObject? Item { get; private set; }

    /// <summary>The current game's place in the list.</summary>
    public int Randomnumb { get; private set; }

    public float TimerToShowNotif { get; private set; }

    public bool CalledNotif { get; private set; }

    public void StartGame()
    {
        CheckWhatNeed();
        HowmuchTime++;
        PlaySound(SoundIndex.Click);
        CoinManager.instance?.SetBttns();
        StartGameBool = true;
        ShowOffer(false);
        EDChilds(true);
        ImgToSet.Sprite = ImgToSetGameplay.Sprite = WhatCollect[What];
        CreateGame(same: false);
        Report("Puzzle_Start");
    }

    public void Restart()
    {
        PlaySound(SoundIndex.Click);
        RemoveGames();
        EDChilds(true);
        CreateGame(same: true);
        Ads.ShowInterstitial("PuzzlePlayAgain");
        Report("Puzzle_PlayAgain");
    }

    public void Close(bool AdEnable)
    {
        PlaySound(SoundIndex.Click);
        ShowTopBar();
        RemoveGames();
        EDChilds(false);
        StartGameBool = false;
        TimerToShowNotif = 0;
        if (AdEnable)
            Ads.ShowInterstitial("PuzzleClose");
    }

    public void CloseFlurry() => Report("Puzzle_Close");

    public void CollectRew()
    {
        _rewardInFlight = What;
        WhatCollectEffect[What].SetActive(true);
        Close(AdEnable: false);
        Report("Puzzle_Complete");
    }

    /// <summary>Pays the reward that was collected, if it has not been paid.</summary>
    public void CollectFly()
    {
        if (_rewardInFlight is not { } reward)
            return;
        _rewardInFlight = null;
        Rewards[reward].Add(1);
    }

    public void CloseAllFly()
    {
        foreach (var effect in WhatCollectEffect)
            effect.SetActive(false);
    }

    public void EDWonPanel(bool show, float delay) => StartRoutine(WaitEDPanel(WonPanel, show, delay));

    public void EDLosePanel(bool show, float delay) => StartRoutine(WaitEDLosePanel(show, delay));

    protected override void OnCreate() => StartGameBool = false;

    protected override void OnFrame()
    {
        if (HowmuchTime >= GamesPerVisit || StartGameBool)
            return;

        if (CalledNotif)
        {
            TimerToShowNotif = 0;
            ShowOffer(Rules());
        }
        else if (TimerToShowNotif > IdleSeconds)
        {
            ShowOffer(true);
            Ads.Flurry("Puzzle_ShowPanel");
        }
        else
        {
            TimerToShowNotif = Rules() ? TimerToShowNotif + Time.Delta : 0;
        }
    }

    // Leaving the level must not cost a reward that is still in the air.
    protected override void OnDisable() => CollectFly();

    /// <summary>
    /// Whether the player stands still in free play with nothing to read. A tutorial card counts: whoever stands still before one is
    /// reading it, and an offer beside it would only teach the wrong thing.
    /// </summary>
    private static bool Rules() =>
        CharacterGlobalPrefs.CanControl && CharacterGlobalPrefs.JoystickEnabled && !CharacterGlobalPrefs.Moving
        && UiManager.IsFreePlay && !UIMng.InfoPanelBool()
        && TutorialManager.instance?.CurrentStep is null or TutorialManager.NoStep;

    private static IEnumerable<Wait> WaitEDPanel(SceneObject panel, bool show, float delay)
    {
        if (show && delay > 0)
            yield return Wait.Seconds(delay);
        panel.SetActive(show);
    }

    private IEnumerable<Wait> WaitEDLosePanel(bool show, float delay)
    {
        foreach (var wait in WaitEDPanel(LosePanel, show, delay))
            yield return wait;
        if (show)
            Report("Puzzle_Lose");
    }

    private void ShowOffer(bool show)
    {
        CalledNotif = show;
        NotifPuzzle.SetActive(show);
    }

    private void CheckWhatNeed() => What = Rewards.Index().MinBy(reward => reward.Item.Balance()).Index;

    private void CreateGame(bool same)
    {
        if (!same)
        {
            var next = Math.Max(0, Prefs.GetInt(PlayedKey));
            Randomnumb = next < Games.Games.Count - 1 ? next : Chance.Next(Games.Games.Count);
        }

        Prefs.SetInt(PlayedKey, Randomnumb + 1);
        Prefs.Save();
        Item = Games.Games[Randomnumb].Spawn(CaseForGame);
        var game = Item.Get<MiniGameState>();
        game.MiniGame = this;
        game.Cam = Cam;
    }

    private void RemoveGames()
    {
        Item?.DestroyNow();
        Item = null;
    }

    private void EDChilds(bool show)
    {
        // A panel that is still waiting belongs to a game that is gone.
        StopRoutines();
        WonPanel.SetActive(false);
        LosePanel.SetActive(false);
        Gameplay.SetActive(show);
    }

    private void Report(string happening) => Ads.Flurry2(happening, $"{Randomnumb}");
}
