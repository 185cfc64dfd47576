/*
 * Checks which hint list names the report when a hint holds several, and when no report is sent at
 * all. The test opens a scene with the level number and a Lift holding the chosen lists, calls
 * FlurryCall, and then reads the calls recorded by the host.
 */
namespace Lanterndeep.Tests;

/// <summary>The report that a level object sends when the player pays for one of its hints.</summary>
public sealed class HintReportTests
{
    private readonly RecordingHost _host = new();

    /// <summary>
    /// The rows show the order of choice: dots, papers, fingers, then steps. Levels are reported
    /// one higher, so 3 gives Level4, while 0 and -1 both give LevelTutorial.
    /// </summary>
    [Theory]
    [InlineData(3, true, "dots steps", "Level4***Lift***Hint Steps PickUp")]
    [InlineData(0, true, "papers fingers", "LevelTutorial***Lift***Hint Papper Description")]
    [InlineData(-1, true, "fingers steps", "LevelTutorial***Lift***Hint Finger Description")]
    [InlineData(5, true, "steps", "Level6***Lift***Hint Inventory Select")]
    [InlineData(3, true, "", null)]
    [InlineData(3, false, "dots papers fingers steps", null)]
    public void A_paid_hint_is_reported_by_the_first_list_it_holds(int level, bool sendFlurry, string lists, string? expected) => Simulation.Run(
        options => options with { Host = _host },
        sim =>
        {
            Lift lift = null!;
            sim.Open(scene =>
            {
                GameServices.AddTo(scene);
                scene.Add("State").Add(new JsonManager { LevelCount = level });
                var hint = new Hint
                {
                    DotHint = lists.Contains("dots") ? [new PickUpItem()] : [],
                    PapperDescription = lists.Contains("papers") ? [scene.Add("Paper")] : [],
                    Fingers = lists.Contains("fingers") ? [scene.Add("Finger")] : [],
                    StepsInventory = lists.Contains("steps") ? [0, 1] : [],
                };
                lift = scene.Add("Lift").Add(new Lift { SendFlurry = sendFlurry, HintAllCompleted = hint });
            });

            lift.FlurryCall(lift.HintAllCompleted);

            // Only the level report is kept, because opening the scene may put other calls in the
            // host's list.
            var reports = _host.Calls.Where(call => call.StartsWith("FlurryCall4 ", StringComparison.Ordinal));
            Assert.Equal(expected is null ? [] : [$"FlurryCall4 FPS***{expected}"], reports);
            // The count ignores SendFlurry: four lists give 4 even when nothing is reported.
            // Removing empty entries makes an empty string count as 0 instead of 1.
            Assert.Equal(lists.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length, lift.HowmuchHints());
        });

    private sealed class Lift : GlobalItem
    {
        protected override string KeyPrefix => "Lift";
    }
}
