namespace Lanterndeep.Content.Kit;

/// <summary>What fills a cell of a floor plan.</summary>
public enum Ground
{
    Rock,
    Floor,
    Planks,
    Water,
    Pit,
}
