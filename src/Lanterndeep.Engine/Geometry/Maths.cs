namespace Lanterndeep.Engine.Geometry;

/// <summary>Scalar and vector interpolation. Factors are clamped to 0..1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies on the way from one bound to the other, in 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>The factor that closes a gap at <paramref name="rate"/> per second, equally at any frame rate.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Equal but for rounding.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>Moves towards a target as a critically damped spring would, without overshooting it.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var omega = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-omega * seconds);
        var gap = from - to;
        var pull = (velocity + omega * gap) * seconds;
        var remaining = (gap + pull) * decay;
        var overshot = gap * remaining < 0;
        velocity = overshot ? 0 : (velocity - omega * pull) * decay;
        return overshot ? to : to + remaining;
    }
}
