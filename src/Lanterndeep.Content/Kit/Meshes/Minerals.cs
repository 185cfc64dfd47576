namespace Lanterndeep.Content.Kit;

/// <summary>Faceted, natural shapes. Each call gives a different one.</summary>
public static class Minerals
{
    /// <summary>A lump about <paramref name="radius"/> in size, centred on the origin. Detail 1 has 8 facets, 2 has 32, 3 has 72.</summary>
    public static MeshBuilder Rock(this MeshBuilder m, Paint paint, float radius, int detail = 2, float roughness = 0.25f)
    {
        paint = m.Vary(paint);
        var seed = (int)m.Between(0, 100000);
        var fractures = Enumerable.Range(0, detail * 3)
            .Select(_ => (Normal: Vector3.Normalize(new(m.Spread(1), m.Spread(1), m.Spread(1))),
                Depth: 1 - roughness * m.Between(0.5f, 1.4f)))
            .ToArray();
        for (var octant = 0; octant < 8; octant++)
        {
            var signs = new Vector3(octant & 1, (octant >> 1) & 1, octant >> 2) * 2 - Vector3.One;
            for (var i = 0; i < detail; i++)
            {
                for (var j = 0; i + j < detail; j++)
                {
                    Face(Corner(signs, i, j), Corner(signs, i + 1, j), Corner(signs, i, j + 1));
                    if (i + j < detail - 1)
                    {
                        Face(Corner(signs, i + 1, j + 1), Corner(signs, i + 1, j), Corner(signs, i, j + 1));
                    }
                }
            }
        }

        return m;

        void Face(Vector3 a, Vector3 b, Vector3 c) => m.Facet(paint.Shaded(1 + m.Spread(0.05f)), a + b + c, a, b, c);

        Vector3 Corner(Vector3 signs, int i, int j)
        {
            var point = Vector3.Normalize(new Vector3(i, j, detail - i - j) * signs);
            point = Vector3.Normalize(point + Noise.Offset(point * 5, seed) * (0.3f / detail)) * (1.1f + roughness * Noise.At(point * 1.7f,
                seed));
            foreach (var (normal, depth) in fractures)
            {
                point /= MathF.Max(1, Vector3.Dot(point, normal) / depth);
            }

            return point * radius;
        }
    }

    /// <summary>
    /// A pointed prism that grows up from the origin, dark at its root and bright at its tip. One big enough to hide the character
    /// is given a box that keeps the orbit camera out of it, since its solid, if any, is kept small to leave the ways past it open.
    /// </summary>
    public static MeshBuilder Crystal(this MeshBuilder m, Paint paint, float radius, float height, int sides = 6, bool keepsCameraOut = false)
    {
        paint = m.Vary(paint);
        var tip = new Vector3(m.Spread(radius * 0.25f), height, m.Spread(radius * 0.25f));
        var shoulder = MathF.Max(height * 0.5f, height - radius * 1.6f);
        var rim = Enumerable.Range(0, sides)
            .Select(i => float.SinCosPi(2 * (i + m.Spread(0.2f)) / sides))
            .Select(turn => new Vector3(turn.SinPi * radius, shoulder + m.Spread(radius * 0.2f), turn.CosPi * radius))
            .ToArray();
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (rim[i], rim[(i + 1) % sides]);
            var outwards = (a + b) with { Y = 0 };
            var face = paint.Shaded(i % 2 == 0 ? m.Between(0.95f, 1.1f) : m.Between(0.65f, 0.85f));
            var root = face.Shaded(0.45f);
            m.Facet(outwards, (face, a), (face, b), (root, Root(b)), (root, Root(a)));
            m.Facet(outwards + Vector3.UnitY * radius, (face.Shaded(1.15f), a), (face.Shaded(1.15f), b),
                (face.Toward(paint.Colored(0xFFFFFF), 0.6f), tip));
        }

        return keepsCameraOut ? m.CameraStop(2 * radius, height, 2 * radius) : m;

        static Vector3 Root(Vector3 point) => point * new Vector3(0.72f, 0, 0.72f);
    }

    /// <summary>One flat, convex face that looks roughly <paramref name="outwards"/>.</summary>
    public static MeshBuilder Facet(this MeshBuilder m, Paint paint, Vector3 outwards, params Vector3[] corners) =>
        m.Facet(outwards, Array.ConvertAll(corners, corner => (paint, corner)));

    private static MeshBuilder Facet(this MeshBuilder m, Vector3 outwards, params (Paint Paint, Vector3 Position)[] corners)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position));
        normal *= Vector3.Dot(normal, outwards) < 0 ? -1 : 1;
        var lean = Vector3.Abs(normal);
        var points = Array.ConvertAll(corners, corner => m.Point(corner.Paint, corner.Position, normal, Project(corner.Position)));
        for (var i = 2; i < points.Length; i++)
        {
            m.Triangle(points[0], points[i - 1], points[i]);
        }

        return m;

        Vector2 Project(Vector3 p) => lean.Y >= lean.X && lean.Y >= lean.Z ? new(p.X, p.Z) : lean.X > lean.Z ? new(p.Z, p.Y) : new(p.X,
            p.Y);
    }
}
