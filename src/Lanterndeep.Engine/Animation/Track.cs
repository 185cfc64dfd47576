/*
 * Turns keys into a smooth curve. The constructor checks them and works out one slope per key, in
 * value per second; ValueAt then finds the two keys around a time and blends them, by the slopes
 * or by the later key's ease.
 */
namespace Lanterndeep.Engine.Animation;

/// <summary>The keys of one channel. Before the first key and after the last, the value holds.</summary>
internal sealed class Track
{
    private readonly Keyframe[] _keys;
    private readonly Vector3[] _slopes;

    public Track(Channel channel, Keyframe[] keys, bool loops)
    {
        // Equal times are refused too, since slopes and spans divide by the gap between
        // neighbours.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
            throw new ArgumentException("A track needs at least one key, and its keys in rising order of time.", nameof(keys));
        Channel = channel;
        _keys = keys;
        _slopes = new Vector3[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            _slopes[i] = SlopeBetween(SlopeInto(i), SlopeInto(i + 1));
        // Both ends share one slope, so speed does not jump at the seam; otherwise they stay at 0.
        if (loops && keys.Length > 1)
            _slopes[0] = _slopes[^1] = SlopeBetween(SlopeInto(keys.Length - 1), SlopeInto(1));
    }

    public Channel Channel { get; }

    public float End => _keys[^1].Time;

    public Vector3 ValueAt(float time)
    {
        if (time >= End)
            return _keys[^1].Value;
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        // Ends in bounds, because time is before the last key here.
        var next = 1;
        while (_keys[next].Time < time)
            next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Arrival is { } ease)
            return Vector3.Lerp(from.Value, to.Value, ease.Apply(t));
        // The slopes' part of a cubic Hermite curve, zero at both keys; span converts per-second
        // slopes to t.
        var bend = t * (1 - t) * span * ((1 - t) * _slopes[next - 1] - t * _slopes[next]);
        return Vector3.Lerp(from.Value, to.Value, Maths.SmoothStep(0, 1, t)) + bend;
    }

    private Vector3 SlopeInto(int key) => (_keys[key].Value - _keys[key - 1].Value) / (_keys[key].Time - _keys[key - 1].Time);

    /// <summary>
    /// Per axis: 1 and 3 give 1.5, 1 and -3 give 0.
    /// </summary>
    private static Vector3 SlopeBetween(Vector3 a, Vector3 b) => new(SlopeBetween(a.X, b.X), SlopeBetween(a.Y, b.Y), SlopeBetween(a.Z, b.Z));

    // The harmonic mean, flat at a turning point, keeps the curve between its keys.
    private static float SlopeBetween(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
