/*
 * Route reads the current touches, then the mouse unless a finger is the pointer, and finally
 * works out what is hovered. A press is stored under its finger's number, and later drags and the
 * release go to the stored widget wherever the pointer is. WidgetTree lays out the canvases before
 * it calls Route, so hits are tested against current rectangles.
 */
namespace Lanterndeep.Engine.Ui;

/// <summary>Gives each finger, and the mouse, to the widget that it went down on until it lifts.</summary>
internal sealed class PointerRouter(WidgetTree widgets)
{
    /// <summary>
    /// Shares the keys of _presses with the fingers, so no touch may carry this number.
    /// </summary>
    private const int Mouse = int.MinValue;

    /// <summary>In canvas units: a press on a button in a scroll view that travels this far scrolls instead of clicking.</summary>
    private const float ScrollThreshold = 16;

    private readonly Dictionary<int, (Widget Widget, Vector2 Start)> _presses = [];
    private bool _mouseIsInUse;

    private delegate void Message(IPointerTarget target, in PointerEvent pointer);

    public Widget? Hovered { get; private set; }

    public void Route()
    {
        var input = Current.Input;
        foreach (var touch in input.Touches)
            Route(new PointerEvent(touch.Finger, touch.Position, touch.Delta), touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);

        if (input.PointerFinger is null)
            Route(new PointerEvent(Mouse, input.PointerPosition, input.PointerDelta), input.PointerWentDown, input.PointerWentUp);

        // Stays set once the mouse moves or is pressed, and is cleared while a finger is the
        // pointer, so a resting mouse shows no hover after a touch.
        _mouseIsInUse = input.PointerFinger is null && (_mouseIsInUse || input.PointerDelta != Vector2.Zero || input.PointerWentDown);
        Hovered = _mouseIsInUse ? ReceiverAt(input.PointerPosition) : null;
    }

    private static void Send(Widget widget, PointerEvent pointer, Message message)
    {
        // A handler may add or destroy components, so the list is read afresh at every step.
        for (var index = 0; widget.IsAlive && index < widget.Object.Components.Count; index++)
        {
            if (widget.Object.Components[index] is { Enabled: true } component and IPointerTarget)
                component.Guarded((pointer, message), static (target, sent) => sent.message((IPointerTarget)target, sent.pointer));
        }
    }

    private static void Release(Widget widget, PointerEvent pointer) =>
        Send(widget, pointer, static (target, in sent) => target.OnPointerUp(sent));

    private Widget? ReceiverAt(Vector2 point) => HitTest.Receiver(widgets.WidgetAt(point));

    private void Route(PointerEvent pointer, bool wentDown, bool wentUp)
    {
        // A press that finds no receiver is not stored, so nothing is sent for it.
        if (wentDown && ReceiverAt(pointer.Position) is { } receiver)
            Press(receiver, pointer);
        else if (pointer.Delta != Vector2.Zero && _presses.TryGetValue(pointer.Finger, out var held) && held.Widget.IsRunning)
            Drag(held.Widget, held.Start, pointer);

        // Tested apart from the press, so both arrive when they fall in one call. IsRunning is not
        // asked here, so a hidden widget still gets its release.
        if (wentUp && _presses.Remove(pointer.Finger, out var lifted))
            Release(lifted.Widget, pointer with { IsTap = ReceiverAt(pointer.Position) == lifted.Widget });
    }

    private void Press(Widget widget, PointerEvent pointer)
    {
        _presses[pointer.Finger] = (widget, pointer.Position);
        Send(widget, pointer, static (target, in sent) => target.OnPointerDown(sent));
    }

    private void Drag(Widget widget, Vector2 start, PointerEvent pointer)
    {
        // The distance is in screen pixels: at 2 pixels per unit the threshold is 32.
        var isFar = Vector2.Distance(start, pointer.Position) > ScrollThreshold * Canvas.PixelsPerUnit(Current.Screen.Size);
        if (isFar && widget.Object.Find<Button>() is not null && widget.Object.Parent?.FindInParents<ScrollView>() is { IsRunning: true } scroll)
        {
            // The button is let go with IsTap false. Press then replaces the stored widget and
            // start, so the scroll view gets this same drag and the finger's later events.
            Release(widget, pointer);
            widget = scroll.Widget;
            Press(widget, pointer);
        }

        Send(widget, pointer, static (target, in sent) => target.OnPointerDrag(sent));
    }
}
