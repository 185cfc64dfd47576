namespace Lanterndeep.Game.Devices;

/// <summary>Bricks that sink in, turn about their own up axis and come out again. Once entered, the wall cannot be closed.</summary>
public sealed class BrickWallControl : ScrambledTurnDevice
{
    /// <summary>How far a tapped brick sinks, in its case's units.</summary>
    public const float SinkDepth = 0.0005f;

    private const float SinkSeconds = 0.1f;
    private const float RiseSeconds = 0.05f;

    protected override Vector3 Axis => Vector3.UnitY;

    protected override bool CanClose => false;

    public override void OnCompleteRotation(SceneObject hit)
    {
        Tweens.MoveLocalY(hit, 0, RiseSeconds);
        base.OnCompleteRotation(hit);
    }

    protected override bool Takes(SceneObject hit) => base.Takes(hit) && !Widgets.IsPointerOverWidget;

    protected override void Move(SceneObject piece) => Tweens.MoveLocalY(piece, -SinkDepth, SinkSeconds).Then(() => Turn(piece));
}
