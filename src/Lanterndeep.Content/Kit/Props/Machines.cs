/*
 * Builds the large machines from beams, turned profiles and cut outlines. Flywheel is a model of
 * its own because it is used in two ways: PumpEngine sets it on FlywheelHub, or leaves it out so
 * that a turning one can be put there, and Headframe uses it enlarged as the winding wheel. Many
 * joints are coordinates worked out by hand from the lean or position of another piece, so moving
 * one piece means working out its neighbours again. The light of the furnace takes its colour from
 * Lamps.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The heavy plant of the mine.</summary>
public static class Machines
{
    /// <summary>Where <see cref="Flywheel"/> turns on <see cref="PumpEngine"/>.</summary>
    public static readonly Vector3 FlywheelHub = new(0.85f, 1.05f, -0.5f);

    /// <summary>A geared drum of rope on trestles, 1.9 m wide.</summary>
    public static Model Winch(int seed = 0) => Model.Cached(seed, m =>
    {
        foreach (var side in m.Solid(1.7f, 1.3f, 1.1f).BothSides())
        {
            // The second shift undoes the first, so trestle is back on the ground when the legs
            // are measured from it.
            var trestle = side.At(x: 0.62f).Block(Paints.DarkOak, 0.18f, 0.15f, 1.3f).At(y: 0.95f).Box(Paints.Iron, 0.17f, 0.2f, 0.28f)
                .At(y: -0.95f);
            foreach (var leg in trestle.FrontAndBack())
                leg.Beam(Paints.Oak, new(0, 0.08f, 0.5f), new(0, 0.9f, 0.06f), 0.14f);

            side.At(0.44f, 0.95f).Sideways.Cylinder(Paints.Rust, 0.36f, 0.05f, sides: 16, bevel: 0.01f);
        }

        var axle = m.At(y: 0.95f).Rod(Paints.Steel, new(-0.85f, 0, 0), new(0.95f, 0, 0), 0.04f);
        // The drum runs from x = -0.44 to 0.44. The coil starts 0.04 in and is 0.72 long, so it
        // ends at x = 0.32, where the loose rope below takes over. Its 11 turns lie 0.065 apart,
        // close to the rope's thickness of 0.068, and so nearly touch.
        axle.At(x: -0.44f).Sideways.Cylinder(Paints.DarkOak, 0.2f, 0.88f)
            .At(y: 0.04f).Tube(Paints.Rope, Curves.Coil(0.23f, 0.72f, 11), 0.034f, sides: 5);
        axle.At(x: -0.78f).Turn(y: 90).Gear(Paints.OldBrass, 0.45f, 20, 0.06f);
        axle.At(x: 0.93f).Turn(x: -50).Block(Paints.Iron, 0.035f, 0.42f, 0.07f)
            .Rod(Paints.Pine, new(0, 0.38f, 0), new(0.24f, 0.38f, 0), 0.028f);
        m.Rope(new(0.32f, 0.95f, -0.24f), new(0.3f, 0.04f, -0.55f), sag: 0.2f, radius: 0.03f);
    });

    /// <summary>A beam engine, 3.2 m long and 2.9 m high. Leave out the flywheel to show one that turns.</summary>
    public static Model PumpEngine(bool withFlywheel = true) => Model.Cached(withFlywheel, 0, m =>
    {
        // The place ends up on top of both slabs, at 0.2 + 0.1 = 0.3, and the later heights from
        // bed count from there.
        var bed = m.Solid(3.2f, 2.4f, 1.3f).Block(Paints.Stone.Shaded(0.8f), 3.2f, 0.2f, 1.3f)
            .At(y: 0.2f).Block(Paints.BlackIron, 2.9f, 0.1f, 0.75f).At(y: 0.1f);
        // Both cylinders start at the same foot. The thin one is the piston rod and rises to 2.3,
        // where it meets the lowered end of the beam.
        var cylinder = bed.At(x: -1).Cylinder(Paints.GreenEnamel, 0.34f, 1.15f, sides: 16).Cylinder(Paints.Steel, 0.04f, 2, sides: 8);
        foreach (var band in cylinder.At(y: 0.58f).Row(3, y: 0.54f))
            band.Ring(Paints.Brass, 0.3f, 0.38f, 0.07f);

        cylinder.At(y: 1.15f).Lathe(Paints.Brass, [(0.33f, 0), (0.24f, 0.1f), (0.09f, 0.14f), (0.09f, 0.24f), (0, 0.24f)], sides: 16);
        cylinder.At(0, 0.85f, -0.33f).Gauge(0.13f).At(y: -0.52f).Handwheel(Paints.RedEnamel, 0.13f);
        cylinder.Pipe(Paints.Copper, [new(-0.3f, 0.85f, 0), new(-0.65f, 0.85f, 0), new(-0.65f, -0.3f, 0)], 0.075f)
            .At(0.15f, 1.3f).Effect(ModelEffectKind.Steam, 0.2f);
        bed.Lathe(Paints.GreenEnamel, [(0.3f, 0), (0.3f, 0.12f), (0.18f, 0.24f), (0.12f, 1.8f), (0.22f, 1.92f), (0.22f, 2), (0, 2)]);
        foreach (var collar in bed.At(y: 1.03f).Row(2, y: 1.5f))
            collar.Torus(Paints.Brass, 0.16f, 0.035f, sides: 12);

        // The holes shrink towards the ends as the beam narrows: a radius of about 0.09 at 0.38
        // and 0.066 at 0.68. They are cut after the outline is mirrored, so both sides are listed.
        var holes = ((float[])[-0.68f, -0.38f, 0.38f, 0.68f]).Select(x => Outline.Circle(0.12f - MathF.Abs(x) * 0.08f, 10).Moved(x, 0));
        var beam = Outline.Mirrored((0, 0.24f), (1.08f, 0.08f), (1.08f, -0.08f), (0, -0.24f)).Without(holes);
        var pivot = bed.At(y: 2.18f).Turn(z: 10).Extrude(Paints.RedEnamel, beam, 0.12f, 0.015f);
        foreach (var pin in pivot.Row(3, x: 1))
            pin.Rod(Paints.Brass, new(0, 0, -0.11f), new(0, 0, 0.11f), 0.065f, sides: 10);

        // The crank pin comes out at (1.1, 1.25, 0), in the plane of the beam and not in that of
        // the wheel.
        var crank = FlywheelHub with { Z = 0 } + new Vector3(0.25f, 0.2f, 0);
        // The upper end is the beam's right-hand pin after its 10 degree tilt: x = cos 10 = 0.985
        // and y = 2.48 + sin 10 = 2.65. A new tilt needs a new point.
        m.Beam(Paints.Steel, new(0.985f, 2.65f, 0), crank, 0.07f).Beam(Paints.Iron, crank, FlywheelHub with { Z = 0 }, 0.13f);
        m.Rod(Paints.Steel, FlywheelHub, FlywheelHub with { Z = 0 }, 0.06f, sides: 8);
        bed.At(FlywheelHub.X, 0, -0.25f).Extrude(Paints.GreenEnamel, Outline.Mirrored((0.4f, 0), (0.13f, 0.85f), (0, 0.9f)), 0.14f, 0.02f);
        if (withFlywheel)
        {
            m.At(FlywheelHub).Add(Flywheel());
        }
    });

    /// <summary>Centred on the origin, turning about z.</summary>
    public static Model Flywheel() => Model.Cached(m =>
    {
        m.Facing.Ring(Paints.Steel.Shaded(0.75f), 0.74f, 0.82f, 0.14f, sides: 28).Ring(Paints.RedEnamel, 0.67f, 0.75f, 0.09f, sides: 28);
        // Starting 0.09 back centres the hub of 0.18 on the wheel.
        m.Facing.At(y: -0.09f).Cylinder(Paints.Brass, 0.14f, 0.18f, bevel: 0.025f);
        foreach (var spoke in m.Clockwise(6))
            spoke.Cone(Paints.RedEnamel, 0.06f, 0.035f, 0.7f, sides: 6);
    });

    /// <summary>A burning brick furnace against a wall at z = 0, whose flue rises to <paramref name="height"/>.</summary>
    public static Model Furnace(float height = 3.6f) => Model.Cached(height, 0, m =>
    {
        const float Course = 0.2f;
        var body = m.At(z: -0.6f).Solid(1.7f, 1.7f, 1.2f).Block(Paints.Coal, 1.54f, 1.4f, 1.1f, bevel: 0);
        // Seven courses of 0.2 cover the 1.4 high core. The bricks are 0.015 smaller than their
        // spacing, so the dark core shows as joints.
        for (var row = 0; row < 7; row++)
        {
            var course = body.At(y: (row + 0.5f) * Course);
            var odd = row % 2 == 1;
            // Odd courses have three bricks in front and even ones four, which shifts the joints
            // by half a brick; the sides shift by 0.2 to match. The back stays bare, as it stands
            // against the wall.
            var bricks = course.At(z: -0.49f).Row(odd ? 3 : 4, x: 0.4f)
                .Concat(course.BothSides().SelectMany(side => side.At(0.7f, 0, odd ? 0.01f : 0.21f).Turn(y: 90).Row(3, x: 0.4f)));
            foreach (var brick in bricks)
            {
                brick.Crooked(1).Box(Paints.Brick, 0.385f, Course - 0.015f, 0.19f);
            }
        }

        var hood = body.At(y: 1.4f).Block(Paints.Stone.Shaded(0.8f), 1.75f, 0.12f, 1.3f).At(y: 0.12f);
        // A lathe of four sides has to turn by 45 degrees to face front. The scale stands before
        // the turn so that it widens the hood along x and not along a diagonal.
        hood.Scale(1.3f, 1, 1).Turn(y: 45).Lathe(Paints.Copper, [(0.8f, 0), (0.8f, 0.08f), (0.26f, 0.7f), (0, 0.7f)], sides: 4,
            faceted: true);
        // The hood's place is at 1.52, hence the subtraction that ends the flue at the given
        // height. The flue starts at 2.22, so the height must be more than that.
        hood.Pipe(Paints.BlackIron.Shaded(1.3f), [new(0, 0.7f, 0), new(0, height - 1.52f, 0)], 0.17f);
        var arch = Outline.Of([new(0.34f, -0.3f), .. Curves.Arc(0.34f, 0, 180).Select(point => point.XY()), new(-0.34f, -0.3f)]);
        // Enlarging the arch and cutting the original from it gives an iron frame that fits the
        // glowing opening exactly.
        var mouth = body.At(0, 0.72f, -0.6f).Inlay(Paints.Ember, arch)
            .Emboss(Paints.BlackIron, arch.Scaled(1.26f).Without(arch), 0.1f, 0.012f);
        foreach (var bar in mouth.At(0, -0.32f, -0.07f).Row(5, x: 0.125f))
            bar.Block(Paints.BlackIron, 0.028f, 0.68f, 0.028f, bevel: 0);

        foreach (var coal in mouth.At(0, -0.27f, -0.01f).Row(5, x: 0.13f))
            coal.Crooked(90).Rock(Paints.Flame, 0.08f, detail: 1);

        mouth.At(y: -0.25f).Effect(ModelEffectKind.Fire, 0.3f)
            .At(0, 0.25f, -0.35f).Lamp(Lamps.FireLight, 7, 1.2f, halo: 0.9f, flickers: true);
    });

    /// <summary>An anvil on a stump, its face 0.85 m up.</summary>
    public static Model Anvil() => Model.Cached(m =>
    {
        m.Solid(0.6f, 0.85f, 0.55f).Lathe(Paints.DarkOak, [(0.37f, 0), (0.3f, 0.12f), (0.29f, 0.5f)], sides: 10, faceted: true);
        m.At(y: 0.38f).Ring(Paints.Rust, 0.28f, 0.305f, 0.06f, sides: 10)
            .At(y: 0.12f).Lathe(Paints.Pine, [(0.29f, 0), (0, 0.005f)], sides: 10);
        var anvil = m.At(y: 0.5f).Block(Paints.Iron, 0.4f, 0.06f, 0.26f);
        // Written out in full and not mirrored, because the two ends of the body differ.
        var side = Outline.Of((-0.17f, 0.05f), (0.17f, 0.05f), (0.08f, 0.13f), (0.1f, 0.21f), (0.32f, 0.28f), (0.32f, 0.33f),
            (-0.18f, 0.33f), (-0.18f, 0.22f), (-0.08f, 0.14f));
        anvil.Extrude(Paints.Iron, side, 0.16f, 0.012f).At(0.07f, 0.335f).Box(Paints.Steel, 0.5f, 0.03f, 0.16f);
        // The horn thins slowly and then fast: the taper is 0.77 halfway and 0.08 at the tip, so
        // it never reaches zero.
        anvil.Tube(Paints.Iron, [new(-0.16f, 0.26f, 0), new(-0.3f, 0.28f, 0), new(-0.46f, 0.315f, 0)], 0.068f, sides: 8,
            taper: t => 1 - t * t * 0.92f);
    });

    /// <summary>The winding tower over a shaft, 8 m high, which a player can walk under.</summary>
    public static Model Headframe() => Model.Cached(m =>
    {
        const float Top = 6.4f;
        // A point on the leaning leg at a given height: at 2.6 it is about 1.29 out along both x
        // and z.
        static Vector3 Leg(float y) => new(float.Lerp(1.7f, 0.7f, y / Top), y, float.Lerp(1.7f, 0.7f, y / Top));
        // The same height on the neighbouring leg. Flipping x equals a quarter turn here, because
        // x and z are equal on a leg.
        static Vector3 Across(float y) => Leg(y) * new Vector3(-1, 1, 1);
        // Each pass draws one leg and the bracing of one face, so four quarter turns complete the
        // tower. Only the feet are made solid, which leaves the way under it open.
        foreach (var side in m.Around(4))
        {
            side.Beam(Paints.Weathered, Leg(0), Leg(Top), 0.26f).At(Leg(0)).Solid(0.5f, 2, 0.5f).Box(Paints.Stone, 0.6f, 0.7f, 0.6f);
            side.Beam(Paints.Weathered, Leg(2.6f), Across(2.6f), 0.18f).Beam(Paints.Weathered, Leg(4.6f), Across(4.6f), 0.16f);
            side.Beam(Paints.DarkOak, Leg(2.6f), Across(4.6f), 0.12f).Beam(Paints.DarkOak, Across(2.6f), Leg(4.6f), 0.11f)
                .Beam(Paints.DarkOak, Leg(4.6f), Across(Top), 0.11f);
        }

        var deck = m.At(y: Top).Flat.Planks(Paints.Weathered, 2.1f, 2.1f, 0.12f, 7).Facing;
        foreach (var bearing in deck.Row(2, z: 0.5f))
            bearing.Extrude(Paints.Rust, Outline.Mirrored((0.55f, 0), (0.1f, 1.15f)), 0.08f, 0.01f);

        // The enlarged wheel has a radius of 0.82 * 1.15 = 0.94, so the rope at x = 0.95 hangs
        // from its rim.
        deck.At(y: 1.05f).Rod(Paints.Iron, new(0, 0, -0.35f), new(0, 0, 0.35f), 0.06f).Scale(1.15f).Add(Flywheel());
        // The rope ends at 6.4 - 2.4 = 4. The doubled bucket hangs there by its handle and reaches
        // 0.9 lower, to 3.1 above the ground.
        deck.Rod(Paints.Rope, new(0.95f, 1.05f, 0), new(0.95f, -2.4f, 0), 0.03f).At(0.95f, -2.4f).Scale(2).Add(HandTools.Bucket());
    });
}
