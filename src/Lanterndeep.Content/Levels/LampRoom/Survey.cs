using SkiaSharp;

namespace Lanterndeep.Content.Levels;

/// <summary>The preview of the map item: the level's own map on a sheet, with what matters ringed on it.</summary>
internal static class Survey
{
    private const float Side = 660;
    private const float MarkSize = 46;
    private const float NotesWidth = 460;

    /// <summary>Each mark stands on the map as its symbol, and in the margin with the text of its key.</summary>
    public static Template Of(Mine mine, params (Spot Where, Symbol Symbol, string Text)[] marks) => new("Survey", page =>
    {
        var sheet = page.MakeWidget(Place.Center(Side + NotesWidth + 60, Side + 50));
        sheet.AddPicture(Frames.Paper, Place.Fill());
        var map = sheet.AddPicture(mine.Map.Picture, Place.At(Anchor.Left, 25, 0, Side, Side));
        var margin = sheet.AddWidget("Margin", Place.Fill(Side + 55, 70, 35, 70));
        foreach (var (index, (where, symbol, text)) in marks.Index())
        {
            var at = (mine.Map.Locate(where.Position) - new Vector2(0.5f)) * Side;
            map.AddPicture(Stamp(symbol), Place.Center(MarkSize, MarkSize, at.X, at.Y));
            var line = margin.AddWidget("Line", Place.Top(index * 140, 140));
            line.AddPicture(Stamp(symbol), Place.At(Anchor.Left, 0, 0, 64, 64));
            line.AddText(text, Place.Fill(80, 0, 0, 0), Lettering.OnPaper with { Size = 30 });
        }
    });

    private static Sprite Stamp(Symbol symbol) => new(100, 100, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new(0xFFA82E20) };
        using var path = Engraving.Of(symbol).ToPath(64);
        canvas.Translate(50, 50);
        canvas.DrawCircle(0, 0, 48, paint);
        paint.Color = new(0xFFFFF0D0);
        canvas.DrawPath(path, paint);
    });
}
