namespace Lanterndeep.Game.Devices;

/// <summary>
/// The base of every puzzle device. This file holds the life cycle: walking in opens the device, meeting its rule solves it
/// (<see cref="CallExit"/>), and the close button leaves it as it is, to be opened again.
/// </summary>
public abstract partial class InteractionControl : GlobalItem
{
    private const float HintDelay = 2;
    private const float CloseCameraSeconds = 0.1f;

    private Routine? _entering;

    /// <summary>When a device fires <see cref="CallOnStart"/>.</summary>
    protected enum StartMoment
    {
        EveryEnable,
        EveryOpening,
        Never,
    }

    /// <summary>Some device's view is open.</summary>
    [field: ThreadStatic]
    public static bool InteractionEnabled { get; set; }

    public bool AllowClosePuzzle { get; set; }

    /// <summary>The stand point; it must lie inside the device's volume.</summary>
    public SceneObject? WhereToMove { get; set; }

    /// <summary>How long after the start of the walk the device opens.</summary>
    public float TimeToMoveChar { get; set; }

    public List<ObjectColor> CompletedColor { get; init; } = [];

    /// <summary>Hidden while unsolved; some devices show them when solved.</summary>
    public List<SceneObject> WhatToEnable { get; init; } = [];

    public Action? CallOnStart { get; set; }

    /// <summary>Fired by some devices as they open.</summary>
    public Action? CallOnTrigger { get; set; }

    /// <summary>When solved, and again whenever the device loads solved: the place to open the way on.</summary>
    public Action? CallOnEnd { get; set; }

    /// <summary>The character has walked in and not left.</summary>
    public bool CallEnterTrigger { get; protected set; }

    /// <summary>Closed with the close button and not opened again.</summary>
    public bool CalledClosePuzzle { get; private set; }

    /// <summary>Entered, not closed and not solved: the pieces answer.</summary>
    public bool IsOpen => CallEnterTrigger && !CalledClosePuzzle && !Data.IsCollected;

    protected sealed override string KeyPrefix => "InteractionControl";

    protected virtual StartMoment StartsAt => StartMoment.EveryEnable;

    /// <summary>Colliders that are switched on as the device opens and off when it is solved.</summary>
    protected virtual IEnumerable<Collider> PieceColliders => [];

    /// <summary>Whether the device ever offers its close button.</summary>
    protected virtual bool CanClose => AllowClosePuzzle;

    /// <summary>Solves the device; <paramref name="FromStart"/> when it merely loads solved.</summary>
    public void CallExit(bool FromStart)
    {
        if (!FromStart)
        {
            if (Data.IsCollected)
                return;

            // A piece's last move can outlast a close, and the offer to open the device again must not outlast the device.
            if (CalledClosePuzzle)
                CharacterMng.SetNewFBttn(false);
            _entering?.Stop();
            ReleaseCharacter(cameraSeconds: 0);
            FlurryCall();
        }

        EDPieces(false);
        Volume?.Enabled = false;
        CallOnEnd?.Invoke();
        OnExit(FromStart);
        CharacterMng.EDJoyStick(true);
        if (KeepsRecord)
            RecordDone();
        SetHintInteraction(false);
    }

    public void Finished() => CallExit(false);

    public void ClosePuzzle()
    {
        StopRoutines();
        LetGo();
        CalledClosePuzzle = true;
        ReleaseCharacter(CloseCameraSeconds);
        CharacterMng.EDJoyStick(true);
        Volume?.Enabled = true;
        SetHintInteraction(false);
        OnClosed();
    }

    public void OpenInteraction()
    {
        if (!CanClose || !CallEnterTrigger || !CalledClosePuzzle || Data.IsCollected)
            return;
        CalledClosePuzzle = false;
        CharacterMng.SetNewFBttn(false);
        _entering = StartRoutine(CallEnter());
    }

    public void SetHintInteraction(bool i)
    {
        if (!i)
            WithdrawHint();
        else if (!CalledSet)
            OfferHint(HintAllCompleted);
        CheckCompletedColor();
    }

    public override void Save()
    {
        base.Save();
        CheckCompletedColor();
    }

    public void CheckCompletedColor() => SetColorComplete(Data.IsCollected ? 1 : 0);

    public void SetColorComplete(int i) => CompletedColor.ForEach(colors => colors.SetColor(i));

    public void EDWhatEnable(bool i) => WhatToEnable.SetActive(i);

    /// <summary>False for a device that starts unsolved at every load.</summary>
    protected virtual bool KeepsRecord => true;

    protected override void OnEnable()
    {
        ReadJson();
        if (Data.IsCollected)
        {
            CallExit(true);
        }
        else
        {
            EDWhatEnable(false);
            Prepare();
        }

        if (StartsAt == StartMoment.EveryEnable)
            CallOnStart?.Invoke();
    }

    protected sealed override void OnPlayerEnter(Collider player)
    {
        if (CallEnterTrigger)
            return;
        CallEnterTrigger = true;
        _entering = StartRoutine(CallEnter());
    }

    protected sealed override void OnPlayerStay()
    {
        if (CanClose && CallEnterTrigger && CalledClosePuzzle && !Data.IsCollected && !ChoiceCharacter.CalledSetNewBttn)
            CharacterMng.SetNewFBttn(true, OpenInteraction);
    }

    protected sealed override void OnPlayerExit()
    {
        // A character that slips out of the volume on its way to the stand point has not left the open device.
        if (!CanClose || !CalledClosePuzzle)
            return;
        CallEnterTrigger = CalledClosePuzzle = false;
        CharacterMng.SetNewFBttn(false);
    }

    /// <summary>The device is enabled unsolved.</summary>
    protected virtual void Prepare() { }

    /// <summary>The very start of an opening.</summary>
    protected virtual void OnOpening() { }

    /// <summary>The character stands at the device and the player may work it.</summary>
    protected virtual void Arm() => EDPieces(true);

    /// <summary>What follows the offer of the hint, as part of the opening routine.</summary>
    protected virtual IEnumerable<Wait> AfterHintOffer() => [];

    /// <summary>The device is solved, or has loaded solved, and <see cref="CallOnEnd"/> has fired.</summary>
    protected virtual void OnExit(bool fromStart) { }

    protected virtual void OnClosed() { }

    /// <summary>The wait for the walk is over, and the walk no longer holds up another.</summary>
    protected virtual void EndWalk() => CharacterGlobalPrefs.CalledMoveDirect = false;

    protected void EDPieces(bool on)
    {
        foreach (var piece in PieceColliders)
            piece.Enabled = on;
    }

    private IEnumerable<Wait> CallEnter()
    {
        if (StartsAt == StartMoment.EveryOpening)
            CallOnStart?.Invoke();
        OnOpening();
        EDCamera(true, 0);
        CharacterMng.EDJoyStick(false);
        CharacterMng.CurrentControlChar.EDBool("", true, disablecolliders: false);
        if (WhereToMove is not null)
        {
            CharacterMng.MoveTo(WhereToMove, TimeToMoveChar);
            yield return Wait.RealSeconds(TimeToMoveChar);
            EndWalk();
        }

        Volume?.Enabled = false;
        UIMng.EDInteractions(true);
        if (CanClose)
            UIMng.EDCloseBttnPuzzle(true, ClosePuzzle);
        Arm();

        yield return Wait.RealSeconds(HintDelay);
        SetHintInteraction(true);
        foreach (var wait in AfterHintOffer())
            yield return wait;
    }

    private void ReleaseCharacter(float cameraSeconds)
    {
        CharacterMng.CurrentControlChar.EDBool("", false, disablecolliders: false);
        UIMng.EDInteractions(false);
        UIMng.EDCloseBttnPuzzle(false);
        EDCamera(false, cameraSeconds);
    }
}
