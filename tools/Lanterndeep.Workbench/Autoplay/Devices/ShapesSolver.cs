/*
 * Places a door puzzle of five symbols, each paired with a compass direction; QuarterTurnSolver
 * does the turning.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Workbench;

public sealed class ShapesSolver : QuarterTurnSolver<DoorPuzzleRotateShapesControl>
{
    public override void Place(LevelKit level, Door door) => level.AddShapes(
        "Shapes", door, (Symbol.Moon, East), (Symbol.Key, South), (Symbol.Bell, West), (Symbol.Drop, North), (Symbol.Leaf, East));
}
