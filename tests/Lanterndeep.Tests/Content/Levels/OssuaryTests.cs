/*
 * Checks two things that the Ossuary must keep consistent: the burning sign that gives away the
 * quiz's answer, and the rays of light beyond the seal. The first must hold before and after a
 * death, the second across a restart on the same data folder. Both helpers read the live scene
 * anew on each call, so they can be used again after the scene has changed.
 */
namespace Lanterndeep.Tests;

public class OssuaryTests
{
    [Fact]
    public void The_one_burning_sign_is_the_keepers_answer_also_after_dying_of_a_wrong_one() =>
        new Sitting().PlayLevel(Ossuary.Number, player =>
        {
            player.PlayOn(before: step => step is not Solve { Device: SceletonControl });
            AssertTheAnswerBurns();

            var quiz = Scenes.FindAll<SceletonControl>().Single();
            player.Open(quiz);
            // Gives a wrong answer on purpose; the wait leaves time for the death, from which the
            // player then continues.
            DeviceSolvers.For(quiz).Blunder(player, quiz);
            player.Wait(3);
            player.ContinueAfterDeath();
            AssertTheAnswerBurns();
        });

    [Fact]
    public void The_rays_that_shine_after_a_restart_past_the_seal_are_those_that_shone_before_it()
    {
        using var folder = new TemporaryFolder();
        var sitting = new Sitting { DataFolder = folder.Path };
        bool[] before = [];
        sitting.PlayLevel(Ossuary.Number, player =>
        {
            var seal = Scenes.FindAll<DoorPuzzleRotateShapesControl>().Single();
            var isPastSeal = false;
            player.PlayOn(before: step =>
            {
                // Up to and with the first checkpoint reached once the seal is open.
                if (isPastSeal)
                    return false;
                // The flag is set while the predicate still returns true, so this checkpoint is
                // itself performed and the step after it is refused.
                isPastSeal = seal.IsRecorded && step is Reach;
                return true;
            });
            // Without this, a walkthrough that never met such a checkpoint would still compare two
            // sets of rays and could pass.
            Assert.True(isPastSeal);
            before = Rays();
        });
        sitting.PlayLevel(Ossuary.Number, _ => Assert.Equal(before, Rays()));
    }

    /// <summary>Which of the level's rays of light shine, in the order they were made.</summary>
    private static bool[] Rays() =>
        [.. Scenes.FindAll<MeshView>().Select(view => view.Object).Where(thing => thing.Name == "Sunbeam").Select(beam => beam.IsActive)];

    /// <summary>
    /// Requires exactly one active child named "... fire" beside the quiz, and builds the answer's
    /// key from its first word: "Moon fire" would give "sign.Moon", matched against the good answer
    /// regardless of case.
    /// </summary>
    private static void AssertTheAnswerBurns()
    {
        var quiz = Scenes.FindAll<SceletonControl>().Single();
        var fire = Assert.Single(quiz.Object.Parent!.Children, thing => thing.IsActive && thing.Name.EndsWith(" fire"));
        Assert.Equal($"sign.{fire.Name.Split(' ')[0]}", quiz.Question.Answers.Single(answer => answer.Good).Answer, ignoreCase: true);
    }
}
