namespace Lanterndeep.Desktop.Controls;

/// <summary>The right thumb. It rests on the look panel throughout free play, so that the view answers the mouse in the same frame.</summary>
internal sealed class LookingThumb(InputQueue game)
{
    private const float PlaceAcross = 0.6f;
    private const float ReferenceHeight = 1080;

    /// <summary>The mouse travel that a stick pushed all the way stands for, each second.</summary>
    private static readonly Vector2 StickTravel = new(1250, 800);

    private readonly EmulatedFinger _finger = new(EmulatedFinger.Role.Looking, game);
    private Vector2 _travel;

    public void AddTravel(Vector2 pixels) => _travel += pixels;

    public void Follow(bool looks, Vector2 stick, bool isSettled)
    {
        // The follow-through of the drag that solved a device must not spin the view unseen. The stick is squared, for fine aim.
        var travel = WorldView.IsOwn ? _travel + stick * stick.Length() * StickTravel * Time.Delta : Vector2.Zero;
        _travel = Vector2.Zero;

        if (!looks || (_finger.IsDown && isSettled && WasDropped))
            Lift();
        else if (_finger.IsDown)
            _finger.MoveTo(_finger.Position + travel * PixelsPerTravel);
        else if (isSettled && WorldView.ThumbPlace(OnScreenControls.Touch, PlaceAcross) is { } place)
            _finger.Press(place);
    }

    public void Lift() => _finger.Lift();

    /// <summary>The panel follows one press only, and lets go when any other lifts.</summary>
    private static bool WasDropped => !FirstPerson && !OnScreenControls.Touch._isPlayerTouchingPanel;

    /// <summary>The orbit counts a drag against the window's height, but the mouse must turn it equally far in any window.</summary>
    private static float PixelsPerTravel => FirstPerson ? 1 : Screen.Height / ReferenceHeight;
}
