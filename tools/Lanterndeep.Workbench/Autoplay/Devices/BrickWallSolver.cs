/*
 * Sets up a brick wall to try; QuarterTurnSolver supplies the solving.
 */
namespace Lanterndeep.Workbench;

public sealed class BrickWallSolver : QuarterTurnSolver<BrickWallControl>
{
    public override void Place(LevelKit level, Door door) => level.AddBrickWall("Brick wall", door);
}
