using SkiaSharp;

namespace Lanterndeep.Engine.Ui;

/// <summary>Something that is painted in its widget's rectangle, under the widget's children.</summary>
public abstract class Visual : WidgetPart
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Paints into <paramref name="area"/>, in canvas units with y down.</summary>
    protected internal abstract void Paint(Brush brush, SKRect area);
}
