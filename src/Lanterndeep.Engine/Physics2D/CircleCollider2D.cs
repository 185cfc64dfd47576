using nkast.Aether.Physics2D.Collision.Shapes;

namespace Lanterndeep.Engine.Physics2D;

/// <summary>A disc; under an uneven scale it grows by the greater factor.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape Measure(Vector2 scale) =>
        new CircleShape(Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), density: 1) { Position = (Center * scale).ToAether() };
}
