namespace Lanterndeep.Game.Devices;

/// <summary>Cylinders that a sideways drag turns about their own z, and that settle on the nearest quarter turn.</summary>
public sealed class CylindersRotateControl : WheelDevice
{
    public const float Quarter = 90;

    private const float SettleSeconds = 0.02f;
    private const float Tolerance = 0.05f;

    private float _mouseX;

    protected override float Reach => 10;

    protected override float ClickDegrees => 80;

    public override void GetClosedPoint(SceneObject Obj)
    {
        var quarters = MathF.Round(Obj.LocalEulerAngles.Z / Quarter, MidpointRounding.ToEven);
        Tweens.RotateLocal(Obj, Angles.Euler(0, 0, quarters * Quarter), SettleSeconds).Then(CheckAll);

        // The next drag starts from the quarter that shows: from where this one was let go, the cylinder would swing back at the touch.
        MousePos[CurrentItem] = quarters * Quarter;
    }

    protected override bool Matches(SceneObject wheel, SceneObject good) =>
        MathF.Abs(Angles.Delta(wheel.LocalEulerAngles.Z, good.LocalEulerAngles.Z)) <= Tolerance;

    protected override void OnPiecePressed(SceneObject wheel)
    {
        base.OnPiecePressed(wheel);
        _mouseX = MousePos[CurrentItem];
    }

    protected override Quaternion Drag()
    {
        _mouseX += Input.Axis("Mouse X") * DegreesPerAxisUnit;
        return Angles.Euler(0, 0, _mouseX);
    }
}
