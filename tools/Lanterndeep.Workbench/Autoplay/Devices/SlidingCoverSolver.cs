/*
 * Places a sliding cover with a four-digit clue on a wall; TrackSolver does the pulling.
 */
namespace Lanterndeep.Workbench;

public sealed class SlidingCoverSolver : TrackSolver<PasswordShowSliderControl>
{
    public override void Place(LevelKit level, Door door) =>
        level.AddSlidingCover("Sliding cover", level.Mine.Wall('w'), Clue.Of("4719")).Opens(door);
}
