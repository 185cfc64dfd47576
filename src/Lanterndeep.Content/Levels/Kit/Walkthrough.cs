namespace Lanterndeep.Content.Levels;

/// <summary>A level's own account of how it is won, which the kit writes as the level is described. The game never reads it.</summary>
public sealed class Walkthrough : Component
{
    /// <summary>In order. A continued run goes on after the last checkpoint that it has reached.</summary>
    public List<Step> Steps { get; } = [];

    /// <summary>Doors without any one of which the finish cannot be reached.</summary>
    public List<Door> RequiredDoors { get; } = [];

    public required Mine Mine { get; init; }

    /// <summary>For a device that reveals the clue to the one described just before it, and so has to be solved first.</summary>
    public void SwapLastTwo() => (Steps[^1], Steps[^2]) = (Steps[^2], Steps[^1]);
}
