/*
 * Models skulls, loose bones, a wall niche and a seated skeleton out of simple solids. Skull and
 * HelmetedSkull are whole models that larger ones add into themselves, while Bone draws into the
 * builder it is given, so a change to one of them shows wherever it is used. The variable models
 * pass their seed to Model.Cached, and Niche hands it on to its candles too.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The quiet dead of the ossuary.</summary>
public static class Bones
{
    private static readonly Paint Old = Paints.Bone.Shaded(0.85f);

    /// <summary>A skull that rests on the origin and looks along -z.</summary>
    public static Model Skull() => Model.Cached(m =>
    {
        m.At(0, 0.138f, 0.012f).Scale(0.92f, 0.86f, 1.03f).Sphere(Paints.Bone, 0.1f, sides: 10);
        var face = Outline.Mirrored((0, 0.158f), (0.052f, 0.152f), (0.07f, 0.122f), (0.074f, 0.078f), (0.046f, 0.06f), (0.04f, 0.04f));
        var socket = Outline.Circle(0.026f, 7);
        // Leaves a frame on the front plane of the face, at z = -0.01 - 0.084 = -0.094. The eye
        // sockets below repeat that -0.094 from the skull's own frame, so the two must change
        // together.
        var front = m.At(z: -0.01f).Emboss(Paints.Bone, face, 0.084f, 0.012f).At(z: -0.084f);
        front.Inlay(Paints.Ink, Outline.Mirrored((0, 0.088f), (0.012f, 0.06f)));
        // The dark of the mouth ends at z -0.086, 2 mm behind the teeth, and shows through the 3
        // mm gaps between them.
        front.At(0, 0.034f, 0.043f).Box(Paints.Ink, 0.07f, 0.03f, 0.07f, bevel: 0);
        foreach (var side in m.BothSides())
        {
            side.At(0.032f, 0.112f, -0.094f).Scale(1, 0.92f, 1).Inlay(Paints.Ink, socket);
            side.Tube(Old, [new(0.062f, 0.08f, 0.01f), new(0.052f, 0.02f, -0.01f), new(0.028f, 0.012f, -0.078f), new(0, 0.012f, -0.084f)],
                0.015f, 4);
        }

        foreach (var tooth in front.At(0, 0.034f, 0.006f).Row(5, x: 0.015f))
            tooth.Inlay(Paints.Bone, Outline.Rectangle(0.012f, 0.022f));
    });

    /// <summary>A long bone with knuckled ends.</summary>
    public static MeshBuilder Bone(this MeshBuilder m, Vector3 from, Vector3 to, float radius = 0.018f)
    {
        // The profile pairs a radius with a height along the bone, and the ends stick out one
        // radius beyond both points. With a length of 0.3 and the default radius, the shaft runs
        // from 0.06 to 0.24 and the tips lie at -0.018 and 0.318. The heights keep rising only
        // while the length is more than twice the radius.
        var length = Vector3.Distance(from, to);
        (float, float)[] profile =
            [(0, -radius), (radius * 1.9f, radius * 0.4f), (radius, length * 0.2f), (radius, length * 0.8f),
                (radius * 1.9f, length - radius * 0.4f), (0, length + radius)];
        m.At(from).Toward(to - from).Scale(1.15f, 1, 0.9f).Lathe(Old, profile, sides: 6);
        // The builder goes back unmoved, so chained bones share one frame and can meet at the same
        // joint.
        return m;
    }

    /// <summary>Scattered bones and a skull, low enough to walk over.</summary>
    public static Model Scatter(int seed = 0) => Model.Cached(seed, m =>
    {
        foreach (var place in m.Around(7, 0.25f))
        {
            var half = m.Between(0.12f, 0.22f);
            place.At(z: m.Spread(0.2f)).Spun().Bone(new(-half, 0.02f, 0), new(half, m.Between(0.02f, 0.08f), 0));
        }

        m.At(y: 0.01f).Turn(10, m.Spread(40), m.Spread(15)).Add(Skull());
    });

    /// <summary>An arched recess of skulls on stacked bones, with a candle, against a wall at z = 0.</summary>
    public static Model Niche(int seed = 0) => Model.Cached(seed, m =>
    {
        var niche = m.At(z: -0.2f).Solid(1.5f, 2, 0.4f).Block(Paints.Stone.Shaded(0.8f), 1.6f, 0.45f, 0.5f);
        // The outline is placed at the crown, 1.45 m up, so its straight sides reach down to 0.45
        // m, the top of the base block.
        var opening = Outline.Of([new(0.55f, -1), .. Curves.Arc(0.55f, 0, 180).Select(point => point.XY()), new(-0.55f, -1)]);
        var crown = niche.At(y: 1.45f);
        crown.At(z: 0.12f).Inlay(Paints.Coal, opening);
        for (var i = 0; i < 7; i++)
        {
            // Seven stones, 180 / 7 or about 25.7 degrees apart, fill the half circle. Each
            // spreads about 12.8 degrees to either side of its middle, so neighbours just meet;
            // the keystone, i == 3, stands taller.
            crown.Turn(z: (i - 3) * 180f / 7).Extrude(Paints.Stone, Outline.Mirrored((0.12f, 0.53f), (0.17f, i == 3 ? 0.82f : 0.75f)),
                0.4f, 0.015f);
        }

        foreach (var jamb in niche.At(y: 0.95f).Row(2, x: 1.31f).SelectMany(side => side.Row(2, y: 0.5f)))
        {
            jamb.Box(Paints.Stone, 0.23f, 0.495f, 0.4f);
        }

        foreach (var (i, shelf) in niche.At(y: 0.95f).Row(3, y: 0.48f).Index())
        {
            shelf.Box(Paints.Slate, 1.1f, 0.05f, 0.34f).At(y: 0.05f).Bone(new(-0.45f, 0, -0.14f), new(-0.04f, 0, -0.13f))
                .Bone(new(0.04f, 0, -0.13f), new(0.45f, 0, -0.14f));
            // The lowest shelf takes three skulls and the others two; on the top one they stand
            // 0.56 m apart, which leaves the middle free for the candle.
            foreach (var place in shelf.At(y: 0.04f).Row(i == 0 ? 3 : 2, x: i == 2 ? 0.56f : 0.36f))
            {
                place.Turn(y: m.Spread(18)).Scale(1.15f).Add(Skull());
            }
        }

        crown.At(0, 0.005f, -0.06f).Add(Lamps.Candles(1, seed));
    });

    /// <summary>
    /// A miner in his helmet, on a seat 0.45 m high that is not part of the model. Leave out the head to show one that moves.
    /// </summary>
    public static Model SeatedSkeleton(bool withHead = true) => Model.Cached(withHead, 0, m =>
    {
        // Ends at Neck, so the spine meets the head wherever Neck is moved.
        var spine = Curves.Through([new(0, 0.5f, 0.07f), new(0, 0.7f, 0.06f), new(0, 0.95f, 0.1f), Neck], 4);
        m.Solid(0.5f, 1.3f, 0.6f).Tube(Old, spine, 0.017f, sides: 5)
            .Beam(Paints.Bone, new(0, 0.85f, -0.105f), new(0, 1.05f, -0.04f), 0.04f, 0.018f);
        foreach (var joint in spine)
            m.At(joint).Cylinder(Paints.Bone, 0.028f, 0.026f, sides: 6);

        foreach (var side in m.BothSides())
        {
            foreach (var (i, reach) in ((float[])[0.125f, 0.145f, 0.148f, 0.135f, 0.11f, 0.08f]).Index())
            {
                // Ribs climb 0.052 m at a time and shift back by i squared millimetres, 25 mm for
                // the last. The lowest one stops its arc at -50 instead of -85, short of the
                // breastbone.
                var rib = side.At(0, 0.79f + i * 0.052f, i * i * 0.001f).Turn(x: 76).Scale(1, 0.72f, 1);
                rib.Tube(Paints.Bone, Curves.Arc(reach, 90, i == 0 ? -50 : -85, 6), 0.012f, sides: 4);
            }

            side.At(0.085f, 0.55f, 0.04f).Turn(0, 30, -25).Scale(1, 1.05f, 0.35f).Sphere(Paints.Bone, 0.085f, sides: 8);
            var (shoulder, elbow, wrist) = (new Vector3(0.19f, 1.06f, 0.05f), new Vector3(0.26f, 0.77f, 0.02f),
                new Vector3(0.18f, 0.6f, -0.22f));
            var (knee, ankle) = (new Vector3(0.16f, 0.52f, -0.38f), new Vector3(0.15f, 0.1f, -0.4f));
            side.Bone(new(0.01f, 1.06f, -0.03f), shoulder, 0.011f).Bone(shoulder, elbow).Bone(elbow, wrist, 0.015f);
            side.Bone(new(0.09f, 0.5f, 0.02f), knee, 0.023f).Bone(knee, ankle, 0.02f);
            foreach (var finger in side.At(wrist).Row(4, x: 0.02f))
            {
                finger.Tube(Paints.Bone, [Vector3.Zero, new(0, -0.015f, -0.09f), new(0, -0.04f, -0.14f), new(0, -0.08f, -0.16f)], 0.008f,
                    sides: 4);
            }

            // Dropping the ankle to y 0 stands the boot on the ground beneath it.
            var boot = side.At(ankle with { Y = 0 }).Turn(y: -12).Cone(Paints.Leather, 0.055f, 0.068f, 0.24f, sides: 8);
            boot.At(z: -0.06f).Block(Paints.Leather, 0.115f, 0.1f, 0.26f, bevel: 0.035f).Block(Paints.Coal, 0.125f, 0.025f, 0.27f);
        }

        if (withHead)
        {
            m.At(Neck).Turn(-6, 0, 7).Add(HelmetedSkull());
        }
    });

    /// <summary>Where <see cref="HelmetedSkull"/> sits on <see cref="SeatedSkeleton"/>.</summary>
    public static Vector3 Neck => new(0, 1.15f, 0.03f);

    public static Model HelmetedSkull() => Model.Cached(m =>
    {
        // The 1.1 scale still holds after the skull is added, so the helmet is placed and sized in
        // the skull's own units and keeps fitting if the scale changes.
        var helmet = m.At(0, -0.02f, -0.02f).Scale(1.1f).Add(Skull()).At(0, 0.165f, 0.015f).Turn(x: 12).Scale(1, 1, 1.12f);
        helmet.Lathe(Paints.OldBrass, [(0, 0.005f), (0.14f, -0.005f), (0.105f, 0.018f), (0.097f, 0.06f), (0.062f, 0.1f), (0, 0.115f)]);
        helmet.At(0, 0.055f, -0.085f).Facing.Cone(Paints.Iron, 0.024f, 0.036f, 0.04f, sides: 8)
            .At(y: 0.04f).Cylinder(Paints.Glass, 0.028f, 0.003f, sides: 8);
    });
}
