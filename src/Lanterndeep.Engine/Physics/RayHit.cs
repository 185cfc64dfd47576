namespace Lanterndeep.Engine.Physics;

/// <summary>Where a ray or a cast sphere met a collider, and after how many metres.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
