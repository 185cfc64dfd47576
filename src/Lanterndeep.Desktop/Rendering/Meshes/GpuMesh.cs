using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>A mesh whose vertices are on the graphics card. Its triangles stay here, for the <see cref="TriangleSieve"/>.</summary>
internal sealed class GpuMesh : IDisposable
{
    public GpuMesh(GL gl, GrainedMesh mesh)
    {
        Parts = [.. mesh.Parts];
        Vertices = new VertexBuffer(gl, GrainedVertex.Layout);
        Vertices.Fill<GrainedVertex>(CollectionsMarshal.AsSpan(mesh.Vertices), BufferUsageARB.StaticDraw);
    }

    public MeshPart[] Parts { get; }

    public VertexBuffer Vertices { get; }

    public void Dispose() => Vertices.Dispose();
}
