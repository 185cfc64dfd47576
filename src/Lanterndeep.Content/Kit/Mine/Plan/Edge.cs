namespace Lanterndeep.Content.Kit;

/// <summary>A straight stretch of the border of a set of cells: the <paramref name="Side"/> of a row of them.</summary>
internal readonly record struct Edge(CellBlock Cells, Compass Side)
{
    public float Length => Cells.Length(Side.Clockwise());

    /// <summary>The middle of the stretch at floor level, facing outwards.</summary>
    public Spot Middle => new(Cells.Centre + Side.Direction() * (Cells.Length(Side) / 2), Side.Yaw());

    /// <summary>Joins into stretches the sides of those cells whose neighbour on that side passes the test.</summary>
    public static IEnumerable<Edge> Around(IEnumerable<Cell> cells, Func<Cell, bool> isBeyond) =>
        from side in CompassWays.All
        from line in cells.Where(cell => isBeyond(cell.Step(side))).GroupBy(cell => side is Compass.North or Compass.South ? cell.Z : cell.X)
        from block in CellBlock.Cover(line)
        select new Edge(block, side);

    /// <summary>Spots spread evenly along the stretch, about <paramref name="spacing"/> apart and half that from its ends.</summary>
    public IEnumerable<Spot> Spots(float spacing)
    {
        var (middle, length, count) = (Middle, Length, Math.Max(1, (int)MathF.Round(Length / spacing)));
        return Enumerable.Range(0, count).Select(i => middle.Right(((i + 0.5f) / count - 0.5f) * length));
    }
}
