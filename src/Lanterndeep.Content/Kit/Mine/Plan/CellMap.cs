namespace Lanterndeep.Content.Kit;

/// <summary>A value for each cell of a rectangle. Cells beyond it read as the nearest cell on its border.</summary>
internal sealed class CellMap<T>(CellBlock extent)
{
    private readonly T[] _values = new T[extent.Columns * extent.Rows];

    public CellMap(CellBlock extent, Func<Cell, T> valueOf)
        : this(extent)
    {
        foreach (var cell in extent.Cells)
        {
            this[cell] = valueOf(cell);
        }
    }

    public ref T this[Cell cell]
    {
        get
        {
            var column = Math.Clamp(cell.X - extent.First.X, 0, extent.Columns - 1);
            var row = Math.Clamp(cell.Z - extent.First.Z, 0, extent.Rows - 1);
            return ref _values[row * extent.Columns + column];
        }
    }

    /// <summary>The values of the four nearest cells, mixed by how near each one's centre is.</summary>
    public T Blend(Vector3 point, Func<T, T, float, T> mix)
    {
        var corner = Cell.At(point - new Vector3(Cell.Size / 2));
        var share = (point - corner.Centre) / Cell.Size;
        var above = corner.Step(Compass.North);
        var south = mix(this[corner], this[corner.Step(Compass.East)], share.X);
        var north = mix(this[above], this[above.Step(Compass.East)], share.X);
        return mix(south, north, share.Z);
    }
}
