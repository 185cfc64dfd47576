namespace Lanterndeep.Game.MiniGames;

/// <summary>A game whose pieces are picked up, dragged and dropped. What a drop comes to is each game's own rule.</summary>
public abstract class DragMiniGame : MiniGameState
{
    public const int RestingOrder = 3;
    public const int HeldOrder = 4;

    protected const int PlacedClip = 0;
    protected const int SolvedClip = 1;

    /// <summary>The real time that a dropped piece lies still before it is judged.</summary>
    protected const float DropSeconds = 0.1f;

    private const float SnapBackSeconds = 0.1f;

    private Vector2 _offset;

    public bool isDragging { get; private set; }

    /// <summary>A drop is being resolved; input waits meanwhile.</summary>
    public bool Moving { get; private set; }

    /// <summary>The piece picked last. It stays set after the drop, so a release on empty space resolves it again.</summary>
    public SceneObject? MoveObj { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        isDragging = Moving = false;
    }

    protected sealed override void ReadPointer()
    {
        if (Moving)
            return;
        if (Input.PointerWentDown && PieceUnderPointer() is { } picked)
            Pick(picked);
        if (MoveObj is not { } piece)
            return;
        if (isDragging)
            piece.Position = new Vector3(PointerPoint + _offset, piece.Position.Z);
        // Only a piece in hand is dropped: a tap on the empty board would place the last one again, with its sound.
        if (Input.PointerWentUp && isDragging)
            StartRoutine(Drop(piece));
    }

    protected virtual void Pick(SceneObject piece)
    {
        isDragging = true;
        MoveObj = piece;
        piece.Get<SpriteView>().Order = HeldOrder;
        _offset = piece.Position.XY() - PointerPoint;
    }

    /// <summary>Input waits for as long as this runs.</summary>
    protected abstract IEnumerable<Wait> Resolve(SceneObject piece);

    /// <summary>Offers a piece to the nearest slot that it touches, and to no other: a full slot beside a free one still refuses it.</summary>
    protected void OfferToSlot(SceneObject piece)
    {
        var shape = piece.Get<Collider2D>();
        var nearest = Object.FindAll<MiniGameTrigger>()
            .Where(slot => slot.Object.Get<Collider2D>().Overlaps(shape))
            .MinBy(slot => Vector2.Distance(slot.Object.Position.XY(), piece.Position.XY()));
        if (nearest is { HaveParent: false })
            nearest.Take(piece);
    }

    /// <summary>Sends a piece home; the wait lasts until it is there.</summary>
    protected static Wait MoveToStartPos(SceneObject piece)
    {
        var move = Tweens.Move(piece, piece.Get<MiniGamePiece>().StartPos, SnapBackSeconds).InRealTime();
        return Wait.Until(() => !move.IsRunning);
    }

    /// <summary>Ends the game if it is solved; otherwise only sounds the placing.</summary>
    protected void Judge(bool solved)
    {
        PlaySound(solved ? SolvedClip : PlacedClip);
        if (solved)
            Win();
    }

    private IEnumerable<Wait> Drop(SceneObject piece)
    {
        isDragging = false;
        piece.Get<SpriteView>().Order = RestingOrder;
        Moving = true;
        foreach (var wait in Resolve(piece))
            yield return wait;
        Moving = false;
    }
}
