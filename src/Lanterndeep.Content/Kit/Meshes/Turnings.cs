namespace Lanterndeep.Content.Kit;

/// <summary>Round shapes, turned about y.</summary>
public static class Turnings
{
    private const float LongestEdge = 0.75f;

    /// <summary>
    /// Turns a profile that runs from the bottom, up the outside, to the top; start and end at radius 0 to close it.
    /// Gentle bends are smoothed and sharp ones stay sharp. A part turn starts at +z and goes towards +x.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder m, Paint paint, ReadOnlySpan<(float Radius, float Y)> profile, int sides = 12, bool faceted = false,
            float degrees = 360)
    {
        paint = m.Vary(paint);
        var line = new List<Vector2>();
        foreach (var (radius, y) in profile)
        {
            var point = new Vector2(radius, y);
            var last = line.Count > 0 ? line[^1] : point;
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(last, point) / LongestEdge));
            line.AddRange(Enumerable.Range(1, steps).Select(i => i == steps ? point : Vector2.Lerp(last, point, (float)i / steps)));
        }

        var section = Section.Of(line, closed: false, smooth: !faceted);
        var step = float.DegreesToRadians(degrees) / sides;
        var girth = line.Max(point => point.X);
        var grain = m.Between(0, 4);
        if (faceted)
        {
            for (var side = 0; side < sides; side++)
            {
                section.Join(m, Meridian(side, side + 0.5f), Meridian(side + 1, side + 0.5f));
            }
        }
        else
        {
            section.Join(m, [.. Enumerable.Range(0, sides + 1).Select(side => Meridian(side, side))]);
        }

        return m;

        int[] Meridian(int side, float facing) =>
        [
            .. section.Points.Select(point =>
            {
                var position = Swing(point.Position, side * step);
                var isLevel = MathF.Abs(point.Normal.Y) > 0.999f;
                var uv = isLevel ? new Vector2(position.X, position.Z) : new Vector2(point.Distance, side * step * girth);
                return m.Point(paint, position, Swing(point.Normal, facing * step), uv + new Vector2(grain));
            }),
        ];
    }

    /// <summary>A cylinder that stands on the origin.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder m, Paint paint, float radius, float height, int sides = 12, float bevel = 0) =>
        bevel > 0
            ? m.Lathe(paint, [(0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height),
                (0, height)], sides)
            : m.Cone(paint, radius, radius, height, sides);

    /// <summary>A cone, pointed or cut short, that stands on the origin.</summary>
    public static MeshBuilder Cone(this MeshBuilder m, Paint paint, float bottomRadius, float topRadius, float height, int sides = 12) =>
        m.Lathe(paint, [(0, 0), (bottomRadius, 0), (topRadius, height), (0, height)], sides);

    /// <summary>A round bar from one point to another.</summary>
    public static MeshBuilder Rod(this MeshBuilder m, Paint paint, Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        m.At(from).Toward(to - from).Cylinder(paint, radius, Vector3.Distance(from, to), sides);
        return m;
    }

    /// <summary>A flat-sided ring centred on the origin: a hoop, a washer, a bezel.</summary>
    public static MeshBuilder Ring(this MeshBuilder m, Paint paint, float innerRadius, float outerRadius, float height, int sides = 16)
    {
        var half = height / 2;
        return m.Lathe(paint, [(innerRadius, -half), (outerRadius, -half), (outerRadius, half), (innerRadius, half), (innerRadius, -half)],
            sides);
    }

    /// <summary>A ring of round wire centred on the origin.</summary>
    public static MeshBuilder Torus(this MeshBuilder m, Paint paint, float radius, float wireRadius, int sides = 16, int wireSides = 6)
    {
        m.Flat.Tube(paint, Curves.Arc(radius, 0, 360, sides), wireRadius, wireSides);
        return m;
    }

    /// <summary>A ball centred on the origin; scale the builder for an egg.</summary>
    public static MeshBuilder Sphere(this MeshBuilder m, Paint paint, float radius, int sides = 12)
    {
        var bands = Math.Max(5, sides * 2 / 3);
        var profile = Enumerable.Range(0, bands + 1).Select(i => float.SinCosPi((float)i / bands));
        return m.Lathe(paint, [.. profile.Select(point => (point.SinPi * radius, -point.CosPi * radius))], sides);
    }

    /// <summary>A rivet head on a surface that faces a viewer who looks along +z.</summary>
    public static MeshBuilder Rivet(this MeshBuilder m, Paint paint, float radius = 0.012f)
    {
        m.Facing.Lathe(paint, [(radius, 0), (radius * 0.7f, radius * 0.5f), (0, radius * 0.7f)], sides: 6);
        return m;
    }

    /// <summary>A rivet in each corner of a rectangle in the xy plane.</summary>
    public static MeshBuilder Rivets(this MeshBuilder m, Paint paint, float width, float height, float radius = 0.012f)
    {
        foreach (var corner in m.Row(2, x: width).SelectMany(side => side.Row(2, y: height)))
        {
            corner.Rivet(paint, radius);
        }

        return m;
    }

    private static Vector3 Swing(Vector2 point, float angle) => new(point.X * MathF.Sin(angle), point.Y, point.X * MathF.Cos(angle));
}
