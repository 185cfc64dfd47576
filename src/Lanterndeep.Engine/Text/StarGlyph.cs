using SkiaSharp;

namespace Lanterndeep.Engine.Text;

/// <summary>The five-pointed star, which text fonts rarely have, at font size 1 with its origin on the baseline.</summary>
internal static class StarGlyph
{
    public const char Character = '★';
    public const float Advance = 1;

    private static readonly SKPath Outline = SKPath.ParseSvgPathData(
        "M.5-.82 .62-.5 .96-.48 .69-.27 .78.06 .5-.13 .22.06 .31-.27 .04-.48 .38-.5Z");

    public static void Draw(SKCanvas canvas, SKPoint origin, float fontSize, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(origin);
        canvas.Scale(fontSize);
        canvas.DrawPath(Outline, paint);
        canvas.Restore();
    }
}
