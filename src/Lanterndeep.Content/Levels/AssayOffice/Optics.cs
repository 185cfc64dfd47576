namespace Lanterndeep.Content.Levels;

/// <summary>Lenses, and the light that they carry.</summary>
internal static class Optics
{
    private const int RaySides = 10;
    private const float Haze = 0.16f;

    /// <summary>A cut stone upright in a brass hoop, on a foot at the origin. Its middle is at <paramref name="height"/>.</summary>
    public static MeshBuilder MountedLens(this MeshBuilder m, Paint stone, float radius, float height)
    {
        m.Lathe(Paints.Brass, [(radius * 0.6f, 0), (radius * 0.5f, radius * 0.08f), (radius * 0.12f, radius * 0.2f),
            (radius * 0.12f, height - radius)], sides: 8);
        var lens = m.At(y: height).Facing.Scale(radius).Ring(Paints.Gold, 0.96f, 1.1f, 0.2f, sides: 12);
        Vector3 left = new(-0.5f, 0, 0.866f), rim = new(0, 0, 1), right = new(0.5f, 0, 0.866f);
        Vector3 crown = new(0, 0.26f, 0.55f), next = new(0.476f, 0.26f, 0.275f);
        foreach (var facet in lens.Around(6).SelectMany(sector => new[] { sector, sector.Scale(1, -1, 1) }))
        {
            facet.Facet(stone.Shaded(0.65f), Vector3.UnitY, left, rim, crown).Facet(stone.Shaded(0.9f), Vector3.UnitY, rim, right, crown)
                .Facet(stone.Shaded(0.75f), Vector3.UnitY, right, next, crown)
                .Facet(stone.Shaded(1.1f), Vector3.UnitY, crown, next, new(0, 0.34f, 0));
        }

        return m;
    }

    /// <summary>A ray seen in the dust: sleeves one inside another, so that it is dense in the middle.</summary>
    public static MeshBuilder LightRay(this MeshBuilder m, Color color, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var haze = new Paint(color.WithAlpha(Haze), Surface.Plain, Glow: 1, Variation: 0);
        foreach (var share in (ReadOnlySpan<float>)[0.3f, 0.65f, 1])
            m.At(from).Toward(to - from).Lathe(haze, [(fromRadius * share, 0), (toRadius * share, Vector3.Distance(from, to))], RaySides);
        return m;
    }
}
