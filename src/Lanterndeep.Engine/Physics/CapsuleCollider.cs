/*
 * Measures the capsule as a rounded box whose core is a line along the up axis and whose rounding
 * is the radius.
 */
namespace Lanterndeep.Engine.Physics;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.3f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;

    private protected sealed override RoundedBox Measure()
    {
        var scale = Vector3.Abs(Object.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // By default the half core is 0.9 - 0.3 = 0.6; a height under two radii leaves a sphere.
        return new RoundedBox(Object.ToWorld(Center), Object.Rotation, Vector3.UnitY * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
