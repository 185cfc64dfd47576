/*
 * Clears the register first, so that digits left in it do not join the new ones, then enters the
 * number one digit at a time.
 */
namespace Lanterndeep.Workbench;

/// <summary>Enters the digits by turns on the register's keys and on the keyboard; a blunder gets the last one wrong.</summary>
public sealed class TypedAnswerSolver : DeviceSolver<QuestionNumberControl>
{
    public override void Place(LevelKit level, Door door) => level.AddTypedAnswer("Typed answer", door, "2580");

    protected override void Solve(Player player, QuestionNumberControl device) => Enter(player, device, device.Number);

    /// <summary>
    /// Only the last digit changes, to 1, or to 2 if it is 1 already: 2580 becomes 2581.
    /// </summary>
    protected override void Blunder(Player player, QuestionNumberControl device) =>
        Enter(player, device, device.Number[..^1] + (device.Number[^1] == '1' ? '2' : '1'));

    private static void Enter(Player player, QuestionNumberControl device, string number)
    {
        var keys = device.Object.FindAll<Register>()[0].Keys;
        Player.Repeat(() => player.Tap(keys.FindNamed(Register.EraseKey)!), () => device.Input.Text == "", seconds: 5,
            "the register to clear");
        foreach (var (i, digit) in number.Index())
        {
            // Even positions are tapped and odd ones typed: of 2580, the 2 and 8 are tapped.
            if (i % 2 == 0)
                player.Tap(keys.FindNamed($"{digit}")!);
            else
                player.Type($"{digit}");
        }
    }
}
