/*
 * Sets up five rings to try; QuarterTurnSolver supplies the solving.
 */
namespace Lanterndeep.Workbench;

public sealed class CirclesSolver : QuarterTurnSolver<CirclesDoorControl>
{
    public override void Place(LevelKit level, Door door) => level.AddCircles("Circles", door, rings: 5);
}
