using SkiaSharp;

namespace Lanterndeep.Engine.Ui;

/// <summary>Shows a sprite multiplied by a colour, or with no sprite a plain rectangle of that colour.</summary>
public sealed class Picture : Visual
{
    private const int WedgeSteps = 180;
    private const int MostPreparedPixels = 512 * 512;

    private static readonly SKPath[] Wedges = [.. Enumerable.Range(0, WedgeSteps).Select(Wedge)];

    public Sprite? Sprite { get; set; }

    /// <summary>Fills the rectangle with the sprite, instead of fitting it in with its proportions kept. Frames always stretch.</summary>
    public bool Stretches { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillShape FillShape { get; set; }

    /// <summary>Copies of the picture in another colour behind it, one towards each corner.</summary>
    public (Color Color, Vector2 Offset)? Outline { get; set; }

    protected internal override void Paint(Brush brush, SKRect area)
    {
        if (Fill <= 0)
            return;

        area = Fitted(area);
        brush.Canvas.Save();
        if (Fill < 1)
            ClipToFill(brush.Canvas, area);

        if (Outline is var (color, offset))
        {
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
                Draw(brush, SKRect.Create(area.Location + new SKPoint(x * offset.X, y * offset.Y), area.Size), color);
        }

        Draw(brush, area, Color);
        brush.Canvas.Restore();
    }

    /// <summary>
    /// Rasterises the sprite as it would be shown over an area unmagnified, so that showing it first need not; only if it is small,
    /// as icons, buttons and frames are, since a large picture is one raster that is quickly made, and kept it would hold memory.
    /// </summary>
    internal void Prepare(SKRect area, float pixelsPerUnit)
    {
        if (Sprite is null || area.Width < 1 || area.Height < 1)
            return;
        var (wide, high) = Brush.RasterSize(Sprite, Fitted(area), Brush.Density(pixelsPerUnit, zoom: 1));
        if (wide * high <= MostPreparedPixels)
            Sprite.Rasterise(wide, high);
    }

    /// <summary>The area that the sprite takes: all of it, or as much as keeps the sprite's proportions.</summary>
    private SKRect Fitted(SKRect area)
    {
        if (Sprite is not { Border: 0 } || Stretches)
            return area;
        var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return SKRect.Create(area.MidX - (size.X / 2), area.MidY - (size.Y / 2), size.X, size.Y);
    }

    private void Draw(Brush brush, SKRect area, Color color)
    {
        if (Sprite is null)
            brush.Canvas.DrawRect(area, brush.Solid(color));
        else
            brush.Draw(Sprite, area, color);
    }

    private static SKPath Wedge(int step)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-1, -1, 1, 1), -90, 360f * step / WedgeSteps, false);
        path.Close();
        return path.Detach();
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillShape == FillShape.Clockwise)
        {
            var matrix = canvas.TotalMatrix;
            canvas.Translate(area.MidX, area.MidY);
            canvas.Scale(area.Width, area.Height);
            canvas.ClipPath(Wedges[Math.Min((int)(Fill * WedgeSteps), WedgeSteps - 1)]);
            canvas.SetMatrix(matrix);
            return;
        }

        var bleed = Sprite?.Bleed ?? 0;
        var shown = SKRect.Inflate(area, bleed, bleed);
        canvas.ClipRect(FillShape == FillShape.FromLeft
            ? shown with { Right = area.Left + (area.Width * Fill) }
            : shown with { Top = area.Bottom - (area.Height * Fill) });
    }
}
