namespace Lanterndeep.Game.Devices;

/// <summary>Two rings of cubes, each turned one slot by a tap on its handle; solved when every slot holds a cube of its own name.</summary>
public sealed class SafeNumbersControl : InteractionControl
{
    public const string LeftHandle = "L";
    public const float SlideSeconds = 0.2f;

    private const float TurnSeconds = 0.3f;

    /// <summary>Shown while the left (0) or the right (1) ring turns.</summary>
    public required IReadOnlyList<SceneObject> Lights { get; init; }

    /// <summary>The handles.</summary>
    public required IReadOnlyList<Collider> Colliders { get; init; }

    /// <summary>The parent of all slots. A slot's first child is its cube.</summary>
    public required SceneObject CaseForCubs { get; init; }

    /// <summary>The left ring's slots, in the order in which cubes travel. The rings may share slots.</summary>
    public required IReadOnlyList<SceneObject> LSlot { get; init; }

    public required IReadOnlyList<SceneObject> RSlot { get; init; }

    public Action? CallOnRotate { get; set; }

    public bool IsTurning { get; private set; }

    protected override StartMoment StartsAt => StartMoment.EveryOpening;

    protected override IEnumerable<Collider> PieceColliders => Colliders;

    public void RotateBrick(SceneObject hit)
    {
        if (IsTurning)
            return;
        var isLeft = hit.Name == LeftHandle;
        var ring = isLeft ? LSlot : RSlot;
        Lights[isLeft ? 0 : 1].SetActive(true);

        // A cube that arrives goes behind the one that is about to leave.
        for (var i = 0; i < ring.Count; i++)
            ring[i].Children[0].SetParent(ring[(i + 1) % ring.Count]);
        IsTurning = true;
        CallOnRotate?.Invoke();
        CheckOut(isLeft);
    }

    public void CheckAllBricks()
    {
        // Closed during its last turn, the device waits to be opened again.
        if (IsOpen && CaseForCubs.Children.All(slot => slot.Name == slot.Children[0].Name))
            CallExit(false);
    }

    public void EDCollidersBricks(bool b) => EDPieces(b);

    protected override void Arm()
    {
        EDCollidersBricks(true);
        if (!IsTurning)
            CheckAllBricks();
    }

    protected override void OnPiecePressed(SceneObject piece) => RotateBrick(piece);

    private void CheckOut(bool L)
    {
        foreach (var slot in L ? LSlot : RSlot)
            Tweens.MoveLocal(slot.Children[0], Vector3.Zero, SlideSeconds);
        Tweens.Call(Object, TurnSeconds, OnCompleteCall);
    }

    private void OnCompleteCall()
    {
        IsTurning = false;
        CheckAllBricks();
        Lights.SetActive(false);
    }
}
