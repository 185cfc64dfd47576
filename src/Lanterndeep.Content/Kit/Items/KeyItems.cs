/*
 * Builds models from simple solids, each method handing a build function to Model.Cached. Within
 * one, At and Turn give a new place to draw from, while a shape such as Block or Emboss gives back
 * the place it was called on, so a chain goes on from its last At and not from the end of the last
 * shape. The ground is y = 0 and the front is -z. Parts meet only because their numbers agree, so
 * a changed size must be followed through the lines after it.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The things that are found in one place and needed in another.</summary>
public static class KeyItems
{
    public static Model Detonator() => Model.Cached(m =>
    {
        // The base and the case both start at the ground; the base shows only because it is wider.
        m.Block(Paints.Mahogany, 0.27f, 0.03f, 0.21f).Block(Paints.RedEnamel, 0.24f, 0.25f, 0.18f, 0.008f);
        // The case is 0.18 deep, so its front is at z = -0.09. The plate stands out 0.005, and the
        // mark moves forward by as much to lie on it.
        m.At(0, 0.135f, -0.09f).Emboss(Paints.Brass, Outline.Rectangle(0.16f, 0.14f, 0.015f), 0.005f, 0.002f)
            .At(z: -0.005f).Inscribe(Paints.Ink, Symbol.Flame, 0.1f);
        // The place kept as top is the upper side of the lid, 0.25 + 0.03 = 0.28, from which the
        // plunger and posts are measured.
        var top = m.At(y: 0.25f).Block(Paints.Mahogany, 0.27f, 0.03f, 0.21f)
            .At(y: 0.03f).Cylinder(Paints.Brass, 0.032f, 0.025f, bevel: 0.006f);
        // The handle starts at x = -0.12 and is 0.24 long, which centres it on the end of the rod.
        top.Cylinder(Paints.Steel, 0.011f, 0.19f, sides: 8)
            .At(-0.12f, 0.19f).Sideways.Cylinder(Paints.Pine, 0.019f, 0.24f, sides: 10, bevel: 0.006f);
        foreach (var post in top.At(z: -0.05f).Row(2, x: 0.18f))
            post.Cylinder(Paints.Copper, 0.007f, 0.04f, 6).At(y: 0.018f).Cylinder(Paints.Brass, 0.017f, 0.012f, 6);
    });

    public static Model Wire() => Model.Cached(m =>
    {
        // The height equals the cheeks' radius of 0.15, so the reel rests on the ground. Facing
        // lays its axis level, and y then runs along the axle.
        var reel = m.At(y: 0.15f).Turn(y: 55).Facing;
        foreach (var cheek in reel.Row(2, y: 0.2f))
            cheek.Ring(Paints.Pine, 0.025f, 0.15f, 0.02f, sides: 18);

        // Eight turns over 0.17 lie about 0.021 apart, less than the wire's thickness of 0.022, so
        // they close up and hide the core.
        reel.At(y: -0.085f).Cylinder(Paints.Ink, 0.1f, 0.17f).Tube(Paints.RedEnamel, Curves.Coil(0.108f, 0.17f, 8, 14), 0.011f, sides: 5);
        m.Tube(Paints.RedEnamel, Curves.Through([new(0.06f, 0.17f, -0.09f), new(0.1f, 0.04f, -0.13f), new(0.16f, 0.012f, -0.17f),
            new(0.23f, 0.03f, -0.12f)]), 0.011f, sides: 5);
        // The bare copper starts at the last point of the loose end above; move both together.
        m.Rod(Paints.Copper, new(0.23f, 0.03f, -0.12f), new(0.265f, 0.045f, -0.09f), 0.006f);
    });

    /// <summary>
    /// The many teeth set the bevel: 0.16 * 0.3 / 12 = 0.004, less than a fifth of the depth,
    /// 0.008.
    /// </summary>
    public static Model Gear() => Model.Cached(m => m.At(y: 0.185f).Gear(Paints.Brass, 0.16f, 12, 0.04f));

    public static Model Paper() => Model.Cached(m =>
    {
        // The rolls and the seal are placed from the page, so they share its tilt and grow with
        // its scale.
        var page = m.At(y: 0.19f).Turn(x: 12).Scale(1.2f).Page();
        foreach (var roll in page.At(-0.115f, 0, -0.008f).Row(2, y: 0.3f))
            roll.Sideways.Cylinder(Paints.Parchment.Shaded(0.88f), 0.014f, 0.23f, sides: 8);

        page.At(0.06f, -0.095f).Emboss(Paints.RedEnamel, Outline.Star(9, 0.03f, 0.026f), 0.006f, 0.002f)
            .At(z: -0.006f).Inscribe(Paints.Gold, Symbol.Lamp, 0.034f);
    });

    public static Model TrolleyWheel() => Model.Cached(m => m.At(y: Trolleys.WheelRadius + 0.03f).Turn(y: 90).Add(Trolleys.Wheel()));

    public static Model FusedKeg() => Model.Cached(m =>
    {
        // These points are fixed and do not follow the size of the keg.
        Vector3[] fuse = [new(0.06f, 0.6f, 0), new(0.07f, 0.7f, 0), new(0, 0.75f, 0), new(-0.1f, 0.71f, 0)];
        m.Add(Stores.PowderKeg().Mesh).Tube(Paints.Rope, Curves.Through(fuse), 0.01f, sides: 5);
    });

    public static Model Map() => Model.Cached(m =>
    {
        // A leaf turned by 20 degrees looks cos 20 = 0.94 as wide, so that spacing makes the
        // folded edges meet.
        const float Fold = 0.14f;
        // One room for each leaf, by index; the row below must not outgrow this list.
        Outline[] workings = [Outline.Rectangle(0.06f, 0.07f).Moved(0, -0.07f), Outline.Circle(0.04f, 8).Moved(0, 0.06f),
            Outline.Rectangle(0.07f, 0.05f).Moved(0.01f, 0.01f)];
        foreach (var (i, place) in m.At(y: 0.15f).Turn(x: 12).Row(3, x: Fold * 0.94f).Index())
        {
            var leaf = place.Turn(y: i % 2 == 0 ? 20 : -20).Box(Paints.Parchment, Fold, 0.3f, 0.002f, bevel: 0).At(z: -0.001f);
            // The passage spans the middle leaf but only the inner half of the outer ones, shifted
            // by 0.035 and -0.035, so it runs on across the folds. The upright piece sits at
            // -0.028, 0.028 and -0.028.
            var drawn = workings[i].With(Outline.Rectangle(i == 1 ? Fold : Fold / 2, 0.014f).Moved((1 - i) * Fold / 4, 0),
                Outline.Rectangle(0.014f, 0.07f).Moved(0, (i * 2 % 4 - 1) * 0.028f));
            leaf.Inlay(Paints.Parchment.Colored(0x8A6238), drawn);
            if (i == 2)
            {
                leaf.At(0.01f, 0.09f).Turn(z: 45).Inlay(Paints.RedEnamel, Outline.Star(4, 0.04f, 0.012f));
            }
        }
    });

    public static Model Extinguisher() => Model.Cached(m =>
    {
        // The profile is pairs of radius and height; starting and ending at radius 0 closes both
        // ends.
        m.Lathe(Paints.RedEnamel, [(0, 0), (0.085f, 0), (0.085f, 0.33f), (0.074f, 0.37f), (0.05f, 0.398f), (0, 0.41f)], sides: 16);
        foreach (var band in m.At(y: 0.17f).Row(2, y: 0.3f))
            band.Ring(Paints.Brass, 0.08f, 0.09f, 0.025f);

        // The label's front reaches 0.078 + 0.009 = 0.087, just clear of the tank's radius of
        // 0.085.
        m.At(0, 0.18f, -0.078f).Emboss(Paints.Parchment, Outline.Rectangle(0.075f, 0.12f, 0.01f), 0.009f)
            .At(z: -0.009f).Inscribe(Paints.RedEnamel, Symbol.Flame, 0.07f);
        // Starts 0.01 below the top of the tank so that no gap shows.
        var head = m.At(y: 0.4f).Cylinder(Paints.Brass, 0.026f, 0.065f, sides: 8, bevel: 0.005f);
        head.Beam(Paints.Steel, new(0.01f, 0.06f, 0), new(-0.12f, 0.11f, 0), 0.026f, 0.012f)
            .Beam(Paints.Steel, new(0, 0.045f, 0), new(-0.12f, 0.035f, 0), 0.026f, 0.012f);
        head.Tube(Paints.BlackIron, Curves.Through([new(0, 0.035f, 0), new(0.09f, 0.03f, 0), new(0.13f, -0.06f, 0),
            new(0.13f, -0.18f, 0)]), 0.012f);
        // The horn's top is at 0.12 + 0.11 = 0.23 and the hose ends at 0.4 - 0.18 = 0.22, so the
        // hose runs a little way into it.
        m.At(0.13f, 0.12f).Cone(Paints.Brass, 0.034f, 0.013f, 0.11f);
    });

    public static Model Pump() => Model.Cached(m =>
    {
        (float, float)[] barrel =
            [(0, 0), (0.1f, 0), (0.1f, 0.025f), (0.05f, 0.05f), (0.05f, 0.14f), (0.068f, 0.17f), (0.068f, 0.35f), (0, 0.35f)];
        m.Lathe(Paints.GreenEnamel, barrel).At(y: 0.35f).Cylinder(Paints.Brass, 0.078f, 0.028f, bevel: 0.007f)
            .Cylinder(Paints.Steel, 0.01f, 0.11f, sides: 6);
        m.At(y: 0.17f).Torus(Paints.Brass, 0.066f, 0.01f, sides: 12);
        m.Pipe(Paints.Brass, [new(-0.05f, 0.28f, 0), new(-0.17f, 0.28f, 0), new(-0.17f, 0.19f, 0)], 0.024f);
        // The post ends beside the handle's second point and so looks like its pivot; the handle
        // itself starts at the top of the rod, 0.35 + 0.11 = 0.46.
        m.Beam(Paints.Iron, new(0.06f, 0.33f, 0), new(0.085f, 0.45f, 0), 0.022f);
        m.Tube(Paints.Iron, Curves.Through([new(-0.015f, 0.46f, 0), new(0.09f, 0.45f, 0), new(0.17f, 0.36f, 0), new(0.2f, 0.24f, 0)]),
            0.013f);
        m.Rod(Paints.Pine, new(0.197f, 0.26f, 0), new(0.22f, 0.14f, 0), 0.02f, sides: 8);
    });

    public static Model Compass() => Model.Cached(m =>
    {
        var body = m.At(y: 0.125f).Turn(x: 20);
        // The profile stops at the inner wall and leaves the front open. The card closes it, with
        // a radius of 0.102 against 0.1 to tuck its edge into the rim.
        body.Facing.Lathe(Paints.Brass, [(0, -0.025f), (0.11f, -0.025f), (0.125f, -0.01f), (0.125f, 0.015f), (0.115f, 0.025f),
            (0.1f, 0.02f), (0.1f, 0)], sides: 24);
        body.At(y: 0.12f).Cylinder(Paints.Brass, 0.016f, 0.03f, sides: 8)
            .At(y: 0.055f).Facing.Torus(Paints.Brass, 0.03f, 0.006f, sides: 12);
        // The star and ticks are lifted 0.002, above the card's default 0.001, or they would lie
        // in its plane.
        var card = body.Inlay(Paints.Parchment, Outline.Circle(0.102f))
            .Inlay(Paints.OldBrass, Outline.Star(4, 0.07f, 0.022f).Turned(45), 0.002f);
        foreach (var tick in card.Clockwise(12, 0.088f))
            tick.Inlay(Paints.Ink, Outline.Rectangle(0.005f, 0.016f), 0.002f);

        var needle = Outline.Mirrored((0, 0.082f), (0.017f, 0));
        // One half needle is drawn twice, the second time turned by 180 degrees, and the rivet
        // covers the join.
        card.Turn(z: -15).Emboss(Paints.RedEnamel, needle, 0.008f).Turn(z: 180).Emboss(Paints.Slate, needle, 0.008f)
            .At(z: -0.008f).Rivet(Paints.Gold);
    });

    /// <summary>A six-sided stone with a glowing eye, cut to fit a socket.</summary>
    public static Model Keystone() => Model.Cached(m =>
    {
        var stone = m.At(y: 0.16f).Extrude(Paints.Stone, Outline.Circle(0.16f, 6), 0.12f, 0.025f);
        // Half the depth of 0.12 brings each place to its own face, so the eye is drawn on both.
        foreach (var face in stone.FrontAndBack())
            face.At(z: -0.06f).Inlay(Paints.Slate, Outline.Circle(0.115f, 6)).Engrave(Paints.Crystal.Glowing(1), Symbol.Eye, 0.17f);
    });
}
