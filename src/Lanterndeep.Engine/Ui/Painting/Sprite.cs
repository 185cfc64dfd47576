using SkiaSharp;
using Svg.Skia;

namespace Lanterndeep.Engine.Ui;

/// <summary>A resolution-free picture, rasterised once for each size at which it is shown. Immutable, and shared between threads.</summary>
/// <param name="width">The width of the area that <paramref name="draw"/> paints.</param>
/// <param name="height">Its height.</param>
/// <param name="draw">Paints the picture, with the origin at its top left and y down. Not called until the picture is shown.</param>
public sealed class Sprite(float width, float height, Action<SKCanvas> draw)
{
    private const int LargestSide = 4096;
    private const int MostRasters = 32;
    private const long MostPixels = 8_000_000;

    private readonly List<SKImage> _rasters = [];

    public Vector2 Size { get; } = new(width, height);

    /// <summary>For rules that go by what a picture shows; empty where none does.</summary>
    public string Name { get; init; } = "";

    /// <summary>When above zero the sprite is a frame: this much of each edge keeps its size, and the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>How far the picture reaches beyond its area on every side, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>An SVG document, stretched to the given size. It is not read until it is shown.</summary>
    public static Sprite FromSvg(Func<string> document, float width = 64, float height = 64, string name = "") => new(width, height, canvas =>
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document()) ?? throw new InvalidDataException("The sprite's document is not SVG.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    })
    { Name = name };

    public static Sprite FromImage(SKImage image) =>
        new(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell)));

    /// <summary>Paints the picture itself into an area, for composing one sprite from others.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var depth = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        draw(canvas);
        canvas.RestoreToCount(depth);
    }

    /// <summary>The picture, bleed included, in so many pixels.</summary>
    public SKImage Rasterise(int pixelsWide, int pixelsHigh)
    {
        pixelsWide = Math.Clamp(pixelsWide, 1, LargestSide);
        pixelsHigh = Math.Clamp(pixelsHigh, 1, LargestSide);
        lock (_rasters)
        {
            foreach (var raster in _rasters)
            {
                if (raster.Width == pixelsWide && raster.Height == pixelsHigh)
                    return raster;
            }

            // Forgotten rasters are left to the collector, since another thread may be drawing one.
            while (_rasters.Count >= MostRasters || _rasters.Sum(raster => (long)raster.Width * raster.Height) > MostPixels)
                _rasters.RemoveAt(0);

            _rasters.Add(Render(pixelsWide, pixelsHigh));
            return _rasters[^1];
        }
    }

    private SKImage Render(int pixelsWide, int pixelsHigh)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixelsWide, pixelsHigh, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixelsWide / (Size.X + (2 * Bleed)), pixelsHigh / (Size.Y + (2 * Bleed)));
        surface.Canvas.Translate(Bleed, Bleed);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
