using SkiaSharp;

namespace Lanterndeep.Engine.Text;

/// <summary>A typeface and the typefaces that stand in for the characters it lacks. Immutable, and shared between threads.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    private readonly SKFont[] _faces;

    public Font(SKTypeface typeface, params SKTypeface[] fallbacks)
    {
        _faces = [.. fallbacks.Prepend(typeface).Select(face => Scalable(face, MeasuringSize))];
    }

    /// <summary>The system's own typeface, for a label that was given no font.</summary>
    public static Font Default { get; } = new(SKTypeface.Default);

    /// <summary>The distance between baselines, as a multiple of the font size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>The cut in which headings are set, if the font has one.</summary>
    public Font? Heading { get; init; }

    /// <summary>The glyph of the first typeface that has the character; the main typeface's box if none does.</summary>
    internal Glyph Find(char character)
    {
        if (character == StarGlyph.Character)
            return new Glyph(null, 0, StarGlyph.Advance);

        lock (_faces)
        {
            var face = Array.Find(_faces, candidate => candidate.ContainsGlyph(character)) ?? _faces[0];
            var id = face.GetGlyph(character);
            return new Glyph(face.Typeface, id, face.MeasureText([id]) / MeasuringSize);
        }
    }

    /// <summary>Unhinted, so that a text wraps at the same words at every window size.</summary>
    internal static SKFont Scalable(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
    };
}
