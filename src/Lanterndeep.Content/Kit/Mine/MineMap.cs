/*
 * Draws a mine's plan as a square picture and converts world points into places on it. The
 * constructor frames the open cells and hands Draw to a Sprite. Draw first sets the canvas up in
 * world metres and then paints from back to front: slate, hatching, ground, walkways, tracks,
 * walls and doors. Shape traces a set of cells into closed outlines, which Fill and Stroke put on
 * the canvas.
 */
using SkiaSharp;

namespace Lanterndeep.Content.Kit;

/// <summary>The surveyor's drawing of a mine: a square of the world seen from above, north up, in ink on slate.</summary>
public sealed class MineMap
{
    /// <summary>
    /// Both sides of the sprite in its own units; divided by Side it gives the units per metre.
    /// </summary>
    private const float PictureSize = 1024;

    private static readonly SKColor Slate = new(0xFF151B24);
    private static readonly SKColor Water = new(0xFF74A9B8);
    private static readonly SKColor Planks = new(0xFFAE8250);
    private static readonly SKColor DoorLeaf = new(0xFFC8552F);
    private static readonly SKColor Hatching = new(0xFF2A3340);
    private static readonly SKColor Parchment = new(0xFFD9C79C);
    private static readonly SKColor Brass = new(0xFFC99A45);
    private static readonly SKColor Ink = new(0xFF4A3622);

    private readonly MineLayout _layout;
    private readonly IReadOnlyList<Door> _doors;
    private readonly Furnishings _furnishings;

    internal MineMap(MineLayout layout, IReadOnlyList<Door> doors, Furnishings furnishings)
    {
        _layout = layout;
        _doors = doors;
        _furnishings = furnishings;
        // Three cells add 4.5 m of rock on each side, which leaves room for the widest hatching
        // stroke, reaching 1.6 m out from the walls.
        var drawn = CellBlock.Enclosing(layout.Plan.OpenCells).Grown(3);
        Centre = drawn.Centre.XZ();
        // The longer side sets the square, so a narrow mine gets extra slate along its shorter
        // axis.
        Side = MathF.Max(drawn.Size.X, drawn.Size.Z);
        // Draw reads Centre and Side, so both are set before the sprite receives it.
        Picture = new Sprite(PictureSize, PictureSize, Draw);
    }

    /// <summary>The colour of the solid rock, with which the drawing can be carried on beyond its edges.</summary>
    public static Color Backing => Color.Hex((int)(uint)Slate);

    public static Color WaterColor => Color.Hex((int)(uint)Water);

    public static Color PlankColor => Color.Hex((int)(uint)Planks);

    public static Color DoorColor => Color.Hex((int)(uint)DoorLeaf);

    public Sprite Picture { get; }

    /// <summary>The world's x and z at the middle of the picture.</summary>
    public Vector2 Centre { get; }

    /// <summary>The side of the square in metres.</summary>
    public float Side { get; }

    /// <summary>Where a world point lies on the picture, from 0 to 1 from the bottom left.</summary>
    public Vector2 Locate(Vector3 point) => (point.XZ() - Centre) / Side + new Vector2(0.5f);

    private void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // DrawColor floods the whole clip, so without this the slate would spill over the rest of
        // the canvas.
        canvas.ClipRect(new SKRect(0, 0, PictureSize, PictureSize));
        canvas.DrawColor(Slate);
        // Skia applies the last of these three calls to a point first: subtract the centre, scale
        // to sprite units, then move to the middle. The negative scale turns z upwards, as canvas
        // y grows downwards. From here on lengths and pen widths are metres: with a Side of 64,
        // one metre is 16 units.
        canvas.Translate(PictureSize / 2, PictureSize / 2);
        canvas.Scale(PictureSize / Side, -PictureSize / Side);
        canvas.Translate(-Centre.X, -Centre.Y);

        var plan = _layout.Plan;
        using var open = Shape(plan.OpenCells);
        // The strokes go from widest to narrowest, so each leaves a band of the one before
        // showing. They are centred on the outline, and the parchment later covers their inner
        // halves.
        Stroke(canvas, open, Hatching.WithAlpha(110), 3.2f);
        Stroke(canvas, open, Hatching, 1.7f);
        Stroke(canvas, open, Brass, 0.6f);
        using (new SKAutoCanvasRestore(canvas))
        {
            // Outlines of parts of the floor bulge outwards on their own; the clip keeps them from
            // crossing the walls.
            canvas.ClipPath(open, antialias: true);
            canvas.DrawColor(Parchment);
            Fill(canvas, cell => _layout.RoomAt(cell).Style == RoomStyle.Masonry, new SKColor(0xFFC4BCA8));
            Fill(canvas, cell => _layout.RoomAt(cell).Style == RoomStyle.Yard, new SKColor(0xFFB9C08C));
            Fill(canvas, cell => _layout.RoomAt(cell).Style == RoomStyle.Geode, new SKColor(0xFFCDBBD0));
            // Order matters from here. BedAt also sees what lies beneath planks, so water and pits
            // run on under a deck, and the planks must be painted after them.
            Fill(canvas, cell => plan.BedAt(cell) == Ground.Water, Water);
            Fill(canvas, cell => plan.BedAt(cell) == Ground.Pit, new SKColor(0xFF2B2A33));
            Fill(canvas, cell => plan.BedAt(cell) == Ground.Pit && _layout.RoomAt(cell).PitWater is not null, new SKColor(0xFF2C566A));
            Fill(canvas, cell => plan[cell] == Ground.Planks, Planks);
            // The clip hides the outer half, leaving a shadow 0.55 m wide along the inside of the
            // walls.
            Stroke(canvas, open, Ink.WithAlpha(45), 1.1f);
            DrawWalkways(canvas);
            DrawTracks(canvas);
        }

        // Drawn after the clip is lifted, so that both halves of the ink line show.
        Stroke(canvas, open, Ink, 0.14f);
        DrawDoors(canvas);
    }

    /// <summary>
    /// The width is in metres. The effect still belongs to the caller, which can use it for several
    /// strokes.
    /// </summary>
    private static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width, SKPathEffect? effect = null)
    {
        using var pen = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        pen.PathEffect = effect;
        canvas.DrawPath(path, pen);
    }

    /// <summary>
    /// Drops the heights and joins the points by x and z. The caller disposes of the path.
    /// </summary>
    private static SKPath Line(IEnumerable<Vector3> points, bool closed = false)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Z))], closed);
        return builder.Detach();
    }

    /// <summary>The outline of some cells: ruled where they are masonry, and freehand where they are rock.</summary>
    private SKPath Shape(IEnumerable<Cell> cells)
    {
        var inside = cells.ToHashSet();
        // Each side that faces a cell outside the set is a piece of outline. Every pass of the
        // loop below uses up one closed ring of them, so separate areas and holes get rings of
        // their own.
        var sides = (from cell in inside from side in CompassWays.All where !inside.Contains(cell.Step(side)) select (cell, side)).ToHashSet();
        using var builder = new SKPathBuilder();
        while (sides.Count > 0)
        {
            var loop = new List<SKPoint>();
            // Remove both takes the side and ends the ring, because it fails once the walk is back
            // at the side it began with.
            for (var (cell, side) = sides.First(); sides.Remove((cell, side));)
            {
                var along = side.Clockwise();
                var middle = cell.Centre + side.Direction() * (Cell.Size / 2);
                var ruled = _layout.RoomAt(cell).Style == RoomStyle.Masonry || _layout.Plan[cell] == Ground.Planks;
                // Ruled sides run from corner to corner. Freehand ones keep only two points, 0.33
                // m either side of the middle, which cuts the corners off.
                foreach (var share in (ReadOnlySpan<float>)(ruled ? [-0.5f, 0.5f] : [-0.22f, 0.22f]))
                {
                    var point = middle + along.Direction() * (share * Cell.Size);
                    point += ruled ? default : side.Direction() * (0.15f + 0.22f * Noise.At(point * 0.8f));
                    loop.Add(new SKPoint(point.X, point.Z));
                }

                // Walks with the cells on the right. If the next cell is outside, the walk turns
                // the corner of this one; if the cell diagonally ahead is inside, it turns onto
                // that one's facing side; otherwise it goes straight on. A lone cell gives north,
                // east, south, west. Holes run the other way round, so they stay empty when
                // filled.
                var next = cell.Step(along);
                (cell, side) = !inside.Contains(next) ? (cell, along)
                    : inside.Contains(next.Step(side)) ? (next.Step(side), along.Opposite())
                    : (next, side);
            }

            builder.AddPoly([.. loop]);
        }

        return builder.Detach();
    }

    /// <summary>
    /// If no cell is wanted the outline is empty and nothing is drawn.
    /// </summary>
    private void Fill(SKCanvas canvas, Func<Cell, bool> wanted, SKColor color)
    {
        using var shape = Shape(_layout.Plan.OpenCells.Where(wanted));
        using var brush = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(shape, brush);
        Stroke(canvas, shape, Ink.WithAlpha(90), 0.08f);
    }

    private void DrawWalkways(SKCanvas canvas)
    {
        using var brush = new SKPaint { Color = Planks, IsAntialias = true };
        foreach (var way in _furnishings.Walkways)
            canvas.DrawRect(way.Min.X, way.Min.Z, way.Size.X, way.Size.Z, brush);
    }

    private void DrawTracks(SKCanvas canvas)
    {
        // Dashes 0.14 m long with gaps of 0.6 m, under a pen 0.9 m wide, come out as bars lying
        // across the track.
        using var sleepers = SKPathEffect.CreateDash([0.14f, 0.6f], 0);
        foreach (var track in _furnishings.Tracks)
        {
            using var line = Line(track);
            Stroke(canvas, line, Ink, 0.9f, sleepers);
            Stroke(canvas, line, Ink, 0.16f);
        }
    }

    private void DrawDoors(SKCanvas canvas)
    {
        foreach (var bulkhead in _doors.Select(door => door.Bulkhead))
        {
            var wall = new Spot(bulkhead.Cells.Centre, bulkhead.Middle.Yaw);
            // Half the longer side plus 0.2 m, so the wall bites into the rock at both ends: three
            // cells give 2.45 m.
            var half = MathF.Max(bulkhead.Cells.Size.X, bulkhead.Cells.Size.Z) / 2 + 0.2f;
            using var across = Line([wall.Left(half).Position, wall.Right(half).Position]);
            using var leaf = Line([bulkhead.Middle.Left(bulkhead.DoorWidth / 2).Position, bulkhead.Middle.Right(bulkhead.DoorWidth / 2).Position]);
            Stroke(canvas, across, Ink, 0.5f);
            // The wider ink stroke leaves a dark rim round the coloured leaf.
            Stroke(canvas, leaf, Ink, 0.95f);
            Stroke(canvas, leaf, DoorLeaf, 0.62f);
        }
    }
}
