/*
 * Turns a mark into a flat outline that other code can emboss, inlay or engrave. Simple marks are
 * put together from circles, stars and mirrored points, and the rest go through Path, which brings
 * their path data to the same scale of about one unit across.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The drawing of each <see cref="Symbol"/>; path data is on a square from -50 to 50, y down.</summary>
internal static class SymbolShapes
{
    /// <summary>
    /// Each call builds its outline afresh. A new member of Symbol needs an arm here, or drawing it
    /// throws. In the moon, the circle taken away has its centre about 0.25 off and a radius of
    /// 0.38; it reaches 0.63, past the rim at 0.46, so the cut leaves a crescent and not a ring.
    /// </summary>
    public static Outline Draw(Symbol symbol) => symbol switch
    {
        Symbol.Sun => Outline.Circle(0.23f, 20).With(Outline.Mirrored((0, 0.5f), (0.09f, 0.29f)).Around(8)),
        Symbol.Moon => Outline.Circle(0.46f, 28).Without(Outline.Circle(0.38f, 24).Moved(0.23f, 0.1f)).Moved(0.06f, 0),
        Symbol.Star => Outline.Star(5, 0.52f, 0.22f).Moved(0, -0.04f),
        Symbol.Pick => Path("M-50-12Q-32-38-9-41V-48H9V-41Q32-38 50-12Q28-23 7-24L8 50H-8L-7-24Q-28-23-50-12Z").Turned(-30),
        Symbol.Lamp => Path(
            "M-12-30A14 14 0 1 1 12-30L29-16H22Q34 8 21 33L28 39V49H-28V39L-21 33Q-34 8-22-16H-29Z M-6-36A6 6 0 1 0 6-36A6 6 0 1 0-6-36Z"
            + "M0-12Q22 14 10 25Q0 31-10 25Q-22 14 0-12Z"),
        Symbol.Drop => Path("M0-50Q33-6 33 16A33 33 0 0 1-33 16Q-33-6 0-50Z M-22 14Q-22 36 0 39L1 31Q-13 28-14 14Z"),
        Symbol.Flame => Path("M-2-50Q24-34 18-6Q27-11 29-22Q54 34 12 49Q26 28 0 6Q-26 28-12 49Q-54 34-30-16Q-26-4-19-2Q-2-22-2-50Z"),
        Symbol.Key => Path("M-7-3A24 24 0 1 1 7-3V16H24V27H7V35H28V48H-7Z M-11-26A11 11 0 1 0 11-26A11 11 0 1 0-11-26Z"),
        Symbol.Diamond => Path("M-28-38H28L48-14H-48Z M-47-8H-21L-7 38Z M47-8H21L7 38Z M-15-8H15L0 44Z"),
        Symbol.Gear => Outline.Gear(0.42f, 8).Without(Outline.Circle(0.17f, 16)),
        Symbol.Eye => Path("M-52 0Q0-60 52 0Q0 60-52 0Z").Without(Outline.Circle(0.22f, 16)).With(Outline.Circle(0.12f, 12)),
        Symbol.Skull => Path(
            "M-23 26Q-40 18-40-10C-40-60 40-60 40-10Q40 18 23 26V47H12V35H6V47H-6V35H-12V47H-23Z"
            + "M-29-4A12 12 0 1 0-5-4A12 12 0 1 0-29-4Z M5-4A12 12 0 1 0 29-4A12 12 0 1 0 5-4Z M0 9L7 24H-7Z"),
        Symbol.Bell => Path("M-7-40A8 8 0 1 1 7-40Q27-35 28-6Q29 14 43 22V31H-43V22Q-29 14-28-6Q-27-35-7-40Z M-12 37H12A12 12 0 0 1-12 37Z"),
        Symbol.Leaf => Path("M44-46Q50 44-26 32L-38 48L-46 42L14-18L-36 20Q-46-44 44-46Z"),
        Symbol.Arrow => Outline.Mirrored((0, 0.5f), (0.38f, 0.04f), (0.13f, 0.04f), (0.13f, -0.48f)),
        _ => throw new ArgumentOutOfRangeException(nameof(symbol)),
    };

    /// <summary>
    /// The factor takes -50..50 to -0.5..0.5, to match outlines given in numbers, such as the arrow
    /// with its tip at 0.5.
    /// </summary>
    private static Outline Path(string data) => Outline.Svg(data, 0.01f);
}
