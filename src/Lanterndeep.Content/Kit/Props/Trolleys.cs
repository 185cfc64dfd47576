namespace Lanterndeep.Content.Kit;

/// <summary>The ore trolley. It runs along z and stands on rails whose sleepers lie at the origin.</summary>
public static class Trolleys
{
    public const float WheelRadius = 0.2f;

    /// <summary>The height of the tub's floor, where a rider stands.</summary>
    public const float Floor = 0.62f;

    private const float Rim = 1.25f;

    /// <summary>The hubs: front right, front left, rear right, rear left.</summary>
    public static IReadOnlyList<Vector3> Hubs { get; } =
        [.. from z in (float[])[0.42f, -0.42f] from x in (float[])[0.5f, -0.5f] select new Vector3(x * Rails.Gauge,
            Rails.Top + WheelRadius, z)];

    /// <summary>The whole trolley, empty or heaped with ore.</summary>
    public static Model Whole(bool loaded = false, int seed = 0) => Model.Cached(loaded, seed, m =>
    {
        m.Add(Body(seed));
        foreach (var hub in Hubs)
        {
            m.At(hub).Turn(y: hub.X > 0 ? 0 : 180).Add(Wheel());
        }

        if (loaded)
        {
            var load = m.At(y: Rim - 0.14f).Block(Paints.Coal, 0.9f, 0.03f, 1.36f)
                .Scale(0.8f, 1, 1.2f).Add(Rocks.Heap(0.5f, 0.34f, seed, Paints.Slate).Mesh);
            foreach (var gem in load.At(y: 0.14f).Around(4, 0.22f))
                gem.Crooked(40).Crystal(Paints.Crystal, 0.05f, 0.26f);
        }
    });

    /// <summary>The tub, frame and axles, without wheels.</summary>
    public static Model Body(int seed = 0) => Model.Cached(seed, m =>
    {
        m.Solid(1, Rim, 1.5f).At(y: Floor - 0.02f).Box(Paints.Rust, 0.8f, 0.04f, 1.24f);
        foreach (var (i, side) in m.At(y: Floor - 0.04f).Around(4).Index())
        {
            var (half, reach) = i % 2 == 0 ? (0.39f, 0.61f) : (0.61f, 0.39f);
            Plate(side.At(z: -reach).Turn(x: -9.5f), half);
        }

        foreach (var sole in m.At(y: 0.5f).Row(2, x: 0.5f))
            sole.Box(Paints.DarkOak, 0.12f, 0.15f, 1.5f);

        foreach (var end in m.FrontAndBack())
        {
            end.Rod(Paints.Iron, Hubs[0], Hubs[1], 0.03f).At(0, 0.38f, Hubs[0].Z).Box(Paints.BlackIron, 0.6f, 0.11f, 0.13f);
            end.At(0, 0.5f, 0.76f).Box(Paints.DarkOak, 0.78f, 0.16f, 0.1f)
                .At(z: 0.1f).Torus(Paints.Iron, 0.06f, 0.016f, sides: 8, wireSides: 4);
            end.Tube(Paints.Iron, Curves.Bent([new(-0.25f, 1.08f, 0.69f), new(-0.25f, 1.1f, 0.83f), new(0.25f, 1.1f, 0.83f),
                new(0.25f, 1.08f, 0.69f)], 0.05f, 2), 0.018f);
        }
    });

    /// <summary>A spoked wheel centred on the origin, turning about x, with its outer face towards +x.</summary>
    public static Model Wheel() => Model.Cached(m =>
    {
        const float R = WheelRadius;
        var wheel = m.Sideways;
        wheel.Lathe(Paints.Iron.Shaded(1.3f), [(R - 0.04f, -0.05f), (R + 0.03f, -0.05f), (R + 0.03f, -0.032f), (R, -0.03f), (R, 0.04f),
            (R - 0.04f, 0.04f), (R - 0.04f, -0.05f)], 18);
        wheel.At(y: -0.05f).Cylinder(Paints.RedEnamel, 0.055f, 0.1f, sides: 10, bevel: 0.01f)
            .Cylinder(Paints.Brass, 0.028f, 0.12f, sides: 6);
        foreach (var spoke in wheel.Around(6))
        {
            spoke.Tube(Paints.RedEnamel, [new(0, 0, 0.04f), new(0.018f, 0, 0.1f), new(0, 0, R - 0.03f)], 0.018f, sides: 5);
        }
    });

    /// <summary>One leaning wall of the tub, <paramref name="half"/> wide to each side at its foot.</summary>
    private static void Plate(MeshBuilder m, float half)
    {
        const float Height = 0.67f;
        const float Flare = 0.11f;
        m.Extrude(Paints.Rust, Outline.Mirrored((half, 0), (half + Flare, Height)), 0.025f);
        m.At(y: Height).Box(Paints.Iron, 2 * (half + Flare) + 0.07f, 0.07f, 0.07f)
            .At(y: 0.03f - Height).Box(Paints.Iron, 2 * half + 0.05f, 0.07f, 0.05f);
        foreach (var side in m.BothSides())
        {
            var strap = side.At(half + Flare / 2 - 0.025f, Height / 2, -0.012f).Turn(z: -9.3f)
                .Box(Paints.Iron, 0.09f, Height, 0.025f, bevel: 0);
            foreach (var place in strap.At(z: -0.012f).Row(3, y: 0.17f))
                place.Rivet(Paints.Steel, 0.016f);
        }

        m.At(0, Height / 2, -0.013f).Inscribe(Paints.Parchment.Shaded(0.8f), half > 0.5f ? Symbol.Pick : Symbol.Diamond, 0.3f);
    }
}
