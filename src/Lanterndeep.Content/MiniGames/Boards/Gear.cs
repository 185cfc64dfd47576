/*
 * Draws a gear from its number of teeth and three shades of metal. Brass and Iron are the ways to
 * make one; the constructor sets Teeth first, since Radius and the size of the sprite follow from
 * it, and Draw then writes the outline as SVG, with the openings from Windows. A board can place
 * axles by Radius and Direction.
 */
namespace Lanterndeep.Content.MiniGames;

/// <summary>A spoked gear with a tooth pointing right. All have teeth of one size, so any two mesh at the sum of their radii.</summary>
internal sealed class Gear
{
    /// <summary>
    /// An equal share of the pitch circle for each tooth is what lets different sizes mesh: 18 and
    /// 10 teeth give radii of 0.99 and 0.55, so their axles stand 1.54 apart.
    /// </summary>
    private const float RadiusPerTooth = 0.055f;
    private const float ToothReach = 0.105f;
    private const float Rim = 0.27f;
    private const float Hub = 0.3f;

    /// <summary>The flanks of one tooth: the share of the way to the next, and how far out of the pitch circle.</summary>
    private static readonly (float Along, float Out)[] Tooth =
        [(-0.31f, -1.1f), (-0.23f, 0), (-0.11f, 1), (0.11f, 1), (0.23f, 0), (0.31f, -1.1f)];

    private Gear(int teeth, string light, string middle, string dark)
    {
        Teeth = teeth;
        var side = (Radius + ToothReach) * 2 * SpriteView.SpriteUnits + 6;
        Sprite = Tabletop.Sketch(side, side, () => Draw(light, middle, dark));
    }

    public int Teeth { get; }

    public float Radius => Teeth * RadiusPerTooth;

    public Sprite Sprite { get; }

    public static Gear Brass(int teeth) => new(teeth, "#fbe7a6", "#d6a548", "#8a5f1c");

    public static Gear Iron(int teeth) => new(teeth, "#aab6c6", "#6c7a8e", "#39434f");

    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Angles.ToRadians), MathF.Sin(degrees * Angles.ToRadians));

    private string Draw(string light, string middle, string dark)
    {
        // At the pitch circle a tooth takes 0.46 of the spacing, less than the gap, and the gap's
        // floor lies 1.1 reaches in where a tip comes only 1, which leaves meshed teeth some play.
        var teeth = Enumerable.Range(0, Teeth)
            .SelectMany(tooth => Tooth.Select(flank => Direction((tooth + flank.Along) * 360 / Teeth) * (Radius + flank.Out * ToothReach)));
        var inner = (Radius - Rim) * SpriteView.SpriteUnits;
        // The even-odd rule makes holes of the windows and of the circle at the centre, as they
        // lie inside the outline.
        return $"""
            <linearGradient id="metal" x2="1" y2="1">
              <stop stop-color="{light}"/><stop offset=".5" stop-color="{middle}"/><stop offset="1" stop-color="{dark}"/>
            </linearGradient>
            <path d="M{Tabletop.Points(teeth)}Z {Windows()} M13 0A13 13 0 1 0-13 0A13 13 0 1 0 13 0Z" fill="url(#metal)" fill-rule="evenodd"
                  stroke="#1a1208" stroke-width="3" stroke-linejoin="round"/>
            <circle r="{inner + 8}" fill="none" stroke="{dark}" stroke-width="2.5"/>
            <circle r="19" fill="none" stroke="{dark}" stroke-width="10"/>
            <circle r="18" fill="none" stroke="{light}" stroke-width="4"/>
            """;
    }

    /// <summary>The openings between the spokes; the smallest gear is solid.</summary>
    private string Windows()
    {
        const float HalfSpoke = 0.07f;
        const int Steps = 8;
        // Spokes need a radius above 0.67, so 13 teeth or more. The division rounds down: 13 teeth
        // give 3 spokes and 18 give 4.
        var spokes = Radius - Rim > Hub + 0.1f ? Teeth / 4 : 0;
        // The hub arc is reversed so that the outline runs round the window without crossing
        // itself.
        var windows = Enumerable.Range(0, spokes).Select(spoke => Arc(spoke, Radius - Rim).Concat(Arc(spoke, Hub).Reverse()));
        return string.Concat(windows.Select(window => $"M{Tabletop.Points(window)}Z"));

        IEnumerable<Vector2> Arc(int spoke, float radius)
        {
            // The angle grows as the radius shrinks, about 13.5 degrees at the hub's 0.3, so a
            // spoke keeps the same width of 0.14 from hub to rim.
            var margin = MathF.Asin(HalfSpoke / radius) * Angles.ToDegrees;
            var (from, to) = (spoke * 360f / spokes + margin, (spoke + 1) * 360f / spokes - margin);
            return Enumerable.Range(0, Steps + 1).Select(step => Direction(float.Lerp(from, to, (float)step / Steps)) * radius);
        }
    }
}
