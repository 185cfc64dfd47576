/*
 * Builds the consumable items and the diamond in the same way throughout: a function given to
 * Model.Cached places simple solids by fixed measures from the ground up. Turned parts keep their
 * own axes, so later pieces are measured along the part and not in the room. Neighbouring pieces
 * overlap slightly or leave a thin gap on purpose of fit, and their numbers have to change
 * together.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The things that are used up, and the diamonds that pay for them.</summary>
public static class Supplies
{
    /// <summary>An electric torch that lies along x.</summary>
    public static Model Torchlight() => Model.Cached(m =>
    {
        // Six degrees short of level lifts the far end by about 0.033, which keeps the wide head,
        // of radius 0.064, out of the ground.
        var torch = m.At(-0.16f, 0.04f).Turn(y: 40, z: -84).Cylinder(Paints.Brass, 0.033f, 0.24f, bevel: 0.008f);
        foreach (var grip in torch.At(y: 0.09f).Row(4, y: 0.028f))
            grip.Ring(Paints.Leather, 0.03f, 0.037f, 0.022f, sides: 12);

        // The head starts at 0.22, inside the end of the 0.24 barrel and at the same radius, so
        // the two join without a gap.
        torch.Lathe(Paints.Steel, [(0.033f, 0.22f), (0.062f, 0.28f), (0.064f, 0.32f), (0.053f, 0.32f), (0.05f, 0.31f)], sides: 16);
        torch.Lathe(Paints.LampGlass, [(0.052f, 0.312f), (0.03f, 0.326f), (0, 0.33f)], sides: 16)
            .At(-0.034f, 0.185f).Box(Paints.RedEnamel, 0.018f, 0.035f, 0.02f);
    });

    public static Model Sandwich() => Model.Cached(m =>
    {
        var crumb = Paints.Parchment.Colored(0xF0D8A0);
        var slice = Outline.Svg("M-7 8V-2C-12-9-4-10 0-10C4-10 12-9 7-2V8Z", 0.01f);
        // The slices fill 0 to 0.026 and 0.054 to 0.08, which leaves 0.028 between them for the
        // three fillings.
        foreach (var bread in m.At(y: 0.04f).Row(2, y: 0.054f))
        {
            // The smaller crumb leaves a rim of the darker bread showing as crust.
            bread.Flat.Extrude(crumb.Colored(0xB87434), slice, 0.026f, 0.005f).At(z: -0.013f).Inlay(crumb, slice.Scaled(0.86f));
        }

        m.At(y: 0.031f).Flat.Extrude(crumb.Colored(0xD86A60), Outline.Circle(0.094f, 14), 0.01f, 0.003f);
        // Turned 40 degrees so that the corners, 0.11 from the middle, stick out past the round
        // filling of radius 0.094.
        m.At(y: 0.04f).Turn(90, 40).Extrude(crumb.Colored(0xF8C430), Outline.Rectangle(0.155f, 0.155f), 0.007f);
        m.At(y: 0.049f).Flat.Extrude(crumb.Colored(0x6CB040), Outline.Star(13, 0.104f, 0.084f), 0.008f, 0.003f);
    });

    public static Model Bottle() => Model.Cached(m =>
    {
        var glass = Paints.Glass.Colored(0x4CA8DC).Glowing(0.3f);
        m.Lathe(glass, [(0, 0), (0.04f, 0), (0.046f, 0.008f), (0.046f, 0.14f), (0.039f, 0.168f), (0.019f, 0.2f), (0.017f, 0.24f)],
            sides: 14);
        m.At(y: 0.24f).Torus(glass, 0.017f, 0.005f, sides: 10).Cone(Paints.Pine, 0.014f, 0.017f, 0.028f, sides: 8);
        // A band with no ends, 0.001 outside the glass; the mark sits on its front at mid-height.
        m.Lathe(Paints.Parchment, [(0.047f, 0.04f), (0.047f, 0.115f)], sides: 14)
            .At(0, 0.078f, -0.047f).Inscribe(glass.Shaded(0.7f), Symbol.Drop, 0.05f);
    });

    public static Model Goggles() => Model.Cached(m =>
    {
        var goggles = m.At(y: 0.06f).Rod(Paints.OldBrass, new(-0.03f, 0.01f, -0.03f), new(0.03f, 0.01f, -0.03f), 0.011f);
        goggles.At(z: 0.075f).Scale(1.15f, 1, 0.9f).Ring(Paints.Leather, 0.094f, 0.1f, 0.04f);
        foreach (var side in goggles.BothSides())
        {
            // The barrels stand 0.016 apart, a gap that the rod above bridges. Facing makes y
            // point forward along each barrel.
            var barrel = side.At(0.066f, 0, 0.02f).Facing.Cone(Paints.Leather, 0.058f, 0.048f, 0.04f)
                .Cylinder(Paints.Brass, 0.046f, 0.095f, sides: 14);
            // The lens starts at the ring's inner radius, 0.04, and so fills it.
            barrel.At(y: 0.09f).Ring(Paints.OldBrass, 0.04f, 0.054f, 0.022f, sides: 14)
                .Lathe(Paints.Emerald.Glowing(1), [(0.04f, 0.007f), (0.025f, 0.015f), (0, 0.018f)], 14);
        }
    });

    public static Model Mask() => Model.Cached(m => m.At(y: 0.15f).Turn(y: 180).Add(HandTools.GasMask()));

    public static Model Matchbox() => Model.Cached(m =>
    {
        var box = m.Block(Paints.Parchment.Colored(0xE8B530), 0.13f, 0.17f, 0.05f, 0.003f);
        // Wider than the box by 0.003 but less deep, so the leather shows only as a strip on
        // either side.
        box.At(y: 0.085f).Box(Paints.Leather, 0.133f, 0.15f, 0.034f, bevel: 0)
            .At(z: -0.025f).Inlay(Paints.RedEnamel, Outline.Circle(0.054f)).Engrave(Paints.Parchment, Symbol.Flame, 0.075f);
        box.At(y: 0.17f).Block(Paints.Pine, 0.12f, 0.03f, 0.042f, bevel: 0);
        // The matches start at 0.19, inside the tray that ends at 0.2, which hides their lower
        // ends.
        foreach (var match in m.At(y: 0.19f).Row(5, x: 0.022f))
        {
            // Drawn once and kept, because the head must sit at the end of its own stick.
            var length = m.Between(0.03f, 0.075f);
            match.Crooked(6).Block(Paints.Parchment, 0.009f, length, 0.009f, bevel: 0)
                .At(y: length).Scale(1, 1.4f, 1).Sphere(Paints.RedEnamel, 0.009f, sides: 6);
        }
    });

    /// <summary>A cut diamond, 0.24 m across, on its point.</summary>
    public static Model Diamond() => Model.Cached(m =>
    {
        const int Facets = 8;
        // Counts round the stone in facets of 45 degrees from +z, so -0.5 and 0.5 are the two
        // edges of a sector.
        static Vector3 Corner(float radius, float y, float facets) => Angles.Yaw(facets * 360 / Facets).Rotate(new Vector3(0, y, radius));
        foreach (var (i, sector) in m.Around(Facets).Index())
        {
            var (left, right, peak) = (Corner(0.12f, 0.14f, -0.5f), Corner(0.12f, 0.14f, 0.5f), Corner(0.075f, 0.2f, 0));
            // The first upper corner of the following sector; sharing it closes the seam between
            // the two.
            var next = Corner(0.075f, 0.2f, 1);
            // The lower facet runs down to the point at the origin. Its two shades alternate all
            // the way round only while Facets is even.
            sector.Facet(Paints.Diamond.Toward(Paints.Crystal, i % 2 == 0 ? 0.45f : 1), Vector3.UnitZ, Vector3.Zero, left, right);
            sector.Facet(Paints.Diamond, Vector3.UnitZ, left, right, peak)
                .Facet(Paints.Diamond.Toward(Paints.Crystal, 0.7f), Vector3.UnitZ, peak, right, next);
            // A slice of the flat top, which the sectors complete around its centre.
            sector.Facet(Paints.Diamond, Vector3.UnitY, peak, next, new(0, 0.2f, 0));
        }

        m.At(y: 0.12f).Lamp(Paints.Crystal.Color, 2, 0.5f, halo: 0.35f);
    });
}
