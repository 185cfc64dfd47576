namespace Lanterndeep.Engine.Navigation;

/// <summary>Finds the way across the running <see cref="WalkableFloor"/>, round every <see cref="PathObstacle"/>.</summary>
public sealed class PathFinder
{
    private readonly List<PathObstacle> _obstacles = [];
    private Survey? _survey;
    private int _surveyedRevision;

    /// <summary>The floor of the current level, if it has one.</summary>
    public FloorGrid? Floor
    {
        get;
        internal set
        {
            field = value;
            var map = value is null ? null : new ClearanceMap(value);
            _survey = map is null ? null : new Survey(map, new CellSearch(map));
            Revision++;
        }
    }

    /// <summary>Changes whenever a path found earlier may no longer be the right one.</summary>
    internal int Revision
    {
        get
        {
            foreach (var obstacle in _obstacles)
                field += obstacle.CatchUp() ? 1 : 0;
            return field;
        }
        private set;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with a path on the floor that begins under <paramref name="from"/> and ends under
    /// <paramref name="to"/>, or as near to it as one can walk. False, with no corners, when there is no floor.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Surveyed() is not var (map, search)
            || map.NearestPassable(from.XZ()) is not { } start
            || map.NearestPassable(to.XZ()) is not { } goal)
        {
            return false;
        }

        var grid = map.Grid;
        var trail = search.Run(start, goal);
        corners.Add(grid.OnFloor(from.XZ(), start));
        AddTurns(map, trail, corners);
        var arrives = trail[^1] == goal && map.IsPassable(grid.CellAt(to.XZ()));
        corners.Add(grid.OnFloor(arrives ? to.XZ() : grid.Middle(trail[^1]), trail[^1]));
        return true;
    }

    internal bool CanWalkStraight(Vector3 from, Vector3 to, float clearance) =>
        Surveyed()?.Map is { } map && map.NearestPassable(from.XZ()) is { } start && map.IsClear(map.Grid.Middle(start), to.XZ(), clearance);

    internal void Add(PathObstacle obstacle)
    {
        _obstacles.Add(obstacle);
        Revision++;
    }

    internal void Remove(PathObstacle obstacle)
    {
        _obstacles.Remove(obstacle);
        Revision++;
    }

    // A short cut may come as near to a wall as the stretch that it replaces, but no nearer.
    private static void AddTurns(ClearanceMap map, List<int> trail, List<Vector3> corners)
    {
        var grid = map.Grid;
        var anchor = grid.Middle(trail[0]);
        var clearance = ClearanceMap.Roomy;
        for (var i = 1; i < trail.Count; i++)
        {
            clearance = MathF.Min(clearance, map[trail[i]]);
            if (i == 1 || map.IsClear(anchor, grid.Middle(trail[i]), clearance))
                continue;
            anchor = grid.Middle(trail[i - 1]);
            corners.Add(grid.OnFloor(anchor, trail[i - 1]));
            clearance = map[trail[i]];
        }
    }

    private Survey? Surveyed()
    {
        if (_survey is not null && Revision is var revision && revision != _surveyedRevision)
        {
            _surveyedRevision = revision;
            _survey.Map.SetObstacles(_obstacles);
        }

        return _survey;
    }

    private sealed record Survey(ClearanceMap Map, CellSearch Search);
}
