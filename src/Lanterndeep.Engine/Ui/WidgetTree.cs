namespace Lanterndeep.Engine.Ui;

/// <summary>The canvases that are showing: keeps them laid out, and answers what is where on them.</summary>
public sealed class WidgetTree
{
    /// <summary>Where a finger is tried on a widget: the middle, then around it.</summary>
    private static readonly Vector2[] PressSpots =
    [
        new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f),
        new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.9f),
    ];

    private readonly List<Canvas> _canvases = [];
    private readonly PointerRouter _router;

    internal WidgetTree() => _router = new PointerRouter(this);

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Whether the primary pointer is over anything that blocks it.</summary>
    public bool IsPointerOverWidget => WidgetAt(Current.Input.PointerPosition) is not null;

    /// <summary>The widget that the mouse is over and would press.</summary>
    public Widget? Hovered => _router.Hovered;

    /// <summary>The field that takes typed text. While there is one, letter keys are not shortcuts.</summary>
    public TextField? FocusedField { get; internal set; }

    /// <summary>The frontmost widget that blocks the pointer at a screen point.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (var index = _canvases.Count - 1; index >= 0; index--)
        {
            if (HitTest.Find(_canvases[index], point) is { } widget)
                return widget;
        }

        return null;
    }

    /// <summary>A screen point at which a finger would press this widget now; null while it is hidden, covered or disabled.</summary>
    public Vector2? PressPoint(Widget widget)
    {
        if (!widget.Object.IsActive || widget.Object.Find<Button>() is { Interactable: false })
            return null;

        var screen = new Area(Vector2.Zero, Current.Screen.Size);
        foreach (var spot in PressSpots)
        {
            var point = widget.ScreenPoint(spot);
            if (screen.Contains(point) && HitTest.Receiver(WidgetAt(point)) == widget)
                return point;
        }

        return null;
    }

    /// <summary>The frontmost button with this shortcut that a finger could press now.</summary>
    public Button? ButtonFor(Key shortcut) => _canvases
        .SelectMany(canvas => canvas.Object.FindAll<Button>())
        .LastOrDefault(button => button.Shortcut == shortcut && shortcut != Key.None && PressPoint(button.Widget) is not null);

    internal void Register(Canvas canvas)
    {
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
        Arrange(canvas);
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void RoutePointers()
    {
        Arrange();
        _router.Route();
    }

    internal void Arrange()
    {
        foreach (var canvas in _canvases)
            Arrange(canvas);
    }

    private static void Arrange(Canvas canvas)
    {
        if (!canvas.IsNested)
        {
            canvas.Cover(Current.Screen.Size);
            Arrange(canvas.Object, default);
        }
    }

    internal static void Arrange(SceneObject node, Area parent)
    {
        var rect = parent;
        if (node.Find<Widget>() is { } widget)
        {
            widget.FollowAnchors(parent);
            node.Find<Layout>()?.Arrange(parent);
            rect = widget.RectIn(parent);
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].IsActive)
                Arrange(node.Children[index], rect);
        }
    }
}
