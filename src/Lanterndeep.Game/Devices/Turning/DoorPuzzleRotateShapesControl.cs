namespace Lanterndeep.Game.Devices;

/// <summary>Shapes that start as they were placed and turn clockwise, each turn with the device's sound.</summary>
public sealed class DoorPuzzleRotateShapesControl : QuarterTurnDevice
{
    /// <summary>Every child is a shape.</summary>
    public required SceneObject CaseForParts { get; init; }

    public override IReadOnlyList<SceneObject> Pieces => CaseForParts.Children;

    public void RotatePart(SceneObject hit)
    {
        if (!TryBeginTurn())
            return;
        Turn(hit);
        AudioSrc?.Play();
    }

    public void CheakAllParts() => CheckAllPieces();

    protected override void OnPiecePressed(SceneObject piece) => RotatePart(piece);
}
