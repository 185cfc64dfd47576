/*
 * Draws pipe sprites as SVG from a string of compass letters and keeps each one for reuse. Courses
 * turns the letters into centre lines, and Pipe and Water both stroke those same lines, so the
 * water lies exactly in the glass. Loose and Bolted differ only in the plate behind the pipe.
 * Every picture goes through Draw, whose key must tell the variants apart.
 */
using System.Collections.Concurrent;

namespace Lanterndeep.Content.MiniGames;

/// <summary>Copper pipes with a sight glass along them, one cell in size, by the compass sides that they join.</summary>
internal static class PipeArt
{
    /// <summary>
    /// Drawings are centred on the origin, so a pipe's open ends lie at 85 from the middle, where
    /// the neighbouring cell's pipe begins.
    /// </summary>
    private const int Side = 170;

    private static readonly ConcurrentDictionary<string, Sprite> Drawn = new();

    /// <summary>On a plate of its own, which says that it can be picked up.</summary>
    public static Sprite Loose(string sides) => Draw(sides, () => $"""
        <rect x="-81" y="-81" width="162" height="162" rx="14" fill="#39465a" stroke="#10151d" stroke-width="4"/>
        <rect x="-75" y="-75" width="150" height="150" rx="10" fill="none" stroke="#5b6c86" stroke-width="2"/>
        {Pipe(sides)}
        """);

    public static Sprite Bolted(string sides) => Draw($"Bolted {sides}", () => Pipe(sides));

    /// <summary>
    /// The middle stroke of 16 just covers the glass, which Tube draws 15 wide; the faint one of 30
    /// spreads a glow over the metal.
    /// </summary>
    public static Sprite Water(string sides) => Draw($"Water {sides}", () => string.Concat(Courses(sides).Select(course =>
        Stroke(course, "#62d4f5", 30, opacity: 0.3f) + Stroke(course, "#3fb9ea", 16) + Stroke(course, "#dffaff", 5))));

    /// <summary>
    /// The prefix in the name keeps "Bolted NE" and "Water NE" from sharing the entry of the loose
    /// "NE".
    /// </summary>
    private static Sprite Draw(string name, Func<string> elements) => Drawn.GetOrAdd(name, _ => Tabletop.Sketch(Side, Side, elements, name));

    /// <summary>
    /// Names must match letter for letter, as any other string gets the crossing. "NE" comes down
    /// from the top edge to y = -55, bends with a radius of 55 and leaves through the right edge.
    /// </summary>
    private static string[] Courses(string sides) => sides switch
    {
        "EW" => ["M-85 0H85"],
        "NE" => ["M0-85V-55A55 55 0 0 0 55 0H85"],
        "NW" => ["M0-85V-55A55 55 0 0 1-55 0H-85"],
        "SE" => ["M0 85V55A55 55 0 0 1 55 0H85"],
        "SW" => ["M0 85V55A55 55 0 0 0-55 0H-85"],
        _ => ["M-85 0H85", "M0-85V85"],
    };

    /// <summary>
    /// Flanges come last, to cover the tube ends. In a crossing the upright tube is drawn second
    /// and so passes over the level one.
    /// </summary>
    private static string Pipe(string sides) => string.Concat(Courses(sides).Select(Tube).Concat(sides.Select(Flange)));

    // Ever narrower and lighter strokes along one line make it round.
    private static string Tube(string course) =>
        Stroke(course, "#1d0f08", 66) + Stroke(course, "#7a3a1a", 59) + Stroke(course, "#a9582a", 51) + Stroke(course, "#d17f42", 41)
        + Stroke(course, "#f2b077", 28) + Stroke(course, "#3a1c0c", 20) + Stroke(course, "#16222c", 15);

    /// <summary>
    /// Drawn for the east side and turned clockwise in quarter turns by the letter's position, so S
    /// gives 90 degrees and N gives 270.
    /// </summary>
    private static string Flange(char side) => $"""
        <g transform="rotate({"ESWN".IndexOf(side) * 90})">
          <rect x="69" y="-41" width="15" height="82" rx="4" fill="#b98a34" stroke="#2a1a06" stroke-width="3"/>
          <rect x="72" y="-27" width="9" height="54" rx="3" fill="#f1d485"/>
        </g>
        """;

    private static string Stroke(string course, string color, int width, float opacity = 1) =>
        $"""<path d="{course}" fill="none" stroke="{color}" stroke-width="{width}" opacity="{opacity}"/>""";
}
