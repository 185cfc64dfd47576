/*
 * Keeps a vertex array with an index buffer fixed at construction and a vertex buffer that Fill
 * can replace at any time. The vertex array remembers both buffers and the layout, so Draw has
 * only to bind it. Fill has to come before the first Draw.
 */
using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Indexed triangles on the graphics card, whose vertices are runs of floats.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <summary>Takes the triangles, and the number of floats in each attribute of a vertex.</summary>
    public TriangleBuffer(GL gl, ReadOnlySpan<int> indices, params ReadOnlySpan<int> attributes)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        // Bound before the rest, because the index buffer and the attribute pointers are recorded
        // in whichever vertex array is bound.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Attributes of 3, 3 and 2 floats give a stride of 32 bytes and offsets of 0, 12 and 24.
        // Their order gives their locations in the shader.
        var stride = (uint)(attributes.ToArray().Sum() * sizeof(float));
        var offset = 0;
        for (var i = 0; i < attributes.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, attributes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += attributes[i] * sizeof(float);
        }
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage) where T : unmanaged
    {
        // The array buffer binding is not part of a vertex array, so filling disturbs no recorded
        // layout. The new data replaces the old whole, and has to follow the layout given at
        // construction.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_array);
        // The start is passed as an offset in bytes: index 6 is byte 24.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
