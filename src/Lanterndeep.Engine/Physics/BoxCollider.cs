namespace Lanterndeep.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override RoundedBox Measure() => RoundedBox.Box(Object, Center, Size);
}
