/*
 * Plays the assay office in two goes that share one sitting and its data folder. The first stops
 * ahead of the scales and again ahead of the question number, to see the thrown light appear in
 * between. The second opens the level again and expects the solved state without playing a step.
 */
namespace Lanterndeep.Tests;

public class AssayOfficeTests
{
    [Fact]
    public void The_lens_shows_the_code_only_once_the_scales_are_level_and_everything_solved_looks_so_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var sitting = new Sitting { DataFolder = folder.Path };
        sitting.PlayLevel(AssayOffice.Number, player =>
        {
            player.PlayOn(before: step => step is not Solve { Device: ScaleControl });
            Assert.False(CodeIsShown());
            player.PlayOn(before: step => step is not Solve { Device: QuestionNumberControl });
            Assert.True(CodeIsShown());
        });
        sitting.PlayLevel(AssayOffice.Number, _ =>
        {
            Assert.True(CodeIsShown());
            Assert.All(Scenes.FindAll<ScaleControl>().Single().Scales, pan =>
                Assert.Equal(("Good", pan.CaseFor), (pan.Anim.State, pan.CorrectObj.Parent)));
            // No turns left on the shortest way means that the rings already stand at their
            // solution.
            Assert.Empty(RingTurns.ShortestWay(Scenes.FindAll<SafeNumbersControl>().Single()));
        });

        static bool CodeIsShown() => Scenes.Active.Root.FindNamed("Thrown light")!.IsActive;
    }
}
