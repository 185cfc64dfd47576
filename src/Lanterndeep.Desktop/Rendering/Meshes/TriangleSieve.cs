using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>
/// Collects the indices of just those triangles that can show: in the view, not walled off, facing the eye and no mere speck.
/// That is about a quarter of them, and a software renderer spends a hundred times longer on a triangle than this test does.
/// </summary>
internal sealed class TriangleSieve(GL gl)
{
    private int[] _indices = new int[1 << 18];

    /// <summary>The index buffer that every mesh is drawn from.</summary>
    public uint Buffer { get; } = gl.GenBuffer();

    public int IndexCount { get; private set; }

    public void Clear() => IndexCount = 0;

    public void Add(in View view, MeshPart part, in Matrix4x4 model)
    {
        Matrix4x4.Invert(model, out var toLocal);
        var eye = Vector3.Transform(view.CentreOfProjection, toLocal);
        foreach (var cluster in part.Clusters)
        {
            if (!view.Sees(cluster.Bounds.Transformed(model)))
                continue;
            if (IndexCount + 3 * cluster.Faces.Count > _indices.Length)
                Array.Resize(ref _indices, 2 * _indices.Length);

            // A triangle's solid angle is its area times the eye's height over it, over the cube of its distance.
            var distance = Vector3.Distance(eye, cluster.Bounds.Nearest(eye));
            Keep(cluster.Faces, new Vector4(eye, 1), view.LeastSolidAngle * distance * distance * distance);
        }
    }

    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Buffer);
        gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, _indices.AsSpan(0, IndexCount), BufferUsageARB.StreamDraw);
    }

    private void Keep(ReadOnlySpan<TriangleCluster.Face> faces, Vector4 eye, float threshold)
    {
        var indices = _indices;
        var count = IndexCount;
        foreach (ref readonly var face in faces)
        {
            // Always written and only sometimes counted: a branch here would be mispredicted half the time.
            (indices[count], indices[count + 1], indices[count + 2]) = (face.A, face.B, face.C);
            count += 3 * (Plane.Dot(face.Plane, eye) > threshold ? 1 : 0);
        }

        IndexCount = count;
    }
}
