namespace Lanterndeep.Game.Devices;

/// <summary>Digit wheels that an upright drag turns about their own x, by one step at most. Each has a marker as its first child.</summary>
public sealed class DoorPadlockControl : WheelDevice
{
    private const float Tolerance = 0.01f;
    private const float ClickLead = 3;
    private const float AutomaticSeconds = 0.1f;

    private float _mouseY;
    private int _currentPos;

    /// <summary>The degrees in a step.</summary>
    public float ValueRotate { get; init; } = 36;

    /// <summary>The step of each wheel. It counts on past a whole turn, both ways.</summary>
    public int[] PosInt { get; private set; } = [];

    protected override float ClickDegrees => ValueRotate - ClickLead;

    public override void GetClosedPoint(SceneObject Obj)
    {
        Obj.LocalRotation = Angles.Euler(ValueRotate * _currentPos, 0, 0);
        PosInt[CurrentItem] = _currentPos;

        // The next drag starts from the digit that shows, wherever this one was let go.
        MousePos[CurrentItem] = -ValueRotate * _currentPos;
        CheckAll();
    }

    /// <summary>Turns a wheel on by one step, unless a drag or such a turn is under way.</summary>
    public void RotateItAutomatic(SceneObject Obj)
    {
        if (Clicked || Tweens.IsTweening(Obj))
            return;
        var index = Obj.SiblingIndex;
        MousePos[index] = -ValueRotate * ++PosInt[index];
        Tweens.Turn(Obj, Vector3.UnitX, ValueRotate, AutomaticSeconds).Then(CheckAll);
        PlayClick();
    }

    protected override bool Matches(SceneObject wheel, SceneObject good) =>
        Vector3.Distance(wheel.Children[0].Position, good.Children[0].Position) <= Tolerance;

    protected override void Prepare()
    {
        base.Prepare();
        PosInt = new int[MousePos.Length];
    }

    protected override void OnPiecePressed(SceneObject wheel)
    {
        base.OnPiecePressed(wheel);
        _mouseY = MousePos[CurrentItem];
    }

    protected override Quaternion Drag()
    {
        var start = MousePos[CurrentItem];
        _mouseY = Math.Clamp(_mouseY + Input.Axis("Mouse Y") * DegreesPerAxisUnit, start - ValueRotate, start + ValueRotate);
        var travel = _mouseY - start;
        _currentPos = PosInt[CurrentItem] - (MathF.Abs(travel) > ValueRotate / 2 ? MathF.Sign(travel) : 0);
        return Angles.Euler(-_mouseY, 0, 0);
    }

    protected override void OnPieceReleased(SceneObject wheel)
    {
        base.OnPieceReleased(wheel);
        PlayClick();
    }
}
