/*
 * Makes the page template for the collected paper, with a row of ink signs drawn between a text
 * and a signature.
 */
using SkiaSharp;

namespace Lanterndeep.Content.Levels;

/// <summary>The page that gives the strongroom's number as a row of signs.</summary>
internal static class AssayersPaper
{
    private const int SignSize = 120;
    /// <summary>
    /// Width of one sign's cell. Four signs make a row of 680 on a sheet 1000 wide; five still fit
    /// at 850, but six would need 1020.
    /// </summary>
    private const int Pitch = 170;

    public static Template Of(IReadOnlyList<Symbol> signs) => new("Paper", page =>
    {
        var sheet = page.MakeWidget(Place.Center(1000, 680));
        sheet.AddPicture(Frames.Paper, Place.Fill());
        sheet.AddText("assay.paper", Place.Top(60, 300, 90), Lettering.OnPaper);
        sheet.AddPicture(Row(signs), Place.At(Anchor.Bottom, 0, 130, Pitch * signs.Count, Pitch));
        sheet.AddText("note.signature", Place.Bottom(60, 50, 90), Lettering.OnPaper);
    });

    private static Sprite Row(IReadOnlyList<Symbol> signs) => new(Pitch * signs.Count, Pitch, canvas =>
    {
        using var ink = new SKPaint { Color = new SKColor(0x33, 0x21, 0x0B), IsAntialias = true };
        // The origin starts in the middle of the first cell and moves one cell on after each sign,
        // so four signs are centred at 85, 255, 425 and 595.
        canvas.Translate(Pitch / 2f, Pitch / 2f);
        foreach (var sign in signs)
        {
            using var shape = Engraving.Of(sign).ToPath(SignSize);
            canvas.DrawPath(shape, ink);
            canvas.Translate(Pitch, 0);
        }
    });
}
