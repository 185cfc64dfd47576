namespace Lanterndeep.Content.Kit;

public enum DoorKind
{
    /// <summary>Iron-bound boards that swing away from the player.</summary>
    Planks,

    /// <summary>Bars that can be seen through, and swing away from the player.</summary>
    IronGate,

    /// <summary>A grid that can be seen through, and rises.</summary>
    Portcullis,

    /// <summary>Carved stone that sinks into the floor.</summary>
    Slab,
}
