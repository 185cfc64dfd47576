namespace Lanterndeep.Game.Devices;

/// <summary>Tiles that change places two at a time, perhaps against a timer; solved when each lies in the slot of its name. It cannot be closed.</summary>
public sealed class DoorPuzzleControl : InteractionControl
{
    private const int Normal = 0;
    private const int Selected = 1;
    private const int InPlace = 2;
    private const float SwapSeconds = 0.2f;
    private const float OpeningDelay = 1;
    private const float FlashSeconds = 0.15f;

    private Tween? _expiry;

    /// <summary>Its children are the slots, and the first child of each is its tile.</summary>
    public required SceneObject CaseForPuzzles { get; init; }

    /// <summary>A tile's material: normal, selected, in place.</summary>
    public IReadOnlyList<Material> ListOfMats { get; init; } = [];

    /// <summary>Objects, named like the slots, that show what is in place.</summary>
    public IReadOnlyList<SceneObject> RightSide { get; init; } = [];

    public bool HaveTimer { get; init; }

    public float TimeToComplete { get; init; }

    public AudioPlayObject? Audio { get; init; }

    /// <summary>The time has run out. The device itself stays open.</summary>
    public Action? CallOnEndTimmer { get; set; }

    public SceneObject? FirstObj { get; private set; }

    /// <summary>Set for as long as a swap is pending.</summary>
    public SceneObject? SecondObj { get; private set; }

    /// <summary>The timer has been started and not stopped.</summary>
    public bool CalledTimer { get; private set; }

    public IEnumerable<SceneObject> Tiles => CaseForPuzzles.Children.Select(slot => slot.Children[0]);

    protected override StartMoment StartsAt => StartMoment.Never;

    protected override bool CanClose => false;

    protected override IEnumerable<Collider> PieceColliders => Tiles.Select(tile => tile.Get<Collider>());

    public static bool CheckCurrent(SceneObject obj) => obj.Name == obj.Parent!.Name;

    public void Setmat(SceneObject Obj, int i)
    {
        if (i < ListOfMats.Count)
            Obj.FindAll<MeshView>().ForEach(view => view.Material = ListOfMats[i]);
    }

    public void EDColls(bool z) => EDPieces(z);

    /// <summary>Lays a tile in a slot, and shows there and on the right side whether it belongs.</summary>
    public void PutIn(SceneObject tile, SceneObject slot)
    {
        tile.SetParent(slot);
        tile.LocalPosition = Vector3.Zero;
        var material = CheckCurrent(tile) ? InPlace : Normal;
        Setmat(tile, material);
        if (RightSide.Count > 0)
            Setmat(SimulatarRightSide(slot.Name), material);
    }

    public SceneObject SimulatarRightSide(string name) => RightSide.FirstOrDefault(mirror => mirror.Name == name) ?? RightSide[0];

    public void CheckOnEnd()
    {
        if (Tiles.All(CheckCurrent))
            CallExit(false);
    }

    /// <summary>Starts the time at once, and shows the countdown after <paramref name="delay"/>.</summary>
    public void CallTimer(float delay)
    {
        StartRoutine(WaitCallTimer(delay));
        _expiry = Tweens.Call(Object, TimeToComplete, OnTimmerEnd);
    }

    public void StopAllInTimmer() => _expiry?.IsPaused = true;

    public void StopTimmer()
    {
        if (!CalledTimer)
            return;
        StopAllInTimmer();
        UIMng.EDTimerPanel(false);
        CalledTimer = false;
    }

    protected override void Arm()
    {
        CallOnTrigger?.Invoke();
        if (HaveTimer)
            CallTimer(0);
        StartRoutine(WaitAnim());
    }

    protected override void OnExit(bool fromStart) => StopTimmer();

    protected override void OnPiecePressed(SceneObject piece)
    {
        if (SecondObj is not null || piece == FirstObj)
            return;
        Setmat(piece, Selected);
        Audio?.PlaySound(0);
        if (FirstObj is null)
        {
            FirstObj = piece;
            return;
        }

        SecondObj = piece;
        StartRoutine(WaitSwitch(FirstObj, piece));
    }

    private void OnTimmerEnd() => CallOnEndTimmer?.Invoke();

    private IEnumerable<Wait> WaitCallTimer(float delay)
    {
        if (CalledTimer || !HaveTimer || Data.IsCollected)
            yield break;
        CalledTimer = true;
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        UIMng.EDTimerPanel(true, TimeToComplete);
    }

    private IEnumerable<Wait> WaitAnim()
    {
        yield return Wait.Seconds(OpeningDelay);
        foreach (var tile in Tiles)
        {
            Setmat(tile, Selected);
            yield return Wait.Seconds(FlashSeconds);
            Setmat(tile, Normal);
        }

        EDColls(true);
    }

    private IEnumerable<Wait> WaitSwitch(SceneObject first, SceneObject second)
    {
        yield return Wait.Seconds(SwapSeconds);
        var vacated = first.Parent!;
        PutIn(first, second.Parent!);
        PutIn(second, vacated);
        FirstObj = SecondObj = null;
        CheckOnEnd();
    }
}
