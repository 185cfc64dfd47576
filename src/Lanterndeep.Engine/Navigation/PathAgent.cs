namespace Lanterndeep.Engine.Navigation;

/// <summary>Keeps a path from its object to a destination while the object moves. It never moves the object itself.</summary>
public sealed class PathAgent : Component
{
    private const float ReviewEveryMetres = 0.2f;

    private readonly List<Vector3> _corners = [];
    private (Vector3 Destination, int Revision)? _plannedFor;
    private Vector3 _reviewedAt;

    public Vector3? Destination { get; set; }

    /// <summary>The path as of now, beginning under the object; empty while the agent is off or has nowhere to go.</summary>
    public IReadOnlyList<Vector3> Corners
    {
        get
        {
            if (IsRunning && Destination is { } destination)
                Follow(Object.Position, destination);
            else
                Forget();
            return _corners;
        }
    }

    private void Follow(Vector3 position, Vector3 destination)
    {
        var navigation = Runtime.Navigation;
        var request = (destination, navigation.Revision);
        if (_plannedFor != request || !Review(position))
        {
            _plannedFor = request;
            _reviewedAt = position;
            navigation.FindPath(position, destination, _corners);
        }

        if (_corners.Count > 0)
            _corners[0] = position with { Y = navigation.Floor?.HeightAt(position.XZ()) ?? _corners[0].Y };
    }

    /// <summary>Drops the corners that have been rounded; false when the object has strayed out of sight of the next one.</summary>
    private bool Review(Vector3 position)
    {
        if (_corners.Count == 0 || Vector3.Distance(position, _reviewedAt) < ReviewEveryMetres)
            return true;
        _reviewedAt = position;
        while (_corners.Count > 2 && Runtime.Navigation.CanWalkStraight(position, _corners[2], ClearanceMap.Tight))
            _corners.RemoveAt(1);
        return Runtime.Navigation.CanWalkStraight(position, _corners[1], ClearanceMap.Tight);
    }

    private void Forget()
    {
        _plannedFor = null;
        _corners.Clear();
    }
}
