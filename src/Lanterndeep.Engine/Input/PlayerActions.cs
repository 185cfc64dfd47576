/*
 * Merges keyboard and gamepad anew on each read. Opposite keys cancel as 1 - 1 = 0, the left stick
 * counts only while the keys sum to zero, and a diagonal is normalised to length 1.
 */
namespace Lanterndeep.Engine.Input;

/// <summary>The player's action map: what keyboard and gamepad say, whichever is used.</summary>
public sealed class PlayerActions(IHeldControls input)
{
    public Vector2 Move
    {
        get
        {
            var keys = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
            return keys == Vector2.Zero ? input.LeftStick : keys.Normalized();
        }
    }

    public Vector2 Look => input.RightStick;

    public bool Run => Held(Key.Shift, Key.PadLeftTrigger) > 0;

    public bool F => Held(Key.F, Key.PadSouth) > 0;

    private int Held(Key one, Key other) => input.IsHeld(one) || input.IsHeld(other) ? 1 : 0;
}
