using SkiaSharp;

namespace Lanterndeep.Engine.Ui;

/// <summary>Paints every canvas of the running game, back to front, over whatever a Skia canvas of the screen's size holds.</summary>
public sealed class UiPainter : IDisposable
{
    private readonly Brush _brush = new();

    public void Paint(SKCanvas target)
    {
        var screen = Current.Screen.Size;
        var canvases = Current.Widgets.Canvases;
        _brush.FromScreen = target.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(1, -1, 0, screen.Y));
        _brush.Canvas = target;
        for (var index = 0; index < canvases.Count; index++)
        {
            var root = canvases[index].Widget;
            Paint(root, root.Rect, Matrix3x2.Identity, InheritedOpacity(root.Object), 1);
        }
    }

    /// <summary>
    /// Every picture of every canvas, shown or hidden, with the size at which it would be shown, so that it can be rasterised before
    /// a panel that holds it first opens. The list is taken at once; rasterising them may then be spread over frames.
    /// </summary>
    public static List<Preparation> Preparations()
    {
        var pixelsPerUnit = Canvas.PixelsPerUnit(Current.Screen.Size);
        var preparations = new List<Preparation>();
        foreach (var canvas in Current.Widgets.Canvases)
            Gather(canvas.Object, canvas.Widget.Rect, pixelsPerUnit, preparations);
        return preparations;
    }

    /// <summary>Rasterises every picture of every canvas now.</summary>
    public static void Prepare()
    {
        foreach (var preparation in Preparations())
            preparation.Run();
    }

    public void Dispose() => _brush.Dispose();

    private static void Gather(SceneObject node, Area rect, float pixelsPerUnit, List<Preparation> preparations)
    {
        foreach (var component in node.Components)
        {
            if (component is Picture picture)
                preparations.Add(new Preparation(picture, AreaOf(rect), pixelsPerUnit));
        }

        foreach (var child in node.Children)
        {
            if (child.Find<Canvas>() is null)
                Gather(child, child.Find<Widget>() is { } widget ? widget.RectIn(rect) : rect, pixelsPerUnit, preparations);
        }
    }

    /// <summary>A rectangle as visuals paint it, with y down.</summary>
    private static SKRect AreaOf(Area rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static float InheritedOpacity(SceneObject node) =>
        node.Parent is { } parent ? InheritedOpacity(parent) * (parent.Find<Widget>()?.Opacity ?? 1) : 1;

    /// <summary>Paints a widget and its children; <paramref name="swell"/> is what hovered or pressed parents do to the screen.</summary>
    private void Paint(Widget widget, Area rect, Matrix3x2 swell, float opacity, float brightness)
    {
        opacity *= widget.Opacity * widget.Emphasis.Opacity;
        brightness *= widget.Emphasis.Brightness;
        if (opacity <= 0)
            return;

        var toScreen = widget.ToScreen;
        if (widget.Emphasis.Scale != 1)
            swell = Matrix3x2.CreateScale(widget.Emphasis.Scale, Vector2.Transform(rect.Center, toScreen)) * swell;

        var area = AreaOf(rect);
        _brush.Canvas.Save();
        _brush.Enter(toScreen * swell);
        PaintVisuals(widget.Object, area, opacity, brightness);
        if (widget.ClipsChildren)
            _brush.Canvas.ClipRect(area);

        PaintChildren(widget.Object, rect, swell, opacity, brightness);
        _brush.Canvas.Restore();
    }

    private void PaintVisuals(SceneObject node, SKRect area, float opacity, float brightness)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Visual { Enabled: true, Color.A: > 0 } visual)
            {
                (_brush.Opacity, _brush.Brightness, _brush.PixelsPerUnit) = (opacity, brightness, Canvas.PixelsPerUnit(Current.Screen.Size));
                visual.Paint(_brush, area);
            }
        }
    }

    private void PaintChildren(SceneObject node, Area rect, Matrix3x2 swell, float opacity, float brightness)
    {
        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is not { IsActive: true } child || child.Find<Canvas>() is not null)
                continue;

            if (child.Find<Widget>() is { } widget)
            {
                Paint(widget, widget.RectIn(rect), swell, opacity, brightness);
            }
            else
            {
                PaintChildren(child, rect, swell, opacity, brightness);
            }
        }
    }

    /// <summary>A picture, and the area and scale at which it would be shown.</summary>
    public readonly record struct Preparation(Picture Picture, SKRect Area, float PixelsPerUnit)
    {
        public void Run() => Picture.Prepare(Area, PixelsPerUnit);
    }
}
