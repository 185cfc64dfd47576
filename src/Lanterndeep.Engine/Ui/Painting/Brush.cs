using SkiaSharp;

namespace Lanterndeep.Engine.Ui;

/// <summary>What a visual paints with: the canvas, already in the widget's space, and paints that carry its parents' fading.</summary>
public sealed class Brush : IDisposable
{
    /// <summary>Rasters come in doubling sizes, each magnified by up to this much, so pulses and hovers reuse one raster.</summary>
    private const float ToleratedZoom = 1.2f;
    private const float SmallestZoom = 0.25f;
    private const int MostTints = 512;
    private const float TintSteps = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _solid = new() { IsAntialias = true };
    private readonly SKPaint _textured = new();
    private readonly Dictionary<Vector3, SKColorFilter> _tints = [];

    internal Brush()
    {
    }

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The pixels to one unit of the canvas's present space while nothing is scaled.</summary>
    internal float PixelsPerUnit { get; set; }

    /// <summary>From screen pixels, with y up, to the canvas's device.</summary>
    internal SKMatrix FromScreen { get; set; }

    internal float Opacity { get; set; }

    internal float Brightness { get; set; }

    /// <summary>A paint of one colour, good until the next call.</summary>
    public SKPaint Solid(Color color)
    {
        _solid.ColorF = new SKColorF(Lit(color.R), Lit(color.G), Lit(color.B), color.A * Opacity);
        return _solid;
    }

    public void Draw(Sprite sprite, SKRect area, Color tint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        _textured.ColorF = new SKColorF(1, 1, 1, tint.A * Opacity);
        _textured.ColorFilter = Tint(new Vector3(tint.R, tint.G, tint.B) * Brightness);
        var matrix = Canvas.TotalMatrix;
        var zoom = MathF.Sqrt(MathF.Abs((matrix.ScaleX * matrix.ScaleY) - (matrix.SkewX * matrix.SkewY))) / PixelsPerUnit;
        var density = Density(PixelsPerUnit, zoom);
        var (wide, high) = RasterSize(sprite, area, density);
        var image = sprite.Rasterise(wide, high);
        var stretch = Stretch(sprite, area);
        area.Inflate(sprite.Bleed * stretch.X, sprite.Bleed * stretch.Y);
        if (sprite.Border > 0)
        {
            DrawFrame(image, (int)((sprite.Border + sprite.Bleed) * density), area, density);
        }
        else
        {
            Canvas.DrawImage(image, area, Smooth, _textured);
        }
    }

    /// <summary>The size of the raster that shows a sprite over an area, bleed included, at so many pixels to a unit.</summary>
    internal static (int Wide, int High) RasterSize(Sprite sprite, SKRect area, float density)
    {
        var pixels = Vector2.Round((sprite.Size + new Vector2(2 * sprite.Bleed)) * Stretch(sprite, area) * density);
        return ((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>Pixels to a unit for a raster seen magnified so much.</summary>
    internal static float Density(float pixelsPerUnit, float zoom) =>
        pixelsPerUnit * MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(zoom, SmallestZoom) / ToleratedZoom)));

    public void Dispose()
    {
        _solid.Dispose();
        _textured.Dispose();
        ForgetTints();
    }

    /// <summary>Makes the canvas draw, with y down, in a space that has y up and is mapped to the screen by <paramref name="m"/>.</summary>
    internal void Enter(in Matrix3x2 m) =>
        Canvas.SetMatrix(FromScreen.PreConcat(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1)));

    private float Lit(float channel) => MathF.Min(1, channel * Brightness);

    private static Vector2 Stretch(Sprite sprite, SKRect area) => sprite.Border > 0 ? Vector2.One : new Vector2(area.Width, area.Height) / sprite.Size;

    private void DrawFrame(SKImage image, int edge, SKRect area, float density)
    {
        var middle = new SKRectI(edge, edge, image.Width - edge, image.Height - edge);
        var pixels = new SKRect(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density);
        Canvas.Save();
        Canvas.Scale(1 / density);
        Canvas.DrawImageNinePatch(image, middle, pixels, SKFilterMode.Linear, _textured);
        Canvas.Restore();
    }

    private SKColorFilter? Tint(Vector3 factor)
    {
        factor = Vector3.Round(factor * TintSteps) / TintSteps;
        if (factor == Vector3.One)
            return null;

        if (!_tints.TryGetValue(factor, out var filter))
        {
            if (_tints.Count == MostTints)
                ForgetTints();

            filter = SKColorFilter.CreateColorMatrix([factor.X, 0, 0, 0, 0, 0, factor.Y, 0, 0, 0, 0, 0, factor.Z, 0, 0, 0, 0, 0, 1, 0]);
            _tints[factor] = filter;
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();

        _tints.Clear();
    }
}
