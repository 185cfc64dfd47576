namespace Lanterndeep.Game.Devices;

/// <summary>Pieces that turn a quarter per tap, one at a time; solved when a turn leaves every piece at its zero angle.</summary>
public abstract class QuarterTurnDevice : InteractionControl
{
    public const float Quarter = 90;

    private const float TurnSeconds = 0.15f;
    private const float Tolerance = 45;

    /// <summary>A turn is under way, and taps on every piece are ignored.</summary>
    public bool IsTurning { get; private set; }

    public abstract IReadOnlyList<SceneObject> Pieces { get; }

    /// <summary>The piece's own axis about which a tap turns it.</summary>
    protected virtual Vector3 Axis => -Vector3.UnitZ;

    protected sealed override IEnumerable<Collider> PieceColliders => Pieces.SelectMany(piece => piece.FindAll<Collider>());

    /// <summary>Within the tolerance of upright either way: a piece turned all the way round can read just under 360.</summary>
    public bool IsRight(SceneObject piece) => MathF.Abs(Angles.Signed(Vector3.Dot(piece.LocalEulerAngles, Vector3.Abs(Axis)))) < Tolerance;

    public virtual void OnCompleteRotation(SceneObject hit)
    {
        IsTurning = false;
        CheckAllPieces();
    }

    protected void CheckAllPieces()
    {
        if (Pieces.All(IsRight))
            CallExit(false);
    }

    /// <summary>Takes a tap, unless a turn is under way.</summary>
    protected bool TryBeginTurn()
    {
        if (IsTurning)
            return false;
        IsTurning = true;
        return true;
    }

    protected void Turn(SceneObject piece) => Tweens.Turn(piece, Axis, Quarter, TurnSeconds).Then(() => OnCompleteRotation(piece));
}
