namespace Lanterndeep.Desktop.Controls;

/// <summary>The left thumb: it holds the joystick, or the left half of the screen, for as long as the player steers.</summary>
internal sealed class SteeringThumb(InputQueue game)
{
    private const float PlaceAcross = 0.4f;

    /// <summary>The first-person drag as a share of the screen's height, well clear of the dead zone.</summary>
    private const float DragLength = 0.12f;

    private readonly EmulatedFinger _finger = new(EmulatedFinger.Role.Steering, game);

    /// <param name="move">x right and y forward, no longer than 1.</param>
    /// <param name="runs">Whether to ask for the running pace, which only the third-person body has.</param>
    /// <param name="isSettled">False while the game has input still to hear, or could mistake a new finger for another.</param>
    public void Follow(Vector2 move, bool runs, bool isSettled)
    {
        if (move == Vector2.Zero)
        {
            Lift();
        }
        else if (!_finger.IsDown)
        {
            if (isSettled && WorldView.ThumbPlace(OnScreenControls.NewJoystick, PlaceAcross) is { } place)
                _finger.Press(place);
        }
        else if (FirstPerson)
        {
            _finger.MoveTo(_finger.Start + move.Normalized() * DragLength * Screen.Height);
        }
        else if (OnScreenControls.NewJoystick is { PointDown: true } joystick)
        {
            _finger.MoveTo(PlaceFor(joystick, move, runs ? ThirdPersonBody.RunSpeed : ThirdPersonBody.WalkSpeed));
        }
        else if (isSettled)
        {
            // The game has let go of the joystick, and heeds it again only after a new press.
            Lift();
        }
    }

    public void Lift() => _finger.Lift();

    /// <summary>The body's speed is the sum of the output's two parts, so a diagonal is shortened to keep the pace.</summary>
    private static Vector2 PlaceFor(UIVirtualJoystick joystick, Vector2 move, float speed)
    {
        var output = move * (speed * move.Length() / (MathF.Abs(move.X) + MathF.Abs(move.Y)));
        var container = joystick._joystickContainerRect;
        return Vector2.Transform(output / joystick._magnitudeMultiplier / joystick.MultiplyXY * container.Rect.Size, container.ToScreen);
    }
}
