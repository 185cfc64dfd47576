namespace Lanterndeep.Game.Devices;

/// <summary>Bricks that slide into the one hole of their grid; solved when every zone of some layout holds its brick.</summary>
public sealed class DragKeyPuzzleControl : InteractionControl
{
    private const float SlideSeconds = 0.1f;

    /// <summary>The share of a step by which a brick may be off its place, so that rounding never refuses a neighbour.</summary>
    private const float Slack = 0.01f;

    /// <summary>The accepted layouts, in order of preference.</summary>
    public required IReadOnlyList<TriggerDragKeyPuzzle> TriggersClasses { get; init; }

    /// <summary>Has a state for each layout, named by its index.</summary>
    public StateMachine? KeyAnimator { get; init; }

    /// <summary>The hole, in the same space as the bricks.</summary>
    public required SceneObject EmptySlot { get; init; }

    /// <summary>The distance between neighbouring places, along the local x and z axes.</summary>
    public required float MoveOffset { get; init; }

    public required SceneObject CaseForBricks { get; init; }

    /// <summary>A brick has been tapped, whether or not it could move.</summary>
    public Action? CallOnMove { get; set; }

    /// <summary>A slide is under way, and taps are ignored.</summary>
    public bool IsSliding { get; private set; }

    protected override StartMoment StartsAt => StartMoment.EveryOpening;

    protected override IEnumerable<Collider> PieceColliders => CaseForBricks.Children.Select(brick => brick.Get<Collider>());

    public void MoveBrick(SceneObject hit)
    {
        if (IsSliding)
            return;
        if (IsBesideHole(hit))
        {
            IsSliding = true;
            Tweens.MoveLocal(hit, EmptySlot.LocalPosition, SlideSeconds).Then(OnCompleteRotation);
            EmptySlot.LocalPosition = hit.LocalPosition;
        }
        else
        {
            Log.Error("WRONG");
        }

        CallOnMove?.Invoke();
    }

    public void CheckAllBricks()
    {
        // The last slide may have ended since the last physics step.
        Physics.UpdateContacts();
        foreach (var (index, _) in TriggersClasses.Index().Where(layout => layout.Item.IsGood()).Take(1))
        {
            KeyAnimator?.Play($"{index}");
            CallExit(false);
        }
    }

    public void EDCollidersBricks(bool b) => EDPieces(b);

    protected override void Arm() => EDCollidersBricks(true);

    protected override void OnPiecePressed(SceneObject piece) => MoveBrick(piece);

    private bool IsBesideHole(SceneObject brick)
    {
        var steps = Vector2.Abs((brick.LocalPosition - EmptySlot.LocalPosition).XZ() / MoveOffset);
        return Vector2.Distance(steps, Vector2.UnitX) < Slack || Vector2.Distance(steps, Vector2.UnitY) < Slack;
    }

    private void OnCompleteRotation()
    {
        IsSliding = false;
        CheckAllBricks();
    }
}
