/*
 * Keeps two layers of distances per cell: one to walls and ledges, measured once in the
 * constructor, and a working copy that SetObstacles resets and then lowers around each obstacle.
 * Queries read the working copy, so they reflect the obstacles last passed in. Values stay between
 * 0 and Roomy, and closed cells hold 0.
 */
namespace Lanterndeep.Engine.Navigation;

/// <summary>How far each cell of a floor lies from the nearest wall, drop or obstacle.</summary>
internal sealed class ClearanceMap
{
    /// <summary>The least that the character needs.</summary>
    public const float Tight = 0.3f;

    /// <summary>What a path keeps where it can; greater distances are not told apart.</summary>
    public const float Roomy = 0.6f;

    private const float HighestStep = 0.3f;
    private const float Headroom = 1.7f;

    private readonly float[] _fromWalls;
    private readonly float[] _clearance;

    public ClearanceMap(FloorGrid grid)
    {
        Grid = grid;
        _fromWalls = new float[grid.Count];
        for (var cell = 0; cell < grid.Count; cell++)
            _fromWalls[cell] = grid.IsOpen(cell) ? Roomy : 0;
        for (var cell = 0; cell < grid.Count; cell++)
        {
            if (!grid.IsOpen(cell))
                continue;
            foreach (var side in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - grid.Columns, cell + grid.Columns])
            {
                // Only a rise passes this test, yet a ledge is still caught from its lower cell,
                // and the point on the shared edge lowers the cells on both sides.
                if (!grid.IsOpen(side) || grid.Height(side) - grid.Height(cell) > HighestStep)
                    KeepAwayFrom((grid.Middle(cell) + grid.Middle(side)) / 2);
            }
        }

        _clearance = [.. _fromWalls];
    }

    public FloorGrid Grid { get; }

    public float this[int cell] => _clearance[cell];

    public bool IsPassable(int cell) => _clearance[cell] >= Tight;

    public void SetObstacles(List<PathObstacle> obstacles)
    {
        _fromWalls.CopyTo(_clearance, 0);
        foreach (var obstacle in obstacles)
            KeepAwayFrom(obstacle.Shape);
    }

    /// <summary>The passable cell nearest to a place, or null on a floor that has none.</summary>
    public int? NearestPassable(Vector2 place)
    {
        // No cell lies farther away than this, so the last doubling of reach covers the whole grid
        // before null is returned.
        var span = Vector2.Distance(place, Grid.Middle(0)) + (Grid.Columns + Grid.Rows) * Grid.CellSize;
        for (var reach = Grid.CellSize; reach < 2 * span; reach *= 2)
        {
            int? nearest = null;
            // The corners of the searched square lie beyond reach, where a nearer cell outside the
            // square could be missed; such hits wait for the next round.
            var least = reach;
            foreach (var cell in Grid.CellsAround(place, reach))
            {
                if (IsPassable(cell) && Vector2.Distance(Grid.Middle(cell), place) is var distance && distance < least)
                    (nearest, least) = (cell, distance);
            }

            if (nearest is not null)
                return nearest;
        }

        return null;
    }

    /// <summary>Whether the straight line between two places keeps the given clearance all the way.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float clearance)
    {
        // Samples lie at most half a cell apart: 1 m over cells of 0.25 m gives 9. The end is
        // tested, the start is not.
        var samples = (int)(2 * Vector2.Distance(from, to) / Grid.CellSize) + 1;
        for (var i = 1; i <= samples; i++)
        {
            if (_clearance[Grid.CellAt(Vector2.Lerp(from, to, (float)i / samples))] < clearance)
                return false;
        }

        return true;
    }

    private void KeepAwayFrom(Vector2 wall)
    {
        foreach (var cell in Grid.CellsAround(wall, Roomy))
            _fromWalls[cell] = MathF.Min(_fromWalls[cell], Vector2.Distance(Grid.Middle(cell), wall));
    }

    private void KeepAwayFrom(in RoundedBox obstacle)
    {
        var reach = obstacle.Bounds.Grown(Roomy);
        foreach (var cell in Grid.CellsIn(reach.Min.XZ(), reach.Max.XZ()))
        {
            // This also skips closed cells, whose height is NaN.
            if (!IsPassable(cell))
                continue;
            var floor = Grid.OnFloor(Grid.Middle(cell), cell);
            var (shin, head) = (floor + Vector3.UnitY * HighestStep, floor + Vector3.UnitY * Headroom);
            var gap = obstacle.GapTo(shin, head);
            // The gap is measured to a line from shin to head. A box 0.2 m high ends 0.1 m below
            // the shin, so its upright normal leaves the cell free.
            var isOverheadOrUnderfoot = MathF.Abs(gap.Normal.Y) > 0.1f && gap.Distance > 0;
            // Overlap counts as 0, and the upper bound lets an obstacle only lower the value.
            if (!isOverheadOrUnderfoot)
                _clearance[cell] = Math.Clamp(gap.Distance, 0, _clearance[cell]);
        }
    }
}
