namespace Lanterndeep.Workbench;

/// <summary>Random keys, clicks, drags, touches, sticks, focus changes and resizes, and the mini-games that a level offers.</summary>
public sealed class Monkey(Player player, int seed)
{
    private static readonly Key[] Walking = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.F];
    private static readonly Key[] Pressed = [.. Enum.GetValues<Key>().Where(key => key > Key.Shift), Key.Escape, Key.Enter, Key.F, Key.I];
    private static readonly WindowSize[] Sizes = [WindowSize.Least, WindowSize.Usual, new(1024, 768), new(2520, 1080)];

    private readonly Random _chance = new(seed);

    /// <summary>If set, the accounts are balanced after every piece of mischief.</summary>
    public Ledger? Ledger { get; init; }

    private InputQueue Input => player.Sim.Input;

    private Action[] Antics => field ??= [Walk, Walk, Look, PressKey, PressKey, Click, Click, Drag, Drag, Touch, PushSticks, TypeAndScroll, Disturb, StandStill];

    /// <summary>Romps where a step of the walkthrough is about to be taken; for a device, with that device open.</summary>
    public void RompAt(Step step, float seconds)
    {
        if (step is Solve { Device: { IsRecorded: false } device })
            player.Open(device);
        Romp(seconds);
    }

    /// <summary>Plays about until the time is up, the level is left or the character is dead, and leaves the window as it found it.</summary>
    public void Romp(float seconds)
    {
        var (level, width, height, end) = (Scenes.Active, Screen.Width, Screen.Height, Time.RealNow + seconds);
        while (Time.RealNow < end && Scenes.Active == level && !CharacterGlobalPrefs.Dead && !Player.HasWon)
        {
            Antic();
            Ledger?.Balance(player);
        }

        player.Hold();
        Input.Enqueue(new Resized(width, height));
        Input.Enqueue(new PointerMoved(Vector2.One));
        player.Wait(1);
    }

    /// <summary>One piece of mischief, and a moment's pause after it.</summary>
    public void Antic()
    {
        if (OfferedMiniGame() is { } host && _chance.Next(2) == 0)
            PlayMiniGame(host);
        else
            Pick(Antics)();
        Dawdle(0.3f);
    }

    private T Pick<T>(T[] choices) => choices[_chance.Next(choices.Length)];

    private Vector2 Fraction() => new(_chance.NextSingle(), _chance.NextSingle());

    private Vector2 Direction() => Fraction() * 2 - Vector2.One;

    /// <summary>Anywhere, but often near the middle, where the pieces of a device are.</summary>
    private Vector2 Pixel() => Screen.Size * (_chance.Next(2) == 0 ? Fraction() : (Fraction() + Fraction() + Fraction()) / 3);

    private void Dawdle(float atMost) => player.Wait(atMost * _chance.NextSingle() * _chance.NextSingle());

    private void Walk() => player.Hold([.. Enumerable.Range(0, _chance.Next(3)).Select(_ => Pick(Walking)).Distinct()]);

    private void Look() => Input.Enqueue(new PointerTravelled(Direction() * 600));

    private void PressKey()
    {
        var key = Pick(Pressed);
        Input.Enqueue(new KeyChanged(key, true));
        Dawdle(0.1f);
        Input.Enqueue(new KeyChanged(key, false));
    }

    private void Click()
    {
        var onButtons = Scenes.FindAll<Button>().Select(button => Widgets.PressPoint(button.Object.Get<Widget>())).OfType<Vector2>();
        player.Sim.Click(_chance.Next(2) == 0 ? Pixel() : Pick([.. onButtons, Pixel()]));
    }

    private void Drag() => player.Sim.Drag(Pixel(), Pixel(), frames: _chance.Next(1, 20));

    private void Touch()
    {
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended])
        {
            Input.Enqueue(new TouchChanged(0, phase, Pixel()));
            Input.Enqueue(new TouchChanged(1, phase, Pixel()));
            Dawdle(0.4f);
        }
    }

    private void PushSticks()
    {
        var isLeft = _chance.Next(2) == 0;
        Input.Enqueue(new StickMoved(isLeft, Direction().Normalized()));
        Dawdle(1);
        Input.Enqueue(new StickMoved(isLeft, Vector2.Zero));
    }

    /// <summary>Long enough for a mini-game to be offered.</summary>
    private void StandStill()
    {
        player.Hold();
        player.Wait(8);
    }

    /// <summary>The host of a level whose offer of a mini-game stands, in free play, where the offer is made.</summary>
    private static MiniGameBase? OfferedMiniGame() => !UiManager.IsFreePlay ? null
        : Scenes.FindAll<MiniGameBase>().Find(host => host.NotifPuzzle.IsActive && Widgets.PressPoint(host.NotifPuzzle.Get<Widget>()) is not null);

    /// <summary>Takes the offer as a player would and, if a game opens, wins it and collects its prize.</summary>
    private void PlayMiniGame(MiniGameBase host)
    {
        player.Sim.Click(host.NotifPuzzle.Get<Button>());
        if (host.Item is null)
            return;
        new MiniGamePlayer(player.Sim, host).Solve();
        player.Sim.Click("minigame.collect");
    }

    private void TypeAndScroll()
    {
        Input.Enqueue(new TextTyped(Pick(["7", "a", " ", "ñ", "ش"])));
        Input.Enqueue(new WheelTurned(_chance.Next(-3, 4)));
    }

    private void Disturb()
    {
        var size = Pick(Sizes);
        Input.Enqueue(new Resized(size.Width, size.Height));
        if (_chance.Next(2) == 0)
            return;
        player.Hold();
        Input.Enqueue(new FocusChanged(false));
        Input.Enqueue(new FocusChanged(true));
    }
}
