/*
 * Builds the head with its face, hair and lamp-bearing hard hat, and the goggles as a model of
 * their own. Head works from the neck but hands Face and HardHat frames set from the centre of the
 * skull, so their numbers are distances from there. Sizes are fitted by hand to Radius, and a
 * change to it means refitting the hair, the features, the hat and the goggles.
 */
using static Lanterndeep.Content.Kit.MinerPaints;

namespace Lanterndeep.Content.Kit;

/// <summary>The miner's head, with its origin at the neck.</summary>
internal static class MinerHead
{
    public const float Radius = 0.145f;

    /// <summary>
    /// Miner puts the socket for the mask and the goggles at this same point, which is why the
    /// goggles need no offset for the neck.
    /// </summary>
    public static readonly Vector3 Centre = new(0, 0.14f, 0.01f);

    public static Model Head() => Model.Cached(m =>
    {
        m.At(y: -0.03f).Cylinder(Skin, 0.065f, 0.1f);
        var head = m.At(Centre).Sphere(Skin, Radius, sides: 16);
        Face(head);
        // Half of 170 degrees is 85, and 95 + 85 = 180, so the hair is centred on the back and
        // leaves the face open.
        head.At(0, 0.005f, -0.022f).Turn(y: 95)
            .Lathe(Hair, [(0.085f, -0.112f), (0.118f, -0.085f), (0.142f, -0.045f), (0.152f, 0), (0.135f, 0.07f)], degrees: 170);
        HardHat(head.At(y: 0.062f).Turn(x: -7));
    });

    /// <summary>Night-vision goggles, with their origin at the centre of the head.</summary>
    public static Model Goggles() => Model.Cached(m =>
    {
        // The inner radius is a little less than the skull's 0.143 at this height, so no gap shows
        // behind the strap.
        m.At(y: 0.025f).Ring(Paints.Leather, 0.14f, 0.158f, 0.03f);
        foreach (var side in m.BothSides())
        {
            var barrel = side.At(0.055f, 0.025f, 0.125f).Flat.Cylinder(Paints.Brass, 0.043f, 0.07f, bevel: 0.006f);
            barrel.At(y: 0.07f).Cone(Paints.Emerald, 0.033f, 0.015f, 0.008f);
        }
    });

    private static void Face(MeshBuilder head)
    {
        head.At(0, -0.012f, 0.148f).Scale(1.05f, 0.9f, 1).Sphere(Cheek, 0.036f, sides: 10);
        head.At(0, -0.088f, 0.055f).Scale(1.15f, 0.82f, 0.95f).Sphere(Hair, 0.103f);
        head.At(0, -0.078f, 0.146f).Scale(1, 0.4f, 0.4f).Sphere(Cheek.Shaded(0.75f), 0.028f, sides: 8);
        foreach (var side in head.BothSides())
        {
            var eye = side.At(0.054f, 0.024f, 0.128f).Scale(0.8f, 1.1f, 0.6f).Sphere(Paints.Ink, 0.019f, sides: 8);
            eye.At(0.005f, 0.006f, 0.016f).Sphere(Paints.Bone.Glowing(0.6f), 0.0055f, sides: 5);
            side.Rod(Hair, new(0.028f, 0.062f, 0.132f), new(0.088f, 0.054f, 0.11f), 0.011f);
            side.At(0.076f, -0.024f, 0.1f).Sphere(Cheek, 0.03f, sides: 8);
            side.At(0.146f, -0.005f, 0).Scale(0.5f, 1, 0.75f).Sphere(Skin, 0.038f, sides: 8);
            side.Rod(Hair, new(0.13f, 0.06f, 0.035f), new(0.108f, -0.085f, 0.04f), 0.027f);
            // Starts at x = 0, so that the mirrored halves meet under the nose. Squaring t keeps
            // the whisker thick for long: 0.84 of its radius half way, 0.2 at the tip.
            Vector3[] whisker = [new(0, -0.044f, 0.15f), new(0.045f, -0.058f, 0.148f), new(0.088f, -0.056f, 0.128f), new(0.112f, -0.03f, 0.115f)];
            side.Tube(Hair.Shaded(1.2f), Curves.Through(whisker, 2), 0.023f, sides: 6, taper: t => 1.05f - 0.85f * t * t);
        }
    }

    private static void HardHat(MeshBuilder hat)
    {
        hat.Lathe(Helmet, [(0.158f, 0), (0.155f, 0.05f), (0.132f, 0.1f), (0.08f, 0.138f), (0, 0.15f)], sides: 18);
        // Shifted and stretched so that the brim reaches 0.23 in front but only about 0.21 behind.
        hat.At(z: 0.012f).Scale(1, 1, 1.1f)
            .Lathe(Helmet.Shaded(0.9f), [(0, 0), (0.195f, -0.014f), (0.198f, -0.002f), (0.14f, 0.02f)], sides: 18);
        hat.At(y: 0.03f).Ring(Paints.Leather, 0.15f, 0.161f, 0.028f, sides: 18);
        hat.Turn(y: 90).Scale(1, 0.98f, 1.6f).Tube(Helmet, Curves.Arc(0.15f, 22, 158, 10), 0.014f);

        var lamp = hat.At(0, 0.075f, 0.135f).Flat;
        lamp.Lathe(Paints.Brass, [(0.025f, 0), (0.035f, 0.025f), (0.056f, 0.055f), (0.056f, 0.066f), (0.046f, 0.066f)]);
        lamp.Lathe(Paints.LampGlass, [(0.047f, 0.062f), (0.03f, 0.072f), (0, 0.076f)]);
        // Stands 0.014 beyond the tip of the glass, outside the lamp's own shapes.
        lamp.At(y: 0.09f).Lamp(Lamps.OilLight, range: 4, halo: 0.16f);
    }
}
