/*
 * Sets props about three areas of the level by passing each model and a position to the mine.
 * Place runs Cabin, Magazine and Workings in turn; they share no state and hand nothing to one
 * another. A position begins at a spot looked up by a character, usually with a compass side, and
 * is then shifted by small offsets. Seeds are fixed numbers or come from loop counters, so each
 * run asks for the same props.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>What stands about in the Powder Store and does nothing.</summary>
internal static class PowderStoreFurnishing
{
    public static void Place(Mine mine)
    {
        Cabin(mine);
        Magazine(mine);
        Workings(mine);
    }

    private static void Cabin(Mine mine)
    {
        // Pieces that belong together start from one spot, as this table and the stool do, so a
        // new spot moves both but a new offset parts them.
        mine.Place(Furniture.Table(), mine.Spot('a', North).Ahead(0.2f));
        mine.Place(Furniture.Stool(), mine.Spot('a', North).Moved(-0.9f, 0, -0.6f));
        mine.Place(Furniture.Table(seed: 3), mine.Spot('h', South).Ahead(0.2f));
        mine.Place(Furniture.Bench(), mine.Spot('h', South).Moved(0, 0, -0.9f));
        mine.Place(Furniture.Table(1.2f, seed: 1), mine.Spot('q', South).Ahead(0.2f));
        mine.Place(Furniture.Lockers(), mine.Spot('n', West).Moved(2.6f, 0, 0.3f));
        mine.Place(Furniture.Shelves(), mine.Spot('a', North).Moved(2.6f, 0, 0.25f));
        mine.Place(Lamps.Brazier(8), mine.Spot('n', West).Moved(-2.5f, 0, -3.5f));
    }

    private static void Magazine(Mine mine)
    {
        // The kegs stand in rows along the south wall, well clear of the door and the lamp window.
        var south = mine.Spot('o', South);
        for (var i = 0; i < 9; i++)
        {
            // The steps run from -2.4 at i = 0 to -9.2 at i = 8, and each keg is turned 37 further
            // than the last so that the row does not look stamped out.
            var along = south.Moved(-2.4f - i * 0.85f, 0, 0.45f).Turned(37 * i);
            mine.Place(Stores.PowderKeg(seed: i), along);
            // Skipping i = 1, 4 and 7 leaves gaps in the second row, making fifteen kegs in all.
            // Its seeds start at 9, just past the first row's 0 to 8.
            if (i % 3 != 1)
                mine.Place(Stores.PowderKeg(seed: i + 9), along.Moved(0, 0, -0.75f));
        }

        foreach (var i in (int[])[0, 1])
            mine.Place(Furniture.Shelves(1.6f, seed: 4 + i), south.Moved(1.6f + i * 1.8f, 0, 0.25f));
        mine.Place(Stores.Barrel(seed: 2), mine.Spot('b', East).Moved(-1.4f, 0, 0.5f));
        mine.Place(Stores.Pile(seed: 1), mine.Spot('b', East).Moved(1.6f, 0, 0.4f));
        // The spot is turned north so that Ahead runs across the line from '3': -2.4 sets one rack
        // behind the point and 2.4 the other in front, 4.8 apart.
        var aisle = mine.Spot('3', East).Ahead(8).Facing(North);
        foreach (var (i, side) in ((float[])[-2.4f, 2.4f]).Index())
            mine.Place(PowderStoreProps.KegRack(seed: 3 * i), aisle.Ahead(side));
        mine.Place(Furniture.Shelves(seed: 2), mine.Spot('k', East).Moved(-2.6f, 0, 0.2f));
        mine.Place(Furniture.Table(1.2f, seed: 2), mine.Spot('k', East).Ahead(0.2f));
        mine.Place(Stores.Crate(seed: 3), mine.Spot('o', South).Ahead(0.1f));
        mine.Place(Timbers.Warning(Symbol.Flame), mine.Wall('3', West, lit: false).Moved(1.8f, 1.4f, 0));

        // Under the window: the magazine's rules, its copper tools, and more kegs on a stillage, so that the lamp shows a store in use.
        var window = mine.Spot('*', North);
        mine.Place(Furniture.NoticeBoard(seed: 2), window.Moved(-2.4f, 0, 0.15f));
        mine.Place(Furniture.ToolRack(seed: 4), window.Moved(2.4f, 0, 0.15f));
        mine.Place(PowderStoreProps.KegRack(seed: 11), window.Moved(-6, 0, 0.6f));
        // The index staggers the sacks: 0 and 2 stand at depth 0.35, while 1 comes forward to 0.8.
        foreach (var (i, x) in ((float[])[4.2f, 4.8f, 4.5f]).Index())
            mine.Place(Stores.Sack(seed: i), window.Moved(x, 0, 0.35f + 0.45f * (i % 2)).Turned(50 * i));
    }

    private static void Workings(Mine mine)
    {
        mine.Place(Timbers.Warning(Symbol.Flame), mine.Spot('i', North).Moved(2.2f, 1.5f, 0.5f));
        mine.Place(Stores.Chest(), mine.Spot('e', East).Moved(0, 0, 0.1f));
        mine.Place(Furniture.Table(seed: 5), mine.Spot('d', North).Ahead(0.2f));
        mine.Place(Timbers.LogPile(), mine.Spot('w', East).Moved(0, 0, -2));
        mine.Place(Rocks.Crystals(2.2f, paint: Mood.Frost.CrystalPaint), mine.Spot('g').Moved(-1.5f, 0, 1));
        mine.Place(Stores.Crate(), mine.Spot('y', South));
        mine.Place(Timbers.Warning(Symbol.Skull), mine.Spot('r', West).Moved(0, 1.5f, 2.5f));
        // The loop value is both side and seed offset: -1 gives seed 3 at x = -1.8, and 1 gives
        // seed 5 at x = 1.8.
        foreach (var i in (int[])[-1, 1])
            mine.Place(Stores.PowderKeg(seed: 4 + i), mine.Spot('t').Moved(i * 1.8f, 0, -2.5f));
    }
}
