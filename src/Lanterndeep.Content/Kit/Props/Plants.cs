/*
 * Grows plants out of tubes, lathed profiles and single triangles, varied by the builder's random
 * draws. Apart from the grass, each plant is drawn in a space scaled by its size or height, so the
 * numbers inside are fractions of it. Fern and grass share Blade for their leaves, while Mushroom
 * draws one whole mushroom at unit size for the clump to place and shrink.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>What grows in the yard, and what grows in the dark.</summary>
public static class Plants
{
    private static readonly Paint Needles = Paints.Leaf.Colored(0x2F5A40);
    private static readonly Paint Spores = new(0x38D8B8, Surface.Plain, glow: 0.7f, variation: 0.15f);

    /// <summary>A clump of glowing mushrooms, about <paramref name="size"/> high.</summary>
    public static Model Mushrooms(float size = 0.45f, int seed = 0, Paint? paint = null) => Model.Cached((size, paint), seed, m =>
    {
        var glow = paint ?? Spores;
        Mushroom(m.Scale(size).Spun(), glow);
        foreach (var place in m.Scale(size).Spun().Around(4, 0.38f))
        {
            Mushroom(place.At(x: m.Spread(0.2f)).Scale(m.Between(0.3f, 0.68f)), glow);
        }

        m.Scale(size).At(y: 0.8f).Lamp(glow.Color, 2.5f + size * 2, 0.5f, halo: 0.9f, clearance: 1);
    });

    public static Model Fern(float size = 0.8f, int seed = 0) => Model.Cached(size, seed, m =>
    {
        const int Leaflets = 12;
        foreach (var shoot in m.Scale(size).Around(9))
        {
            var frond = shoot.Turn(m.Between(-12, 22), m.Spread(15)).Scale(m.Between(0.7f, 1.05f));
            var green = m.Vary(Paints.Leaf);
            // Each leaflet's base is one piece of the stem's curve and ends where the next begins,
            // so together they draw the stem.
            for (var i = 1; i <= Leaflets; i++)
            {
                var (from, to) = (Stem((float)i / (Leaflets + 1)), Stem((i + 1f) / (Leaflets + 1)));
                // Widest near the middle, at about 0.19. Dividing by 13.3 rather than 13 keeps the
                // sine above zero at the last leaflet, which still reaches 0.03.
                var reach = 0.02f + 0.17f * MathF.Sin(MathF.PI * (i + 1) / (Leaflets + 1.3f));
                foreach (var side in frond.BothSides())
                {
                    Blade(side, green.Shaded(0.8f + i * 0.04f), from, to, to + new Vector3(reach, -0.015f, 0.03f));
                }
            }
        }

        // Rises to about 0.58 at t = 0.68, then droops to 0.45 at the tip.
        static Vector3 Stem(float t) => new(0, 1.7f * t - 1.25f * t * t, 0.85f * t);
    });

    public static Model Grass(int seed = 0) => Model.Cached(seed, m =>
    {
        foreach (var place in m.Around(11, 0.08f))
        {
            var green = m.Vary(Paints.Leaf.Toward(Paints.Straw, m.Between(0, 0.5f)));
            Blade(place.At(z: m.Spread(0.08f)), green, new(-0.018f, 0, 0), new(0.018f, 0, 0),
                new(m.Spread(0.08f), m.Between(0.18f, 0.42f), m.Between(0.03f, 0.2f)));
        }
    });

    public static Model Pine(float height = 7, int seed = 0) => Model.Cached(height, seed, m =>
    {
        const int Tiers = 7;
        const int Boughs = 8;
        // The solid is set before the scaling, so it is in real units, and covers only the lower
        // half of the tree.
        var tree = m.Solid(height * 0.06f, height / 2, height * 0.06f).Crooked(2.5f).Scale(height);
        tree.Lathe(Paints.DarkOak, [(0.05f, -0.03f), (0.028f, 0.04f), (0.018f, 0.4f)], sides: 7);
        for (var i = 0; i < Tiers; i++)
        {
            var t = (float)i / (Tiers - 1);
            // The top tier sits at 0.84 and rises 0.16, which brings the tree to exactly its
            // height.
            var (radius, rise) = (float.Lerp(0.25f, 0.065f, t), float.Lerp(0.26f, 0.16f, t));
            var green = m.Vary(Needles.Shaded(0.8f + t * 0.45f));
            foreach (var bough in tree.At(y: float.Lerp(0.2f, 0.84f, t)).Crooked(4).Spun().Around(Boughs))
            {
                var tip = new Vector3(0, -radius * m.Between(0.1f, 0.25f), radius * m.Between(0.9f, 1.15f));
                // Lies half the angle between two boughs, so the mirrored notches of neighbours
                // meet and the tier closes into a star.
                var notch = new Vector3(MathF.Sin(MathF.PI / Boughs), 0.1f, MathF.Cos(MathF.PI / Boughs)) * radius * 0.68f;
                foreach (var side in bough.BothSides())
                {
                    side.Facet(green, Vector3.UnitY, new(0, rise, 0), tip, notch)
                        .Facet(green.Shaded(0.55f), -Vector3.UnitY, new(0, 0.04f, 0), tip, notch);
                }
            }
        }
    });

    private static void Mushroom(MeshBuilder m, Paint glow)
    {
        m.Tube(Paints.Bone.Shaded(0.6f).Toward(glow, 0.3f), [new(0, -0.05f, 0), new(0, 0.4f, 0.02f), new(0, 0.8f, 0.12f)], 0.06f, sides: 5,
            taper: t => 1.4f - t * 0.6f);
        // The flat underside takes the full glow; the dome above it is darker.
        var cap = m.At(0, 0.76f, 0.11f).Turn(x: 12).Lathe(glow, [(0, 0), (0.36f, 0)], sides: 10);
        cap.Lathe(glow.Shaded(0.45f), [(0.36f, 0), (0.32f, 0.11f), (0.19f, 0.21f), (0, 0.25f)], sides: 10);
        foreach (var spot in cap.Around(5))
        {
            // The dome is about 0.245 wide at this height and slopes by about 38 degrees, so the
            // spots lie flush; reshape them together.
            spot.At(0, 0.165f, 0.245f).Turn(x: 38).Lathe(glow.Shaded(1.3f), [(m.Between(0.03f, 0.055f), 0), (0, 0.025f)], sides: 5);
        }
    }

    /// <summary>
    /// Draws the triangle once for each side, so a leaf shows from behind too. The points must not
    /// lie in one line, or the normal is zero.
    /// </summary>
    private static void Blade(MeshBuilder m, Paint paint, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        m.Facet(paint, normal, a, b, c).Facet(paint, -normal, a, b, c);
    }
}
