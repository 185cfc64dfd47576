using SkiaSharp;

namespace Lanterndeep.Content.Kit;

/// <summary>The game's fonts. Each falls back on the others, so any text can be shown in any of them.</summary>
public static class Typefaces
{
    private const float ArabicLineHeight = 1.45f;

    public static SKTypeface Nunito { get; } = Load("Nunito-Bold");

    public static SKTypeface Cinzel { get; } = Load("Cinzel-Bold");

    public static SKTypeface NotoArabic { get; } = Load("NotoSansArabic-SemiBold");

    public static Font Text { get; } = new(Nunito, NotoArabic) { Heading = new Font(Cinzel, Nunito, NotoArabic) };

    public static Font Arabic { get; } = new(NotoArabic, Nunito) { LineHeight = ArabicLineHeight };

    private static SKTypeface Load(string name)
    {
        using var stream = Assets.Open($"Fonts/{name}.ttf");
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
