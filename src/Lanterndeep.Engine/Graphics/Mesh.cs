namespace Lanterndeep.Engine.Graphics;

/// <summary>Indexed triangles that never change once made. For a triangle a, b, c the cross product of b − a and c − a points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, bool isBaked = false)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    /// <summary>Whether the vertices carry their own light; other meshes are lit by their surroundings.</summary>
    public bool IsBaked => isBaked;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
