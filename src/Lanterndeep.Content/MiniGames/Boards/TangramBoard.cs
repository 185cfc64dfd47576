/*
 * Builds a tangram: dark shadows form a cat on the sheet to the left, and coloured gems wait on
 * the tray to the right. Each Shape works out its target, its outline and both sprites from one
 * list of corners, so shadow, gem and collider match. Lay hangs a gem below its shadow, and Build
 * passes the gems to TangramMiniGame, with a face that fades in on winning. Corners are in units
 * of the cat, before Scale; Start is a place on the board.
 */
namespace Lanterndeep.Content.MiniGames;

/// <summary>The seven shapes of a square, cut as gems, that make the pit's cat.</summary>
internal static class TangramBoard
{
    private const float Scale = 0.88f;
    private const float Root2 = 1.41421f;

    /// <summary>Where the middle of the cat's head lies; the shapes' corners are measured from there.</summary>
    private static readonly Vector2 Head = new(-5.4f, 1.7f);

    /// <summary>
    /// With corners in these units the areas are 2, 1, 1, 4, 2, 4 and 2, which add up to 16, a
    /// square of side 4. List corners anticlockwise, as Facet relies on it to tell the outer side
    /// of an edge.
    /// </summary>
    private static readonly Shape[] Shapes =
    [
        new("Head", 0xF2B53C, new(3.6f, -0.4f), [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)]),
        new("Left ear", 0xE8643C, new(6.4f, -0.5f), [new(-1, 0), new(0, 1), new(-1, 2)]),
        new("Right ear", 0xE2568F, new(2.5f, -2.5f), [new(1, 0), new(1, 2), new(0, 1)]),
        new("Back", 0x3FB4E6, new(1.1f, 1.55f), [new(0, -1), new(0, -5), new(2, -3)]),
        new("Chest", 0x9A72E0, new(1.1f, -2.1f), [new(0, -1), new(-Root2, -1 - Root2), new(0, -1 - 2 * Root2)]),
        new("Haunch", 0x4FBF7A, new(6.1f, 1.8f), [new(2, -3), new(2 - 2 * Root2, -3 - 2 * Root2), new(2, -3 - 2 * Root2)]),
        new("Tail", 0xD9DEE6, new(5.5f, -2.6f),
            [new(2, -3 - 2 * Root2), new(2 + Root2, -3 - 2 * Root2), new(2 + 2 * Root2, -3 - Root2), new(2 + Root2, -3 - Root2)]),
    ];

    private static readonly Sprite Tray = Tabletop.Tray(7.6f, 7.5f);
    private static readonly Sprite Sheet = Tabletop.Art("sheet", 720, 770);
    private static readonly Sprite Face = Tabletop.Art("cat-face", 240, 148);

    public static void Build(SceneObject root)
    {
        root.AddHeading("tangram");
        root.AddSprite("Tray", Tray, new Vector2(3.8f, 0), Tabletop.Inlaid);
        root.AddSprite("Sheet", Sheet, new Vector2(-3.95f, 0), Tabletop.Inlaid);
        var tutorial = root.Add(new MiniGameTutorial { Steps = [root.AddDragGuide(Shapes[0].Start, Shapes[0].Target)] });
        var face = root.AddSprite("Face", Face, Head, Tabletop.Above);
        // Transparent until the win, and ordered above the gems that it will lie on.
        face.SetAlpha(0);
        root.Add(new TangramMiniGame
        {
            AllSlots = [.. Shapes.Select(shape => Lay(root, shape))],
            CallTutorial = tutorial.NextStep,
            CallOnWon = () => face.FadeIn(0.5f),
            AudioSrc = root.AddSound(null),
            SoundsPlay = [MechanismSounds.GlassClink, MechanismSounds.Solved],
        });
    }

    private static SceneObject Lay(SceneObject root, Shape shape)
    {
        var target = root.AddSprite($"{shape.Name} target", shape.Shadow, shape.Target).Object;
        // The gem is a child of its target, so its starting place is given relative to it, and a
        // local position of zero means that it is in place. The head starts at (3.6, -0.4) -
        // (-5.4, 1.7) = (9, -2.1).
        var piece = target.AddPiece(shape.Name, shape.Gem, new PolygonCollider2D { Points = shape.Outline }, shape.Start - shape.Target);
        piece.Add(new TangramSlotMiniGame());
        return piece;
    }

    private sealed class Shape
    {
        /// <summary>The flat top of a gem, as a share of its size.</summary>
        private const float Table = 0.66f;

        private static readonly Vector2 Light = Vector2.Normalize(new Vector2(-0.5f, 1));

        public Shape(string name, int rgb, Vector2 start, Vector2[] corners)
        {
            // The average of the corners becomes the shape's origin. For the left ear it is (-2/3,
            // 1), which puts the target at (-5.4 - 0.59, 1.7 + 0.88) = (-5.99, 2.58).
            var middle = corners.Aggregate(Vector2.Add) / corners.Length;
            (Name, Start, Target) = (name, start, Head + middle * Scale);
            Outline = [.. corners.Select(corner => (corner - middle) * Scale)];
            // The sprite is centred on that origin, which need not be the middle of the bounding
            // box, so each side must reach as far as the farthest corner. The left ear reaches
            // 0.59 to the right but only 0.29 to the left, and gets twice 0.59. The extra 8 leaves
            // room for the outline's stroke.
            var size = Outline.Select(Vector2.Abs).Aggregate(Vector2.Max) * 2 * SpriteView.SpriteUnits + new Vector2(8);
            // The space before the closing quotes is needed, because a raw string can't end in a
            // quote of its own.
            Shadow = Tabletop.Sketch(size.X, size.Y, () => Polygon(Outline, """fill="#2e2014" stroke="#3b2a1a" stroke-width="2" """));
            // Six hex digits keep any leading zeros, without which the colour would be misread.
            Gem = Tabletop.Sketch(size.X, size.Y, () => Cut($"#{rgb:x6}"));
        }

        public string Name { get; }

        public Vector2 Start { get; }

        public Vector2 Target { get; }

        /// <summary>Anticlockwise, about its own middle.</summary>
        public Vector2[] Outline { get; }

        public Sprite Shadow { get; }

        public Sprite Gem { get; }

        private static string Polygon(IEnumerable<Vector2> corners, string look) =>
            $"""<polygon points="{Tabletop.Points(corners)}" stroke-linejoin="round" {look}/>""";

        /// <summary>
        /// Layers from the bottom up: the plain colour, one facet for each edge, the sheen on the
        /// flat top, and the dark outline over the facets' outer edges.
        /// </summary>
        private string Cut(string color) => $"""
            <linearGradient id="sheen" x2=".7" y2="1">
              <stop stop-color="#fff" stop-opacity=".45"/><stop offset=".55" stop-color="#fff" stop-opacity="0"/>
            </linearGradient>
            {Polygon(Outline, $"fill='{color}'")}
            {string.Concat(Outline.Select((corner, index) => Facet(corner, Outline[(index + 1) % Outline.Length])))}
            {Polygon(Outline.Select(corner => corner * Table), "fill='url(#sheen)' stroke='#fff' stroke-opacity='.4' stroke-width='2'")}
            {Polygon(Outline, "fill='none' stroke='#140e0a' stroke-width='4'")}
            """;

        /// <summary>
        /// Shades the strip between an outer edge and the matching edge of the flat top. For
        /// anticlockwise corners the vector is the edge's outward normal; reversed corners would
        /// swap light and shade. The head's edge from (0, -1) to (1, 0) faces down and right, gives
        /// -0.95 and turns black at 0.08 + 0.34 * 0.95 = 0.40, while the opposite edge turns white
        /// at the same strength.
        /// </summary>
        private static string Facet(Vector2 from, Vector2 to)
        {
            var lit = Vector2.Dot(new Vector2(to.Y - from.Y, from.X - to.X).Normalized(), Light);
            var look = $"fill='{(lit > 0 ? "#fff" : "#000")}' opacity='{0.08f + 0.34f * Math.Abs(lit)}'";
            return Polygon([from, to, to * Table, from * Table], look);
        }
    }
}
