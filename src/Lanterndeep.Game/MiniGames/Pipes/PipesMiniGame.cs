namespace Lanterndeep.Game.MiniGames;

/// <summary>Pipes go from a free area onto a board; solved when every slot holds a piece with its own picture.</summary>
public sealed class PipesMiniGame : DragMiniGame
{
    public required IReadOnlyList<PipesTriggerMiniGame> AllSlots { get; init; }

    /// <summary>The free area, which holds every piece that is not in a slot.</summary>
    public required SceneObject CaseForSlots { get; init; }

    public bool AllGood => AllSlots.All(slot => slot.Good);

    protected override void Pick(SceneObject piece)
    {
        base.Pick(piece);
        piece.SetParent(CaseForSlots);
    }

    protected override IEnumerable<Wait> Resolve(SceneObject piece)
    {
        OfferToSlot(piece);
        yield return Wait.RealSeconds(DropSeconds);
        if (piece.Parent == CaseForSlots)
            yield return MoveToStartPos(piece);
        else
            Judge(AllGood);
    }
}
