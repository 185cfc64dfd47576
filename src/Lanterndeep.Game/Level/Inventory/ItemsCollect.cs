namespace Lanterndeep.Game.Level;

/// <summary>The key items. A value's name is the key of its saved record.</summary>
public enum ItemsCollect
{
    detonator,
    wire,
    gear,
    paper,
    trolly_wheel,
    keydoor,
    barrel,
    map,
    extinguisher,
    pump,
    compass,
    lantern,
    rock,
    key0,
    key1,
    key2,
    key3,
}
