/*
 * Lays out a maze from a plan of characters and adds what is needed to drag a tub through it.
 * FindWalls turns the runs of # into rectangles once, and those serve both as colliders in Build
 * and as the beams drawn by DrawTimbers, so what the player sees and what stops the tub agree. At
 * maps a column and row of the plan to a point on the board, and Find uses it to place the start
 * and the shaft. Build puts the pieces under the given root and hands sounds, tutorial and winning
 * flare to SlideMiniGame.
 */
using System.Text.RegularExpressions;

namespace Lanterndeep.Content.MiniGames;

/// <summary>A tub of diamonds to pull through timbered workings to the shaft.</summary>
internal static class MazeBoard
{
    /// <summary>
    /// The step between neighbouring characters of the plan. Walls run along even columns and rows,
    /// so two parallel ones are 1.46 apart and leave 1.46 - 0.26 = 1.2 clear; a tub 0.9 wide has
    /// 0.3 to spare. Check that sum before changing any of these three sizes.
    /// </summary>
    private const float HalfCell = 0.73f;
    private const float WallThickness = 0.26f;
    private const float TubRadius = 0.45f;

    /// <summary>S is where the tub starts and G the shaft.</summary>
    private static readonly string[] Plan =
    [
        "#####################",
        "#S  #     #       # #",
        "### # ### # ##### # #",
        "#   # # #   #   #   #",
        "# ### # ##### # # # #",
        "#     #   #   #   # #",
        "# ####### # ####### #",
        "#   #     # #     # #",
        "### # # ### # ### ###",
        "#     #   #     #  G#",
        "#####################",
    ];

    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below Plan, which
    /// FindWalls reads.
    /// </summary>
    private static readonly (Vector2 Middle, Vector2 Size)[] Walls = [.. FindWalls()];
    private static readonly Vector2 Extent = new Vector2(Plan[0].Length - 1, Plan.Length - 1) * HalfCell;
    private static readonly Sprite Floor = Tabletop.Tray(Extent.X, Extent.Y);
    /// <summary>
    /// At 100 to the unit this is 1520 by 790. The extra 60 leaves 30 on each side for the outer
    /// beams, half of whose thickness lies beyond Extent, and for their shadows.
    /// </summary>
    private static readonly Sprite Timbers = Tabletop.Sketch(Extent.X * 100 + 60, Extent.Y * 100 + 60, DrawTimbers);
    private static readonly Sprite Tub = Tabletop.Art("tub", 104, 104);
    private static readonly Sprite Shaft = Tabletop.Art("shaft", 120, 120);

    public static void Build(SceneObject root)
    {
        root.AddHeading("maze");
        root.AddSprite("Floor", Floor, order: Tabletop.Inlaid);
        root.AddSprite("Timbers", Timbers);
        foreach (var (middle, size) in Walls)
            root.AddChild("Wall", new Vector3(middle, 0)).Add(new BoxCollider2D { Size = size, IsScenery = true });

        var (start, goal) = (Find('S'), Find('G'));
        root.AddGlow(goal, 3.4f, Ink.Lamplight).Pulsing(1.2f).SetAlpha(0.8f);
        root.AddSprite("Shaft", Shaft, goal);
        // The trigger belongs to the root, the object that also gets SlideMiniGame, and only its
        // centre is moved to the shaft.
        root.Add(new CircleCollider2D { Center = goal, Radius = 0.1f, IsTrigger = true });
        var tub = root.AddPiece("Tub", Tub, new CircleCollider2D { Radius = TubRadius }, start);
        tub.Add(new Body2D());
        tub.AddGlow(Vector2.Zero, 3.2f, Ink.Crystal).SetAlpha(0.45f);

        // Two characters to the right is one full step of the maze, from column 1 to column 3,
        // which the plan leaves open.
        var tutorial = root.Add(new MiniGameTutorial { Steps = [root.AddDragGuide(start, start + Vector2.UnitX * 2 * HalfCell)] });
        var flare = root.AddGlow(goal, 5, Ink.Gold);
        root.Add(new SlideMiniGame
        {
            CallTutorial = tutorial.NextStep,
            CallOnWon = () => flare.FadeIn(0.4f),
            AudioLoop = root.AddSound(WorldSounds.TrolleyLoop, volume: 0.35f),
            AudioSrc = root.AddSound(null),
            SoundsPlay = [MechanismSounds.Solved],
        });
    }

    /// <summary>
    /// The middle of the plan becomes the origin, and rows count downwards while y grows upwards. S
    /// in column 1, row 1 lands at (1 - 10, 5 - 1) * 0.73 = (-6.57, 2.92).
    /// </summary>
    private static Vector2 At(float column, float row) =>
        new Vector2(column - (Plan[0].Length - 1) / 2f, (Plan.Length - 1) / 2f - row) * HalfCell;

    /// <summary>
    /// The first match from the top counts. A mark that is missing from the plan gives row -1, and
    /// the lookup then throws.
    /// </summary>
    private static Vector2 Find(char mark)
    {
        var row = Array.FindIndex(Plan, line => line.Contains(mark));
        return At(Plan[row].IndexOf(mark), row);
    }

    /// <summary>One wall for each unbroken run, so that the tub meets no seams.</summary>
    private static IEnumerable<(Vector2 Middle, Vector2 Size)> FindWalls()
    {
        // Columns are read as strings of their own, so each row of the plan must be at least as
        // long as the first.
        for (var column = 0; column < Plan[0].Length; column++)
        {
            foreach (var (middle, length) in Runs(string.Concat(Plan.Select(line => line[column]))))
                yield return (At(column, middle), new Vector2(WallThickness, length));
        }

        for (var row = 0; row < Plan.Length; row++)
        {
            foreach (var (middle, length) in Runs(Plan[row]))
                yield return (At(middle, row), new Vector2(length, WallThickness));
        }

        // A single # is skipped, as it is usually a crossing wall seen end on; one without
        // neighbours in either direction would get no wall. The length runs between the centres of
        // the end characters plus half a thickness at each end, which fills the corners: three
        // characters give 2 * 0.73 + 0.26 = 1.72.
        static IEnumerable<(float Middle, float Length)> Runs(string line) =>
            Regex.Matches(line, "##+").Select(run => (run.Index + (run.Length - 1) / 2f, (run.Length - 1) * HalfCell + WallThickness));
    }

    /// <summary>
    /// All shadows come before all beams, so that no beam is darkened by a neighbour's shadow.
    /// </summary>
    private static string DrawTimbers() => string.Concat(Walls.Select(wall => Beam(wall, shadow: true)).Concat(Walls.Select(wall => Beam(wall))));

    private static string Beam((Vector2 Middle, Vector2 Size) wall, bool shadow = false)
    {
        // The longer side tells which way the beam lies. It is drawn lying down and turned by -90
        // degrees if upright, which brings its pale edge to the left; y is negated because SVG
        // counts downwards.
        var (middle, upright) = (wall.Middle * SpriteView.SpriteUnits, wall.Size.Y > wall.Size.X);
        var half = Math.Max(wall.Size.X, wall.Size.Y) * SpriteView.SpriteUnits / 2;
        var place = $"translate({middle.X} {-middle.Y}) rotate({(upright ? -90 : 0)})";
        // The offset stands before the placing, so the shadow falls right and down on the board
        // even for a turned beam.
        if (shadow)
            return $"""<rect transform="translate(6 9) {place}" x="{-half}" y="-13" width="{2 * half}" height="26" opacity=".45"/>""";
        return $"""
            <g transform="{place}">
              <rect x="{-half}" y="-13" width="{2 * half}" height="26" rx="4" fill="{(upright ? "#96622f" : "#ad763c")}"
                    stroke="#1e1208" stroke-width="3"/>
              <path d="M{4 - half}-8H{half - 4}" stroke="#e0ad6c" stroke-width="3" opacity=".7"/>
              <path d="M{24 - half} 0H{half - 24}" stroke="#5c3616" stroke-width="2" stroke-dasharray="70 22 30 40" opacity=".7"/>
              <path d="M{4 - half} 8H{half - 4}" stroke="#5c3616" stroke-width="5" opacity=".6"/>
              <path d="M{13 - half} 0h.1M{half - 13} 0h.1" stroke="#2b2f38" stroke-width="10" stroke-linecap="round"/>
            </g>
            """;
    }
}
