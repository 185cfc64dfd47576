namespace Lanterndeep.Content.Kit;

/// <summary>A line from wall to wall across the narrow way of a room, where a timber frame or an arch can stand.</summary>
/// <param name="Middle">On the floor, looking along the room.</param>
/// <param name="Width">From wall to wall.</param>
internal readonly record struct Crossing(Spot Middle, float Width)
{
    private const int MostCells = 11;

    /// <summary>The crossings of a room, <paramref name="spacing"/> cells apart and clear of doors, wall panels and each other.</summary>
    public static IEnumerable<Crossing> Of(MineLayout layout, Room room, int spacing)
    {
        var taken = new HashSet<Cell>();
        foreach (var (along, across) in new[] { (Compass.North, Compass.East), (Compass.East, Compass.North) })
        {
            foreach (var first in room.Cells.Where(cell => !layout.Plan.IsOpen(cell.Step(across, -1))))
            {
                var count = layout.Plan.OpenRun(first, across) + 1;
                var line = new CellBlock(first, first.Step(across, count - 1));
                var middle = first.Step(across, count / 2);
                var (ahead, behind) = (Run(middle, along), Run(middle, along.Opposite()));
                var fits = count <= MostCells && ahead + behind + 1 >= count && (behind > 0 || spacing < 3) && line.Cells.All(IsFree);
                if (fits && Bears(line.First, across.Opposite()) && Bears(line.Last, across))
                {
                    taken.UnionWith(new CellBlock(line.First.Step(along, 1 - spacing), line.Last.Step(along, spacing - 1)).Cells);
                    yield return new Crossing(new Spot(line.Centre, along.Yaw()), count * Cell.Size);
                }
            }
        }

        int Run(Cell from, Compass way) => Enumerable.Range(1, MostCells).TakeWhile(steps => layout.IsIn(room, from.Step(way, steps))).Count();

        bool IsFree(Cell cell) => layout.IsIn(room, cell) && !taken.Contains(cell);

        bool Bears(Cell end, Compass wall) =>
            !layout.IsFaced(end, wall)
            && (room.Style != RoomStyle.Masonry || !layout.IsIn(room, end.Step(wall, 2)))
            && (room.Style == RoomStyle.Masonry || layout.Plan.BedAt(end) != Ground.Pit);
    }
}
