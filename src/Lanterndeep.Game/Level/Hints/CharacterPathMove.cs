namespace Lanterndeep.Game.Level;

/// <summary>The path guide: a line on the ground from the character to a goal. It sits on a child of the character.</summary>
public sealed class CharacterPathMove : Component
{
    private const float LineLift = 0.1f;
    private const float SameCorner = 1e-10f;
    private const float StartPointHeight = 0.51f;

    private SceneObject? _endPoint;
    private SceneObject? _moveBack;

    public static CharacterPathMove? instance => Instances.Find<CharacterPathMove>();

    public static bool FollowAlready => instance?.EndPos is not null;

    /// <summary>Enabled only while a path is shown.</summary>
    public required PathAgent agent { get; init; }

    public required GroundLine lineRenderer { get; init; }

    public required GroundLine lineRenderer2 { get; init; }

    /// <summary>The height at which the line is drawn.</summary>
    public required SceneObject YAsix { get; init; }

    /// <summary>The line's width.</summary>
    public required float Size { get; init; }

    /// <summary>The marker at the goal.</summary>
    public required Template PrefabEnd { get; init; }

    public SceneObject? EndPos { get; private set; }

    public void Follow(SceneObject target)
    {
        if (!Object.IsActive)
            return;
        Stop();
        EndPos = target;
        agent.Enabled = true;
        agent.Destination = target.Position;
        lineRenderer.Width = lineRenderer2.Width = Size;
        DrawPath();
        _endPoint = PrefabEnd.Spawn();
        _endPoint.Position = target.Position;
    }

    public void Stop()
    {
        if (!Object.IsActive)
            return;
        ClearLines();
        _endPoint?.Destroy();
        agent.Enabled = false;
        Object.LocalPosition = new Vector3(0, Object.LocalPosition.Y, 0);
        EndPos = null;
    }

    /// <summary>Marks where the character stands as the place to lead back to.</summary>
    public void CreateNewStartPoint()
    {
        _moveBack?.Destroy();
        _moveBack = Object.Scene.Add("StartPoint", Object.Position with { Y = StartPointHeight });
    }

    public void Reverse()
    {
        if (_moveBack.IsAlive)
            Follow(_moveBack);
        else
            Log.Error("CATCH DOT");
    }

    public void DrawPath()
    {
        ClearLines();
        var corners = agent.Corners;
        if (corners.Count < 2)
            return;
        for (var i = 0; i < corners.Count; i++)
        {
            // The end keeps its own height, and so does a corner that lies on it, as where the path doubles back to its end.
            var isAtEnd = Vector3.DistanceSquared(corners[i], corners[^1]) < SameCorner;
            var point = isAtEnd ? corners[i] : corners[i] with { Y = YAsix.Position.Y + LineLift };
            lineRenderer.Points.Add(point);
            lineRenderer2.Points.Add(point);
        }
    }

    protected override void OnCreate() => Instances.Claim(this);

    protected override void OnFrame()
    {
        if (agent.Enabled)
            DrawPath();
    }

    private void ClearLines()
    {
        lineRenderer.Points.Clear();
        lineRenderer2.Points.Clear();
    }
}
