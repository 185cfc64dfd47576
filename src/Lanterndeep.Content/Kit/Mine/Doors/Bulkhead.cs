/*
 * Works out where a wall with a doorway stands in the floor plan, then draws it. The constructor
 * finds the way through, widens the marked cell to the whole open row, and derives from that the
 * wall's extent, the door's width and the solid boxes; it also calls Face on the layout for both
 * ends of the row. Draw only reads those results. Measurements are taken from Middle, the centre
 * of the doorway, with x to the right of the way on.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>A stone wall from rock to rock across a passage, with one doorway in it.</summary>
internal sealed class Bulkhead
{
    public const float DoorHeight = 2.5f;

    /// <summary>How far the wall is let into the rock on every side.</summary>
    public const float Keying = 0.7f;

    private const float Depth = 0.5f;
    private const float JambWidth = 0.3f;

    private readonly Room _room;

    /// <summary>The rooms before and beyond the wall; a face gets a lamp only if its own room is lit.</summary>
    private readonly Room[] _sides;
    /// <summary>
    /// Left and right are signed distances from the door's middle, so _left is negative, and both
    /// include Keying.
    /// </summary>
    private readonly float _left;
    private readonly float _right;
    private readonly float _top;

    public Bulkhead(MineLayout layout, CellBlock mark, Compass? through)
    {
        var plan = layout.Plan;
        var way = through ?? WayOn(layout, mark);
        if (mark.Length(way) > Cell.Size)
            throw new FloorPlanException($"The door at {plan.Where(mark.First)} must be one cell thick.");

        Cells = Across(plan, mark.First, way);
        Middle = new Spot(mark.Centre, way.Yaw());
        _room = layout.RoomAt(mark.First);
        // The order, back then ahead, must match that of the faces in Draw, which are zipped with
        // it. A side that is not open rock-free floor falls back on the wall's own room.
        _sides = [.. new[] { Middle.Back(Cell.Size), Middle.Ahead(Cell.Size) }.Select(side => Cell.At(side.Position)).Select(cell => plan.IsOpen(cell) ? layout.RoomAt(cell) : _room)];
        // The door need not be in the middle of the wall. With a span of 6 and an offset of 1, the
        // wall runs from 1 - 3 - 0.7 = -2.7 to 1 + 3 + 0.7 = 4.7.
        var offCentre = Vector3.Dot(Cells.Centre - mark.Centre, way.Clockwise().Direction());
        var span = Cells.Length(way.Clockwise());
        (_left, _right) = (offCentre - span / 2 - Keying, offCentre + span / 2 + Keying);
        // A Yard cell counts as 2.8 high whatever its headroom, so a wall wholly in a Yard stops
        // at 3.5.
        _top = Cells.Cells.Max(cell => layout.RoomAt(cell).Style == RoomStyle.Yard ? DoorHeight + 0.3f : layout.Headroom(cell)) + Keying;
        // Other cells lie at least Keying below _top, so only a Yard cell can make this false.
        ReachesTheRoof = Cells.Cells.All(cell => layout.Headroom(cell) < _top);
        // Taking Keying off again leaves the open floor from the door's middle to the nearer rock;
        // less than one cell of it calls for the narrow door.
        DoorWidth = MathF.Min(-_left, _right) - Keying < Cell.Size ? 1.4f : 1.8f;
        // Uses the true headroom even in a Yard, so the solids may rise above the drawn stone.
        var barrier = Cells.Cells.Max(layout.Headroom);
        Solids =
        [
            Solid(_left, -DoorWidth / 2, 0, barrier),
            Solid(DoorWidth / 2, _right, 0, barrier),
            Solid(-DoorWidth / 2, DoorWidth / 2, DoorHeight, barrier),
        ];
        layout.Face(new Edge(Cells, way.Clockwise()));
        layout.Face(new Edge(Cells, way.Clockwise().Opposite()));
    }

    /// <summary>The row of cells that the wall runs through.</summary>
    public CellBlock Cells { get; }

    /// <summary>The middle of the threshold, looking the way on.</summary>
    public Spot Middle { get; }

    public Spot Face => Middle.Back(Depth / 2);

    public float DoorWidth { get; }

    public bool ReachesTheRoof { get; }

    public Paint Stone => _room.Mood.StonePaint;

    public IReadOnlyList<SolidBox> Solids { get; }

    public void Draw(MeshBuilder world)
    {
        var m = world.Within(Middle.Matrix);
        var timbered = _room.Style is RoomStyle.Timbered or RoomStyle.Yard;
        // The centre line of a jamb, 0.85 for a door 1.4 wide. The courses end there, so their
        // ragged ends are hidden in the jamb, which is deeper than the wall.
        var reveal = DoorWidth / 2 + JambWidth / 2;
        foreach (var (face, side) in m.FrontAndBack().Select(side => side.At(z: Stonework.Relief - Depth / 2)).Zip(_sides))
        {
            face.Courses(Stone, _left, -reveal, -0.5f, DoorHeight).Courses(Stone, reveal, _right, -0.5f, DoorHeight);
            face.Courses(Stone, _left, _right, DoorHeight, _top);
            if (side.IsLit)
                face.At(reveal + 0.02f, DoorHeight - 0.05f, -0.16f).Fixture(Lamps.Wall(), _room.Mood, _room.Style == RoomStyle.Masonry ? 0.55f : 0.9f);
        }

        foreach (var jamb in m.BothSides().Select(side => side.At(reveal, -0.1f)))
        {
            if (timbered)
                jamb.Block(Paints.DarkOak, JambWidth, DoorHeight + 0.1f, Depth + 0.14f);
            else
                jamb.Pier(Stone.Shaded(1.1f), JambWidth, DoorHeight + 0.1f, Depth + 0.14f);
        }

        var lintel = m.At(y: DoorHeight - 0.02f).Block(timbered ? Paints.DarkOak : Stone.Shaded(1.1f), DoorWidth + 1, 0.4f, Depth + 0.2f);
        if (!timbered)
            lintel.At(y: 0.24f).Extrude(Stone.Shaded(1.2f), Outline.Mirrored((0.22f, 0.3f), (0.14f, -0.26f)), Depth + 0.3f, 0.025f);
        m.At(y: -0.17f).Block(Stone, DoorWidth, 0.2f, Depth + 0.1f);
        // The doorway is added here although Solids leaves it open. Centres are already in world
        // space, so this starts from world, not m, and drops half the height to reach each box's
        // foot.
        foreach (var solid in Solids.Append(Solid(-DoorWidth / 2, DoorWidth / 2, 0, DoorHeight)))
            world.At(solid.Centre).Turn(y: Middle.Yaw).At(y: -solid.Size.Y / 2).Solid(solid.Size.X, solid.Size.Y, Depth / 2);
    }

    private static CellBlock Across(FloorPlan plan, Cell cell, Compass way)
    {
        // Runs of 2 to the left and 1 to the right give a row of four cells, the marked one
        // included.
        var (right, left) = (way.Clockwise(), way.Clockwise().Opposite());
        return CellBlock.Enclosing([cell.Step(left, plan.OpenRun(cell, left)), cell.Step(right, plan.OpenRun(cell, right))]);
    }

    /// <summary>Along the passage, away from the first room.</summary>
    private static Compass WayOn(MineLayout layout, CellBlock mark)
    {
        var plan = layout.Plan;
        // The way through is the one along which the mark is thinner; if equal, as for a single
        // cell, the one that needs the shorter wall.
        var axis = new[] { Compass.North, Compass.East }.MinBy(way => (mark.Length(way), Across(plan, mark.First, way).Length(way.Clockwise())));
        var (ahead, behind) = (mark.First.Step(axis), mark.First.Step(axis.Opposite()));
        // Starting from the first room's farthest cell keeps the search away from the mark when
        // the door is in or beside that room.
        var start = layout.Rooms.Take(1).Select(room => room.Cells.MaxBy(cell => cell.DistanceTo(mark.Centre)));
        var reachedFirst = FloorPlan.Spread(start, plan.IsOpen).Find(entry => entry.Cell == ahead || entry.Cell == behind).Cell;
        // The side reached first is the near one, so the way on points to the other.
        return reachedFirst == ahead ? axis.Opposite() : axis;
    }

    private SolidBox Solid(float left, float right, float bottom, float top) =>
        new(Middle.Moved((left + right) / 2, (bottom + top) / 2).Position, new Vector3(right - left, top - bottom, Depth), Middle.Rotation);
}
