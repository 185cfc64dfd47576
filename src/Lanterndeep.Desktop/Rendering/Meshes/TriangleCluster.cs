namespace Lanterndeep.Desktop.Rendering;

/// <summary>A few dozen triangles that lie close together, so that they can be culled as one.</summary>
internal readonly record struct TriangleCluster(Bounds Bounds, ArraySegment<TriangleCluster.Face> Faces)
{
    private const int MostFaces = 48;

    /// <summary>Halves the triangles across their longest extent until each lot is small enough. It reorders them.</summary>
    public static void Split(ArraySegment<Face> faces, Vector3[] positions, List<TriangleCluster> clusters)
    {
        var bounds = Bounds.Empty;
        foreach (var face in faces)
            bounds = bounds.Including(positions[face.A]).Including(positions[face.B]).Including(positions[face.C]);
        if (faces.Count <= MostFaces)
        {
            clusters.Add(new TriangleCluster(bounds, faces));
            return;
        }

        var size = bounds.Size;
        var axis = size.X > MathF.Max(size.Y, size.Z) ? 0 : size.Y > size.Z ? 1 : 2;
        var places = new float[faces.Count];
        for (var i = 0; i < places.Length; i++)
            places[i] = positions[faces[i].A][axis];
        places.AsSpan().Sort(faces.AsSpan());
        Split(faces[..(faces.Count / 2)], positions, clusters);
        Split(faces[(faces.Count / 2)..], positions, clusters);
    }

    /// <summary>
    /// The face across each edge of each face: the one that runs along the same two places the other way, or -1 where none
    /// does. Places rather than vertices are matched, since a vertex is split where grain or colour change across an edge.
    /// </summary>
    public static int[] Neighbours(Face[] faces, Vector3[] positions)
    {
        var edges = new Dictionary<(Vector3 From, Vector3 To), int>(3 * faces.Length);
        for (var face = 0; face < faces.Length; face++)
        {
            var (a, b, c) = (positions[faces[face].A], positions[faces[face].B], positions[faces[face].C]);
            edges.TryAdd((a, b), face);
            edges.TryAdd((b, c), face);
            edges.TryAdd((c, a), face);
        }

        var neighbours = new int[3 * faces.Length];
        for (var face = 0; face < faces.Length; face++)
        {
            var (a, b, c) = (positions[faces[face].A], positions[faces[face].B], positions[faces[face].C]);
            neighbours[3 * face] = Across(b, a);
            neighbours[3 * face + 1] = Across(c, b);
            neighbours[3 * face + 2] = Across(a, c);
        }

        return neighbours;

        int Across(Vector3 from, Vector3 to) => edges.TryGetValue((from, to), out var across) ? across : -1;
    }

    /// <summary>Three vertex indices, and their plane with a normal as long as the triangle's area.</summary>
    internal readonly record struct Face(int A, int B, int C, Plane Plane);
}
