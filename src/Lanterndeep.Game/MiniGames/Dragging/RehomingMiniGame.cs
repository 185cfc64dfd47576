namespace Lanterndeep.Game.MiniGames;

/// <summary>A drag game whose pieces go from slot to slot: a free slot becomes a piece's new home, and any other drop sends it back.</summary>
public abstract class RehomingMiniGame : DragMiniGame
{
    private const float TurnBackSeconds = 0.08f;

    protected sealed override IEnumerable<Wait> Resolve(SceneObject piece)
    {
        OfferToSlot(piece);
        yield return Wait.RealSeconds(DropSeconds);

        var home = piece.Get<RehomingPiece>();
        Tweens.Rotate(piece, Angles.Euler(home.StartRot), TurnBackSeconds).InRealTime();
        yield return MoveToStartPos(piece);

        var changedSlot = piece.Parent != home.Parent;
        home.SetNewParent();
        OnSettled(changedSlot);
    }

    /// <summary>After every drop, once the piece is at rest.</summary>
    protected abstract void OnSettled(bool changedSlot);
}
