namespace Lanterndeep.Desktop.Rendering;

/// <summary>A vertex as the mesh shader reads it.</summary>
internal readonly record struct GrainedVertex(
    Vector3 Position,
    float Glow,
    Vector3 Normal,
    Vector3 Tangent,
    float Handedness,
    Vector2 GrainUv,
    Vector2 PictureUv,
    Color Albedo,
    Vector3 Light,
    Vector3 ToLight)
{
    /// <summary>The floats in each of the shader's attributes.</summary>
    public static ReadOnlySpan<int> Layout => [4, 3, 4, 4, 4, 3, 3];
}
