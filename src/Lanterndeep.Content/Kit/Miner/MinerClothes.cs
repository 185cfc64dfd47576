/*
 * Builds the low-polygon meshes of the trunk, limbs and fists, each in the space of its own bone.
 * The methods chain calls on a mesh builder: At, Turn, Scale and Flat give a shifted frame, and
 * the shapes drawn from it follow that frame. Limbs are drawn in a Flat frame, where y runs along
 * the bone, and lathe profiles are pairs of radius and height. Neighbouring pieces overlap on
 * purpose, so that bending a joint opens no gap. Miner shows the models on the skeleton, and uses
 * LowerSleeve and Fist for the first-person hands as well.
 */
using static Lanterndeep.Content.Kit.MinerPaints;

namespace Lanterndeep.Content.Kit;

/// <summary>The miner below the neck, one model to a bone. Limbs run along +z, with the knee or elbow towards +y.</summary>
internal static class MinerClothes
{
    /// <summary>Where the haft of a tool passes through a fist.</summary>
    public static readonly Vector3 Grip = new(0, 0, 0.085f);

    /// <summary>
    /// Flattens the hips and the chest alike from front to back, so that they still meet at the
    /// waist.
    /// </summary>
    private const float TrunkDepth = 0.76f;

    public static Model Hips() => Model.Cached(m =>
    {
        var trunk = m.Scale(1, 1, TrunkDepth);
        trunk.Scale(1, 0.7f, 1).Sphere(Trousers, 0.195f);
        // A sweep of 332 degrees leaves a gap of 28, and the turn of 14 centres that gap on the
        // front. The trim below needs the same two numbers to end at the same edges.
        trunk.Turn(y: 14).Lathe(Coat, [(0.19f, -0.13f), (0.243f, -0.14f), (0.228f, -0.04f), (0.2f, 0.07f)], sides: 16, degrees: 332);
        trunk.Turn(y: 14).Lathe(Trim, [(0.24f, -0.148f), (0.25f, -0.14f), (0.242f, -0.108f), (0.23f, -0.1f)], sides: 16, degrees: 332);
        trunk.At(y: 0.075f).Ring(Paints.Leather, 0.15f, 0.212f, 0.058f);
        // Placed outside the flattened frame: the belt's front lies at 0.212 * 0.76 = 0.161, just
        // behind the buckle's centre. The leather is 0.004 deeper than the brass, so it shows
        // through as the buckle's opening.
        m.At(0, 0.075f, 0.162f).Box(Paints.Brass, 0.08f, 0.068f, 0.016f).Box(Paints.Leather, 0.046f, 0.036f, 0.02f);

        var pouch = m.At(0.19f, 0, -0.085f).Turn(y: 115).Box(Paints.Leather, 0.12f, 0.13f, 0.06f, bevel: 0.018f);
        pouch.At(0, 0.04f, 0.006f).Box(Paints.Leather.Shaded(1.3f), 0.128f, 0.06f, 0.062f).At(0, -0.02f, 0.032f).Sphere(Paints.Brass, 0.011f, 6);
    });

    public static Model Chest() => Model.Cached(m =>
    {
        m.Scale(1, 1, TrunkDepth).Lathe(
            Coat,
            [(0, -0.04f), (0.185f, -0.02f), (0.212f, 0.08f), (0.226f, 0.22f), (0.232f, 0.34f), (0.2f, 0.415f), (0.08f, 0.465f), (0, 0.47f)],
            sides: 16);
        // Follows the flattened coat by hand. At height 0.22 the coat reaches 0.226 * 0.76 = 0.172
        // and the trim 0.168 + 0.014 = 0.182, so a change to the coat's profile must be repeated
        // here.
        m.Tube(Trim, [new(0, 0.02f, 0.148f), new(0, 0.1f, 0.16f), new(0, 0.22f, 0.168f), new(0, 0.35f, 0.162f)], 0.014f);
        Array.ForEach(m.At(0, 0.17f, 0.18f).Row(3, y: 0.085f, z: 0.005f), button => button.Sphere(Paints.Brass, 0.014f, sides: 6));

        m.At(0, 0.455f, 0.012f).Turn(x: 10).Torus(Scarf, 0.098f, 0.04f, sides: 12);
        m.At(0, 0.42f, 0.15f).Turn(x: -18).Extrude(Scarf, Outline.Mirrored((0.075f, 0.02f), (0.05f, -0.04f), (0, -0.1f)), 0.024f, 0.008f);
        foreach (var side in m.BothSides())
        {
            // In order from the pack, over the shoulder and down the front to below the arm, for
            // one side; BothSides mirrors it.
            Vector3[] strap =
            [
                new(0.11f, 0.38f, -0.16f), new(0.135f, 0.442f, -0.06f), new(0.135f, 0.442f, 0.07f), new(0.135f, 0.36f, 0.146f),
                new(0.15f, 0.2f, 0.135f), new(0.19f, 0.12f, 0.08f), new(0.21f, 0.09f, 0),
            ];
            side.Tube(Paints.Leather, Curves.Through(strap, 2), 0.019f, sides: 4);
        }

        Pack(m.At(0, 0.22f, -0.235f));
    });

    public static Model Thigh() => Model.Cached(m => m.Flat.Lathe(
        Trousers, [(0, -0.08f), (0.07f, -0.04f), (0.09f, 0.08f), (0.098f, 0.24f), (0.082f, 0.4f), (0.055f, 0.46f), (0, 0.48f)]));

    public static Model Shin() => Model.Cached(m =>
    {
        m.Flat.Lathe(Trousers, [(0.078f, 0), (0.084f, 0.09f), (0.068f, 0.17f)]);
        // Starts 0.02 before the trousers end and slightly wider, with the canvas roll over the
        // seam.
        m.Flat.Lathe(Boot, [(0.07f, 0.15f), (0.074f, 0.22f), (0.062f, 0.34f), (0.062f, 0.4f), (0, 0.42f)]);
        m.Flat.At(y: 0.165f).Torus(Paints.Canvas, 0.072f, 0.02f, sides: 12);
        m.At(0, 0.058f, 0.01f).Scale(1, 0.5f, 1.15f).Sphere(Paints.Leather, 0.066f, sides: 8);
    });

    public static Model Foot() => Model.Cached(m =>
    {
        // The origin is the ankle, so the ground is AnkleHeight below it. MinerGait sets a flat
        // foot's ankle at that same height, which puts the sole on the ground.
        var sole = m.At(0, -MinerSkeleton.AnkleHeight, 0.05f);
        sole.At(y: 0.016f).Flat.Extrude(Paints.Ink.Colored(0x2C221C), Outline.Rectangle(0.15f, 0.3f, 0.06f), 0.032f, 0.006f);
        sole.At(0, 0.075f, -0.04f).Box(Boot, 0.128f, 0.1f, 0.19f, bevel: 0.035f);
        sole.At(0, 0.058f, 0.065f).Scale(1, 0.72f, 1.15f).Sphere(Boot.Shaded(1.25f), 0.072f, sides: 10);
    });

    public static Model UpperSleeve() => Model.Cached(m =>
    {
        // The balls at shoulder and elbow have the radii of the sleeve's two ends, 0.083 and
        // 0.068, and so fill the joints when the arm bends.
        m.Flat.Sphere(Coat, 0.083f).Lathe(Coat, [(0.083f, 0), (0.078f, 0.14f), (0.068f, MinerSkeleton.UpperArm)]);
        m.At(z: MinerSkeleton.UpperArm).Flat.Sphere(Coat, 0.068f, sides: 10);
    });

    public static Model LowerSleeve(float length) => Model.Cached(length, 0, m =>
    {
        // The cuff end keeps fixed distances from the wrist and only the swell moves with the
        // length: for 0.38 it lies at 0.133 and the sleeve ends at 0.32. Below about 0.093 the
        // profile would run backwards.
        m.Flat.Lathe(Coat, [(0, -0.04f), (0.064f, 0), (0.068f, length * 0.35f), (0.054f, length - 0.06f)], sides: 14);
        var cuff = m.Flat.At(y: length - 0.095f).Cylinder(Trim, 0.064f, 0.06f, sides: 14, bevel: 0.008f);
        cuff.At(0, 0.03f, 0.064f).Sphere(Paints.Brass, 0.011f, sides: 8);
        m.Flat.At(y: length - 0.04f).Cone(Glove.Shaded(0.8f), 0.054f, 0.042f, 0.04f, sides: 14);
    });

    /// <summary>A gloved fist round an upright haft, with its origin at the wrist.</summary>
    /// <param name="side">1 for the right hand, -1 for the left.</param>
    /// <param name="sides">How round it is: 6 from afar, 12 in front of the eye.</param>
    public static Model Fist(float side, int sides) => Model.Cached((side, sides), 0, hand =>
    {
        // A side of -1 mirrors x, and all that follows is drawn from this frame, so the shapes are
        // written for the right hand only.
        var m = hand.Scale(side, 1, 1).Sphere(Glove, 0.038f, sides);
        m.At(0.019f, 0, 0.046f).Turn(y: 22).Scale(0.6f, 0.98f, 1.05f).Sphere(Glove, 0.056f, sides + 2);
        foreach (var finger in m.At(Grip).Row(4, y: 0.025f))
        {
            finger.Flat.Tube(Glove, Curves.Arc(0.036f, -15, 205, sides - 1), 0.0145f, sides - 2, taper: t => 1.1f - 0.2f * t);
            // Closes the fingertip where the arc ends: 0.036 * cos 205 = -0.0326 and 0.036 * sin
            // 205 = -0.0152, with the tapered radius 0.0145 * 0.9 = 0.013. Change it together with
            // the arc.
            finger.At(-0.0326f, 0, -0.0152f).Sphere(Glove, 0.013f, sides - 2);
        }

        Vector3[] thumb = [new(0, 0.012f, 0.015f), new(-0.024f, 0.04f, 0.045f), new(-0.036f, 0.054f, 0.075f), new(-0.028f, 0.056f, 0.105f)];
        m.Tube(Glove, Curves.Through(thumb, 2), 0.021f, sides, taper: t => 1.15f - 0.4f * t).At(thumb[^1]).Sphere(Glove, 0.0158f, sides);
    });

    private static void Pack(MeshBuilder m)
    {
        m.Box(Paints.Canvas, 0.32f, 0.33f, 0.17f, bevel: 0.045f);
        m.At(0, 0.1f, -0.008f).Box(Paints.Leather.Shaded(1.35f), 0.335f, 0.15f, 0.18f, bevel: 0.035f);
        m.At(0, -0.075f, -0.09f).Box(Paints.Canvas.Shaded(0.85f), 0.13f, 0.11f, 0.05f, bevel: 0.018f);

        var roll = m.At(0, -0.225f, -0.005f).Sideways;
        // The dark core is 0.016 longer than the blanket and sticks out 0.008 at both ends, where
        // it looks like the inside of the roll.
        roll.At(y: -0.22f).Cylinder(Blanket, 0.07f, 0.44f, bevel: 0.018f).At(y: -0.008f).Cylinder(Blanket.Shaded(0.6f), 0.035f, 0.456f, sides: 8);
        Array.ForEach(roll.Row(2, y: 0.2f), strap => strap.Ring(Paints.Leather, 0.06f, 0.075f, 0.03f, sides: 12));
        foreach (var strap in m.At(z: -0.094f).Row(2, x: 0.2f))
            strap.Box(Paints.Leather, 0.03f, 0.27f, 0.014f).At(0, 0.01f, -0.006f).Box(Paints.Brass, 0.044f, 0.04f, 0.012f);
        foreach (var coil in m.At(-0.185f, -0.01f, -0.01f).Row(3, x: 0.022f))
            coil.Scale(1, 1.35f, 1).Sideways.Crooked(7).Torus(Paints.Rope, 0.075f, 0.013f, sides: 12, wireSides: 5);
        var mug = m.At(0.205f, -0.08f, -0.02f).Turn(z: -18);
        // The profile turns inwards at the rim and runs down to 0.02, which makes the mug hollow
        // with a thick bottom.
        mug.Lathe(Paints.Steel, [(0, 0), (0.038f, 0), (0.044f, 0.085f), (0.037f, 0.085f), (0, 0.02f)], sides: 10);
        mug.At(-0.04f, 0.05f).Facing.Torus(Paints.Steel, 0.026f, 0.006f, sides: 8, wireSides: 4);
    }
}
