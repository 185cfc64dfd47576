/*
 * Builds the hand-held things, each placed so that a hand, a hook or a head can take it at the
 * origin without further offsets. Pickaxe, Hammer and Shovel first call Haft, which draws the
 * handle and returns the place of the head, and build on from there. Furniture hangs several of
 * these on its racks and Machines hangs the bucket on a rope, so moving an origin or turning an
 * axis here shifts them there too.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>What a miner carries. The origin is where the hand grips; shafts run along +y and the working end points along +z.</summary>
public static class HandTools
{
    public static Model Pickaxe() => Model.Cached(m =>
    {
        var head = Haft(m, 0.62f).Box(Paints.Iron, 0.062f, 0.085f, 0.095f);
        // As t runs from 0 to 1 the blade goes from z = -0.33 to 0.33, and the square term drops
        // both tips from 0.01 to -0.095.
        var blade = Curves.Sample(10, t => new(0, 0.01f - 0.42f * (t - 0.5f) * (t - 0.5f), (t - 0.5f) * 0.66f));
        // The taper is 0.06 at the tips and 1.06 in the middle, so the points come out about 0.002
        // thick but never quite vanish.
        head.Tube(Paints.Steel, blade, 0.036f, sides: 4, taper: t => 0.06f + MathF.Sin(t * MathF.PI));
    });

    public static Model Hammer() => Model.Cached(m =>
    {
        var head = Haft(m, 0.56f).Box(Paints.Iron, 0.1f, 0.11f, 0.17f);
        foreach (var end in head.FrontAndBack())
        {
            // The head ends at 0.085 and the face starts at 0.075, so they overlap by 0.01 and
            // show no gap.
            end.At(z: 0.105f).Box(Paints.Steel, 0.115f, 0.125f, 0.06f, bevel: 0.02f);
        }
    });

    public static Model Shovel() => Model.Cached(m =>
    {
        // The socket starts below the end of the haft and wraps it. The blade begins at 0.72 and
        // its tip is 1.03 from the grip.
        var blade = Haft(m, 0.7f).At(y: -0.08f).Cone(Paints.Iron, 0.025f, 0.032f, 0.16f, sides: 8).At(y: 0.1f);
        blade.Extrude(Paints.Iron, Outline.Mirrored((0.115f, 0), (0.12f, 0.17f), (0.08f, 0.26f), (0, 0.31f)), 0.014f, 0.006f);
    });

    /// <summary>Its bristles are at the +y end, 1.05 m from the grip.</summary>
    public static Model Broom() => Model.Cached(m =>
    {
        // Scaling the place flattens all that is built on it: the straw core, the tufts and the
        // bindings.
        var head = m.At(y: -0.3f).Cylinder(Paints.Pine, 0.017f, 1.05f, sides: 8).At(y: 0.98f).Scale(1.25f, 1, 0.7f);
        head.Lathe(Paints.Straw.Shaded(0.8f), [(0, 0), (0.036f, 0), (0.045f, 0.1f), (0.1f, 0.33f), (0, 0.33f)], sides: 10);
        foreach (var tuft in head.Around(14, 0.028f))
        {
            tuft.At(y: 0.06f).Turn(x: m.Between(13, 19)).Cone(Paints.Straw, 0.012f, 0.022f, m.Between(0.28f, 0.33f), sides: 4);
        }

        foreach (var binding in head.At(y: 0.075f).Row(2, y: 0.04f))
            binding.Torus(Paints.RedEnamel, 0.048f, 0.009f, sides: 10, wireSides: 4);
    });

    /// <summary>It hangs from the origin by its handle; its bottom is 0.45 m down.</summary>
    public static Model Bucket(bool full = false) => Model.Cached(full, 0, m =>
    {
        var pail = m.At(y: -0.45f);
        // The profile runs up the outside, over the rim and down the inside, which leaves the pail
        // hollow.
        pail.Lathe(Paints.Oak, [(0, 0), (0.12f, 0), (0.16f, 0.28f), (0.143f, 0.28f), (0.108f, 0.03f), (0, 0.03f)], faceted: true);
        pail.Lathe(Paints.Iron, [(0.12f, 0.04f), (0.131f, 0.04f), (0.136f, 0.075f), (0.12f, 0.075f)]);
        pail.Lathe(Paints.Iron, [(0.145f, 0.21f), (0.155f, 0.21f), (0.16f, 0.245f), (0.145f, 0.245f)]);
        // The arc's centre lies one radius down, so its top passes through the origin. Its ends
        // come down to about -0.216, level with the upper hoop.
        m.At(y: -0.165f).Tube(Paints.Iron, Curves.Arc(0.165f, -18, 198, 10), 0.006f, sides: 4);
        m.Rod(Paints.DarkOak, new(-0.05f, -0.003f, 0), new(0.05f, -0.003f, 0), 0.015f);
        if (full)
        {
            // At this height the inner wall has a radius of about 0.137, so a disc of 0.14 leaves
            // no gap at the edge.
            pail.Lathe(Paints.Glass.Colored(0x4890B0), [(0.14f, 0.24f), (0, 0.24f)]);
        }
    });

    /// <summary>It hangs from the origin by its handle.</summary>
    public static Model Lantern(bool lit = true) => Model.Cached(lit, 0, m => m.Scale(0.8f).At(y: -0.44f).Add(Lamps.Lantern(lit)));

    /// <summary>It fits a head of radius 0.115 m that is centred on the origin and looks along +z.</summary>
    public static Model GasMask() => Model.Cached(m =>
    {
        var rubber = Paints.Leather.Colored(0x5E6448);
        m.At(0, -0.015f, 0.055f).Scale(1, 1.15f, 0.8f).Sphere(rubber, 0.108f, sides: 14);
        m.At(y: 0.02f).Ring(Paints.Leather, 0.116f, 0.123f, 0.028f);
        foreach (var side in m.BothSides())
        {
            var eye = side.At(0.045f, 0.025f, 0.118f).Turn(90, 20).Cylinder(Paints.Brass, 0.042f, 0.026f, sides: 14, bevel: 0.005f);
            eye.At(y: 0.026f).Lathe(Paints.Glass.Glowing(0.35f), [(0.032f, 0), (0.02f, 0.006f), (0, 0.008f)], sides: 14);
        }

        var snout = m.At(0, -0.05f, 0.1f).Turn(x: 118).Cone(rubber, 0.058f, 0.034f, 0.07f).At(y: 0.065f);
        snout.Cylinder(Paints.OldBrass, 0.05f, 0.06f, sides: 14, bevel: 0.007f)
            .At(y: 0.03f).Ring(Paints.RedEnamel, 0.04f, 0.052f, 0.018f, sides: 14);
        foreach (var vent in snout.At(y: 0.06f).Around(6, 0.025f))
            vent.Cylinder(Paints.Ink, 0.008f, 0.001f, sides: 6);
    });

    /// <summary>Draws a leather-bound handle and gives the place of its head.</summary>
    private static MeshBuilder Haft(MeshBuilder m, float length)
    {
        // The wood runs 0.065 beyond the returned place, so it passes through whatever head is
        // drawn there.
        m.Lathe(Paints.Pine, [(0, -0.17f), (0.027f, -0.165f), (0.02f, -0.12f), (0.019f, length * 0.5f), (0.026f, length + 0.06f),
            (0, length + 0.065f)], sides: 8);
        m.At(y: -0.09f).Cylinder(Paints.Leather, 0.024f, 0.2f, sides: 8);
        m.At(y: length - 0.09f).Ring(Paints.Brass, 0.02f, 0.028f, 0.03f, sides: 8);
        return m.At(y: length);
    }
}
