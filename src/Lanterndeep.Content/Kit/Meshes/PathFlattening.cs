/*
 * Walks a path verb by verb and collects one list of points for each Move. Lines add their end
 * point, and curves go through AddCurve, which samples them finely enough for the tolerance. A
 * Close adds nothing, so whoever reads a loop must join its last point to its first.
 */
using SkiaSharp;

namespace Lanterndeep.Content.Kit;

/// <summary>Turns the curves of a Skia path into as few straight edges as still look round.</summary>
internal static class PathFlattening
{
    /// <summary>How far an edge may stray from its curve, as a share of the path's smaller side.</summary>
    private const float Tolerance = 0.005f;

    public static List<Vector2[]> Loops(SKPath path)
    {
        var tolerance = MathF.Min(path.Bounds.Width, path.Bounds.Height) * Tolerance;
        var loops = new List<List<Vector2>>();
        var points = new SKPoint[4];
        using var iterator = path.CreateRawIterator();
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            // The iterator refills the same buffer, with the current point first, so p[0] is
            // already in the loop and only later points are added.
            var p = Array.ConvertAll(points, point => new Vector2(point.X, point.Y));
            switch (verb)
            {
                case SKPathVerb.Move:
                    loops.Add([p[0]]);
                    break;
                case SKPathVerb.Line:
                    loops[^1].Add(p[1]);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    var weight = verb == SKPathVerb.Conic ? iterator.ConicWeight() : 1;
                    AddCurve((p[0] - 2 * p[1] + p[2]).Length(), (s, t) =>
                        (s * s * p[0] + 2 * s * t * weight * p[1] + t * t * p[2]) / (s * s + 2 * s * t * weight + t * t));
                    break;
                case SKPathVerb.Cubic:
                    AddCurve(3 * MathF.Max((p[0] - 2 * p[1] + p[2]).Length(), (p[1] - 2 * p[2] + p[3]).Length()), (s, t) =>
                        s * s * s * p[0] + 3 * s * t * (s * p[1] + t * p[2]) + t * t * t * p[3]);
                    break;
            }
        }

        return loops.ConvertAll(loop => loop.ToArray());

        void AddCurve(float bend, Func<float, float, Vector2> curve)
        {
            // A chord strays from a quadratic by bend / (4 * steps²), solved here for steps. Bend
            // 200 with tolerance 0.5 gives √100 = 10 edges; a straight curve gets one.
            var steps = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend / (4 * tolerance))), 1, 16);
            loops[^1].AddRange(Enumerable.Range(1, steps).Select(i => (float)i / steps).Select(t => curve(1 - t, t)));
        }
    }
}
