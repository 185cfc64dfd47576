namespace Lanterndeep.Engine.Navigation;

/// <summary>An A* search over a floor's cells that prefers those with room around them. It reuses its memory.</summary>
internal sealed class CellSearch(ClearanceMap map)
{
    /// <summary>How many metres of detour it is worth to avoid one metre along a wall.</summary>
    private const float WallAversion = 2;

    private readonly FloorGrid _grid = map.Grid;
    private readonly Node[] _nodes = new Node[map.Grid.Count];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<int> _trail = [];
    private int _search;

    /// <summary>The cells from start to goal, or to the reachable cell nearest to the goal. Valid until the next search.</summary>
    public List<int> Run(int start, int goal)
    {
        _search++;
        _frontier.Clear();
        _nodes[start] = new Node { Search = _search, Previous = start };
        _frontier.Enqueue(start, 0);

        var target = _grid.Middle(goal);
        var (nearest, least) = (start, float.MaxValue);
        while (nearest != goal && _frontier.TryDequeue(out var cell, out _))
        {
            if (_nodes[cell].IsSettled)
                continue;
            _nodes[cell].IsSettled = true;
            if (Vector2.Distance(_grid.Middle(cell), target) is var distance && distance < least)
                (nearest, least) = (cell, distance);
            Expand(cell, target);
        }

        _trail.Clear();
        for (var cell = nearest; cell != start; cell = _nodes[cell].Previous)
            _trail.Add(cell);
        _trail.Add(start);
        _trail.Reverse();
        return _trail;
    }

    private void Expand(int cell, Vector2 target)
    {
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -1; column <= 1; column++)
            {
                var next = cell + row * _grid.Columns + column;
                if (!map.IsPassable(next))
                    continue;
                var stride = _grid.CellSize * MathF.Sqrt(row * row + column * column);
                var cost = _nodes[cell].Cost + stride * (map[next] < ClearanceMap.Roomy ? 1 + WallAversion : 1);
                ref var node = ref _nodes[next];
                if (node.Search == _search && (node.IsSettled || node.Cost <= cost))
                    continue;
                node = new Node { Search = _search, Previous = cell, Cost = cost };
                _frontier.Enqueue(next, cost + Vector2.Distance(_grid.Middle(next), target));
            }
        }
    }

    private struct Node
    {
        /// <summary>The search that last reached the cell, so that nothing has to be cleared between two.</summary>
        public int Search;
        public int Previous;
        public float Cost;
        public bool IsSettled;
    }
}
