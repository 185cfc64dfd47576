namespace Lanterndeep.Game.Devices;

/// <summary>Sticks that block one another and are pulled out one by one; solved when the last of the list is out.</summary>
public sealed class DoorStickControl : SlidingPieceDevice
{
    private const int ReleaseClip = 0;
    private const float LandingDelay = 0.3f;

    private int _playedfirst = 1;

    /// <summary>Each stands under a parent of its own, and the parents are in this order.</summary>
    public required IReadOnlyList<StickForDoor> Sticks { get; init; }

    /// <summary>Clip 0 as a stick comes free; 2 and 1 in turn as it lands.</summary>
    public required AudioPlayObject AudioClick { get; init; }

    /// <summary>The stick of that index was grabbed, but is blocked.</summary>
    public Action<int>? CallOnBlocked { get; set; }

    public int CurrentItem { get; private set; }

    /// <summary>The stick that was grabbed last was free at the time.</summary>
    public bool CanMove { get; private set; }

    protected override bool ReleasesAgain => false;

    public bool CheckStickIsCompleted(int i) => Sticks[i].CheckIsCompleted;

    public bool CheckCanMove(int i) => Sticks[i].ListOfBlock.All(CheckStickIsCompleted);

    public bool CheckAllSticks() => Sticks.All(stick => stick.CheckIsCompleted);

    protected override void OnStart() => CallEnterTrigger = false;

    protected override void OnPiecePressed(SceneObject piece)
    {
        base.OnPiecePressed(piece);
        CurrentItem = piece.Parent!.SiblingIndex;
        CanMove = CheckCanMove(CurrentItem);
        if (!CanMove)
            CallOnBlocked?.Invoke(CurrentItem);
    }

    protected override void Slide(SceneObject piece, Vector3 wanted)
    {
        var limits = Sticks[CurrentItem].Limits;
        if (CanMove)
            piece.LocalPosition = new Vector3(Math.Clamp(wanted.X, limits.Y, limits.X), 0, 0);
    }

    protected override void OnPieceReleased(SceneObject piece)
    {
        base.OnPieceReleased(piece);
        if (!CheckStickIsCompleted(CurrentItem))
            return;
        CompletedStick(CurrentItem);
        if (CurrentItem == Sticks.Count - 1)
            CallExit(false);
    }

    protected override void OnExit(bool fromStart)
    {
        base.OnExit(fromStart);
        EDWhatEnable(true);
    }

    private void CompletedStick(int i)
    {
        Sticks[i].SetCompleted();
        AudioClick.PlaySound(ReleaseClip);
        _playedfirst = _playedfirst == 1 ? 2 : 1;
        AudioClick.PlayDelayed(_playedfirst, LandingDelay);
    }
}
