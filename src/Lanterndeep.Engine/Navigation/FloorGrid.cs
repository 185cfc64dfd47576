namespace Lanterndeep.Engine.Navigation;

/// <summary>
/// Where a level's floor is and how high, in square cells over the world's x and z. Every cell starts closed, and belongs to a
/// rectangle when its middle does. Open the floor right up to the walls: paths keep their own distance.
/// </summary>
public sealed class FloorGrid
{
    private readonly Vector2 _origin;
    private readonly float[] _heights;

    public FloorGrid(Vector2 min, Vector2 max, float cellSize = 0.25f)
    {
        // A closed rim means that every open cell has all eight neighbours.
        _origin = min - new Vector2(cellSize);
        CellSize = cellSize;
        Columns = (int)MathF.Ceiling((max.X - min.X) / cellSize) + 2;
        Rows = (int)MathF.Ceiling((max.Y - min.Y) / cellSize) + 2;
        _heights = new float[Columns * Rows];
        Array.Fill(_heights, float.NaN);
    }

    public float CellSize { get; }

    internal int Columns { get; }

    internal int Rows { get; }

    internal int Count => _heights.Length;

    public void Open(Vector2 min, Vector2 max, float height) => Open(min, max, _ => height);

    /// <summary>Opens the cells of a rectangle for which <paramref name="heightAt"/> has an answer, and leaves the others as they are.</summary>
    public void Open(Vector2 min, Vector2 max, Func<Vector2, float?> heightAt)
    {
        foreach (var cell in CellsIn(min, max))
            _heights[cell] = heightAt(Middle(cell)) ?? _heights[cell];
    }

    /// <summary>Closes the cells of a rectangle; one thinner than a cell still closes a line of them.</summary>
    public void Close(Vector2 min, Vector2 max)
    {
        var padding = Vector2.Max(new Vector2(CellSize) - (max - min), Vector2.Zero) / 2;
        Open(min - padding, max + padding, float.NaN);
    }

    /// <summary>The floor's height at a place, or null where there is none.</summary>
    public float? HeightAt(Vector2 place) => CellAt(place) is var cell && IsOpen(cell) ? _heights[cell] : null;

    internal bool IsOpen(int cell) => !float.IsNaN(_heights[cell]);

    internal float Height(int cell) => _heights[cell];

    /// <summary>The cell at a place; a cell of the rim for a place outside the grid.</summary>
    internal int CellAt(Vector2 place)
    {
        var cells = (place - _origin) / CellSize;
        return Math.Clamp((int)cells.Y, 0, Rows - 1) * Columns + Math.Clamp((int)cells.X, 0, Columns - 1);
    }

    internal Vector2 Middle(int cell) => _origin + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    internal Vector3 OnFloor(Vector2 place, int cell) => new(place.X, _heights[cell], place.Y);

    internal CellRange CellsIn(Vector2 min, Vector2 max)
    {
        var first = Vector2.Max((min - _origin) / CellSize - new Vector2(0.5f), Vector2.One);
        var last = Vector2.Min((max - _origin) / CellSize - new Vector2(0.5f), new Vector2(Columns - 2, Rows - 2));
        return new CellRange((int)MathF.Ceiling(first.X), (int)MathF.Ceiling(first.Y), (int)last.X, (int)last.Y, Columns);
    }

    internal CellRange CellsAround(Vector2 place, float reach) => CellsIn(place - new Vector2(reach), place + new Vector2(reach));
}
