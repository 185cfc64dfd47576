/*
 * Breaks a text into lines, finds the font size at which they fit the box, and draws them. The
 * constructor looks up one glyph for each character, then breaks and shrinks in turn until the
 * text fits or the smallest size is reached. Glyphs and characters share their indices, so a
 * line's start and length serve for both. Positions are worked out on the first Draw and reused
 * after that, relative to the box's corner, so the same layout can be drawn anywhere.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Text;

/// <summary>A text broken into lines at the largest allowed size that fits its box.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.01f;

    /// <summary>Half the height of a capital: lines are centred on their capitals, which is what the eye takes for the middle.</summary>
    private const float BaselineBelowMiddle = 0.35f;

    /// <summary>
    /// Control characters get the default glyph, which has no typeface and no advance. A line feed
    /// thus keeps its index but takes no room and is not drawn.
    /// </summary>
    private readonly Glyph[] _glyphs;
    private readonly List<TextLine> _lines = [];
    private readonly List<SKPoint> _stars = [];
    private SKTextBlob? _blob;
    private bool _isShaped;

    public TextLayout(TextRequest request)
    {
        Request = request;
        _glyphs = [.. request.Text.Select(character => char.IsControl(character) ? default : request.Font.Find(character))];
        // BreakLines measures with FontSize, so the size has to be set before each call.
        FontSize = request.Size;
        BreakLines();
        // A split word counts as not fitting, so the text shrinks before it breaks inside a word.
        // From 20 the sizes go 19.2, 18.43 and so on; the maximum makes the last one exactly the
        // smallest size, which ends the loop even if the text still overflows.
        while (FontSize > request.SmallestSize && (Overflows || _lines.Exists(EndsInsideWord)))
        {
            FontSize = MathF.Max(request.SmallestSize, FontSize * ShrinkStep);
            BreakLines();
        }
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public IReadOnlyList<TextLine> Lines => _lines;

    public Vector2 Size { get; private set; }

    /// <summary>A single line is never too tall: boxes are often cut close around their letters.</summary>
    public bool Overflows => Size.X > Request.Box.X + Tolerance || (_lines.Count > 1 && Size.Y > Request.Box.Y + Tolerance);

    private float LineHeight => FontSize * Request.Font.LineHeight;

    /// <summary>How far from the box's left edge a line begins.</summary>
    public float Indent(TextLine line) => (Request.Box.X - line.Width) * Request.Align switch
    {
        TextAlign.Center => 0.5f,
        TextAlign.Right => 1,
        TextAlign.Start when Request.Text.Any(RightToLeftLine.IsArabic) => 1,
        _ => 0,
    };

    public void Draw(SKCanvas canvas, float left, float top, SKPaint paint)
    {
        if (!_isShaped)
            Shape();

        if (_blob is not null)
            canvas.DrawText(_blob, left, top, paint);

        foreach (var star in _stars)
            StarGlyph.Draw(canvas, star + new SKPoint(left, top), FontSize, paint);
    }

    private void BreakLines()
    {
        _lines.Clear();
        var start = 0;
        foreach (var paragraph in Request.Text.Split('\n'))
        {
            var end = start + paragraph.Length;
            _lines.AddRange(Request.Align == TextAlign.Center ? BreakEvenly(start, end) : Break(start, end, Request.Box.X));
            // Skips the line feed, which belongs to no paragraph: in "ab\ncd" the first runs from
            // 0 to 2 and the second starts at 3.
            start = end + 1;
        }

        Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineHeight);
    }

    /// <summary>
    /// Looks at the first character after the line. Trailing spaces are not part of a line, so a
    /// break between words leaves a space there, while "hello" cut to "hel" leaves an "l". At the
    /// end of the text nothing is left and the pattern fails.
    /// </summary>
    private bool EndsInsideWord(TextLine line) => Request.Text.AsSpan(line.Start + line.Length) is [not (' ' or '\n'), ..];

    /// <summary>The narrowest breaking that takes no more lines, so that a centred paragraph does not end in a lonely word.</summary>
    private List<TextLine> BreakEvenly(int start, int end)
    {
        var best = Break(start, end, Request.Box.X);
        while (best.Count > 1)
        {
            // Room one unit below the widest line forces that line to break earlier. The loop
            // keeps the last result before a line is added, a word is split or nothing changes any
            // more.
            var narrower = Break(start, end, best.Max(line => line.Width) - 1);
            if (narrower.Count > best.Count || narrower.SequenceEqual(best) || narrower.Exists(EndsInsideWord))
                break;
            best = narrower;
        }

        return best;
    }

    private List<TextLine> Break(int start, int end, float room)
    {
        var lines = new List<TextLine>();
        // The body runs at least once, so an empty paragraph still gives a line of its own. Blank
        // lines keep their height, and BreakLines has a line to take the maximum of.
        do
        {
            var next = Request.Wraps ? FindBreak(start, end, room) : end;
            var length = Request.Text.AsSpan(start, next - start).TrimEnd(' ').Length;
            lines.Add(new TextLine(start, length, _glyphs.Skip(start).Take(length).Sum(glyph => glyph.Advance) * FontSize));
            start = next;
        }
        while (start < end);
        return lines;
    }

    /// <summary>Where the next line starts: after the last space that fits, or inside a word that is longer than a line.</summary>
    private int FindBreak(int start, int end, float room)
    {
        var width = 0f;
        var wordStart = start;
        for (var index = start; index < end; index++)
        {
            width += _glyphs[index].Advance * FontSize;
            // A space does not trigger a break, however wide the line has become, so spaces hang
            // over the edge and the next line begins with a word. With characters 10 wide and room
            // for 35, "ab cd" passes the limit at "d" and breaks at 3, before "cd" is split... the
            // "c" having been the fourth character.
            if (Request.Text[index] == ' ')
            {
                wordStart = index + 1;
            }
            else if (width > room + Tolerance && index > start)
            {
                return wordStart > start ? wordStart : index;
            }
        }

        return end;
    }

    private void Shape()
    {
        _isShaped = true;
        var placed = new List<(Glyph Glyph, SKPoint At)>();
        // At font size 20 and a line height of 1.25 the first baseline lies at 12.5 + 7 = 19.5.
        var baseline = (LineHeight / 2) + (FontSize * BaselineBelowMiddle);
        foreach (var line in _lines)
        {
            var x = Indent(line);
            foreach (var glyph in _glyphs.AsSpan(line.Start, line.Length))
            {
                placed.Add((glyph, new SKPoint(x, baseline)));
                x += glyph.Advance * FontSize;
            }

            baseline += LineHeight;
        }

        // An advance without a typeface marks a star; control characters have neither and are
        // dropped here.
        _stars.AddRange(placed.Where(item => item.Glyph is { Typeface: null, Advance: > 0 }).Select(item => item.At));
        using var builder = new SKTextBlobBuilder();
        // A run holds glyphs of one font, so they are grouped by typeface. Each glyph carries its
        // own position, so the grouping does not move it.
        foreach (var run in placed.Where(item => item.Glyph.Typeface is not null).GroupBy(item => item.Glyph.Typeface!))
        {
            using var font = Font.Scalable(run.Key, FontSize);
            builder.AddPositionedRun([.. run.Select(item => item.Glyph.Id)], font, [.. run.Select(item => item.At)]);
        }

        _blob = builder.Build();
    }
}
