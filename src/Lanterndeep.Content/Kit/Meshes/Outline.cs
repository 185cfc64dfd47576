using SkiaSharp;

namespace Lanterndeep.Content.Kit;

/// <summary>
/// A flat shape, holes and all, in metres with y up. It can be extruded, swept, or drawn in 2D through <see cref="ToPath"/>.
/// </summary>
public sealed class Outline
{
    /// <summary>Skia's path operations lose small detail, so they are done in millimetres.</summary>
    private const float WorkingScale = 1000;

    private Outline(IEnumerable<Vector2[]> loops)
    {
        Vector2[][] all = [.. loops.Select(WithoutRepeats).Where(loop => loop.Length > 2)];
        Loops = Array.ConvertAll(all, loop =>
        {
            var probe = Vector2.Lerp(loop[0], loop[1], 0.5f);
            var isHole = all.Count(other => other != loop && Triangulation.Contains(other, probe)) % 2 == 1;
            return Triangulation.Area(loop) < 0 == isHole ? loop : [.. Enumerable.Reverse(loop)];
        });
    }

    /// <summary>Its borders, each with the solid on its left.</summary>
    public IReadOnlyList<Vector2[]> Loops { get; }

    /// <summary>A polygon that does not cross itself, given in either direction.</summary>
    public static Outline Of(params (float X, float Y)[] corners) => Of(corners.Select(corner => new Vector2(corner.X, corner.Y)));

    public static Outline Of(IEnumerable<Vector2> corners) => new([[.. corners]]);

    /// <summary>A polygon that is the same left and right, from the corners of its right half.</summary>
    public static Outline Mirrored(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Select(corner => (-corner.X, corner.Y))]);

    /// <summary>A circle, or with few sides a regular polygon, with a corner at the top.</summary>
    public static Outline Circle(float radius, int sides = 24) =>
        Of(Enumerable.Range(0, sides).Select(i => Polar(radius, (float)i / sides)));

    public static Outline Rectangle(float width, float height, float cornerRadius = 0) => Of(
        from corner in Enumerable.Range(0, 4)
        from step in Enumerable.Range(0, 5)
        let center = new Vector2(width / 2 - cornerRadius, height / 2 - cornerRadius) * new Vector2(corner < 2 ? 1 : -1,
            corner is 0 or 3 ? 1 : -1)
        select center + Polar(cornerRadius, (corner + step / 4f) / 4));

    public static Outline Star(int points, float outerRadius, float innerRadius) =>
        Of(Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, i / (points * 2f))));

    /// <summary>A toothed disc, with a tooth at the top. Two mesh when their radii, taken at half the height of a tooth, touch.</summary>
    public static Outline Gear(float radius, int teeth)
    {
        var half = radius * MathF.Min(0.16f, 1.35f / teeth);
        (float Phase, float Rise)[] tooth = [(-0.32f, -half), (-0.15f, half), (0.15f, half), (0.32f, -half)];
        return Of(Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(corner => Polar(radius + corner.Rise,
            (i + corner.Phase) / teeth))));
    }

    /// <summary>What SVG path data fills (even-odd), at <paramref name="scale"/> metres to its unit; y is turned up.</summary>
    public static Outline Svg(string data, float scale = 1)
    {
        using var path = SKPath.ParseSvgPathData(data);
        path.FillType = SKPathFillType.EvenOdd;
        return Of(path, scale);
    }

    /// <summary>What a Skia path fills, at <paramref name="scale"/> metres to its unit; y is turned up.</summary>
    public static Outline Of(SKPath path, float scale = 1)
    {
        using var simple = path.Simplify() ?? new SKPath(path);
        return new(PathFlattening.Loops(simple).Select(loop => Array.ConvertAll(loop, point => point * new Vector2(scale, -scale))));
    }

    public Outline Moved(float x, float y) => Mapped(Matrix3x2.CreateTranslation(x, y));

    public Outline Scaled(float factor) => Mapped(Matrix3x2.CreateScale(factor));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Outline Turned(float degrees) => Mapped(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public Outline With(params IEnumerable<Outline> others) => Combined(others, SKPathOp.Union);

    public Outline Without(params IEnumerable<Outline> others) => Combined(others, SKPathOp.Difference);

    /// <summary>Only the part that lies inside another.</summary>
    public Outline Inside(Outline other) => Combined([other], SKPathOp.Intersect);

    /// <summary>Copies evenly turned about the origin.</summary>
    public IEnumerable<Outline> Around(int count) => Enumerable.Range(0, count).Select(i => Turned(360f * i / count));

    /// <summary>A new Skia path of it, y down, at <paramref name="scale"/> units to the metre.</summary>
    public SKPath ToPath(float scale)
    {
        using var path = new SKPathBuilder();
        foreach (var loop in Loops)
        {
            path.AddPoly(Array.ConvertAll(loop, point => new SKPoint(point.X * scale, -point.Y * scale)), close: true);
        }

        return path.Detach();
    }

    private static Vector2 Polar(float radius, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(sin, cos) * radius;
    }

    private static Vector2[] WithoutRepeats(Vector2[] loop) =>
        [.. loop.Where((point, i) => Vector2.Distance(point, loop[(i + 1) % loop.Length]) > 2e-6f)];

    private Outline Mapped(Matrix3x2 map) => new(Loops.Select(loop => Array.ConvertAll(loop, point => Vector2.Transform(point, map))));

    private Outline Combined(IEnumerable<Outline> others, SKPathOp operation) => others.Aggregate(this, (sum, other) =>
    {
        using var first = sum.ToPath(WorkingScale);
        using var second = other.ToPath(WorkingScale);
        using var result = first.Op(second, operation) ?? throw new InvalidOperationException("Two outlines could not be combined.");
        return Of(result, 1 / WorkingScale);
    });
}
