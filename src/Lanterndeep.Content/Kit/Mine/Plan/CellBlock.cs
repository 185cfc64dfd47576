/*
 * Does the rectangle arithmetic for cells. Both corners belong to the block, so equal corners mean
 * one cell, and Last must not lie south or west of First. Enclosing finds the smallest block round
 * a set, while Cover splits a set into blocks.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>A rectangle of cells, from its south-west cell to its north-east cell.</summary>
public readonly record struct CellBlock(Cell First, Cell Last)
{
    public int Columns => Last.X - First.X + 1;

    public int Rows => Last.Z - First.Z + 1;

    public Vector3 Centre => (First.Centre + Last.Centre) / 2;

    /// <summary>The extent in metres; y is 0.</summary>
    public Vector3 Size => new(Columns * Cell.Size, 0, Rows * Cell.Size);

    public IEnumerable<Cell> Cells
    {
        get
        {
            for (var z = First.Z; z <= Last.Z; z++)
            {
                for (var x = First.X; x <= Last.X; x++)
                {
                    yield return new Cell(x, z);
                }
            }
        }
    }

    /// <summary>
    /// Needs at least one cell, since Min and Max throw on an empty collection.
    /// </summary>
    public static CellBlock Enclosing(IReadOnlyCollection<Cell> cells) =>
        new(new Cell(cells.Min(cell => cell.X), cells.Min(cell => cell.Z)), new Cell(cells.Max(cell => cell.X), cells.Max(cell => cell.Z)));

    /// <summary>Covers exactly the given cells with few rectangles that do not overlap.</summary>
    public static List<CellBlock> Cover(IEnumerable<Cell> cells)
    {
        var left = cells.ToHashSet();
        var blocks = new List<CellBlock>();
        // Going from the south-west through a sorted copy, the first cell still left is the corner
        // of a new block, while left itself shrinks.
        foreach (var first in left.OrderBy(cell => cell.Z).ThenBy(cell => cell.X).ToList())
        {
            if (!left.Contains(first))
            {
                continue;
            }

            var last = first;
            while (left.Contains(last.Step(Compass.East)))
            {
                last = last.Step(Compass.East);
            }

            // Grows north only while the whole next row is free. An L of (0,0), (1,0) and (0,1)
            // gives a block of two cells and then one of one.
            while (new CellBlock(first with { Z = last.Z + 1 }, last.Step(Compass.North)).Cells.All(left.Contains))
            {
                last = last.Step(Compass.North);
            }

            blocks.Add(new CellBlock(first, last));
            // Taking the block's cells out keeps later blocks from overlapping it.
            left.ExceptWith(blocks[^1].Cells);
        }

        return blocks;
    }

    public CellBlock Grown(int cells) => new(new Cell(First.X - cells, First.Z - cells), new Cell(Last.X + cells, Last.Z + cells));

    public CellBlock Step(Compass way, int steps = 1) => new(First.Step(way, steps), Last.Step(way, steps));

    /// <summary>The box over these cells between two heights.</summary>
    public Bounds Between(float bottom, float top) => new((Centre - Size / 2) with { Y = bottom }, (Centre + Size / 2) with { Y = top });

    public bool Contains(Cell cell) => cell.X >= First.X && cell.X <= Last.X && cell.Z >= First.Z && cell.Z <= Last.Z;

    /// <summary>The extent in metres measured along a direction.</summary>
    public float Length(Compass way) => MathF.Abs(Vector3.Dot(Size, way.Direction()));
}
