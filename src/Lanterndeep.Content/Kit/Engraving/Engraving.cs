using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanterndeep.Content.Kit;

/// <summary>
/// Digits, Latin letters and symbols as outlines, centred on the origin, for dials and clues.
/// In 2D, draw <c>Engraving.Of(symbol).ToPath(heightInPixels)</c>.
/// </summary>
public static class Engraving
{
    /// <summary>How far a mark stands out, and how wide its bevel is, as shares of its height.</summary>
    private const float Relief = 0.06f;
    private const float Bevel = 0.012f;

    private static readonly ConcurrentDictionary<string, Outline> Texts = new();
    private static readonly ConcurrentDictionary<Symbol, Outline> Symbols = new();

    /// <summary>A line of text whose capitals are 1 high.</summary>
    public static Outline Of(string text) => Texts.GetOrAdd(text, Trace);

    /// <summary>A symbol that fits a square of side 1.</summary>
    public static Outline Of(Symbol symbol) => Symbols.GetOrAdd(symbol, SymbolShapes.Draw);

    /// <summary>Raised text on the plane z = 0, for a viewer who looks along +z.</summary>
    public static MeshBuilder Engrave(this MeshBuilder m, Paint paint, string text, float height) => m.Raise(paint, Of(text), height);

    public static MeshBuilder Engrave(this MeshBuilder m, Paint paint, Symbol symbol, float height) => m.Raise(paint, Of(symbol), height);

    /// <summary>Flat text, painted or inlaid, for a fifth of the triangles of raised text.</summary>
    public static MeshBuilder Inscribe(this MeshBuilder m, Paint paint, string text, float height) =>
        m.Inlay(paint, Of(text).Scaled(height));

    public static MeshBuilder Inscribe(this MeshBuilder m, Paint paint, Symbol symbol, float height) =>
        m.Inlay(paint, Of(symbol).Scaled(height));

    private static MeshBuilder Raise(this MeshBuilder m, Paint paint, Outline outline, float height) =>
        m.Emboss(paint, outline.Scaled(height), height * Relief, height * Bevel);

    private static Outline Trace(string text)
    {
        using var font = new SKFont(Typefaces.Nunito, 1000);
        using var path = font.GetTextPath(text, SKPoint.Empty);
        var capital = font.Metrics.CapHeight;
        return Outline.Of(path, 1 / capital).Moved(-path.TightBounds.MidX / capital, -0.5f);
    }
}
