namespace Lanterndeep.Content.Kit;

/// <summary>What lies about and grows in a cave. Each takes the paint of the rock around it, or is plain rock.</summary>
public static class Rocks
{
    /// <summary>The turn from one stone to the next that spreads them most evenly.</summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>A crystal cluster no bigger than this neither blocks the way nor hides the character.</summary>
    private const float SmallCluster = 0.6f;

    /// <summary>Loose stones, low enough to walk over.</summary>
    public static Model Rubble(float radius = 0.7f, int seed = 0, Paint? paint = null) => Model.Cached((radius, paint), seed, m =>
    {
        for (var i = 0; i < 3 + radius * 8; i++)
        {
            var distance = MathF.Sqrt(m.Between(0, 1));
            var size = m.Between(0.05f, 0.24f - distance * 0.15f);
            var stone = m.Turn(y: i * GoldenAngle).At(0, size * 0.25f, distance * radius).Scale(1.2f, 0.75f, 1).Crooked(60);
            stone.Rock(paint ?? Paints.Rock, size, detail: size > 0.06f ? 2 : 1);
        }
    });

    /// <summary>A boulder about <paramref name="size"/> across, with chips at its foot.</summary>
    public static Model Boulder(float size = 1.2f, int seed = 0, Paint? paint = null) => Model.Cached((size, paint), seed, m =>
    {
        m.Solid(size * 0.8f, size * 0.7f, size * 0.8f).At(y: size * 0.26f).Scale(1.08f, 0.95f, 1).Crooked(90)
            .Rock(paint ?? Paints.Rock, size / 2, detail: 4);
        foreach (var chip in m.Spun().Around(3, size * 0.5f))
        {
            chip.At(m.Spread(size * 0.3f), size * 0.03f).Crooked(90).Rock(paint ?? Paints.Rock, size * m.Between(0.07f, 0.16f));
        }
    });

    /// <summary>A heap of lumps: ore, coal, a fall of roof.</summary>
    public static Model Heap(float radius, float height, int seed = 0, Paint? paint = null) =>
        Model.Cached((radius, height, paint), seed, m =>
    {
        const int Lumps = 26;
        var stone = paint ?? Paints.Rock;
        m.Solid(radius * 1.2f, height, radius * 1.2f)
            .Lathe(stone.Shaded(0.6f), [(radius, 0), (0, height * 0.85f)], sides: 8, faceted: true);
        for (var i = 0; i < Lumps; i++)
        {
            var distance = MathF.Sqrt((float)i / Lumps);
            m.Turn(y: i * GoldenAngle).At(0, height * 0.85f * (1 - distance), radius * distance).Crooked(90)
                .Rock(stone, radius * m.Between(0.16f, 0.28f));
        }
    });

    /// <summary>
    /// A cluster of glowing crystals, about <paramref name="size"/> high, that lights its surroundings in its own colour.
    /// </summary>
    public static Model Crystals(float size = 0.9f, int seed = 0, Paint? paint = null) => Model.Cached((size, paint), seed, m =>
    {
        var crystal = paint ?? Paints.Crystal;
        var cluster = m.Scale(size);
        cluster.Scale(1, 0.4f, 1).Rock(Paints.Slate, 0.36f, detail: 3);
        var big = size > SmallCluster;
        cluster.Crooked(10).Crystal(crystal, 0.125f, 1, keepsCameraOut: big);
        foreach (var shoot in cluster.Spun().Around(5, 0.1f))
        {
            shoot.Turn(m.Between(16, 40), m.Spread(20)).Crystal(crystal, m.Between(0.06f, 0.1f), m.Between(0.42f, 0.78f), keepsCameraOut: big);
        }

        foreach (var shoot in cluster.Spun().Around(6, 0.25f))
        {
            shoot.Turn(m.Between(25, 60), m.Spread(40)).Crystal(crystal, m.Between(0.03f, 0.055f), m.Between(0.2f, 0.36f), sides: 5);
        }

        cluster.At(y: 0.55f).Lamp(Lamp.CastBy(crystal.Color), 2.5f + size * 3, 0.7f, halo: 0.9f, clearance: 0.7f);
        if (big)
        {
            cluster.Solid(0.5f, 0.8f, 0.5f);
        }
    });

    /// <summary>A tall spike with smaller ones round it.</summary>
    public static Model Stalagmites(float height = 1.6f, int seed = 0, Paint? paint = null) =>
        Model.Cached((height, paint), seed, m => Spikes(m.Solid(height * 0.3f, height, height * 0.3f), paint ?? Paints.Rock, height));

    /// <summary>Spikes that hang from the origin.</summary>
    public static Model Stalactites(float length = 1.2f, int seed = 0, Paint? paint = null) =>
        Model.Cached((length, paint), seed, m => Spikes(m.Scale(0.8f, -1, 0.8f), paint ?? Paints.Rock, length));

    private static void Spikes(MeshBuilder m, Paint paint, float height)
    {
        Spike(m, height);
        foreach (var place in m.Spun().Around(3, height * 0.2f))
        {
            Spike(place.At(x: m.Spread(height * 0.1f)), height * m.Between(0.25f, 0.62f));
        }

        void Spike(MeshBuilder at, float tall)
        {
            (float Radius, float Y)[] profile =
                [(0.3f, -0.15f), (0.17f, 0.1f), (0.12f, 0.28f), (0.105f, 0.42f), (0.06f, 0.6f), (0.045f, 0.8f), (0, 1)];
            var knobbly = Array.ConvertAll(profile, ring => (ring.Radius * tall * m.Between(0.85f, 1.15f), ring.Y * tall));
            at.Spun().Crooked(4).Scale(1, 1, 0.82f).Lathe(paint, knobbly, sides: 7, faceted: true);
        }
    }
}
