/*
 * Looks up how to build an item's model from its key, and builds it only when Of is called.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The model of each inventory item, by its item key. Each stands on the origin and shows its best side to -z.</summary>
public static class ItemModels
{
    /// <summary>
    /// The values are functions, so filling the table builds no model. The wing keys need a lambda
    /// to carry their number.
    /// </summary>
    private static readonly Dictionary<string, Func<Model>> ByKey = new()
    {
        ["detonator"] = KeyItems.Detonator,
        ["wire"] = KeyItems.Wire,
        ["gear"] = KeyItems.Gear,
        ["paper"] = KeyItems.Paper,
        ["trolly_wheel"] = KeyItems.TrolleyWheel,
        ["keydoor"] = Keys.Door,
        ["barrel"] = KeyItems.FusedKeg,
        ["map"] = KeyItems.Map,
        ["extinguisher"] = KeyItems.Extinguisher,
        ["pump"] = KeyItems.Pump,
        ["compass"] = KeyItems.Compass,
        ["lantern"] = () => Lamps.Lantern(),
        ["rock"] = KeyItems.Keystone,
        ["key0"] = () => Keys.OfWing(0),
        ["key1"] = () => Keys.OfWing(1),
        ["key2"] = () => Keys.OfWing(2),
        ["key3"] = () => Keys.OfWing(3),
        ["torchlight"] = Supplies.Torchlight,
        ["food"] = Supplies.Sandwich,
        ["water"] = Supplies.Bottle,
        ["glassesnightvision"] = Supplies.Goggles,
        ["mask"] = Supplies.Mask,
        ["machbox"] = Supplies.Matchbox,
    };

    /// <summary>
    /// ItemIcons makes its sprites from Items/{key}.svg for each of these, so a new entry needs a
    /// picture of that name.
    /// </summary>
    public static IEnumerable<string> ItemKeys => ByKey.Keys;

    /// <summary>
    /// An unknown key throws KeyNotFoundException.
    /// </summary>
    public static Model Of(string itemKey) => ByKey[itemKey]();
}
