namespace Lanterndeep.Content.Kit;

/// <summary>Cuts convex shapes and flat meshes along straight lines in the xy plane.</summary>
public static class Cutting
{
    /// <summary>Breaks a convex polygon into one piece per point: all that lies nearer to that point than to any other.</summary>
    public static Vector2[][] Shatter(IEnumerable<Vector2> polygon, IReadOnlyList<Vector2> points) =>
    [
        .. points.Select(point => points.Where(other => other != point).Aggregate(
            polygon.ToArray(),
            (piece, other) => Keep(piece, corner => Vector2.Dot(corner - (point + other) / 2, point - other), Vector2.Lerp))),
    ];

    /// <summary>Adds as much of a flat, forward-facing mesh as lies within a convex polygon whose corners run anticlockwise.</summary>
    public static MeshBuilder AddWithin(this MeshBuilder m, Mesh flat, Vector2[] polygon)
    {
        foreach (var triangle in flat.Indices.Chunk(3))
        {
            var corners = Array.ConvertAll(triangle, index => flat.Vertices[index]);
            foreach (var (from, to) in polygon.Zip([.. polygon[1..], polygon[0]]))
                corners = Keep(corners, corner => Vector2.Dot(corner.Position.XY() - from, new(from.Y - to.Y, to.X - from.X)), Between);

            var points = Array.ConvertAll(corners, v => m.Point(new Paint(v.Albedo, v.Surface, v.Glow), v.Position, v.Normal, v.Uv));
            for (var i = 2; i < points.Length; i++)
                m.Triangle(points[0], points[i - 1], points[i]);
        }

        return m;
    }

    private static Vertex Between(Vertex a, Vertex b, float share) =>
        a with { Position = Vector3.Lerp(a.Position, b.Position, share), Albedo = Color.Lerp(a.Albedo, b.Albedo, share) };

    /// <summary>The part of a convex polygon on the positive side of a line.</summary>
    private static T[] Keep<T>(T[] corners, Func<T, float> side, Func<T, T, float, T> between)
    {
        var kept = new List<T>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var (sideA, sideB) = (side(a), side(b));
            if (sideA >= 0)
                kept.Add(a);
            if (sideA * sideB < 0)
                kept.Add(between(a, b, sideA / (sideA - sideB)));
        }

        return [.. kept];
    }
}
