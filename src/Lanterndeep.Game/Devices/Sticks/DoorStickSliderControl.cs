namespace Lanterndeep.Game.Devices;

/// <summary>Upright sliders that snap to one of three stops; solved when each rests at its own.</summary>
public sealed class DoorStickSliderControl : SlidingPieceDevice
{
    private const float SnapSeconds = 0.1f;

    public required IReadOnlyList<SliderDoor> Sticks { get; init; }

    /// <summary>The bottom (x) and the top (y) stop; the middle one is at 0.</summary>
    public required Vector2 Limits { get; init; }

    /// <summary>A slider has dropped into a stop.</summary>
    public Action? CallOnSnap { get; set; }

    public bool CheckPartIsCompleted(int i) => Sticks[i].CheckIsCompleted;

    public bool CheckAll() => Sticks.All(stick => stick.CheckIsCompleted);

    protected override void Slide(SceneObject piece, Vector3 wanted) =>
        piece.LocalPosition = piece.LocalPosition with { Y = Math.Clamp(wanted.Y, Limits.X, Limits.Y) };

    protected override void OnPieceReleased(SceneObject piece)
    {
        SnapPos(piece);
        base.OnPieceReleased(piece);
    }

    protected override void OnExit(bool fromStart)
    {
        base.OnExit(fromStart);
        EDColls(false);
    }

    private void EDColls(bool z)
    {
        foreach (var stick in Sticks)
            stick.EDColl(z);
    }

    private void SnapPos(SceneObject obj)
    {
        var y = obj.LocalPosition.Y;
        SnapIt(obj, y > Limits.Y / 2 ? Limits.Y : y < Limits.X / 2 ? Limits.X : 0);
    }

    private void SnapIt(SceneObject obj, float y) =>
        Tweens.MoveLocalY(obj, y, SnapSeconds).Then(CallOnSnap).Then(CheckFinished);

    private void CheckFinished()
    {
        if (CheckAll())
            CallExit(false);
    }
}
