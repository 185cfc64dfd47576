namespace Lanterndeep.Content.Kit;

/// <summary>Pipes and their fittings.</summary>
public static class Plumbing
{
    /// <summary>A pipe through the points, with rounded elbows and a flange at each end of every straight run.</summary>
    public static MeshBuilder Pipe(this MeshBuilder m, Paint paint, IReadOnlyList<Vector3> points, float radius = 0.07f)
    {
        const float LongestRun = 1.5f;
        var bend = radius * 2.5f;
        List<Vector3> divided = [points[0]];
        for (var i = 1; i < points.Count; i++)
        {
            var heading = (points[i] - points[i - 1]).Normalized();
            var from = points[i - 1] + heading * (i > 1 ? bend : 0);
            var to = points[i] - heading * (i < points.Count - 1 ? bend : 0);
            var joints = Curves.Evenly([from, to], LongestRun);
            foreach (var joint in joints)
                m.At(joint).Toward(heading).Ring(paint.Shaded(0.75f), radius * 0.8f, radius * 1.4f, radius * 0.7f, sides: 8);

            divided.AddRange([.. joints[1..^1], points[i]]);
        }

        return m.Tube(paint, Curves.Bent(divided, bend, steps: 3), radius, sides: 8);
    }

    /// <summary>A spoked wheel in the xy plane, centred on the origin.</summary>
    public static MeshBuilder Handwheel(this MeshBuilder m, Paint paint, float radius, int spokes = 5)
    {
        m.Facing.Torus(paint, radius, radius * 0.12f, sides: 18)
            .At(y: radius * -0.15f).Cylinder(Paints.Brass, radius * 0.2f, radius * 0.35f, sides: 6);
        foreach (var spoke in m.Clockwise(spokes))
            spoke.Cone(paint, radius * 0.1f, radius * 0.07f, radius, sides: 5);

        return m;
    }

    /// <summary>A pressure gauge with its back at z = 0; <paramref name="reading"/> runs from 0 to 1.</summary>
    public static MeshBuilder Gauge(this MeshBuilder m, float radius = 0.1f, float reading = 0.3f)
    {
        const float Sweep = 240;
        var gauge = m.Scale(radius);
        gauge.Facing.Lathe(Paints.Brass, [(0, 0), (1, 0), (1, 0.5f), (0.92f, 0.58f), (0.82f, 0.5f), (0.82f, 0.38f)], sides: 16);
        var face = gauge.At(z: -0.4f).Inlay(Paints.Parchment.Glowing(0.15f), Outline.Circle(0.84f, 16));
        for (var i = 0; i <= 8; i++)
        {
            face.Turn(z: Sweep * (0.5f - i / 8f))
                .At(y: 0.62f).Inlay(i > 6 ? Paints.RedEnamel : Paints.Ink, Outline.Rectangle(0.07f, 0.2f), lift: 0.02f);
        }

        face.Turn(z: Sweep * (0.5f - reading)).Emboss(Paints.RedEnamel, Outline.Mirrored((0, 0.66f), (0.08f, -0.18f)), 0.05f)
            .Rivet(Paints.BlackIron, 0.13f);
        return m;
    }

    /// <summary>A main along a wall at z = 0, centred on the origin, with a valve and a gauge; both ends turn into the wall.</summary>
    public static Model Main(float length = 4, int seed = 0) => Model.Cached(length, seed, m =>
    {
        const float StandOff = -0.26f;
        var half = length / 2;
        m.Pipe(Paints.Copper, [new(-half, 0, 0.4f), new(-half, 0, StandOff), new(half, 0, StandOff), new(half, 0, 0.4f)]);
        var valve = m.At(m.Spread(half * 0.3f), 0, StandOff).Sphere(Paints.OldBrass, 0.12f, sides: 10)
            .Rod(Paints.Steel, Vector3.Zero, new(0, 0, -0.24f), 0.02f);
        valve.At(z: -0.24f).Handwheel(Paints.RedEnamel, 0.16f);
        valve.At(x: 0.45f).Cylinder(Paints.Brass, 0.018f, 0.2f, sides: 6).At(0, 0.26f, 0.02f).Gauge(reading: m.Between(0, 1));
        valve.At(y: -0.12f).Effect(ModelEffectKind.Drips, 0.05f);
    });

    /// <summary>A pipe from the floor to <paramref name="height"/>, where it turns into a wall at z = 0.</summary>
    public static Model Riser(float height = 2.6f) => Model.Cached(height, 0, m =>
    {
        var foot = m.Pipe(Paints.Verdigris, [new(0, 0, -0.3f), new(0, height, -0.3f), new(0, height, 0.4f)], 0.1f)
            .At(z: -0.3f).Solid(0.28f, height, 0.28f);
        foot.At(y: 1).Sphere(Paints.OldBrass, 0.16f, sides: 10).Rod(Paints.Steel, Vector3.Zero, new(0, 0, -0.28f), 0.02f)
            .At(z: -0.28f).Handwheel(Paints.RedEnamel, 0.19f);
    });
}
