namespace Lanterndeep.Content.Devices;

/// <summary>A device as a level sees it: something to solve, perhaps with a clue to place, and what solving it does.</summary>
public sealed class Puzzle(LevelKit level, InteractionControl control, Clue? clue)
{
    /// <summary>How long the view rests on a solved device before anything else happens.</summary>
    public const float AdmireSeconds = 1;

    public InteractionControl Control => control;

    /// <summary>The level must show it somewhere before the device: see <see cref="Clues.Post"/>.</summary>
    public Clue Clue => clue ?? throw new InvalidOperationException($"{control} has no clue.");

    /// <summary>Opens a door other than the one that the device is on, and shows it opening.</summary>
    public Puzzle Opens(Door door, bool required = true)
    {
        control.CallOnEnd += level.OpeningShown(door, AdmireSeconds, required);
        return this;
    }

    /// <inheritdoc cref="LevelKit.Outcome"/>
    public Puzzle Then(Action? played, Action? loaded)
    {
        control.CallOnEnd += level.Outcome(played, loaded, AdmireSeconds);
        return this;
    }
}
