/*
 * Tabulates the distance travelled at evenly spaced samples, once in the constructor. PointAt
 * searches that table to turn a share of the length into a sample position, and Sample evaluates
 * the curve there, so equal steps cover nearly equal distances.
 */
namespace Lanterndeep.Engine.Tweening;

/// <summary>Cubic Bézier segments joined end to end, travelled at an even speed.</summary>
public sealed class BezierPath
{
    private const int SamplesPerSegment = 32;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    /// <param name="points">The start, then for each segment its two controls and its end.</param>
    public BezierPath(params Vector3[] points)
    {
        // Neighbouring segments share a point, so valid counts are 4, 7, 10 and so on.
        if (points.Length < 4 || points.Length % 3 != 1)
            throw new ArgumentException("A path takes a start and three points for each segment.", nameof(points));
        _points = points;
        _distances = new float[points.Length / 3 * SamplesPerSegment + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => _distances[^1];

    /// <summary>The point at a fraction of the path's length.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * Length;
        var index = Array.BinarySearch(_distances, distance);
        if (index >= 0)
            return Sample(index);
        // A miss returns the complement of the next larger entry's index. With distances 0, 2, 5
        // and a target of 3 that is ~2, so the point lies between samples 1 and 2.
        var before = ~index - 1;
        return Sample(before + Maths.Fraction(_distances[before], _distances[before + 1], distance));
    }

    public Vector3 DirectionAt(float fraction)
    {
        // PointAt clamps, so at either end the difference is taken from one side only.
        const float Reach = 0.002f;
        return (PointAt(fraction + Reach) - PointAt(fraction - Reach)).Normalized();
    }

    private Vector3 Sample(float sample)
    {
        var along = sample / SamplesPerSegment;
        // The path's last sample would open a segment too many: with two segments, sample 64 gives
        // 2, which is held at segment 1 with t = 1.
        var segment = Math.Min((int)along, _points.Length / 3 - 1);
        var p = _points.AsSpan(segment * 3, 4);
        var t = along - segment;
        var u = 1 - t;
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}
