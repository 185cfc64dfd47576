namespace Lanterndeep.Engine.Ui;

/// <summary>Lines up the active child widgets, at their own sizes, in rows from the top left.</summary>
public sealed class Layout : WidgetPart
{
    private readonly List<(Widget Widget, Area Rect)> _items = [];
    private readonly int _perRow;
    private readonly Vector2 _spacing;
    private readonly Vector2 _alignment;

    private Layout(int perRow, Vector2 spacing, Vector2? alignment)
    {
        _perRow = perRow;
        _spacing = spacing;
        _alignment = alignment ?? Anchor.Center;
    }

    /// <summary>Space that is kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Sizes the widget to its children, on each axis on which it does not stretch with its parent.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>While this holds, each row runs from the right, as a line does in a language read from right to left.</summary>
    public Func<bool>? RunsFromRight { get; set; }

    public static Layout Row(float spacing, Vector2? alignment = null) => new(int.MaxValue, new Vector2(spacing), alignment);

    public static Layout Column(float spacing, Vector2? alignment = null) => new(1, new Vector2(spacing), alignment);

    public static Layout Grid(int columns, float spacing, Vector2? alignment = null) => new(columns, new Vector2(spacing), alignment);

    internal void Arrange(Area parent)
    {
        Collect(Widget.RectIn(parent));
        var content = new Vector2(0, _items.Count > 0 ? -_spacing.Y : 0);
        for (var first = 0; first < _items.Count; first += RowLength(first))
        {
            var row = RowSize(first);
            content = new Vector2(MathF.Max(content.X, row.X), content.Y + row.Y + _spacing.Y);
        }

        if (FitsChildren)
            Widget.Size = Vector2.ConditionalSelect(Vector2.Equals(Widget.AnchorMin, Widget.AnchorMax), content + (2 * Padding), Widget.Size);

        var rect = Widget.RectIn(parent);
        var room = new Area(rect.Min + Padding, rect.Size - (2 * Padding));
        var top = room.Min.Y + ((room.Size.Y - content.Y) * _alignment.Y) + content.Y;
        var fromRight = RunsFromRight?.Invoke() == true;
        for (var first = 0; first < _items.Count; first += RowLength(first))
        {
            var row = RowSize(first);
            var x = room.Min.X + ((room.Size.X - row.X) * _alignment.X);
            var last = first + RowLength(first) - 1;
            for (var index = first; index <= last; index++)
            {
                var (child, box) = _items[fromRight ? first + last - index : index];
                child.FollowAnchors(rect);
                child.LocalPoint = new Vector2(x, top - row.Y + ((row.Y - box.Size.Y) * _alignment.Y)) - box.Min;
                x += box.Size.X + _spacing.X;
            }

            top -= row.Y + _spacing.Y;
        }
    }

    private void Collect(Area rect)
    {
        _items.Clear();
        for (var index = 0; index < Object.Children.Count; index++)
        {
            if (Object.Children[index] is { IsActive: true } child && child.Find<Widget>() is { } widget)
                _items.Add((widget, widget.RectIn(rect)));
        }
    }

    private int RowLength(int first) => Math.Min(_perRow, _items.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-_spacing.X, 0);
        for (var index = first; index < first + RowLength(first); index++)
        {
            var item = _items[index].Rect.Size;
            size = new Vector2(size.X + item.X + _spacing.X, MathF.Max(size.Y, item.Y));
        }

        return size;
    }
}
