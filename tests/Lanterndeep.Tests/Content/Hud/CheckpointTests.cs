/*
 * Walks the player into one checkpoint and checks the saved share, the health and the single
 * notice sent to the host.
 */
namespace Lanterndeep.Tests;

/// <summary>What reaching a checkpoint costs, and what it tells the start screen and the host.</summary>
public sealed class CheckpointTests
{
    private const int CheckpointsInLevel = 4;

    /// <summary>
    /// The share is (number + 1) / 4, so checkpoint 1 gives 0.5, but a finishing one saves 0. The
    /// notice carries level + 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, "4_continue", 0.25f, 100f)]
    [InlineData(3, 1, false, "4_continue", 0.5f, 70f)]
    [InlineData(3, 3, true, "5_start", 0f, 100f)]
    [InlineData(9, 3, true, "10_ended", 0f, 100f)]
    public void A_checkpoint_charges_health_past_the_first_and_reports_the_share_done(
        int level, int number, bool finishes, string notice, float share, float health)
    {
        var host = new RecordingHost();
        Simulation.Run(options => options with { Host = host }, sim =>
        {
            var room = TestRoom.Open(sim, room => room.AddCheckpoint(number, finishes), level: level);
            // The room holds one checkpoint, so the count that divides the share is set by hand.
            room.Parts.Progress.HowMuchCheckPoints = CheckpointsInLevel;
            sim.WalkIntoCheckpoint();
            Assert.Equal((share, health), (Prefs.GetFloat(PrefKeys.ProgressCompleted), ValueManager.Health));
        });
        Assert.Single(host.Calls, call => call.StartsWith("CallNotif"));
        Assert.Contains($"CallNotif {notice}", host.Calls);
    }
}
