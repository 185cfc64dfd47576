/*
 * Turns a drag into a vector that is held for callers to read. A press sets PointDown, later drags
 * update the output and the handle while it stays set, and a release zeroes both and calls the
 * tutorial's callback. ChoiceCharacter.EDJoyStick clears PointDown when it hides the controls,
 * which ends the steering under a finger still down.
 */
namespace Lanterndeep.Game.Character;

/// <summary>An on-screen joystick. Its handle stays within reach; its output does not, so a longer drag runs faster.</summary>
public sealed class UIVirtualJoystick : Component, IPointerTarget
{
    private Vector2 _playerJoystickVectorOutput;

    /// <summary>Show the handle only while the joystick is held.</summary>
    public bool DisableJoystick { get; init; }

    public required Widget _joystickContainerRect { get; init; }

    public required Widget _joystickHandleRect { get; init; }

    public SceneObject? TutorialLight { get; set; }

    public float _joystickMovementRange { get; init; } = 50;

    public float _magnitudeMultiplier { get; init; } = 1;

    public required Vector2 MultiplyXY { get; init; }

    public Action? CallTutorialOnMouseUp { get; set; }

    /// <summary>The joystick follows a finger. Once cleared, drags are ignored until the next press.</summary>
    public bool PointDown { get; set; }

    public Vector2 PlayerJoystickOutputVector() => _playerJoystickVectorOutput;

    public void OutputVectorValue(Vector2 value) => _playerJoystickVectorOutput = value;

    public void StopJoystick() => OutputVectorValue(Vector2.Zero);

    public void OnPointerDown(in PointerEvent pointer)
    {
        OnPointerDrag(pointer);
        ShowHeld(true);
    }

    public void OnPointerDrag(in PointerEvent pointer)
    {
        if (!PointDown)
        {
            // The output must be zeroed, or the last vector would keep steering. The handle keeps
            // its offset until the release.
            StopJoystick();
            return;
        }

        // With a container 200 wide, a local x of 150 and a MultiplyXY.X of 2, the deflection is
        // 1.5: the output is 1.5 times the multiplier, but the handle stops at
        // _joystickMovementRange.
        var deflection = _joystickContainerRect.ScreenToLocal(pointer.Position) / _joystickContainerRect.Rect.Size * MultiplyXY;
        OutputVectorValue(deflection * _magnitudeMultiplier);
        _joystickHandleRect.Offset = (deflection.LengthSquared() > 1 ? deflection.Normalized() : deflection) * _joystickMovementRange;
    }

    public void OnPointerUp(in PointerEvent pointer)
    {
        StopJoystick();
        _joystickHandleRect.Offset = Vector2.Zero;
        ShowHeld(false);
        CallTutorialOnMouseUp?.Invoke();
    }

    protected override void OnStart()
    {
        _joystickHandleRect.Offset = Vector2.Zero;
        if (DisableJoystick)
            _joystickHandleRect.Object.SetActive(false);
    }

    private void ShowHeld(bool held)
    {
        PointDown = held;
        // Without DisableJoystick a release leaves the handle visible.
        if (held || DisableJoystick)
            _joystickHandleRect.Object.SetActive(held);
        TutorialLight?.SetActive(!held);
    }
}
