namespace Lanterndeep.Desktop.Rendering;

/// <summary>The triangles of a mesh that are drawn in one go: one surface, and either solid or see-through.</summary>
/// <param name="Neighbours">
/// For a solid part that is not of walls, the face across each edge of each face, three to a face in the order in which the
/// clusters hold them, or -1 where the edge is the part's own.
/// </param>
internal sealed record MeshPart(
    Surface Surface, bool IsSeeThrough, bool IsScenery, Bounds Bounds, TriangleCluster[] Clusters, Vector3[] Positions, int[]? Neighbours)
{
    /// <summary>Whether a surface is of the stuff of walls and floors.</summary>
    public static bool IsOfWalls(Surface surface) => surface is Surface.Rock or Surface.Earth or Surface.Stone;
}
