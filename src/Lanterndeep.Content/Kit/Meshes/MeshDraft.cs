namespace Lanterndeep.Content.Kit;

/// <summary>Everything that the builders of one model have made so far, in the model's own space.</summary>
internal sealed class MeshDraft(int seed)
{
    private int _rolls;

    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public List<SolidBox> Solids { get; } = [];

    public List<ModelEffect> Effects { get; } = [];

    public List<SolidBox> CameraStops { get; } = [];

    /// <summary>The next of this model's own random numbers, from 0 up to 1.</summary>
    public float Roll() => Noise.Cell(_rolls++, seed: seed);

    /// <summary>Winds the triangle to face the way its corners' normals do, so that no shape has to mind mirroring.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a], Vertices[b], Vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing == Vector3.Zero)
        {
            return;
        }

        var outwards = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        // One at a time: three handed to the list at once would make a collection of them for every triangle of a level.
        Indices.Add(a);
        Indices.Add(outwards ? b : c);
        Indices.Add(outwards ? c : b);
    }
}
