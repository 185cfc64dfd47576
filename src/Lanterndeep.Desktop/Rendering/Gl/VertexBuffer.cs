/*
 * Keeps a vertex buffer and the vertex array that describes its layout. Fill replaces the
 * vertices, and they are drawn either in order or through an index buffer that belongs to the
 * caller. With no attributes the layout is empty: Draw then needs no Fill, and the vertex shader
 * has to make up its positions, as for a triangle over the whole screen.
 */
using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>Vertices on the graphics card, each a run of floats.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;

    /// <summary>Takes the number of floats in each attribute of a vertex.</summary>
    public VertexBuffer(GL gl, params ReadOnlySpan<int> attributes)
        : this(gl, [.. attributes.ToArray().Select(VertexAttribute.Floats)])
    {
    }

    public VertexBuffer(GL gl, ReadOnlySpan<VertexAttribute> attributes)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // The stride has to be known before the first pointer is set. Three floats and four bytes
        // make 16, with offsets 0 and 12.
        var stride = 0u;
        foreach (var attribute in attributes)
            stride += (uint)attribute.Bytes;
        var offset = 0;
        for (var i = 0; i < attributes.Length; i++)
        {
            var attribute = attributes[i];
            gl.EnableVertexAttribArray((uint)i);
            // Integer types reach the shader as floats too; when normalized, a byte's 0 to 255
            // becomes 0 to 1.
            gl.VertexAttribPointer((uint)i, attribute.Size, attribute.Type, attribute.Normalized, stride, (void*)offset);
            offset += attribute.Bytes;
        }
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage) where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Allocates the store anew, so the number of vertices may change from one call to the
        // next.
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    /// <summary>Draws the first vertices, three to a triangle.</summary>
    public void Draw(int vertexCount)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertexCount);
    }

    public void DrawIndexed(uint indexBuffer, int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_array);
        // The vertex array remembers the last index buffer bound to it, so it is bound for each
        // draw, after the array, in case another was used before.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }
}
