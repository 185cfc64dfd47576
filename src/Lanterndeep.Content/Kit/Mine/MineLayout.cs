namespace Lanterndeep.Content.Kit;

/// <summary>A floor plan with its rooms described: the plain shape that colliders, rock, dressing and map all follow.</summary>
internal sealed class MineLayout(FloorPlan plan, int seed)
{
    /// <summary>The height of the water in pools, whose floor is level with all the rest.</summary>
    public const float PoolSurface = 0.06f;

    private const float LowestRoof = 3;
    private const float OpenSky = 7;
    private static readonly float[] DomeShares = [0.55f, 0.78f, 0.92f, 1];

    private readonly CellMap<Room> _roomAt = new(plan.Extent);
    private readonly CellMap<float> _headroom = new(plan.Extent);
    private readonly HashSet<Cell> _calm = [];
    private readonly HashSet<Cell> _reserved = [];
    private readonly HashSet<(Cell, Compass)> _faced = [];

    public FloorPlan Plan => plan;

    public int Seed => seed;

    public List<Room> Rooms { get; } = [];

    public IEnumerable<Room> Yards => Rooms.Where(room => room.Style == RoomStyle.Yard);

    /// <summary>The height of the highest roof.</summary>
    public float Top => plan.OpenCells.Max(Headroom);

    /// <summary>The height of the lowest pit's bottom, or of the foundations.</summary>
    public float Bottom => plan.OpenCells.Min(cell => plan.BedAt(cell) == Ground.Pit ? -RoomAt(cell).PitDepth : -1);

    /// <summary>The room of a cell; rock belongs to the nearest room.</summary>
    public Room RoomAt(Cell cell) => _roomAt[cell] ?? throw new FloorPlanException($"Room '{plan.RoomAt(cell)}' is drawn but not described.");

    public bool IsIn(Room room, Cell cell) => plan.IsOpen(cell) && _roomAt[cell] == room;

    /// <summary>The height up to which a cell is surely free of rock; minus infinity for rock itself.</summary>
    public float Headroom(Cell cell) => plan.IsOpen(cell) ? _headroom[cell] : float.NegativeInfinity;

    /// <summary>Whether the rock keeps close here, because something built must meet it.</summary>
    public bool IsCalm(Cell cell) => _calm.Contains(cell);

    /// <summary>Whether the level's author has a use for the cell, so that nothing may be put there unasked.</summary>
    public bool IsReserved(Cell cell) => _reserved.Contains(cell);

    /// <summary>Whether a side of a cell carries a wall panel or a bulkhead, which nothing may cover.</summary>
    public bool IsFaced(Cell cell, Compass side) => _faced.Contains((cell, side));

    /// <summary>Claims a stretch of wall for something built against it.</summary>
    public void Face(Edge wall)
    {
        _faced.UnionWith(wall.Cells.Cells.Select(cell => (cell, wall.Side)));
        Calm(wall.Cells.Grown(1));
        Reserve(wall.Cells.Grown(1));
    }

    public void Calm(CellBlock cells) => _calm.UnionWith(cells.Cells);

    public void Reserve(CellBlock cells) => _reserved.UnionWith(cells.Cells);

    public IEnumerable<Edge> Walls(Room room) => Edge.Around(room.Cells, cell => !plan.IsOpen(cell));

    /// <summary>Where a room opens into others.</summary>
    public IEnumerable<Edge> Mouths(Room room) => Edge.Around(room.Cells, cell => plan.IsOpen(cell) && _roomAt[cell] != room);

    public Room Describe(char letter, string name, RoomStyle style, float height, Mood mood)
    {
        var claimed = plan.Extent.Cells.Where(cell => plan.RoomAt(cell) == letter).ToList();
        if (claimed.Count == 0 || _roomAt[claimed[0]] is not null)
            throw new FloorPlanException($"Room '{letter}' is {(claimed.Count == 0 ? "described but not drawn" : "described twice")}.");

        var room = new Room(name, style, height, mood, claimed.FindAll(plan.IsOpen));
        Rooms.Add(room);
        claimed.ForEach(cell => _roomAt[cell] = room);
        var alongWalls = room.Cells.Where(cell => !cell.Around().All(near => IsIn(room, near)));
        foreach (var (cell, _, steps) in FloorPlan.Spread(alongWalls, cell => IsIn(room, cell)))
        {
            var dome = MathF.Round(height * DomeShares[Math.Min(steps, DomeShares.Length - 1)]);
            _headroom[cell] = style switch
            {
                RoomStyle.Cavern or RoomStyle.Geode => MathF.Min(MathF.Max(dome, LowestRoof), height),
                RoomStyle.Yard => height + OpenSky,
                _ => height,
            };
        }

        return room;
    }
}
