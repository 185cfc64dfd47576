namespace Lanterndeep.Engine.Physics2D;

/// <summary>Where a ray met a flat collider; the ray's origin if it started inside.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point)
{
    public SceneObject Object => Collider.Object;
}
