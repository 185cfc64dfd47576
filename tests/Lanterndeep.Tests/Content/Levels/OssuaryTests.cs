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
            DeviceSolvers.For(quiz).Blunder(player, quiz);
            player.Wait(3);
            player.ContinueAfterDeath();
            AssertTheAnswerBurns();
        });

    private static void AssertTheAnswerBurns()
    {
        var quiz = Scenes.FindAll<SceletonControl>().Single();
        var fire = Assert.Single(quiz.Object.Parent!.Children, thing => thing.IsActive && thing.Name.EndsWith(" fire"));
        Assert.Equal($"sign.{fire.Name.Split(' ')[0]}", quiz.Question.Answers.Single(answer => answer.Good).Answer, ignoreCase: true);
    }
}
