/*
 * Builds concentric rings crossed by three coloured veins. Bearing is the one source for where a
 * vein crosses a border: border 0 is the hub's edge, border n lies between rings n - 1 and n, and
 * the last one is the outer rim. A ring draws from its inner border to its outer one, while
 * Setting draws the fixed ends at the hub and the gems, so everything joins when the rings stand
 * at the angle they were built at. Both must therefore get the same seed and the same number of
 * rings.
 */
namespace Lanterndeep.Content.Devices;

/// <summary>Stone rings round a lens. Three veins of crystal cross them, and must be joined up from the lens to the gems on the rim.</summary>
public static class Circles
{
    private const float HubRadius = 0.15f;
    private const float OuterRadius = 0.68f;
    private const float RimWidth = 0.12f;
    private const float Depth = 0.07f;
    private const float VeinWidth = 0.036f;

    /// <summary>
    /// The position in this array is the vein number given to Bearing, which sets the veins 120
    /// degrees apart.
    /// </summary>
    private static readonly (Paint Paint, Symbol Mark)[] Veins =
        [(Enamel(0xC88410), Symbol.Sun), (Enamel(0x1490C8), Symbol.Drop), (Enamel(0xC82838), Symbol.Flame)];

    /// <summary>The veins explain themselves, so there is no clue. Another <paramref name="seed"/> lays them differently.</summary>
    public static Puzzle AddCircles(this LevelKit level, string name, Site site, int rings = 4, int seed = 0)
    {
        if (rings is < 2 or > 5)
            throw new ArgumentException($"{name} must have from two to five rings.");

        var across = 2 * (OuterRadius + RimWidth);
        var mount = new DeviceMount(level, name, site, new Framing(across, across));
        mount.Panel.Show(m => Setting(m, rings, seed));
        var lens = mount.Panel.AddChild("Lens", new Vector3(0, 0, -Depth - 0.012f));
        List<MeshView> shining = [lens.Show(m => m.Facing.Lathe(Paints.Diamond.Shaded(0.6f), [(0.1f, 0), (0.07f, 0.04f), (0, 0.055f)], sides: 8, faceted: true))];

        var circles = mount.Panel.AddChild("Circles", new Vector3(0, 0, -Depth));
        var control = new CirclesDoorControl { CaseForBricks = circles, CallOnRotate = mount.Root.AddSound(MechanismSounds.StoneClick).Play };
        // Four rings are 0.1325 wide each, and the innermost has its middle at 0.15 + 0.066 =
        // 0.216.
        var width = (OuterRadius - HubRadius) / rings;
        foreach (var index in Enumerable.Range(0, rings))
        {
            var radius = HubRadius + (index + 0.5f) * width;
            var ring = AddRing(circles, index, radius, width);
            // Drawn as a child of the ring, the veins turn with it, yet remain a separate mesh
            // that can shine without the stone.
            shining.Add(ring.AddChild("Veins").Show(m =>
            {
                foreach (var (vein, (paint, _)) in Veins.Index())
                    Vein(m, paint, radius, width, Bearing(vein, index, seed), Bearing(vein, index + 1, seed));
            }));
            control.HintAllCompleted.Fingers.Add(ring.AddUpArrow(new Vector3(0, radius, -0.012f), width * 0.65f));
        }

        control.ShineWhenSolved(shining, Color.Hex(0x383024));
        return mount.Finish(control);
    }

    private static Paint Enamel(int rgb) => new(rgb, Surface.Plain, glow: 0.5f, variation: 0);

    /// <summary>Where a vein crosses the border inside a ring, in degrees anticlockwise from the right. It swings to and fro.</summary>
    private static float Bearing(int vein, int border, int seed) =>
        90 + 120 * vein + (border % 2 == 0 ? 1 : -1) * (8 + 30 * Noise.Cell(vein, border, seed: seed));

    /// <summary>
    /// A unit vector: 0 degrees points right and 90 points up. It turns each bearing into a point
    /// once multiplied by a radius.
    /// </summary>
    private static Vector2 Toward(float degrees) => new(MathF.Cos(degrees * Angles.ToRadians), MathF.Sin(degrees * Angles.ToRadians));

    private static SceneObject AddRing(SceneObject circles, int index, float radius, float width)
    {
        var ring = circles.AddChild($"{index}");
        ring.Tag = Tags.Interactions;

        // No collider is hollow, so the pointer finds a ring by a string of beads. They wait switched off until the device arms
        // them: a hundred beads touching their neighbours and the room would otherwise be kept as contacts at every step.
        var beads = (int)(MathF.Tau * radius / (0.55f * width));
        for (var i = 0; i < beads; i++)
            ring.Add(new SphereCollider { IsTrigger = true, Enabled = false, Radius = 0.56f * width, Center = new Vector3(Toward(360f * i / beads) * radius, 0) });

        // Each edge is drawn in by 0.004, so that a gap of 0.008 parts neighbouring rings.
        var (inner, outer) = (radius - width / 2 + 0.004f, radius + width / 2 - 0.004f);
        ring.Show(m =>
        {
            // Alternate shades keep neighbouring rings apart to the eye.
            m.Facing.Lathe(Paints.Slate.Shaded(index % 2 == 0 ? 0.42f : 0.68f), [(outer, -0.04f), (outer, 0), (inner, 0), (inner, -0.04f)], sides: 48);
            m.Facing.Torus(Paints.Brass, outer - 0.004f, 0.006f, sides: 48, wireSides: 4);
        });
        return ring;
    }

    private static void Vein(MeshBuilder m, Paint paint, float radius, float width, float from, float to)
    {
        // The ends lie on the true borders and not on the drawn edges, so the veins of two rings
        // meet across the gap. In between, the vein runs along the middle of the ring.
        var (entry, exit) = (new Vector3(Toward(from) * (radius - width / 2), 0), new Vector3(Toward(to) * (radius + width / 2), 0));
        // The number of steps grows with the length of the arc: 46 degrees take 4 on a radius of
        // 0.216 and 9 on one of 0.614. The 2 added keeps the count above zero for a very short
        // arc.
        var path = Curves.Bent([entry, .. Curves.Arc(radius, from, to, steps: (int)(MathF.Abs(to - from) * radius / 4) + 2), exit], 0.02f, steps: 2);
        // Halving the depth flattens the tube, which then rises 0.009 from the stone.
        m.Scale(1, 1, 0.5f).Tube(paint, path, VeinWidth / 2, sides: 6);
    }

    private static void Setting(MeshBuilder m, int rings, int seed)
    {
        const float Edge = OuterRadius + RimWidth;
        m.Emboss(Paints.Coal, Outline.Circle(OuterRadius, 32), 0.03f);
        m.At(z: -Depth / 2).Facing.Ring(Paints.Verdigris.Shaded(0.55f), OuterRadius + 0.004f, Edge, Depth, sides: 48);
        m.Facing.Cylinder(Paints.Brass, HubRadius - 0.004f, Depth + 0.004f, sides: 24, bevel: 0.008f);

        var face = m.At(z: -Depth);
        face.Facing.Torus(Paints.Brass, Edge - 0.006f, 0.012f, sides: 48, wireSides: 5).Torus(Paints.Gold, 0.105f, 0.012f, sides: 20);
        foreach (var notch in face.Clockwise(36, OuterRadius + RimWidth / 2))
            notch.Inlay(Paints.Brass, Outline.Mirrored((0, 0.03f), (0.018f, 0), (0, -0.03f)));

        foreach (var (vein, (paint, mark)) in Veins.Index())
        {
            // The hub's stub ends at border 0, exactly where the first ring's vein begins.
            var source = Toward(Bearing(vein, 0, seed));
            face.Rod(paint, new Vector3(source * 0.1f, -0.004f), new Vector3(source * HubRadius, -0.004f), VeinWidth / 2);
            // The border numbered rings is the outer edge of the last ring, so each gem sits in
            // line with the end of its vein.
            var gem = face.At(new Vector3(Toward(Bearing(vein, rings, seed)) * (OuterRadius + 0.07f), 0));
            gem.Facing.Cylinder(Paints.Ink, 0.07f, 0.02f, sides: 16).At(y: 0.02f).Torus(paint, 0.066f, 0.009f);
            gem.At(z: -0.02f).Inscribe(paint.Glowing(0.9f), mark, 0.09f);
        }
    }
}
