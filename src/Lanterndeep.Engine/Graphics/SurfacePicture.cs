using SkiaSharp;

namespace Lanterndeep.Engine.Graphics;

/// <summary>
/// A picture for a mesh: a dial, a sign, a note. It is painted on the game's thread when first seen, on a clear canvas,
/// and never with no window. To change it, give the material another.
/// </summary>
public sealed class SurfacePicture(int width, int height, Action<SKCanvas> paint)
{
    /// <summary>Whether what is painted looks cut into the surface, with a lit lip and a shaded one.</summary>
    public bool IsEngraved { get; init; }

    public int Width => width;

    public int Height => height;

    /// <summary>Paints it as premultiplied RGBA.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
