namespace Lanterndeep.Engine.Physics;

/// <summary>What colliders in three and in two dimensions have in common.</summary>
public abstract class ContactShape : Component
{
    /// <summary>A trigger blocks nothing; it raises contacts with whatever overlaps it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Floors, walls and fixed props block and stop rays, but no trigger takes notice of them.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Rises with each collider that is switched on: the one order in which colliders are ever visited.</summary>
    internal int Serial { get; set; }

    /// <summary>It has moved or changed since its contacts were last looked at.</summary>
    internal bool AwaitsContactCheck { get; set; }

    internal bool CanContact(ContactShape other) => (IsTrigger || other.IsTrigger) && IsNoticed && other.IsNoticed && Object != other.Object;

    /// <summary>It keeps out only the casts that ask for it: nothing stands, walks, falls or senses against it.</summary>
    internal bool StopsOnlyCameras => Object.Layer == Layers.Camera;

    /// <summary>What bodies stand on, walk into and fall against: neither a trigger nor a camera stop.</summary>
    internal bool IsObstacle => !IsTrigger && !StopsOnlyCameras;

    private bool IsNoticed => !IsScenery && !StopsOnlyCameras;

    internal abstract void Announce(ContactPhase phase, Component listener);

    private protected void Reshape<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        OnReshaped();
    }

    private protected abstract void OnReshaped();
}
