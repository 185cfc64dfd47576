/*
 * Turns Size into the four corners of a polygon, which the base class shifts by Center, scales and
 * keeps until either changes.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Lanterndeep.Engine.Physics2D;

/// <summary>A rectangle along its object's axes.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Shape Measure(Vector2 scale)
    {
        var half = Size / 2;
        return Polygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], scale);
    }
}
