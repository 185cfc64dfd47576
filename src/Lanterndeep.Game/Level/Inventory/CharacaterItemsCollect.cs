namespace Lanterndeep.Game.Level;

/// <summary>The items that the character uses up. A value's name is the key of its saved record.</summary>
public enum CharacaterItemsCollect
{
    torchlight,
    food,
    water,
    glassesnightvision,
    mask,
    machbox,
}
