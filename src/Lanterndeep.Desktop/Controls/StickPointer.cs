namespace Lanterndeep.Desktop.Controls;

/// <summary>Lets a gamepad work panels and devices: a stick moves the pointer, and from then on the south button presses it.</summary>
internal sealed class StickPointer(InputQueue game)
{
    private const float HeightsPerSecond = 0.9f;

    /// <summary>In pixels: the system rounds the place that the cursor is moved to, and may report it a few frames late.</summary>
    private const float EchoReach = 60;

    private Vector2 _place;
    private bool _isInUse;
    private bool _isPressed;
    private bool _hasMoved;

    public void Follow(bool hasPointer, Vector2 stick)
    {
        _isInUse &= hasPointer;
        if (!hasPointer || stick == Vector2.Zero)
            return;

        var step = stick * stick.Length() * (HeightsPerSecond * Screen.Height * Time.Delta);
        _place = Vector2.Clamp((_isInUse ? _place : Screen.Size / 2) + step, Vector2.One, Screen.Size - Vector2.One);
        _isInUse = _hasMoved = true;
        game.Enqueue(new PointerMoved(_place));
    }

    /// <summary>Presses or releases the pointer; false if the button is free to mean something else.</summary>
    public bool TakesButton(bool down)
    {
        if (down ? !_isInUse || PointsAtNothing : !_isPressed)
            return false;
        game.Enqueue(new PointerButton(_isPressed = down, _place));
        return true;
    }

    /// <summary>Whether the mouse only reports having been put where the stick moved the pointer. If not, it takes the pointer back.</summary>
    public bool IsEchoedBy(PointerMoved moved) => _isInUse &= Vector2.Distance(moved.Position, _place) < EchoReach;

    public Vector2? TakePlace()
    {
        (var moved, _hasMoved) = (_hasMoved, false);
        return moved ? _place : null;
    }

    /// <summary>On a panel with a main button, a press beside everything is better spent on that button.</summary>
    private static bool PointsAtNothing => Widgets.Hovered is null && Widgets.ButtonFor(Key.Enter) is not null;
}
