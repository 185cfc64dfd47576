namespace Lanterndeep.Game.MiniGames;

/// <summary>Each shape is the child of its target and locks into it when dropped nearby; solved when all have.</summary>
public sealed class TangramMiniGame : DragMiniGame
{
    private const float SnapDistance = 0.4f;
    private const float PlacedDistance = 0.2f;

    /// <summary>The pieces.</summary>
    public required IReadOnlyList<SceneObject> AllSlots { get; init; }

    public Action? CallTutorial { get; set; }

    protected override IEnumerable<Wait> Resolve(SceneObject piece)
    {
        if (piece.LocalPosition.Length() > SnapDistance)
        {
            yield return MoveToStartPos(piece);
            yield break;
        }

        piece.LocalPosition = Vector3.Zero;
        piece.Get<Collider2D>().Enabled = false;
        Judge(AllSlots.All(shape => shape.LocalPosition.Length() <= PlacedDistance));
        CallTutorial?.Invoke();
    }
}
