/*
 * Places the furniture that gives each room its look, and the tables on which the level's pickups
 * rest. Furnish runs once from AssayOffice.Build, after the rooms are named, and gives each room's
 * method an Around, which ties the mine to the mark that the offsets are counted from. Nothing is
 * returned or kept; the only effect is on the mine. Several pickups in AssayOffice repeat the
 * offsets used here, so a table that moves must take its pickup with it.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>Furnishes the <see cref="AssayOffice"/>. Places are metres east and north of a mark in each room.</summary>
internal static class AssayRooms
{
    public static void Furnish(Mine mine)
    {
        SortingRoom(new Around(mine, 'o'));
        // The rails run north from the mark i to a point 3.8 metres south of the sorting room's
        // mark, then turn west along that line. The loaded trolley in SortingRoom stands on this
        // last stretch, facing along it.
        mine.Track(mine.Spot('i'), mine.Spot('o', North).Back(3.8f), mine.Spot('o', North).Moved(-4.6f, 0, -3.8f));
        mine.Place(Rocks.Crystals(2.2f, paint: Paints.Emerald), 'x');
        Hall(new Around(mine, 'b'));
        FurnaceRoom(new Around(mine, 'u'));
        // The stoker's lunch is set at this same mark, raised by the table's height.
        mine.Place(Furniture.Table(seed: 3), mine.Spot('g', South));
        CoalHole(new Around(mine, 'k'));
        BalanceRoom(new Around(mine, 'w'));
        CountingHouse(new Around(mine, 'r'));
        Study(new Around(mine, 'y'));
        Strongroom(new Around(mine, 'v'));
    }

    private static void SortingRoom(Around room)
    {
        // The sorter's bottle stands on this table, at -3.6 east and -0.2 north.
        room.Put(AssayFurniture.SortingTable(1), -3.6f, 0, North);
        room.Put(AssayFurniture.SortingTable(2), 3.4f, 1.2f, North);
        room.Put(AssayFurniture.Drawers(1), -3.8f, 3.7f, North);
        room.Put(Furniture.Stool(), -3.3f, 1.1f, North);
        room.Put(Furniture.NoticeBoard(), 3.6f, 3.7f, North, up: 1.7f);
        room.Put(Trolleys.Whole(loaded: true), -3.8f, -3.8f, East);
        room.Put(Stores.Sack(1), -5.4f, -1.8f, West);
        room.Put(Stores.Sack(2), 4.4f, -4.6f, South);
        room.Put(Stores.Crate(), 3.4f, -4.6f, South);
    }

    private static void Hall(Around room)
    {
        // The last two stand 3.8 metres either side of the hall's middle line and frame the way to
        // the strongroom door in the north wall.
        foreach (var (east, north) in (ReadOnlySpan<(float, float)>)[(-7.4f, -2.6f), (5.8f, -6.6f), (-3.8f, 7.4f), (3.8f, 7.4f)])
            room.Put(AssayFurniture.LampStandard(), east, north, North);
        room.Put(Furniture.Bench(2.6f), -8.5f, 1, West);
        room.Put(Furniture.Bench(2.6f), -4.8f, -8.5f, South);
        room.Put(Stores.Sack(), 8.2f, -8.2f, South);
    }

    /// <summary>
    /// The mark u is in the room's westmost column, so everything but the furnace itself is counted
    /// eastward from it.
    /// </summary>
    private static void FurnaceRoom(Around room)
    {
        room.Put(Machines.Furnace(4.4f), -0.6f, 0, West, scale: 1.25f);
        room.Put(AssayFurniture.Crucibles(1), 2.2f, 3.9f, North);
        room.Put(AssayFurniture.Crucibles(2), 5.2f, 0, North);
        room.Put(Machines.Anvil(), 9.8f, 3.4f, North);
        room.Put(Rocks.Heap(0.9f, 0.6f, paint: Paints.Coal), 0.2f, 2.8f, North);
        room.Put(Stores.Barrel(), 5.4f, -3.9f, South);
    }

    private static void CoalHole(Around room)
    {
        room.Put(Rocks.Heap(1.5f, 1.3f, 1, Paints.Coal), -0.6f, 0.4f, West);
        room.Put(Rocks.Heap(1.2f, 0.9f, 2, Paints.Coal), 4.6f, -1.4f, South);
        room.Put(Machines.Winch(), 8.2f, -1.2f, South);
        room.Put(Lamps.Brazier(), 7.2f, 4, North);
    }

    private static void BalanceRoom(Around room)
    {
        // The two benches leave the middle of the north wall free for the scales, which
        // AssayOffice hangs at the same mark. The assayer's bottle stands on this one.
        room.Put(AssayFurniture.TestingBench(1), 4.2f, 0.1f, North);
        room.Put(AssayFurniture.TestingBench(2), -4.2f, 0.1f, North);
        room.Put(AssayFurniture.Drawers(2), -5.9f, -3.2f, West);
        room.Put(AssayFurniture.Drawers(6), -3.6f, -6.65f, South);
        room.Put(AssayFurniture.SortingTable(3), 3.8f, -6.1f, South);
        room.Put(AssayFurniture.Rug(4, 2.4f), 0, -3, North);
    }

    private static void CountingHouse(Around room)
    {
        room.Put(AssayFurniture.Counter(), -2.6f, -0.4f, South);
        room.Put(Furniture.Desk(1), 2.4f, -2.2f, South);
        room.Put(Furniture.Stool(1), 2.4f, -1.3f, South);
        room.Put(AssayFurniture.Drawers(3), -3, -4.4f, South);
        room.Put(AssayFurniture.Drawers(4), -0.7f, -4.4f, South);
        room.Put(AssayFurniture.Drawers(5), 7.4f, 1.4f, East);
        room.Put(Stores.Chest(), 7, -1.8f, East);
        room.Put(Furniture.Bench(2.4f), -2.4f, 4, North);
        room.Put(Furniture.NoticeBoard(1), -2.4f, 4.45f, North, up: 1.7f);
        room.Put(AssayFurniture.Rug(6, 2), 0.5f, 2.1f, North);
    }

    private static void Study(Around room)
    {
        // The assayer's paper lies on this desk, slightly left of and in front of its middle.
        room.Put(Furniture.Desk(2), 0, 0, North);
        room.Put(AssayFurniture.Rug(5, 3.2f), 0, -0.3f, North);
        room.Put(Furniture.Shelves(2, books: true), -2.6f, 2.9f, North);
        room.Put(AssayFurniture.TestingBench(3), -4.6f, 0, West);
        // Carries both the candles placed next and the assayer's tea, which sits at 4.3 east and
        // -1 north.
        room.Put(Furniture.Table(seed: 4), 4.5f, -1, East);
        room.Put(Lamps.Candles(), 4.6f, -0.4f, East, up: Furniture.TableHeight);
        room.Put(Stores.Chest(), 2.6f, -2.5f, South);
    }

    private static void Strongroom(Around room)
    {
        room.Put(AssayFurniture.LensRack(1), -4.65f, 3.7f, North);
        room.Put(AssayFurniture.LensRack(2), 4.65f, 3.7f, North);
        room.Put(AssayFurniture.LensRack(3), -5.9f, 0, West);
        room.Put(AssayFurniture.Ingots(1), 4.8f, 0.6f, East);
        room.Put(Stores.Chest(open: true), 2.6f, 1, North);
        // The strongroom diamonds float at exactly this offset, one metre up.
        room.Put(Masonry.Pedestal(), -2.6f, 0.5f, North);
        // The guard's supper lies on this table, at 3 east and -2.4 north.
        room.Put(Furniture.Table(seed: 5), 3, -2.6f, South);
    }

    private readonly record struct Around(Mine Mine, char Mark)
    {
        /// <summary>
        /// The spot is taken facing north before it is moved, so the offsets read as east, up and
        /// north whatever way the model looks. Facing comes last and turns the model without
        /// swinging its place round the mark.
        /// </summary>
        public void Put(Model model, float east, float north, Compass facing, float up = 0, float scale = 1) =>
            Mine.Place(model, Mine.Spot(Mark, North).Moved(east, up, north).Facing(facing), scale);
    }
}
