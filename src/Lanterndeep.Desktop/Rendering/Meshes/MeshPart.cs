namespace Lanterndeep.Desktop.Rendering;

/// <summary>The triangles of a mesh that are drawn in one go: one surface, and either solid or see-through.</summary>
internal sealed record MeshPart(Surface Surface, bool IsSeeThrough, bool IsScenery, Bounds Bounds, TriangleCluster[] Clusters, Vector3[] Positions)
{
    /// <summary>Whether it is of the stuff of walls and floors.</summary>
    public bool IsMassive => Surface is Surface.Rock or Surface.Earth or Surface.Stone;
}
