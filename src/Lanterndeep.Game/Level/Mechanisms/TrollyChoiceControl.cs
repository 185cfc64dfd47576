/*
 * Puts the first two choices on the two buttons, left then right, and runs the call of the one
 * taken. With fewer than two choices nothing is shown.
 */
namespace Lanterndeep.Game.Level;

/// <summary>Offers two ways on the choice buttons.</summary>
public sealed class TrollyChoiceControl : Component
{
    public required IReadOnlyList<Choice> Choices { get; init; }

    public void SetBttns()
    {
        if (Choices is [var left, var right, ..])
            CharacterMng.SetTwoBttns(true, [() => Take(left), () => Take(right)], [left.SprToSet, right.SprToSet]);
    }

    private static void Take(Choice choice)
    {
        // The buttons go first, so a call that offers another pair does not have it hidden again.
        CharacterMng.SetTwoBttns(false);
        choice.Call?.Invoke();
    }
}
