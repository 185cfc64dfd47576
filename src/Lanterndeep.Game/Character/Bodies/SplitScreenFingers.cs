namespace Lanterndeep.Game.Character;

/// <summary>Gives one finger on the left half of the screen the steering and one on the right half the looking.</summary>
internal sealed class SplitScreenFingers
{
    private int? _leftFingerId;
    private int? _rightFingerId;
    private Vector2 _moveTouchStartPosition;

    public bool IsSteering => _leftFingerId is not null;

    public bool IsLooking => _rightFingerId is not null;

    /// <summary>Pixels from where the steering finger went down to where it is.</summary>
    public Vector2 MoveInput { get; private set; }

    /// <summary>Pixels that the looking finger travelled in this frame.</summary>
    public Vector2 LookInput { get; private set; }

    public void Scan()
    {
        LookInput = Vector2.Zero;
        foreach (var touch in Input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Adopt(touch);
                    break;
                case TouchPhase.Moved when touch.Finger == _rightFingerId:
                    LookInput = touch.Delta;
                    break;
                case TouchPhase.Moved when touch.Finger == _leftFingerId:
                    MoveInput = touch.Position - _moveTouchStartPosition;
                    break;
                case TouchPhase.Ended when touch.Finger == _rightFingerId:
                    _rightFingerId = null;
                    break;
                case TouchPhase.Ended when touch.Finger == _leftFingerId:
                    _leftFingerId = null;
                    MoveInput = Vector2.Zero;
                    break;
            }
        }
    }

    private void Adopt(Touch touch)
    {
        var halfScreenWidth = Screen.Width / 2;
        if (touch.Position.X < halfScreenWidth && !IsSteering)
            (_leftFingerId, _moveTouchStartPosition) = (touch.Finger, touch.Position);
        else if (touch.Position.X > halfScreenWidth && !IsLooking)
            _rightFingerId = touch.Finger;
    }
}
