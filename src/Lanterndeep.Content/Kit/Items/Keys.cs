namespace Lanterndeep.Content.Kit;

/// <summary>Keys, standing on their tips.</summary>
public static class Keys
{
    /// <summary>The mark and the stone of the key to each wing of the Deep Lantern, for its lock to match.</summary>
    public static IReadOnlyList<(Symbol Mark, Paint Stone)> Wings { get; } =
        [(Symbol.Sun, Paints.Amber), (Symbol.Moon, Paints.Amethyst), (Symbol.Drop, Paints.Crystal), (Symbol.Flame, Paints.Ruby)];

    public static Model Door() => Model.Cached(m =>
    {
        var lobe = Outline.Circle(0.04f, 14).Moved(0, 0.036f);
        var hole = Outline.Circle(0.02f, 10).Moved(0, 0.04f);
        Shank(m, Paints.Brass, 0).Extrude(Paints.Brass, Outline.Circle(0.03f).With(lobe.Around(4)).Without(hole.Around(4)), 0.02f, 0.005f);
    });

    public static Model OfWing(int wing) => Model.Cached(wing, 0, m =>
    {
        var (mark, stone) = Wings[wing];
        var bow = Shank(m, Paints.Gold, wing + 1).Extrude(Paints.Slate.Shaded(0.6f), Outline.Circle(0.07f), 0.014f);
        bow.Facing.Torus(Paints.Gold, 0.072f, 0.012f, sides: 20);
        foreach (var face in bow.FrontAndBack())
            face.At(z: -0.007f).Engrave(stone.Glowing(0.55f), mark, 0.105f);
    });

    /// <summary>Draws the stem and a bit that differs with <paramref name="cut"/>, and gives the middle of the bow.</summary>
    private static MeshBuilder Shank(MeshBuilder m, Paint metal, int cut)
    {
        m.Cylinder(metal, 0.012f, 0.22f, sides: 10, bevel: 0.004f);
        foreach (var collar in m.At(y: 0.19f).Row(2, y: 0.022f))
            collar.Torus(metal, 0.015f, 0.007f, sides: 10);

        var wards = Enumerable.Range(0, 2).Select(i => Outline.Rectangle(0.03f + 0.02f * ((cut >> i) & 1), 0.013f).Moved(0.065f,
            0.04f + i * 0.028f));
        m.Extrude(metal, Outline.Rectangle(0.065f, 0.08f).Moved(0.0325f, 0.054f).Without(wards), 0.012f, 0.002f);
        return m.At(y: 0.285f);
    }
}
