namespace Lanterndeep.Engine.Ui;

/// <summary>
/// Gives its object a rectangle that follows the parent's. The object's position is the rectangle's pivot, and its world position
/// is in screen pixels, so whatever moves, turns or scales objects does the same to widgets.
/// </summary>
public sealed class Widget : Component
{
    private Vector2 _anchorPoint;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the widget follows, as fractions of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond what the anchors span: the whole size where they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Offset
    {
        get => LocalPoint - _anchorPoint;
        set
        {
            _anchorPoint = AnchorPointIn(ParentRect);
            LocalPoint = _anchorPoint + value;
        }
    }

    /// <summary>Fades the widget and all that is under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Keeps the pointer from whatever is behind. A widget that handles pointer events always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While set, the widget and all that is under it still block the pointer, but cannot be pressed.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Neither draws nor lets the pointer reach anything of its children outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Area Rect => RectIn(ParentRect);

    /// <summary>From the widget's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            var m = Object.Matrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>The look of a hover or a press. It is only painted, so it never fights what the game does to the object's scale.</summary>
    internal Emphasis Emphasis { get; set; } = Emphasis.None;

    internal Vector2 LocalPoint
    {
        get => Object.LocalPosition.XY();
        set => Object.LocalPosition = new Vector3(value, 0);
    }

    private Area ParentRect => Object.Parent?.FindInParents<Widget>()?.Rect ?? default;

    public void MoveTo(Place place)
    {
        (AnchorMin, AnchorMax, Size, Pivot) = (place.AnchorMin, place.AnchorMax, place.Size, Anchor.Center);
        Offset = place.Offset;
    }

    /// <summary>A screen point in the widget's own space; infinitely far away while the widget is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.PositiveInfinity;

    /// <summary>Where on the screen a fraction of the rectangle lies.</summary>
    public Vector2 ScreenPoint(Vector2 fraction) => Vector2.Transform(Rect.At(fraction), ToScreen);

    internal Area RectIn(Area parent)
    {
        var size = Vector2.Max(Vector2.Zero, ((AnchorMax - AnchorMin) * parent.Size) + Size);
        return new Area(-Pivot * size, size);
    }

    /// <summary>Carries the widget along by as much as its anchors have moved.</summary>
    internal void FollowAnchors(Area parent)
    {
        var now = AnchorPointIn(parent);
        LocalPoint += now - _anchorPoint;
        _anchorPoint = now;
    }

    /// <summary>Whatever is shown stands in its place at once, even if the window was resized while it was hidden.</summary>
    protected override void OnEnable() => WidgetTree.Arrange(Object, ParentRect);

    private Vector2 AnchorPointIn(Area parent) => parent.At(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));
}
