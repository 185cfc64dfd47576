namespace Lanterndeep.Desktop.Rendering;

/// <summary>The run of a mesh's indices that is drawn in one go: one surface, and either solid or see-through.</summary>
internal readonly record struct MeshPart(Surface Surface, bool IsSeeThrough, int FirstIndex, int IndexCount, Bounds Bounds);
