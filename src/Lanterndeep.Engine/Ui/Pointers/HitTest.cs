/*
 * Walks a canvas depth first, in the reverse of painting order, so the first widget that accepts a
 * screen point is the frontmost. That hit may merely block the pointer, so Receiver then climbs
 * from it to the widget that handles the press. PointerRouter and WidgetTree.PressPoint chain the
 * two.
 */
namespace Lanterndeep.Engine.Ui;

/// <summary>Finds the widget under a screen point, and the widget that a press on it goes to.</summary>
internal static class HitTest
{
    public static Widget? Find(Canvas canvas, Vector2 point) => Find(canvas.Widget, canvas.Widget.Rect, point);

    /// <summary>The nearest widget that handles pointer events, from the one that was hit upwards; none inside a locked widget.</summary>
    public static Widget? Receiver(Widget? hit)
    {
        Widget? receiver = null;
        for (var node = hit?.Object; node is not null; node = node.Parent)
        {
            var widget = node.Find<Widget>();
            if (widget is { IsLocked: true })
                return null;

            // The climb goes on after a receiver is found, because a lock on an ancestor must
            // still cancel it.
            receiver ??= HandlesPointer(node) ? widget : null;
        }

        return receiver;
    }

    private static Widget? Find(Widget widget, Area rect, Vector2 point)
    {
        // Outside a clipping widget neither it nor its children can be hit.
        if (widget.ClipsChildren && !rect.Contains(widget.ScreenToLocal(point)))
            return null;

        // Children are painted over their parent, so they are asked first; without clipping they
        // can be hit outside this rectangle.
        return FindAmongChildren(widget.Object, rect, point)
            ?? ((widget.BlocksPointer || HandlesPointer(widget.Object)) && rect.Contains(widget.ScreenToLocal(point)) ? widget : null);
    }

    private static Widget? FindAmongChildren(SceneObject node, Area rect, Vector2 point)
    {
        Widget? found = null;
        for (var index = node.Children.Count - 1; index >= 0 && found is null; index--)
        {
            // An object without a widget hands its parent's rectangle down unchanged.
            if (node.Children[index] is { IsActive: true } child && child.Find<Canvas>() is null)
                found = child.Find<Widget>() is { } widget ? Find(widget, widget.RectIn(rect), point) : FindAmongChildren(child, rect, point);
        }

        return found;
    }

    private static bool HandlesPointer(SceneObject node)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is { Enabled: true } and IPointerTarget)
                return true;
        }

        return false;
    }
}
