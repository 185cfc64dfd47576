namespace Lanterndeep.Content.Kit;

/// <summary>The trolley line.</summary>
public static class Rails
{
    /// <summary>From the middle of one rail to the middle of the other.</summary>
    public const float Gauge = 0.8f;

    /// <summary>The height of the running surface.</summary>
    public const float Top = 0.16f;

    private const float SleeperSpacing = 0.62f;

    private static readonly Outline Web = Outline.Mirrored((0.045f, 0.07f), (0.014f, 0.095f), (0.014f, 0.13f));
    private static readonly Outline Head = Outline.Mirrored((0.028f, 0.125f), (0.028f, 0.15f), (0.018f, Top));

    /// <summary>Track from the origin along +z.</summary>
    public static Model Straight(float length, int seed = 0) =>
        Model.Cached(length, seed, m => m.Add(Along([Vector3.Zero, new(0, 0, length)], seed)));

    /// <summary>Track along a path on the ground; smooth the path first with <see cref="Curves"/>.</summary>
    public static Model Along(IReadOnlyList<Vector3> path, int seed = 0)
    {
        var m = new MeshBuilder(seed);
        var line = Curves.Evenly(path, SleeperSpacing);
        foreach (var offset in (float[])[-Gauge / 2, Gauge / 2])
        {
            m.Sweep(Paints.Rust, Web.Moved(offset, 0), line).Sweep(Paints.Steel.Shaded(0.8f), Head.Moved(offset, 0), line);
        }

        for (var i = 1; i < line.Length; i++)
        {
            var tie = m.At((line[i - 1] + line[i]) / 2).Toward(line[i] - line[i - 1]).Facing;
            tie.At(m.Spread(0.06f), 0.02f).Turn(y: m.Spread(3.5f)).Box(Paints.DarkOak.Shaded(1.2f), 1.3f, 0.1f, 0.2f);
            foreach (var side in tie.BothSides())
            {
                side.At(Gauge / 2 + 0.055f, 0.07f).Flat.Rivet(Paints.BlackIron, 0.025f);
            }
        }

        return m.ToModel();
    }

    /// <summary>The stop at the end of a line that arrives along +z.</summary>
    public static Model Buffer() => Model.Cached(m =>
    {
        m.Solid(1.3f, 0.9f, 0.4f).At(0, 0.6f, -0.18f).Box(Paints.Oak, 1.4f, 0.26f, 0.18f);
        foreach (var side in m.BothSides())
        {
            side.At(x: Gauge / 2).Block(Paints.DarkOak, 0.2f, 0.9f, 0.2f)
                .Beam(Paints.DarkOak, new(0, 0.7f, 0.05f), new(0, 0, 0.75f), 0.15f);
            side.At(Gauge / 2, 0.6f, -0.27f).Facing.Lathe(Paints.RedEnamel,
                [(0.05f, 0), (0.05f, 0.08f), (0.11f, 0.08f), (0.11f, 0.11f), (0, 0.125f)]);
        }
    });
}
