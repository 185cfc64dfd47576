namespace Lanterndeep.Engine.Navigation;

/// <summary>Counts through a rectangle of grid cells in a <c>foreach</c> without allocating.</summary>
internal struct CellRange(int firstColumn, int firstRow, int lastColumn, int lastRow, int columns)
{
    private int _column = firstColumn - 1;
    private int _row = firstRow;

    public readonly int Current => _row * columns + _column;

    public readonly CellRange GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++_column > lastColumn)
        {
            _column = firstColumn;
            _row++;
        }

        return _column <= lastColumn && _row <= lastRow;
    }
}
