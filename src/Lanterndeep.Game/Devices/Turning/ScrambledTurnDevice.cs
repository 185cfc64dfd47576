namespace Lanterndeep.Game.Devices;

/// <summary>Turning pieces that are built solved, and scrambled afresh whenever the device loads unsolved.</summary>
public abstract class ScrambledTurnDevice : QuarterTurnDevice
{
    /// <summary>Every child is a piece.</summary>
    public required SceneObject CaseForBricks { get; init; }

    /// <summary>At every accepted tap.</summary>
    public Action? CallOnRotate { get; set; }

    public sealed override IReadOnlyList<SceneObject> Pieces => CaseForBricks.Children;

    protected sealed override StartMoment StartsAt => StartMoment.EveryOpening;

    /// <summary>Leaves no piece right.</summary>
    public void GenerateRandomBricks()
    {
        foreach (var piece in Pieces)
            piece.LocalEulerAngles = Vector3.Abs(Axis) * Quarter * Chance.Next(1, 4);
    }

    public void EDCollidersBricks(bool b) => EDPieces(b);

    public void CheckAllBricks() => CheckAllPieces();

    public void RotateBrick(SceneObject hit)
    {
        if (!TryBeginTurn())
            return;
        Move(hit);
        CallOnRotate?.Invoke();
    }

    protected virtual void Move(SceneObject piece) => Turn(piece);

    protected sealed override void Prepare() => GenerateRandomBricks();

    protected sealed override void OnPiecePressed(SceneObject piece) => RotateBrick(piece);
}
