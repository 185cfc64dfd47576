namespace Lanterndeep.Engine.Input;

/// <summary>How the keys and the sticks stand.</summary>
public interface IHeldControls
{
    Vector2 LeftStick { get; }

    Vector2 RightStick { get; }

    bool IsHeld(Key key);
}
