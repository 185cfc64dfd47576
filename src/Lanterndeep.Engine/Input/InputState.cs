/*
 * Turns queued input events into a picture of one frame that game code can query. BeginFrame must
 * run once before a frame's queries: it clears what belonged to the last frame, then applies
 * events, oldest first, until FitsThisFrame refuses one. Queries combine two facts, how a control
 * stands now and whether it changed this frame. Touches feed the same pointer state as the mouse
 * through PressPointer, so code that reads only the pointer works with both.
 */
using System.Runtime.InteropServices;

namespace Lanterndeep.Engine.Input;

/// <summary>
/// The input of this frame. No control changes twice in one frame: what would be its second change waits in the queue,
/// so the shortest click is still a down in one frame and an up in the next.
/// </summary>
public sealed class InputState : IHeldControls
{
    private const float AxisPerPixel = 0.1f;
    private const float AxisReferenceHeight = 1080;

    private readonly InputQueue _queue;
    private readonly Display _screen;
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _changed = [];
    private readonly List<Touch> _touches = [];
    /// <summary>
    /// Kept apart from PointerDelta because captured travel has no position and a press must not
    /// wipe it; only the named axes add the two.
    /// </summary>
    private Vector2 _capturedTravel;
    private bool _pointerChanged;

    internal InputState(InputQueue queue, Display screen)
    {
        _queue = queue;
        _screen = screen;
        Actions = new PlayerActions(this);
    }

    public PlayerActions Actions { get; }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Pixels the pointer moved in this frame; in the frame of a press, nothing from before the press counts.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerWentDown => _pointerChanged && PointerHeld;

    public bool PointerWentUp => _pointerChanged && !PointerHeld;

    /// <summary>The finger that acts as the pointer, up to and including the frame in which it lifts.</summary>
    public int? PointerFinger { get; private set; }

    /// <summary>
    /// A view of the list itself, not a copy, so it must not be kept past the next BeginFrame.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public string TypedText { get; private set; } = "";

    public float Wheel { get; private set; }

    public Vector2 LeftStick { get; private set; }

    public Vector2 RightStick { get; private set; }

    /// <summary>What the player used last, for whatever tells of the controls.</summary>
    public InputKind LastKind { get; private set; }

    public bool HasFocus { get; private set; } = true;

    internal bool FocusChanged { get; private set; }

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WentDown(Key key) => _changed.Contains(key) && IsHeld(key);

    public bool WentUp(Key key) => _changed.Contains(key) && !IsHeld(key);

    public bool ButtonWentUp(string name) => WentUp(KeyOf(name));

    /// <summary>"Mouse X" and "Mouse Y" are this frame's pointer travel, the same at any window size. Every other axis rests.</summary>
    public float Axis(string name) => Axis(name, PointerDelta + _capturedTravel);

    /// <summary>An axis as one finger drives it, whichever finger is the pointer. For the mouse it is <see cref="Axis(string)"/>.</summary>
    public float Axis(string name, int finger) => IndexOf(finger) is >= 0 and var index ? Axis(name, _touches[index].Delta) : Axis(name);

    /// <summary>
    /// Keys, sticks, focus and the pointer's position carry over between frames; only changes and
    /// travel start again from nothing.
    /// </summary>
    internal void BeginFrame()
    {
        _changed.Clear();
        _pointerChanged = FocusChanged = false;
        PointerDelta = _capturedTravel = Vector2.Zero;
        TypedText = "";
        Wheel = 0;
        if (!PointerHeld)
            PointerFinger = null;
        // Ended touches stay for one frame so that the lift can be seen. They must go before the
        // loop below, which would turn them back into resting ones.
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };

        // Stops at the first event that must wait, and leaves all behind it queued too, so order
        // is kept. With F down, F up and a wheel turn queued, this frame takes the down and the
        // next takes the other two.
        while (_queue.TryPeek(out var next) && FitsThisFrame(next))
            Apply(_queue.Dequeue());
    }

    private static Key KeyOf(string button) => button == "Cancel" ? Key.Escape : Key.None;

    /// <summary>
    /// Scales travel to a window 1080 high: 10 pixels give 1 there, and 2 in a window 540 high.
    /// </summary>
    private float Axis(string name, Vector2 pixels) => AxisPerPixel * AxisReferenceHeight / _screen.Height * name switch
    {
        "Mouse X" => pixels.X,
        "Mouse Y" => pixels.Y,
        _ => 0,
    };

    /// <summary>
    /// Pointer moves also wait once the button has changed, so PointerPosition stays where the
    /// press or release happened. A finger may move many times in a frame and then lift, but
    /// nothing follows its Began or Ended until the next frame.
    /// </summary>
    private bool FitsThisFrame(InputEvent next) => next switch
    {
        PointerMoved or PointerButton => !_pointerChanged,
        KeyChanged change => !_changed.Contains(change.Key),
        TouchChanged change => IndexOf(change.Finger) is var i && (i < 0 || _touches[i].Phase is TouchPhase.Resting or TouchPhase.Moved),
        Engine.Input.FocusChanged => !FocusChanged,
        _ => true,
    };

    private void Apply(InputEvent next)
    {
        switch (next)
        {
            case PointerMoved move:
                MovePointer(move.Position);
                break;
            case PointerTravelled travel:
                _capturedTravel += travel.Pixels;
                break;
            case PointerButton button:
                PressPointer(button.Down, button.Position);
                break;
            case TouchChanged change:
                ApplyTouch(change);
                break;
            // Add and Remove return false when the key already stands that way, so a repeated down
            // matches no case and is not reported as a change.
            case KeyChanged change when change.Down ? _held.Add(change.Key) : _held.Remove(change.Key):
                _changed.Add(change.Key);
                break;
            case TextTyped typed:
                TypedText += typed.Text;
                break;
            case WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case StickMoved { Left: true } stick:
                LeftStick = stick.Value;
                break;
            case StickMoved stick:
                RightStick = stick.Value;
                break;
            case InputKindChanged change:
                LastKind = change.Kind;
                break;
            case FocusChanged focus:
                // Must be compared before HasFocus is overwritten; news of the focus it already
                // has counts as no change.
                FocusChanged = HasFocus != focus.Focused;
                HasFocus = focus.Focused;
                break;
            case Resized size:
                _screen.Resize(size.Width, size.Height);
                break;
        }
    }

    private void MovePointer(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
    }

    private void PressPointer(bool down, Vector2 position)
    {
        // The position is taken even if the button turns out not to have changed, which is how a
        // dragging finger moves the pointer.
        MovePointer(position);
        if (down == PointerHeld)
            return;
        PointerHeld = down;
        _pointerChanged = true;
        // Drops the jump to the place of the press: a finger landing 400 pixels from the last
        // pointer position gives no travel.
        if (down)
            PointerDelta = Vector2.Zero;
    }

    private void ApplyTouch(TouchChanged change)
    {
        var index = IndexOf(change.Finger);
        if (index < 0)
        {
            // A move or lift of a finger that is not being tracked is ignored.
            if (change.Phase != TouchPhase.Began)
                return;
            _touches.Add(new Touch(change.Finger, TouchPhase.Began, change.Position, Vector2.Zero, change.Emulated));
            // Set before the press below, which compares against it. A finger that lands while the
            // pointer is held, or in the frame of its release, never takes the pointer over.
            if (!change.Emulated && !PointerHeld && !_pointerChanged)
                PointerFinger = change.Finger;
        }
        else
        {
            var touch = _touches[index];
            var phase = change.Phase == TouchPhase.Ended ? TouchPhase.Ended : TouchPhase.Moved;
            // Travel adds up over the frame's events: moves from 10 to 14 to 20 give 10.
            _touches[index] = touch with { Phase = phase, Position = change.Position, Delta = touch.Delta + change.Position - touch.Position };
        }

        if (change.Finger == PointerFinger)
            PressPointer(change.Phase != TouchPhase.Ended, change.Position);
    }

    /// <summary>
    /// Gives -1 when the finger is not tracked. A finger is added only then, so it has at most one
    /// entry.
    /// </summary>
    private int IndexOf(int finger)
    {
        var index = _touches.Count - 1;
        while (index >= 0 && _touches[index].Finger != finger)
            index--;
        return index;
    }
}
