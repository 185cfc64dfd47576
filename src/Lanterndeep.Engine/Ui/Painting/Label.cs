using SkiaSharp;

namespace Lanterndeep.Engine.Ui;

/// <summary>A text that wraps in its widget and shrinks until it fits. Its lines are always those of its present text and size.</summary>
public sealed class Label : Visual
{
    private const float ShadowDrop = 0.06f;

    private TextLayout? _layout;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Default;

    /// <summary>Sets the text in the heading cut of whichever font it has.</summary>
    public bool IsHeading { get; set; }

    public float FontSize { get; set; } = 32;

    /// <summary>The fraction of its size down to which the text may shrink.</summary>
    public float ShrinksTo { get; set; } = 0.6f;

    public bool Wraps { get; set; } = true;

    public TextAlign Align { get; set; }

    /// <summary>Where the lines sit in a box that is taller than they are: 0 at the bottom, 1 at the top.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    /// <summary>The colour of a copy just below the letters, which keeps them readable over a busy picture.</summary>
    public Color Shadow { get; set; }

    public IReadOnlyList<TextLine> Lines => LaidOut(Widget.Rect.Size).Lines;

    /// <summary>Whether the text reaches beyond the widget even at its smallest.</summary>
    public bool Overflows => LaidOut(Widget.Rect.Size).Overflows;

    /// <summary>The end of the last line, from the middle of the widget.</summary>
    internal Vector2 EndOfText
    {
        get
        {
            var box = Widget.Rect.Size;
            var text = LaidOut(box);
            var lineMiddle = ((box.Y - text.Size.Y) * VerticalAlign) + (text.Size.Y / text.Lines.Count / 2);
            return new Vector2(text.Indent(text.Lines[^1]) + text.Lines[^1].Width, lineMiddle) - (box / 2);
        }
    }

    protected internal override void Paint(Brush brush, SKRect area)
    {
        var text = LaidOut(Widget.Rect.Size);
        var top = area.Top + ((area.Height - text.Size.Y) * (1 - VerticalAlign));
        if (Shadow.A > 0)
            text.Draw(brush.Canvas, area.Left, top + (text.FontSize * ShadowDrop), brush.Solid(Shadow with { A = Shadow.A * Color.A }));

        text.Draw(brush.Canvas, area.Left, top, brush.Solid(Color));
    }

    private TextLayout LaidOut(Vector2 box)
    {
        var font = IsHeading ? Font.Heading ?? Font : Font;
        var request = new TextRequest(Text, font, FontSize, FontSize * ShrinksTo, box, Wraps, Align);
        return _layout = _layout?.Request == request ? _layout : new TextLayout(request);
    }
}
