/*
 * Turns one SDL event at a time into engine events and passes them to the send delegate before
 * Translate returns; an event that matches no case sends nothing. WindowEvents keeps Size and
 * PixelDensity up to date and sets PointerIsCaptured before it polls, and these decide how
 * positions are scaled and whether mouse motion counts as travel or as a place. Between events it
 * remembers the fingers that are down, both sticks and the left trigger, because SDL reports each
 * axis by itself and the engine wants whole sticks and key presses.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Lanterndeep.Desktop.Windowing;

/// <summary>Turns SDL's mouse, touch, keyboard and gamepad events into the engine's, in pixels from the bottom left.</summary>
internal sealed class InputTranslator(Action<InputEvent> send)
{
    private const float DeadZone = 0.2f;
    private const float TriggerPull = 0.4f;

    /// <summary>The fingers that are down; a finger's number is its place here, since SDL's own can be anything.</summary>
    private readonly List<SDL_FingerID?> _fingers = [];
    private Vector2 _leftStick;
    private Vector2 _rightStick;
    private bool _triggerIsPulled;

    /// <summary>Of the window, in pixels.</summary>
    public Vector2 Size { get; set; }

    public float PixelDensity { get; set; } = 1;

    public bool PointerIsCaptured { get; set; }

    public void Translate(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION when PointerIsCaptured:
                send(new PointerTravelled(new Vector2(next.motion.xrel, -next.motion.yrel) * PixelDensity));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                send(new PointerMoved(ToPixels(next.motion.x, next.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                send(new PointerButton(next.Type == SDL_EVENT_MOUSE_BUTTON_DOWN, ToPixels(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                send(new WheelTurned(next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TranslateFinger(next.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                SendKey(KeyMap.Of(next.key.scancode, next.key.key), next.Type == SDL_EVENT_KEY_DOWN, next.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                send(new TextTyped(next.text.GetText() ?? ""));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                SendKey(KeyMap.Of(next.gbutton.Button), next.Type == SDL_EVENT_GAMEPAD_BUTTON_DOWN);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                TranslateAxis(next.gaxis.Axis, next.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    /// <summary>
    /// SDL counts y down from the top and the engine up from the bottom: in a window 720 pixels
    /// high at density 2, a mouse y of 100 becomes 720 - 200 = 520.
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new(x * PixelDensity, Size.Y - y * PixelDensity);

    private void SendKey(Key key, bool isDown, bool isRepeat = false)
    {
        if (key == Key.None || (isRepeat && key != Key.Backspace))
            return;
        // A held Backspace goes out as a release and a new press on each repeat, as if it were
        // tapped; other keys' repeats have been dropped above.
        if (isRepeat)
            send(new KeyChanged(key, false));
        send(new KeyChanged(key, isDown));
    }

    private void TranslateFinger(in SDL_TouchFingerEvent touch)
    {
        var phase = touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            _ => TouchPhase.Ended,
        };
        // A new finger takes the first free place, and the list grows only when there is none. If
        // fingers 0 and 1 are down and 0 lifts, its place becomes null and the next touch is 0
        // again, while 1 keeps its number.
        if (phase == TouchPhase.Began && !_fingers.Contains(null))
            _fingers.Add(null);
        var finger = _fingers.IndexOf(phase == TouchPhase.Began ? null : touch.fingerID);
        // A finger whose press was never seen has no place, so its moves and its lift are dropped.
        if (finger < 0)
            return;
        _fingers[finger] = phase == TouchPhase.Ended ? null : touch.fingerID;
        // Touches arrive as fractions of the window from 0 to 1, so Size alone scales them,
        // without the density.
        send(new TouchChanged(finger, phase, new Vector2(touch.x, 1 - touch.y) * Size));
    }

    private void TranslateAxis(SDL_GamepadAxis axis, float value)
    {
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                MoveStick(isLeft: true, ref _leftStick, _leftStick with { X = value });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                MoveStick(isLeft: true, ref _leftStick, _leftStick with { Y = -value });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX:
                MoveStick(isLeft: false, ref _rightStick, _rightStick with { X = value });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                MoveStick(isLeft: false, ref _rightStick, _rightStick with { Y = -value });
                break;
            // The trigger is an axis, and only crossing TriggerPull makes a key change; movement
            // that stays on one side of it matches no case.
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER when _triggerIsPulled != (value > TriggerPull):
                _triggerIsPulled = !_triggerIsPulled;
                SendKey(Key.PadLeftTrigger, _triggerIsPulled);
                break;
        }
    }

    /// <summary>A stick that only trembles at rest is not input.</summary>
    private void MoveStick(bool isLeft, ref Vector2 stick, Vector2 moved)
    {
        // The old place is tested too, so that coming back to rest is still sent: 0.5 to 0.1 goes
        // out, then 0.1 to 0.05 does not.
        if (stick.Length() > DeadZone || moved.Length() > DeadZone)
            send(new StickMoved(isLeft, moved.Normalized() * Maths.Fraction(DeadZone, 1, moved.Length())));
        // Stored even when nothing was sent, because the next event brings one axis and takes the
        // other from here.
        stick = moved;
    }
}
