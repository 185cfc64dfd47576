namespace Lanterndeep.Content.Kit;

/// <summary>A direction on a floor plan. North is up the page and +z in the world.</summary>
public enum Compass
{
    North,
    East,
    South,
    West,
}
