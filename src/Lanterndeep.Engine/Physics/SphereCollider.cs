namespace Lanterndeep.Engine.Physics;

/// <summary>A sphere; under an uneven scale it grows by the greatest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override RoundedBox Measure()
    {
        var scale = Vector3.Abs(Object.Scale);
        return new RoundedBox(Object.ToWorld(Center), Object.Rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
