namespace Lanterndeep.Desktop.Controls;

/// <summary>A finger that the controls work. It never acts as the pointer.</summary>
internal sealed class EmulatedFinger(EmulatedFinger.Role role, InputQueue game)
{
    /// <summary>Its number, which no real finger has.</summary>
    public enum Role
    {
        Steering = -1,
        Looking = -2,
        Tapping = -3,
    }

    public bool IsDown { get; private set; }

    /// <summary>Where it went down.</summary>
    public Vector2 Start { get; private set; }

    public Vector2 Position { get; private set; }

    public void Press(Vector2 place) => Send(TouchPhase.Began, Start = place);

    public void MoveTo(Vector2 place)
    {
        if (place != Position)
            Send(TouchPhase.Moved, place);
    }

    public void Lift(Vector2? place = null)
    {
        if (IsDown)
            Send(TouchPhase.Ended, place ?? Position);
    }

    private void Send(TouchPhase phase, Vector2 place)
    {
        (IsDown, Position) = (phase != TouchPhase.Ended, place);
        game.Enqueue(new TouchChanged((int)role, phase, place, Emulated: true));
    }
}
