using Silk.NET.OpenGL;

namespace Lanterndeep.Desktop.Rendering;

/// <summary>One attribute of a vertex: how many values, of what type, and the bytes that they take.</summary>
internal readonly record struct VertexAttribute(int Size, VertexAttribPointerType Type, bool Normalized, int Bytes)
{
    public static VertexAttribute Floats(int size) => new(size, VertexAttribPointerType.Float, Normalized: false, size * sizeof(float));
}
