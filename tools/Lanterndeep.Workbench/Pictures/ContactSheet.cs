/*
 * Collects reduced copies of pictures and lays them out in captioned grids on PNG pages. Add
 * stores its own resized copy, so the caller still owns the picture passed in. Write splits the
 * copies into pages and leaves them in memory until Dispose, so it has to be called before that.
 */
using SkiaSharp;

namespace Lanterndeep.Workbench;

/// <summary>Small, captioned copies of a topic's pictures, so many to a page that each can still be judged.</summary>
internal sealed class ContactSheet(string pathWithoutExtension) : IDisposable
{
    private const int PageWidth = 1920;
    private const int MostPerPage = 16;
    private const int CaptionSize = 17;

    private readonly List<(string Caption, SKBitmap Picture)> _pictures = [];

    public static void Save(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Add(string caption, SKBitmap picture)
    {
        // A page has at least two columns, so no cell is wider than this half page of 960 pixels.
        // A 1920x1080 picture is kept as 960x540.
        var size = new SKSizeI(PageWidth / 2, PageWidth / 2 * picture.Height / picture.Width);
        _pictures.Add((caption, picture.Resize(size, new SKSamplingOptions(SKCubicResampler.Mitchell))));
    }

    public void Write()
    {
        // 17 pictures give two files, the second ending in "-2"; no pictures give no file.
        foreach (var (index, page) in _pictures.Chunk(MostPerPage).Index())
            WritePage(page, index == 0 ? $"{pathWithoutExtension}.png" : $"{pathWithoutExtension}-{index + 1}.png");
    }

    public void Dispose() => _pictures.ForEach(entry => entry.Picture.Dispose());

    private static void WritePage((string Caption, SKBitmap Picture)[] page, string path)
    {
        // Five pictures give 3 columns of 640 pixels and, rounded up, 2 rows.
        var columns = Math.Max(2, (int)Math.Ceiling(Math.Sqrt(page.Length)));
        var width = PageWidth / columns;
        // The first picture sets the cell shape for the page; one of other proportions is
        // stretched to it.
        var height = width * page[0].Picture.Height / page[0].Picture.Width;
        using var sheet = new SKBitmap(PageWidth, height * ((page.Length + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, ImageFilter = SKImageFilter.CreateDropShadow(0, 1, 2, 2, SKColors.Black) };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (caption, picture)) in page.Index())
        {
            // The inset of one pixel a side leaves a black line between neighbours.
            var cell = SKRect.Create(index % columns * width + 1, index / columns * height + 1, width - 2, height - 2);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(caption, cell.Left + 8, cell.Bottom - 8, SKTextAlign.Left, font, ink);
        }

        Save(sheet, path);
    }
}
