/*
 * Adds the woodwork of one room to a shared mesh through three separate passes: Frames, Revetments
 * and Decks. Frames sets a frame on each crossing and calls Lagging where a matching one stands a
 * bay behind. Decks lays boards over the plank cells and calls Trestles where the bed is not
 * floor. WideCells divides the wall boards between two passes: Lagging nails them up only in
 * workings up to that width, Revetments only where IsWide finds more room.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The carpentry of a room: frames and their lamps in timbered workings, and plank decks anywhere.</summary>
internal sealed class Timbering(MineLayout layout, Room room, MeshBuilder world)
{
    private const float BoardWidth = 0.3f;
    private const int BayCells = 2;
    private const int WideCells = 3;
    private const float Bay = BayCells * Cell.Size;

    private static readonly Paint Decking = Paints.Weathered.Toward(Paints.Oak, 0.5f);

    /// <summary>Posts stand just outside the cells, where the walls' colliders already are.</summary>
    public void Frames()
    {
        var height = room.Height - 0.3f;
        var count = 0;
        var crossings = Crossing.Of(layout, room, BayCells).ToList();
        foreach (var crossing in crossings)
        {
            var m = world.Within(crossing.Middle.Matrix).Add(Timbers.Frame(crossing.Width + 0.12f, height, world.AnySeed()));
            var half = crossing.Width / 2;
            var behind = crossing.Middle.Back(Bay).Position;
            // Ties reach back exactly one bay, so they need a frame of equal width there; the
            // rearmost frame of a run gets none.
            if (crossings.Exists(other => other.Width == crossing.Width && Vector3.Distance(other.Middle.Position, behind) < 0.1f))
                Lagging(m, half, height);
            if (room.IsLit && count % 2 == 0)
            {
                var sides = m.BothSides();
                // Lamps hang on alternate frames. Where only one side is lit it changes each time:
                // count 0 picks side 0, count 2 side 1, count 4 side 0 again.
                foreach (var side in crossing.Width > 4 * Cell.Size ? sides : [sides[count / 2 % 2]])
                    side.At(half * 0.72f - 0.25f, height).Pendant(height - 2.85f, room.Mood);
            }

            count++;
        }
    }

    /// <summary>Boards that hold back the rock along the straight walls of a wide working.</summary>
    public void Revetments()
    {
        var plan = layout.Plan;
        var straight = layout.Walls(room).Where(wall => wall.Length >= 3 * Cell.Size);
        foreach (var (side, spot) in straight.SelectMany(wall => wall.Spots(Cell.Size), (wall, spot) => (wall.Side, spot)))
        {
            var cell = Cell.At(spot.Back(0.1f).Position);
            if (layout.IsFaced(cell, side) || plan.BedAt(cell) == Ground.Pit || !IsWide(cell, side.Opposite()))
                continue;

            var m = world.Within(spot.Matrix).At(z: 0.15f);
            var boards = world.OneOf(3, 4, 4, 5);
            foreach (var board in m.At(y: boards * BoardWidth / 2).Row(boards, y: BoardWidth))
                board.Crooked(1).Box(Decking, Cell.Size, BoardWidth - 0.03f, 0.05f, bevel: 0);
            // Half a cell to the side is where these boards end, so the post covers the joint with
            // the next spot.
            m.At(Cell.Size / 2, -0.2f, -0.07f).Crooked(2).Block(Paints.DarkOak, 0.15f, 1.9f, 0.13f);
        }
    }

    public void Decks()
    {
        var plan = layout.Plan;
        foreach (var deck in CellBlock.Cover(room.Cells.Where(cell => plan[cell] == Ground.Planks)))
        {
            // Rows of boards advance along the longer direction, so each board spans the shorter
            // one; a square block counts as running north.
            var along = deck.Rows >= deck.Columns ? Compass.North : Compass.East;
            var (length, width) = (deck.Length(along), deck.Length(along.Clockwise()));
            var bed = plan.BedAt(deck.First);
            var m = world.Within(new Spot(deck.Centre, along.Yaw()).Matrix).At(y: bed == Ground.Floor ? 0.015f : MineLayout.PoolSurface + 0.03f);
            // Off the floor the deck gains two boards: a length of 4 gives round(4.6 / 0.3) = 15
            // instead of 13.
            var overhang = bed == Ground.Floor ? 0 : BoardWidth * 2;
            // The twist shrinks as boards get wider, so their ends stray by the same small amount
            // on any deck.
            foreach (var board in m.At(y: -0.04f).Row((int)MathF.Round((length + overhang) / BoardWidth), z: BoardWidth))
                board.At(x: m.Spread(0.05f)).Turn(y: m.Spread(1.5f / width)).Box(Decking, width + 0.05f, 0.08f, BoardWidth - 0.02f);
            if (bed != Ground.Floor)
                Trestles(m, length, width, bed == Ground.Pit ? room.PitDepth : 0.6f);
        }
    }

    /// <summary>
    /// The block centred two steps out covers one to three steps from the wall cell, so with that
    /// cell the working must be at least four cells deep.
    /// </summary>
    private bool IsWide(Cell from, Compass across) => from.Step(across, WideCells - 1).Around().All(layout.Plan.IsOpen);

    /// <summary>Poles and boards that tie a frame to the one behind it.</summary>
    private void Lagging(MeshBuilder m, float half, float height)
    {
        foreach (var side in m.At(z: -Bay / 2).BothSides())
        {
            side.At(half - 0.45f, height + 0.36f).Crooked(0.8f).Box(Paints.DarkOak, 0.16f, 0.16f, Bay + 0.3f);
            // Boards need something behind them: a point half a unit beyond the post must fall in
            // a cell that is not open.
            var backed = half * 2 <= WideCells * Cell.Size && !layout.Plan.IsOpen(Cell.At(side.At(x: half + 0.5f).Frame.Translation));
            var boards = backed ? m.OneOf(0, 0, 2, 3) : 0;
            for (var i = 0; i < boards; i++)
                side.At(half + 0.17f, 0.35f + i * 0.3f).Crooked(1.2f).Box(Paints.Weathered, 0.05f, 0.24f, Bay + 0.2f);
        }
    }

    private void Trestles(MeshBuilder m, float length, float width, float depth)
    {
        var bays = Math.Max(1, (int)MathF.Round(length / 3));
        var reach = width / 2 - 0.05f;
        if (room.IsLit && length >= 2 * Bay)
        {
            // These posts start at 0.4, where the corner posts of the trestle end, and so carry
            // them on upwards.
            foreach (var end in m.Around(2))
                end.At(reach + 0.12f, 0.4f, length / 2).Block(Paints.DarkOak, 0.15f, 0.7f, 0.15f).At(y: 0.7f).Fixture(Lamps.Lantern(), room.Mood, 0.7f);
        }

        foreach (var side in m.BothSides())
        {
            side.At(reach - 0.15f, -0.2f).Box(Paints.DarkOak, 0.2f, 0.24f, length + 0.8f);
            foreach (var post in side.At(x: reach + 0.12f).Row(bays + 1, z: length / bays))
            {
                post.At(y: -depth).Block(Paints.DarkOak, 0.17f, depth + 0.4f, 0.17f);
                // The brace crosses to the opposite row, 2 * reach + 0.24 away, and ends 2.6 below
                // the deck, so shallow trestles have no room for it.
                if (depth > 3)
                    post.Beam(Paints.DarkOak, new(0, -0.4f, 0.1f), new(-2 * reach - 0.24f, -2.6f, 0.1f), 0.12f, 0.06f);
            }
        }
    }
}
