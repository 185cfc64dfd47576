namespace Lanterndeep.Content.Kit;

/// <summary>Takes the regularity out of a finished mesh.</summary>
public static class Roughening
{
    /// <summary>A copy pushed about by up to <paramref name="depth"/>, in lumps about <paramref name="lump"/> across.</summary>
    public static Mesh Roughened(this Mesh mesh, float depth, float lump, int seed = 0) => new(
        Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var push = Noise.Offset(vertex.Position / lump, seed);
            return vertex with
            {
                Position = vertex.Position + push * depth,
                Normal = Vector3.Normalize(vertex.Normal + push * MathF.Min(0.5f, depth / lump)),
                Albedo = vertex.Albedo * (1 + 0.2f * Vector3.Dot(push, vertex.Normal)),
            };
        }),
        mesh.Indices);
}
