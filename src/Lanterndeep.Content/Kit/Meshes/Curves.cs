namespace Lanterndeep.Content.Kit;

/// <summary>Paths for tubes, ropes, chains and rails.</summary>
public static class Curves
{
    /// <summary>Part of a circle in the xy plane, in degrees anticlockwise from +x.</summary>
    public static Vector3[] Arc(float radius, float from, float to, int steps = 8) => Sample(steps, t =>
    {
        var (sin, cos) = float.SinCosPi(float.Lerp(from, to, t) / 180);
        return new Vector3(cos, sin, 0) * radius;
    });

    /// <summary>A slack line whose middle hangs <paramref name="sag"/> below the straight one.</summary>
    public static Vector3[] Slack(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        Sample(steps, t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (sag * 4 * t * (1 - t)));

    /// <summary>A spring that rises from the origin's level.</summary>
    public static Vector3[] Coil(float radius, float height, float turns, int stepsPerTurn = 10) => Sample((int)(turns * stepsPerTurn), t =>
    {
        var (sin, cos) = float.SinCosPi(2 * turns * t);
        return new Vector3(sin * radius, height * t, cos * radius);
    });

    /// <summary>A smooth curve through every one of the points.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int stepsBetween = 4) => Sample((points.Count - 1) * stepsBetween, t =>
    {
        var along = t * (points.Count - 1);
        var i = Math.Min((int)along, points.Count - 2);
        var s = along - i;
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Count ? points[i + 2] : 2 * c - b;
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    });

    /// <summary>Straight runs between the points, with each corner rounded off.</summary>
    public static Vector3[] Bent(IReadOnlyList<Vector3> points, float bend, int steps = 4)
    {
        List<Vector3> path = [points[0]];
        for (var i = 1; i < points.Count - 1; i++)
        {
            var corner = points[i];
            var (enter, leave) = (Short(corner, points[i - 1]), Short(corner, points[i + 1]));
            path.AddRange(Sample(steps, t => Vector3.Lerp(Vector3.Lerp(enter, corner, t), Vector3.Lerp(corner, leave, t), t)));
        }

        return [.. path, points[^1]];

        Vector3 Short(Vector3 corner, Vector3 other) =>
            Vector3.Lerp(corner, other, MathF.Min(0.49f, bend / Vector3.Distance(corner, other)));
    }

    /// <summary>The same path in equal steps of about <paramref name="spacing"/>, with both of its ends.</summary>
    public static Vector3[] Evenly(IReadOnlyList<Vector3> path, float spacing)
    {
        var distances = new float[path.Count];
        for (var i = 1; i < path.Count; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        }

        return Sample(Math.Max(1, (int)MathF.Round(distances[^1] / spacing)), t =>
        {
            var distance = t * distances[^1];
            var end = Array.FindIndex(distances, 1, reached => reached >= distance && reached > 0);
            return Vector3.Lerp(path[end - 1], path[end], (distance - distances[end - 1]) / (distances[end] - distances[end - 1]));
        });
    }

    /// <summary>The points of a curve from 0 to 1, both included.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))];
}
