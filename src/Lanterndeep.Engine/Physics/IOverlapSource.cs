namespace Lanterndeep.Engine.Physics;

/// <summary>Knows which colliders overlap.</summary>
internal interface IOverlapSource<T> where T : ContactShape
{
    /// <summary>Every collider that may overlap this one, in a repeatable order. Valid until the next question.</summary>
    List<T> Near(T collider);

    bool Overlap(T first, T second);
}
