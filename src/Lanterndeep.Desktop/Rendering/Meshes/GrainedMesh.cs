/*
 * Sorts a mesh's triangles into parts by surface and see-through state, and builds the vertex list
 * that those parts share. A first pass counts the vertices, and a second places them and makes a
 * face of each triangle. Both passes get a triangle's mapping by the same rule and look it up in
 * one table, so a vertex is shared by triangles of the same mapping and repeated for others.
 * Clusters, bounds and neighbours are then worked out from the finished faces and positions.
 */
namespace Lanterndeep.Desktop.Rendering;

/// <summary>
/// A mesh made ready for drawing: sorted into parts, with grain laid on every triangle. Wood follows its own coordinates;
/// everything else takes its grain along the axis that it faces most, and a vertex is split where its triangles disagree.
/// </summary>
internal sealed class GrainedMesh
{
    private const int OwnCoordinates = 3;
    private const int Mappings = 4;

    private readonly Mesh _source;
    /// <summary>
    /// Holds a slot for each source vertex under each mapping, at vertex * Mappings + mapping. It
    /// marks what has been counted in the first pass, and holds indices into Vertices in the
    /// second, with -1 for none yet.
    /// </summary>
    private readonly int[] _placed;

    public GrainedMesh(Mesh mesh)
    {
        _source = mesh;
        _placed = new int[mesh.Vertices.Length * Mappings];
        Vertices = new List<GrainedVertex>(CountPlaced());
        // ToLookup runs at once, so every triangle has been through AddTriangle, and Vertices is
        // complete, before the positions are read below.
        var kinds = Enumerable.Range(0, mesh.Indices.Length / 3).ToLookup(KindOf, AddTriangle);
        Vector3[] positions = [.. Vertices.Select(vertex => vertex.Position)];
        foreach (var triangles in kinds)
        {
            var (clusters, faces) = (new List<TriangleCluster>(), triangles.ToArray());
            TriangleCluster.Split(faces, positions, clusters);
            var bounds = clusters.Aggregate(Bounds.Empty, (sum, cluster) => sum.Including(cluster.Bounds));
            var neighbours = triangles.Key.IsSeeThrough || MeshPart.IsOfWalls(triangles.Key.Surface) ? null : TriangleCluster.Neighbours(faces, positions);
            Parts.Add(new MeshPart(triangles.Key.Surface, triangles.Key.IsSeeThrough, mesh.IsBaked, bounds, [.. clusters], positions, neighbours));
        }
    }

    public List<GrainedVertex> Vertices { get; }

    public List<MeshPart> Parts { get; } = [];

    /// <summary>
    /// How many vertices there will be once split, so that the list is made at its size: a level's meshes are made ready all at
    /// once, and a list that doubled would leave three times their vertices to the collector. Leaves every place unfilled.
    /// </summary>
    private int CountPlaced()
    {
        var count = 0;
        for (var triangle = 0; triangle < _source.Indices.Length / 3; triangle++)
        {
            var mapping = MappingOf(Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
            for (var corner = 0; corner < 3; corner++)
            {
                ref var placed = ref _placed[_source.Indices[3 * triangle + corner] * Mappings + mapping];
                if (placed == 0)
                {
                    placed = 1;
                    count++;
                }
            }
        }

        // Zero is the index of the first vertex, so an empty slot has to be -1 before AddTriangle
        // uses the table.
        Array.Fill(_placed, -1);
        return count;
    }

    private ref Vertex Corner(int triangle, int corner) => ref _source.Vertices[_source.Indices[3 * triangle + corner]];

    private (Surface Surface, bool IsSeeThrough) KindOf(int triangle)
    {
        // The first corner alone decides the surface. The alphas are multiplied, so slight fading
        // adds up: three corners at 0.996 give 0.988, which is see-through.
        var surface = Corner(triangle, 0).Surface;
        var opacity = Corner(triangle, 0).Albedo.A * Corner(triangle, 1).Albedo.A * Corner(triangle, 2).Albedo.A;
        return (surface, surface == Surface.Water || opacity < 0.99f);
    }

    private TriangleCluster.Face AddTriangle(int triangle)
    {
        ref var first = ref Corner(triangle, 0);
        var (mapping, alongU, alongV) = ChooseMapping(first, Corner(triangle, 1), Corner(triangle, 2));
        // Half the cross product is as long as the triangle's area, so the plane's normal is not
        // of unit length: corners (0,0,0), (2,0,0) and (0,2,0) give (0,0,2).
        var area = Vector3.Cross(Corner(triangle, 1).Position - first.Position, Corner(triangle, 2).Position - first.Position) / 2;
        return new TriangleCluster.Face(Place(0), Place(1), Place(2), new Plane(area, -Vector3.Dot(area, first.Position)));

        int Place(int corner)
        {
            ref var placed = ref _placed[_source.Indices[3 * triangle + corner] * Mappings + mapping];
            if (placed < 0)
            {
                // The first triangle to reach a slot settles the vertex's tangent, and later ones
                // with the same mapping reuse it.
                placed = Vertices.Count;
                Vertices.Add(Grained(Corner(triangle, corner), mapping, alongU, alongV));
            }

            return placed;
        }
    }

    private static int MappingOf(in Vertex a, in Vertex b, in Vertex c)
    {
        if (IsOwnGrain(a, b, c))
            return OwnCoordinates;
        // Signs are dropped, so opposite faces share a mapping. Y must beat both others outright,
        // and a tie between X and Z goes to 2.
        var facing = Vector3.Abs(a.Normal + b.Normal + c.Normal);
        if (facing.Y > facing.X && facing.Y > facing.Z)
            return 1;
        return facing.X > facing.Z ? 0 : 2;
    }

    private static bool IsOwnGrain(in Vertex a, in Vertex b, in Vertex c) => a.Surface == Surface.Wood && (a.Uv != b.Uv || a.Uv != c.Uv);

    private static (int Mapping, Vector3 AlongU, Vector3 AlongV) ChooseMapping(in Vertex a, in Vertex b, in Vertex c)
    {
        if (IsOwnGrain(a, b, c))
        {
            var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
            var normal = Vector3.Cross(toB, toC).Normalized();
            // Each is square to the other edge, so weighting them by the changes in U or V gives
            // the direction in which that coordinate grows across the triangle.
            var (byB, byC) = (Vector3.Cross(toC, normal), Vector3.Cross(normal, toB));
            var (uvToB, uvToC) = (b.Uv - a.Uv, c.Uv - a.Uv);
            // AlongV keeps its length, since for this mapping only its sign against the tangent
            // frame is used.
            return (OwnCoordinates, (byB * uvToB.X + byC * uvToC.X).Normalized(), byB * uvToB.Y + byC * uvToC.Y);
        }

        return MappingOf(a, b, c) switch
        {
            0 => (0, Vector3.UnitZ, Vector3.UnitY),
            1 => (1, Vector3.UnitX, Vector3.UnitZ),
            var other => (other, Vector3.UnitX, Vector3.UnitY),
        };
    }

    private GrainedVertex Grained(in Vertex vertex, int mapping, Vector3 alongU, Vector3 alongV)
    {
        var projected = new Vector2(Vector3.Dot(vertex.Position, alongU), Vector3.Dot(vertex.Position, alongV));
        // Takes out the part of alongU that lies along the normal, so that the tangent lies in the
        // surface. Handedness below is -1 where normal cross tangent runs against alongV: under
        // mapping 2 a normal of +Z gives 1 and -Z gives -1.
        var tangent = (alongU - vertex.Normal * Vector3.Dot(vertex.Normal, alongU)).Normalized();
        return new GrainedVertex(
            vertex.Position,
            vertex.Glow,
            vertex.Normal,
            tangent == Vector3.Zero ? Vector3.UnitY : tangent,
            Vector3.Dot(Vector3.Cross(vertex.Normal, tangent), alongV) < 0 ? -1 : 1,
            mapping == OwnCoordinates ? vertex.Uv : projected,
            vertex.Uv,
            vertex.Albedo,
            _source.IsBaked ? vertex.Light : Vector3.Zero,
            _source.IsBaked ? vertex.LightDirection.Normalized() : Vector3.Zero);
    }
}
