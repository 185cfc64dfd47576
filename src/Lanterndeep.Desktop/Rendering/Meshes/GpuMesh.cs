using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly TriangleBuffer _array;

    public GpuMesh(GL gl, Mesh mesh)
    {
        var grained = new GrainedMesh(mesh);
        Parts = [.. grained.Parts];
        _array = new TriangleBuffer(gl, CollectionsMarshal.AsSpan(grained.Indices), GrainedVertex.Layout);
        _array.Fill<GrainedVertex>(CollectionsMarshal.AsSpan(grained.Vertices), BufferUsageARB.StaticDraw);
    }

    public MeshPart[] Parts { get; }

    public void Draw(in MeshPart part) => _array.Draw(part.FirstIndex, part.IndexCount);

    public void Dispose() => _array.Dispose();
}
