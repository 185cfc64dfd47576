namespace Lanterndeep.Content.Kit;

/// <summary>Shapes cut from plate. They lie in the xy plane and read the right way round to a viewer who looks along +z.</summary>
public static class Extrusions
{
    /// <summary>An outline given a depth, centred on z = 0.</summary>
    public static MeshBuilder Extrude(this MeshBuilder m, Paint paint, Outline outline, float depth, float bevel = 0)
    {
        paint = m.Vary(paint);
        foreach (var half in m.FrontAndBack())
        {
            half.Emboss(paint, outline, depth / 2, MathF.Min(bevel, depth / 2));
        }

        return m;
    }

    /// <summary>An outline that stands out from z = 0 towards the viewer, with no back.</summary>
    public static MeshBuilder Emboss(this MeshBuilder m, Paint paint, Outline outline, float height, float bevel = 0)
    {
        var faces = new List<Vector2[]>();
        foreach (var loop in outline.Loops)
        {
            var section = Section.Of(loop, closed: true);
            var face = Inset(loop, bevel);
            faces.Add(face);
            section.Join(m, Rim(section, point => new(point, 0), 0), Rim(section, point => new(point, bevel - height), 0));
            if (bevel > 0)
            {
                section.Join(
                    m, Rim(section, point => new(point, bevel - height), 0.6f),
                        Rim(section, point => new(face[Array.IndexOf(loop, point)], -height), 1.6f));
            }
        }

        Triangulation.Fill(m, faces, point => m.Point(paint, new(point, -height), -Vector3.UnitZ, point));
        return m;

        int[] Rim(Section section, Func<Vector2, Vector3> place, float lean) =>
        [
            .. section.Points.Select(point =>
            {
                var position = place(point.Position);
                return m.Point(paint, position, new(point.Normal, -lean), point.Position + point.Normal * (position.Z + height));
            }),
        ];
    }

    /// <summary>An outline as a film on the plane z = 0, just clear of it: ink, enamel, a stencil.</summary>
    public static MeshBuilder Inlay(this MeshBuilder m, Paint paint, Outline outline, float lift = 0.001f)
    {
        Triangulation.Fill(m, outline.Loops, point => m.Point(paint, new(point, -lift), -Vector3.UnitZ, point));
        return m;
    }

    /// <summary>A gear wheel with a hub, and with openings between its spokes if it has any.</summary>
    public static MeshBuilder Gear(this MeshBuilder m, Paint paint, float radius, int teeth, float depth, int spokes = 5)
    {
        var outline = Outline.Gear(radius, teeth);
        if (spokes > 0)
        {
            var spoke = Outline.Rectangle(radius * 0.19f, radius).Moved(0, radius / 2);
            outline = outline.Without(Outline.Circle(radius * 0.68f,
                20).Without([Outline.Circle(radius * 0.3f, 10), .. spoke.Around(spokes)]));
        }

        m.Extrude(paint, outline, depth, MathF.Min(depth * 0.2f, radius * 0.3f / teeth));
        m.Facing.At(y: -depth * 0.75f).Cylinder(paint.Shaded(0.85f), radius * 0.22f, depth * 1.5f,
            bevel: MathF.Min(depth * 0.2f, radius * 0.05f));
        return m;
    }

    private static Vector2[] Inset(Vector2[] loop, float distance) =>
    [
        .. loop.Select((point, i) =>
        {
            var before = Section.Outward(loop[(i + loop.Length - 1) % loop.Length], point);
            var after = Section.Outward(point, loop[(i + 1) % loop.Length]);

            // The floor keeps the mitre of a sharp point from shooting across the shape.
            return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.35f);
        }),
    ];
}
