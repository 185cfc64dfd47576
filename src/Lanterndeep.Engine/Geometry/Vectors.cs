namespace Lanterndeep.Engine.Geometry;

/// <summary>Small conveniences on vectors.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > Negligible ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > Negligible ? v / length : Vector2.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
}
