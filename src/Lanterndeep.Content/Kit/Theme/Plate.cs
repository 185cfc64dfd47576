/*
 * Paints buttons, panels and similar shapes onto a Skia canvas in layers. A caller starts with
 * Rounded or Chamfered and chains calls, and since each one paints at once, later coats lie over
 * earlier ones. Coat does the painting for the fill, edge, shadow, halo and scorch, using the path
 * from Outline; Clipped limits it to the inside or outside of the shape. A plate's own
 * measurements never change, so Inset gives a new plate on the same canvas, which the caller
 * continues to own.
 */
using SkiaSharp;

namespace Lanterndeep.Content.Kit;

/// <summary>A rounded or chamfered shape that is painted coat by coat. Colours are ARGB, and several run from top to bottom.</summary>
public sealed class Plate
{
    /// <summary>How much shorter a 45 degree cut gets for each unit by which the shape is inset.</summary>
    private const float CutPerInset = 0.586f;

    private readonly SKCanvas _canvas;
    private readonly SKRect _bounds;
    private readonly float _corner;
    private readonly bool _isChamfered;

    private Plate(SKCanvas canvas, SKRect bounds, float corner, bool isChamfered)
    {
        _canvas = canvas;
        _bounds = bounds;
        // An inset larger than the corner would make it negative; at zero the shape simply has
        // square corners.
        _corner = MathF.Max(0, corner);
        _isChamfered = isChamfered;
    }

    public static Plate Rounded(SKCanvas canvas, float width, float height, float radius) =>
        new(canvas, SKRect.Create(width, height), radius, false);

    public static Plate Chamfered(SKCanvas canvas, float width, float height, float cut) =>
        new(canvas, SKRect.Create(width, height), cut, true);

    /// <summary>
    /// A round corner loses the whole inset from its radius, but a cut loses only 0.586 of it,
    /// which keeps the slanted edge equally far from the old one. A cut of 20 inset by 10 becomes
    /// 14.14.
    /// </summary>
    public Plate Inset(float by) =>
        new(_canvas, SKRect.Inflate(_bounds, -by, -by), _corner - (by * (_isChamfered ? CutPerInset : 1)), _isChamfered);

    public Plate Fill(params uint[] colors) => Coat(colors, 0, 0);

    /// <summary>A line just inside the outline.</summary>
    public Plate Edge(float width, params uint[] colors)
    {
        // A stroke straddles its path, so the path moves in by half the width to keep the line
        // inside the outline. Coat returns the inset plate here, hence the separate return of this
        // one for chaining.
        Inset(width / 2).Coat(colors, width, 0);
        return this;
    }

    /// <summary>Falls only outside the shape, so that a see-through fill is not darkened.</summary>
    public Plate Shadow(float blur, float drop, byte alpha) => Clipped(SKClipOperation.Difference, () =>
    {
        // The clip is already set when the canvas moves, so the hole stays over the shape while
        // only the shadow drops. Clipped's Restore undoes the move.
        _canvas.Translate(0, drop);
        Coat([(uint)alpha << 24], 0, blur);
    });

    /// <summary>A white glow along the outline.</summary>
    public Plate Halo(float blur) => Coat([0xC0FFFFFF], blur * 1.5f, blur);

    /// <summary>Darkens the shape towards its outline.</summary>
    public Plate Scorch(float depth, uint color) => Clipped(SKClipOperation.Intersect, () => Coat([color], depth, depth));

    public void Rivets(float inset, float radius)
    {
        foreach (var x in (float[])[_bounds.Left + inset, _bounds.Right - inset])
        {
            foreach (var y in (float[])[_bounds.Top + inset, _bounds.Bottom - inset])
            {
                var head = new SKRect(x - radius, y - radius, x + radius, y + radius);
                new Plate(_canvas, head, radius, false).Shadow(1.5f, 1.5f, 0xC0).Fill(0xFFF6DFA0, 0xFF8A6226);
            }
        }
    }

    private Plate Clipped(SKClipOperation operation, Action paint)
    {
        using var outline = Outline();
        _canvas.Save();
        _canvas.ClipPath(outline, operation, true);
        paint();
        _canvas.Restore();
        return this;
    }

    private Plate Coat(uint[] colors, float strokeWidth, float blur)
    {
        SKColor[] stops = [.. colors.Select(color => new SKColor(color))];
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, _bounds.Top), new SKPoint(0, _bounds.Bottom), stops, SKShaderTileMode.Clamp);
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            MaskFilter = soften,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
        };
        using var outline = Outline();
        _canvas.DrawPath(outline, paint);
        return this;
    }

    private SKPath Outline()
    {
        using var path = new SKPathBuilder();
        // The inner rectangle marks where the corners begin. A 100 by 60 shape with a cut of 10
        // has its first points at (10, 0), (90, 0), (100, 10) and (100, 50).
        var inner = SKRect.Inflate(_bounds, -_corner, -_corner);
        if (_isChamfered)
        {
            path.AddPoly(
            [
                new(inner.Left, _bounds.Top), new(inner.Right, _bounds.Top), new(_bounds.Right, inner.Top), new(_bounds.Right, inner.Bottom),
                new(inner.Right, _bounds.Bottom), new(inner.Left, _bounds.Bottom), new(_bounds.Left, inner.Bottom), new(_bounds.Left, inner.Top),
            ]);
        }
        else
        {
            path.AddRoundRect(_bounds, _corner, _corner);
        }

        return path.Detach();
    }
}
