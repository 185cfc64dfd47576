namespace Lanterndeep.Content.Devices;

/// <summary>Where a device goes: the foot of a wall, looking at it; or a door, which the device then opens and moves with.</summary>
public readonly record struct Site(Spot Foot, Door? Door = null)
{
    public static implicit operator Site(Spot foot) => new(foot);

    public static implicit operator Site(Door door) => new(door.Face, door);
}
