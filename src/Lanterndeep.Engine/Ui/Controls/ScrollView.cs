/*
 * Pointer events only add up travel and note whether the view is held; OnAfterFrame does the
 * moving. While held, it derives a velocity from the travel, and after release that velocity
 * carries the content on and dies away. Scroll then limits the step, wheel included, and shifts
 * the content.
 */
namespace Lanterndeep.Engine.Ui;

/// <summary>
/// Lets a child that is larger than this widget be dragged, flung or wheeled about in it, never past its edges.
/// On an axis that is switched off, or on which the content fits, the content is left to whoever else moves it.
/// </summary>
public sealed class ScrollView : WidgetPart, IPointerTarget
{
    private const float WheelStep = 120;
    private const float Friction = 6;
    private const float RestingSpeed = 5;

    private Vector2 _dragged;
    private Vector2 _velocity;
    private bool _isHeld;

    public required Widget Content { get; init; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public bool FollowsWheel { get; init; } = true;

    public void OnPointerDown(in PointerEvent pointer) => _isHeld = true;

    /// <summary>
    /// Converting both points and subtracting leaves only travel in the widget's own units. It is
    /// summed, as several drags may come before the next frame takes them.
    /// </summary>
    public void OnPointerDrag(in PointerEvent pointer) =>
        _dragged += Widget.ScreenToLocal(pointer.Position) - Widget.ScreenToLocal(pointer.Position - pointer.Delta);

    public void OnPointerUp(in PointerEvent pointer) => _isHeld = false;

    protected override void OnCreate() => Widget.ClipsChildren = true;

    protected override void OnDisable() => (_isHeld, _dragged, _velocity) = (false, default, default);

    protected override void OnAfterFrame()
    {
        var seconds = Runtime.Time.Delta;
        if (_isHeld && seconds > 0)
        {
            // Averaging with the last velocity smooths the fling, and a pointer held still halves
            // it each frame, 600 to 300 to 150, so stopping before release flings little.
            _velocity = Vector2.Lerp(_velocity, _dragged / seconds, 0.5f);
        }
        else
        {
            // The exponential makes the slowing independent of the frame rate.
            _velocity = _velocity.Length() > RestingSpeed ? _velocity * MathF.Exp(-Friction * seconds) : default;
            _dragged += _velocity * seconds;
        }

        Scroll(_dragged + WheelTravel());
        _dragged = default;
    }

    /// <summary>
    /// A view from 0 to 100 over content from -50 to 150 allows steps from -50 to 50. Content that
    /// fits gives 0, which also keeps Clamp from getting a minimum above its maximum.
    /// </summary>
    private static float Limit(float step, float viewMin, float viewMax, float contentMin, float contentMax) =>
        viewMax - contentMax < viewMin - contentMin ? Math.Clamp(step, viewMax - contentMax, viewMin - contentMin) : 0;

    private Vector2 WheelTravel()
    {
        var notches = Runtime.Input.Wheel;
        if (!FollowsWheel || notches == 0 || Runtime.Widgets.Hovered?.Object.FindInParents<ScrollView>() != this)
            return default;

        return (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;
    }

    private void Scroll(Vector2 step)
    {
        var view = Widget.Rect;
        var rect = Content.RectIn(view);
        var scale = Content.Object.LocalScale.XY();
        var content = new Area(Content.LocalPoint + (rect.Min * scale), rect.Size * scale);
        Content.LocalPoint += new Vector2(
            Horizontal ? Limit(step.X, view.Min.X, view.Max.X, content.Min.X, content.Max.X) : 0,
            Vertical ? Limit(step.Y, view.Min.Y, view.Max.Y, content.Min.Y, content.Max.Y) : 0);
    }
}
