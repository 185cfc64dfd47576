namespace Lanterndeep.Content.Kit;

/// <summary>How a text is set. Vary one with <c>with</c>: <c>Lettering.Body with { Align = TextAlign.Start }</c>.</summary>
public readonly record struct Lettering(float Size, Color Color, bool IsHeading = false, TextAlign Align = TextAlign.Center)
{
    public static Lettering Title => new(58, Ink.Gold, IsHeading: true);

    public static Lettering Heading => new(40, Ink.Gold, IsHeading: true);

    public static Lettering Body => new(36, Ink.Parchment);

    public static Lettering Small => new(28, Ink.Muted);

    /// <summary>For counters and prices.</summary>
    public static Lettering Figures => new(38, Ink.Parchment);

    public static Lettering OnPaper => new(36, Ink.Sepia);
}
