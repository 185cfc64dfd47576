/*
 * Dresses the rooms of the level with furniture, lamps and wall pieces, and keeps no state of its
 * own. Furnish goes through the rooms once, and each helper finds marks of the plan on the mine
 * and offsets props from them. Offsets follow the facing of the spot: positive z is ahead, towards
 * the wall it faces, and negative z comes back into the room. The rooms must be declared first,
 * and several props carry items that LampRoom places at matching heights.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>The still props of <see cref="LampRoom"/>, room by room.</summary>
internal static class LampRoomFurnishing
{
    public static void Furnish(Mine mine)
    {
        PayPassage(mine);
        Hall(mine);
        Dry(mine);
        Mess(mine);
        Offices(mine);
        SideRooms(mine);
    }

    private static void PayPassage(Mine mine)
    {
        mine.Place(Furniture.NoticeBoard(), mine.Wall('!', West).Up(1.5f));
        mine.Place(Furniture.Bench(), mine.Spot('q', East).Ahead(0.3f));
    }

    private static void Hall(Mine mine)
    {
        // The hall is nine cells deep with '*' in the middle row, so each wall is four and a half
        // cells away.
        const float ToWall = 4.5f * Cell.Size;
        // The second spot faces south, so the same negative z steps away from the wall at both
        // ends.
        var (north, south) = (mine.Spot('*', North).Ahead(ToWall), mine.Spot('*', South).Ahead(ToWall));
        mine.Place(LampRoomProps.Clock(), north.Moved(0, 4.4f, -0.2f));
        // Index yields 0 and 1 as seeds for the two boards, while the values -1 and 1 mirror them.
        // At 4.6 to each side they leave the middle free for the gate to the north and the
        // entrance to the south.
        foreach (var (seed, side) in ((int[])[-1, 1]).Index())
        {
            mine.Place(LampRoomProps.TallyBoard(seed), north.Moved(side * 4.6f, 1.95f, -0.12f));
            mine.Place(Furniture.Bench(2.2f), north.Moved(side * 4.6f, 0, -0.45f));
            mine.Place(Furniture.Bench(2.2f), south.Moved(side * 4.6f, 0, -0.45f));
            mine.Glow(north.Moved(side * 4.6f, 2.6f, -1.4f), Lamps.OilLight, range: 4.5f, intensity: 0.5f);
        }
    }

    private static void Dry(Mine mine)
    {
        var bench = mine.Spot('&', North);
        // The lamp and the coats hang down from their origin, so they are placed at the height of
        // the ceiling.
        var roof = mine.RoomAt(bench.Position).Height;
        mine.Place(Furniture.Bench(3), bench);
        mine.Place(Lamps.Hanging(1.5f), bench.Moved(-0.7f, roof, 1));
        mine.Place(Stores.Barrel(), bench.Moved(-5.9f, 0, 3));
        mine.Place(Furniture.Lockers(5), mine.Spot('h', West).Ahead(0.62f));
        mine.Place(Furniture.Lockers(4, seed: 2), bench.Moved(3.6f, 0, 3.62f));
        mine.Place(Plumbing.Main(5), bench.Facing(South).Moved(0, 1.4f, 3.7f));
        // Twelve coats in three rows of four: i % 4 picks the column and the whole-number division
        // i / 4 the row. The term i * 7 % 5 runs 0, 2, 4, 1, 3 to mix the chain lengths. For i = 6
        // that gives x = 0.3, z = 0 and a drop of 1.4.
        for (var i = 0; i < 12; i++)
            mine.Place(LampRoomProps.HungClothes(1.1f + i * 7 % 5 * 0.15f, seed: i), bench.Moved(i % 4 * 2.1f - 3.9f, roof, i / 4 * 2 - 2));
    }

    private static void Mess(Mine mine)
    {
        mine.Place(LampRoomProps.LaidTable(0), mine.Spot('a', North).Ahead(0.3f));
        // The supper lies on this table, so it has to stay at 'b'.
        mine.Place(LampRoomProps.LaidTable(1), mine.Spot('b', North));
        mine.Place(Machines.Furnace(), mine.Wall('u', North, lit: false));
        mine.Place(Furniture.Shelves(), mine.Wall('v', West, lit: false).Back(0.06f));
        mine.Place(Stores.Barrel(), mine.Spot('u', North).Right(2.4f));
        mine.Place(Rocks.Heap(0.7f, 0.6f, paint: Paints.Coal), mine.Spot('u', North).Left(1.9f));
        mine.Place(Furniture.NoticeBoard(seed: 1), mine.Spot('u', North).Moved(2.6f, 1.85f, 0.68f));
        mine.Place(Stores.Sack(), mine.Spot('y', South).Right(1.1f));
        // Carries the packed lunch, which is placed 0.8 above the same spot.
        mine.Place(Stores.Crate(), mine.Spot('y', East));
    }

    private static void Offices(Mine mine)
    {
        // The key holder hangs on the wall at 'k'. The rack and the lockers stand 2.3 to either
        // side to leave it clear.
        var (cabinet, desk) = (mine.Spot('k', North), mine.Spot('l', South).Moved(-3, 0, -0.6f));
        mine.Place(Furniture.LampRack(), cabinet.Moved(-2.3f, 0.2f, 0.63f));
        mine.Place(Furniture.Lockers(2), cabinet.Moved(2.3f, 0, 0.63f));
        mine.Place(LampRoomProps.Rug(0x28584A), cabinet.Back(3.2f));
        mine.Place(Furniture.Desk(), desk);
        mine.Place(Furniture.Stool(), desk.Moved(0.5f, 0, -0.8f));
        mine.Place(LampRoomProps.TallyBoard(seed: 2), desk.Moved(0, 1.9f, 1.23f));
        mine.Place(Stores.Crate(), desk.Moved(-2.8f, 0, 0.7f));

        var table = mine.Spot('m', North);
        // The map item lies near the middle of this table, so the papers go to its left and the
        // lantern to its right.
        mine.Place(Furniture.Table(2, 1), table);
        mine.Place(LampRoomProps.Rug(0x7C2C2A), table);
        mine.Place(Furniture.Stool(), table.Moved(0.3f, 0, 0.95f));
        mine.Place(LampRoomProps.Blueprint(), table.Moved(3, 1.9f, 3.63f));
        mine.Place(Furniture.ToolRack(), table.Moved(-2.9f, 0, 3.6f));
        mine.Place(Lamps.Lantern(), table.Moved(0.7f, Furniture.TableHeight, 0.2f));
        // Papers and inkwell are drawn straight into the mine at a bare position, so they do not
        // take on the turn of a spot.
        mine.Draw(m => m.At(table.Moved(-0.65f, Furniture.TableHeight, 0.1f).Position).Papers().At(0.35f, 0, 0.2f).Inkwell());
        mine.Place(Furniture.Shelves(books: true), mine.Wall('e', East, lit: false).Back(0.06f));
        mine.Place(Stores.Chest(), mine.Spot('j', East).Right(0.5f));

        var (west, east) = (mine.Wall('r', West, lit: false), mine.Wall('t', East, lit: false));
        // NameBoard splits its text at spaces and makes a line of each word, so a name must not
        // contain one.
        mine.Place(LampRoomProps.NameBoard("TREGEAR OAKES MORGAN HADDAD IBARRA"), west.Up(1.65f).Back(0.06f));
        mine.Place(LampRoomProps.NameBoard("PASCOE NOVAK LLOYD SERRA VERRIN"), east.Up(1.65f).Back(0.06f));
        // Both walls get the same bench and candles. The 0.48 is the height of the seat, at which
        // LampRoom also lays diamonds by the east wall.
        foreach (var wall in (Spot[])[west, east])
        {
            mine.Place(Furniture.Bench(3.4f), wall.Back(0.45f));
            mine.Place(Lamps.Candles(), wall.Moved(-0.4f, 0.48f, -0.45f));
        }
    }

    private static void SideRooms(Mine mine)
    {
        mine.Place(LampRoomProps.OilTank(), mine.Spot('i', North).Back(0.1f));
        // Faces the other tank across the store, at the mark round which LampRoom shows its tip
        // about the draught.
        mine.Place(LampRoomProps.OilTank(), mine.Spot('%', South).Back(0.1f));
        mine.Place(Rocks.Crystals(2.4f, paint: Paints.Emerald), '+');
        mine.Place(Lamps.Standing(), mine.Spot('p', South).Right(1.2f));
        mine.Place(Lamps.Lantern(), mine.Spot('g', East).Moved(1.3f, 0, -0.8f));
        mine.Place(Machines.Winch(), mine.Spot('w', West).Back(0.4f));
        mine.Place(Trolleys.Whole(), mine.Spot('x', North).Moved(1, 0, 0.3f).Turned(70));
        mine.Place(Rigging.RopeCoil(), 'z');
    }
}
