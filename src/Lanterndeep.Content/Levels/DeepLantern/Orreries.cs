/*
 * Models a ball on a brass stem over a stone plinth, circled by three tilted rings; the symbol and
 * stone passed in shape the model and form its cache key.
 */
namespace Lanterndeep.Content.Levels;

/// <summary>The instruments by which the lamp-keepers followed a sky that they never saw.</summary>
internal static class Orreries
{
    public static Model Of(Symbol body, Paint stone) => Model.Cached((body, stone), 0, m =>
    {
        m.Solid(1.7f, 3, 1.7f).Lathe(Paints.Stone, [(1.2f, 0), (1.2f, 0.2f), (0.95f, 0.25f), (0.9f, 0.75f), (1, 0.85f), (0, 0.85f)], sides: 8, faceted: true);
        foreach (var face in m.At(y: 0.5f).Around(4))
            face.At(z: -0.93f).Engrave(stone.Glowing(0.6f), body, 0.36f);
        m.At(y: 0.85f).Lathe(Paints.Brass, [(0.55f, 0), (0.2f, 0.15f), (0.08f, 0.5f), (0.06f, 1.3f)]);

        var centre = m.At(y: 2.5f).Sphere(stone.Glowing(0.9f), 0.38f, sides: 14).Lamp(stone.Color, range: 9, intensity: 1.1f, halo: 1.5f, clearance: 1.5f);
        // The radii leave room for the small balls: one on the first ring reaches 0.86, while the
        // second ring begins at 0.98.
        foreach (var (radius, lean) in new[] { (0.75f, 62f), (1.02f, -28f), (1.3f, 12f) })
        {
            var orbit = centre.Spun().Turn(x: lean).Ring(Paints.Brass, radius - 0.04f, radius, 0.08f, sides: 28);
            orbit.Spun().At(z: radius).Sphere(Paints.Gold, 0.11f, sides: 8);
        }
    });
}
