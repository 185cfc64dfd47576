namespace Lanterndeep.Game.Devices;

/// <summary>A gear shifter with three gates off a neutral row. Its knob must reach the signs in their order; a wrong one resets them all.</summary>
public sealed class DoorTransmissionSignsControl : SlidingPieceDevice
{
    public const string KnobName = "MoveElement";
    public const int NoGate = -1;

    /// <summary>How far above or below the neutral row, in its parent's units, the knob still counts as in it.</summary>
    public const float RowTolerance = 0.002f;

    /// <summary>The gate that the knob is at, from 0 on the right to 2 on the left, or <see cref="NoGate"/>.</summary>
    [field: ThreadStatic]
    public static int State { get; set; }

    /// <summary>How many signs have been reached in order.</summary>
    [field: ThreadStatic]
    public static int CollectPoint { get; set; }

    public required SceneObject MovePart { get; init; }

    /// <summary>The signs that must be reached.</summary>
    public List<DoorTransmissionSignsTrigger> ListOfTriggers { get; } = [];

    /// <summary>How far the knob goes each way along the row (x) and along a gate (y).</summary>
    public required Vector2 Limits { get; init; }

    /// <summary>A wrong sign has been touched.</summary>
    public Action? CallOnReset { get; set; }

    protected override IEnumerable<Collider> PieceColliders => [MovePart.Get<Collider>()];

    public float GateX(int gate) => (1 - gate) * Limits.X;

    public void CheckAll()
    {
        if (ListOfTriggers.TrueForAll(sign => sign.Completed))
            CallExit(false);
    }

    public void ResetAll()
    {
        CollectPoint = 0;
        ListOfTriggers.ForEach(sign => sign.SetMaterial(false));
        CallOnReset?.Invoke();
    }

    protected override void OnEnable()
    {
        (State, CollectPoint) = (NoGate, 0);
        base.OnEnable();
    }

    protected override bool Takes(SceneObject hit) => base.Takes(hit) && hit.Name == KnobName;

    protected override void Slide(SceneObject piece, Vector3 wanted)
    {
        var isInGate = State != NoGate && MathF.Abs(wanted.Y) > RowTolerance;
        var x = isInGate ? GateX(State) : Math.Clamp(wanted.X, -Limits.X, Limits.X);
        var y = State == NoGate ? 0 : Math.Clamp(wanted.Y, -Limits.Y, Limits.Y);
        piece.LocalPosition = new Vector3(x, y, 0);

        // The next frame must know which gate the knob is at, whether or not a physics step comes first.
        Physics.UpdateContacts();
    }

    protected override void OnPieceReleased(SceneObject piece)
    {
        CheckAll();
        base.OnPieceReleased(piece);
    }
}
