/*
 * Sets up a gear handle to try; TrackSolver supplies the solving.
 */
namespace Lanterndeep.Workbench;

public sealed class GearHandleSolver : TrackSolver<DoorGearControl>
{
    public override void Place(LevelKit level, Door door) => level.AddGearHandle("Gear handle", door);
}
