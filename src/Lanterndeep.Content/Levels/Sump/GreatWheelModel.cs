namespace Lanterndeep.Content.Levels;

/// <summary>The timber and iron of <see cref="GreatWheel"/>. The axle lies along z.</summary>
internal static class GreatWheelModel
{
    public const float AxleHeight = 3.1f;
    public const float GearHeight = 1.15f;

    /// <summary>The lip of the launder.</summary>
    public static readonly Vector3 Spout = new(0.6f, AxleHeight + Radius + 0.55f, 0);

    private const float Radius = 4.2f;
    private const float Width = 1.5f;
    private const float Shroud = 0.55f;
    private const float Bed = -1.2f;

    /// <summary>Centred on its axle.</summary>
    public static void Wheel(MeshBuilder m)
    {
        // The wheel is lit as one piece, from its own middle; a little glow stands in for the lamps round its rim.
        var (oak, red) = (Paints.Oak.Glowing(0.1f), (Paints.RedEnamel.Shaded(0.8f) with { Surface = Surface.Plain }).Glowing(0.04f));
        foreach (var face in m.FrontAndBack().Select(side => side.At(z: -Width / 2)))
        {
            face.Facing.Ring(red, Radius - Shroud, Radius, 0.1f, sides: 32).Ring(Paints.Iron, 2.1f, 2.28f, 0.26f, sides: 24)
                .Ring(Paints.OldBrass, Radius - 0.05f, Radius + 0.05f, 0.16f, sides: 32);
            face.Facing.At(y: -0.1f).Lathe(red, [(0.85f, 0), (0.85f, 0.26f), (0.4f, 0.34f), (0, 0.34f)], sides: 12, faceted: true);
            foreach (var arm in face.Clockwise(12))
            {
                arm.At(y: 0.7f).Block(oak, 0.24f, Radius - 0.85f, 0.2f, bevel: 0);
                arm.At(0, Radius - Shroud / 2, -0.1f).Box(Paints.Brass, 0.34f, 0.34f, 0.05f, bevel: 0);
            }
        }

        foreach (var bucket in m.Clockwise(32, Radius - 0.15f))
            bucket.Turn(z: 28).Box(oak.Toward(Paints.Leaf, m.Between(0, 0.45f)), 0.07f, 0.95f, Width - 0.1f, bevel: 0);
        m.Rod(Paints.Iron, new(0, 0, -1.9f), new(0, 0, 3), 0.2f, sides: 10);
    }

    /// <summary>What stands still: piers, bearings, lanterns and the launder that brings the water from the wall.</summary>
    public static void Frame(MeshBuilder m, Mood mood)
    {
        foreach (var end in m.FrontAndBack().Select(side => side.At(z: -1.45f)))
        {
            end.At(y: Bed).Block(mood.StonePaint.Shaded(0.8f), 4.2f, 1.2f, 0.9f).At(y: 1.2f).Block(Paints.DarkOak, 3.8f, 0.25f, 0.4f);
            end.At(y: AxleHeight - 0.1f).Box(Paints.BlackIron, 0.9f, 0.5f, 0.45f).At(y: 0.1f).Facing.Ring(Paints.Brass, 0.2f, 0.36f, 0.55f, sides: 12);
            foreach (var side in end.BothSides())
            {
                side.Beam(Paints.DarkOak, new(1.6f, 0.1f, 0), new(0.2f, AxleHeight - 0.3f, 0), 0.3f);
                side.At(1.95f, 0.45f, -0.25f).Add(Lamps.Lantern(range: 10));
            }

            end.At(y: 1.3f).Box(Paints.DarkOak, 2.3f, 0.2f, 0.22f);
        }

        const float Run = 14;
        var launder = m.At(Spout).At(x: -Run / 2);
        launder.At(y: -0.12f).Box(Paints.Weathered, Run, 0.1f, Width);
        foreach (var side in launder.FrontAndBack())
        {
            foreach (var board in side.At(0, 0.15f, Width / 2).Row(7, x: Run / 7))
                board.Box(Paints.Oak, Run / 7, 0.55f, 0.08f).At(x: Run / 14 - 0.1f).Box(Paints.DarkOak, 0.14f, 0.85f, 0.2f, bevel: 0);
        }

        var trestle = m.At(x: -5.6f);
        foreach (var side in trestle.FrontAndBack())
        {
            side.Beam(Paints.Weathered, new(0, Bed, 1.5f), new(0, Spout.Y - 0.15f, 0.65f), 0.28f);
            side.Beam(Paints.DarkOak, new(0, 1, 1.3f), new(0, 5, -0.9f), 0.16f).Beam(Paints.DarkOak, new(0, 5.4f, 0.85f), new(2, Spout.Y - 0.15f, 0.65f), 0.16f);
        }

        foreach (var x in (float[])[-4.5f, -0.2f])
            m.At(x, Spout.Y - 0.1f, -Width / 2 - 0.3f).Add(Lamps.Hanging(0.4f, range: 10));
        m.At(Spout).Effect(ModelEffectKind.Drips, 0.6f);
        m.At(4, 5, -4).Lamp(mood.Crystal, range: 13, intensity: 0.5f);

        // The drive comes down from the axle's end to the gearing.
        m.At(0, AxleHeight, 2.7f).Gear(Paints.OldBrass, 0.7f, 24, 0.12f);
        m.Rod(Paints.Steel, new(0.55f, AxleHeight, 2.55f), new(0.55f, 1.4f, 2.55f), 0.06f);
    }

    /// <summary>An iron plate on a plinth, with a bare spindle in the middle and the outline of the gear that belongs on it.</summary>
    public static Model Gearbox() => Model.Cached(m =>
    {
        m.At(z: 0.2f).Solid(2.2f, 1.7f, 0.5f).Block(Paints.Stone.Shaded(0.7f), 2.2f, 0.6f, 0.55f);
        var plate = m.At(y: GearHeight);
        plate.At(z: 0.15f).Box(Paints.GreenEnamel.Shaded(0.7f), 2.1f, 1.1f, 0.3f);
        plate.Rivets(Paints.Brass, 1.95f, 0.95f, 0.025f).Inlay(Paints.Lettering, Outline.Gear(0.17f, 14).Without(Outline.Circle(0.125f)));
        foreach (var spindle in plate.Row(3, x: 0.55f))
            spindle.Facing.Cylinder(Paints.Steel, 0.03f, 0.14f, sides: 8);
        m.At(-0.85f, 2.12f, 0.1f).Add(Lamps.Lantern(range: 5));
    });
}
