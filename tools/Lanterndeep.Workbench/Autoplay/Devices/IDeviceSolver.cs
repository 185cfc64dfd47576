namespace Lanterndeep.Workbench;

/// <summary>Knows one kind of device: how it is worked, and how it is set up to be tried. See <see cref="DeviceSolver{TDevice}"/>.</summary>
public interface IDeviceSolver
{
    Type DeviceType { get; }

    /// <summary>The floor plan to try the device in, with the rooms and marks of <see cref="DeviceRoom.Plan"/>.</summary>
    string Plan { get; }

    /// <summary>False for a device that ends by itself, whatever the player does.</summary>
    bool CanBeFailed { get; }

    /// <summary>A wrong attempt does more than leave the pieces wrong, and the pictures show it.</summary>
    bool ShowsBlunder { get; }

    /// <summary>Adds the device's real template, and whatever must be done first, so that solving it opens the door.</summary>
    void Place(LevelKit level, Door door);

    /// <summary>Solves the open device from whatever state its pieces are in.</summary>
    void Solve(Player player, InteractionControl device);

    /// <summary>Makes a wrong attempt at the open device, as near to the right one as can be.</summary>
    void Blunder(Player player, InteractionControl device);
}
