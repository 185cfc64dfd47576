using nkast.Aether.Physics2D.Collision.Shapes;

namespace Lanterndeep.Engine.Physics2D;

/// <summary>The convex hull of three to eight points. A hollow outline takes several of these on one object.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public required IReadOnlyList<Vector2> Points { get; init; }

    private protected override Shape Measure(Vector2 scale) => Polygon(Points, scale);
}
