/*
 * Clicks the answer button whose index is that of the first answer with the wanted Good flag.
 */
namespace Lanterndeep.Workbench;

public sealed class QuizSolver : DeviceSolver<SceletonControl>
{
    public override void Place(LevelKit level, Door door) =>
        level.AddQuiz("Keeper", level.Mine.Wall('w'), "ossuary.question", [Symbol.Moon, Symbol.Bell, Symbol.Leaf], Symbol.Bell).Opens(door);

    protected override void Solve(Player player, SceletonControl device) => Answer(player, device, rightly: true);

    protected override void Blunder(Player player, SceletonControl device) => Answer(player, device, rightly: false);

    private static void Answer(Player player, SceletonControl device, bool rightly)
    {
        // The buttons must stand in the order of the answers: if only the second of three is good,
        // solving picks 1 and blundering 0.
        var choice = device.Question.Answers.Index().First(answer => answer.Item.Good == rightly).Index;
        player.Click(UIMng.CaseForAnswers.Children[choice].Get<Button>());
    }
}
