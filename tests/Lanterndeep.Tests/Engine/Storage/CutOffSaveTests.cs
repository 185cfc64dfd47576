/*
 * Plays from one saved checkpoint to the next on a disk that fails after a given number of
 * changes, then starts again from the same folder with a working disk. The second sitting must
 * find the run wholly before or wholly after the new checkpoint. Each case uses its own copy of
 * the SavedRun fixture, so torn files don't reach the others.
 */
namespace Lanterndeep.Tests;

public sealed class CutOffSaveTests(SavedRun saved) : IClassFixture<SavedRun>
{
    /// <summary>More than the way to the next checkpoint and all of its saves take.</summary>
    private const int AllSteps = 14;

    public static TheoryData<int> Steps => [.. Enumerable.Range(0, AllSteps + 1)];

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_checkpoint_whose_saves_stop_at_any_step_starts_again_from_before_or_after_it(int stepsThatWork)
    {
        // Only the two ends have a known outcome. In between, null makes the later comparison
        // accept either side.
        bool? after = stepsThatWork switch { 0 => false, AllSteps => true, _ => null };
        using var folder = new TemporaryFolder();
        saved.CopyTo(folder.Path);
        var disk = new FailingDisk(folder.Path) { SparesTheLog = true };
        var positionBefore = 0f;
        new Sitting { DataFolder = folder.Path, Disk = disk }.PlayLevel(SavedRun.Level, player =>
        {
            player.WaitForControl();
            positionBefore = Prefs.GetFloat(PositionX);
            // Set only once the player has control, so saves made while starting don't use up the
            // steps.
            disk.ChangesLeft = stepsThatWork;
            player.PlayOn(before: _ => SavedRun.CheckpointsReached() == 1);
        });

        var log = folder.File(LogFile.FileName);
        // Marks where the second sitting's log lines begin, as only those are searched for
        // "damaged".
        var restarted = File.Exists(log) ? File.ReadAllText(log).Length : 0;
        new Sitting { DataFolder = folder.Path }.PlayLevel(SavedRun.Level, player =>
        {
            player.WaitForControl();
            var isAfter = SavedRun.CheckpointsReached() == 2;
            Assert.Equal(after ?? isAfter, isAfter);
            Assert.Contains(SavedRun.CheckpointsReached(), (int[])[1, 2]);

            // The level's file is written first, so a position from after the checkpoint never meets a table from before it.
            Assert.True(isAfter || Prefs.GetFloat(PositionX) == positionBefore, $"The position of {Prefs.GetFloat(PositionX)} is ahead of the level's file");
            Assert.Equal(SavedRun.Coins, CoinManager.Coins);
        });
        Assert.DoesNotContain("damaged", File.ReadAllText(log)[restarted..]);
    }

    private static string PositionX => $"{SavedRun.Level}PositionCharX";
}
