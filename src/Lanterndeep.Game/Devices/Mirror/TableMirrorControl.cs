namespace Lanterndeep.Game.Devices;

/// <summary>Shards that are dragged into a frame. One dropped at its place stays; any other slides back. Solved when all are in.</summary>
public sealed class TableMirrorControl : InteractionControl
{
    private const int PlacedClip = 0;
    private const int ReturnedClip = 1;

    private PlaneDrag _drag;
    private MirrorPart? _held;

    /// <summary>In the order of their holders, which are siblings.</summary>
    public required IReadOnlyList<MirrorPart> MirrorParts { get; init; }

    public AudioPlayObject? Audio { get; init; }

    protected override IEnumerable<Collider> PieceColliders => MirrorParts.Select(shard => shard.Part.Get<Collider>());

    public bool CheckAll() => MirrorParts.All(shard => shard.CheckIsCompleted);

    protected override void Prepare()
    {
        foreach (var shard in MirrorParts)
            shard.SetStartPos();
    }

    // Opening again must not loosen the shards that are already in.
    protected override void Arm() { }

    protected override void OnPiecePressed(SceneObject piece)
    {
        _held = MirrorParts[piece.Parent!.SiblingIndex];
        _drag = new PlaneDrag(piece);
    }

    protected override void OnPieceHeld(SceneObject piece) => piece.Position = _drag.Target;

    protected override void OnPieceReleased(SceneObject piece)
    {
        if (_held is not { CheckIsCompleted: true } shard)
        {
            PutBack();
            return;
        }

        _held = null;
        shard.SetCompleted();
        if (CheckAll())
            CallExit(false);
        Audio?.PlaySound(PlacedClip);
    }

    // A shard left where the pointer was might lie out of view, and so out of reach.
    protected override void OnClosed() => PutBack();

    private void PutBack()
    {
        if (_held is null)
            return;
        _held.MoveToStartPos();
        _held = null;
        Audio?.PlayDelayed(ReturnedClip, MirrorPart.MoveSeconds);
    }
}
