namespace Lanterndeep.Engine.Graphics;

/// <summary>Indexed triangles that never change once made. For a triangle a, b, c the cross product of b − a and c − a points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, bool isBaked = false)
{
    /// <summary>Empty once the mesh has <see cref="LetGo"/> of them.</summary>
    public Vertex[] Vertices => vertices;

    /// <summary>Kept even once the vertices are let go: they are few beside them, and say that there is something to draw.</summary>
    public int[] Indices => indices;

    /// <summary>Whether the vertices carry their own light; other meshes are lit by their surroundings.</summary>
    public bool IsBaked => isBaked;

    /// <summary>
    /// Whether only the renderer reads the vertices, and only once: a mine's own tiles, made for one scene and shown for as long
    /// as it lasts. The renderer lets go of them once they are on the graphics card, so that they are not kept twice.
    /// </summary>
    public bool IsForDrawingOnly { get; init; }

    public bool HasLetGo { get; private set; }

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>Forgets the vertices, which are then on the graphics card alone; the indices and the bounds stay.</summary>
    public void LetGo()
    {
        vertices = [];
        HasLetGo = true;
    }
}
