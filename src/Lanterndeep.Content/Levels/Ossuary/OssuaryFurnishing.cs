/*
 * Dresses the rooms of the Ossuary with furniture, tombs, lamps and glows, one private method to a
 * part of the level. Furnish runs them once the rooms are dug, and none depends on another.
 * Positions are offsets from the marks of the level's plan, where a cell is 1.5 units, so the wall
 * beyond a mark in an edge cell lies 0.75 from its centre. Several pieces carry finds that
 * Ossuary.Build places separately from the same mark, so the two must be moved together.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>What stands in the Ossuary's rooms and plays no part in its puzzles.</summary>
internal static class OssuaryFurnishing
{
    private static readonly Color Moonlight = Color.Hex(0xB4CCFF);

    public static void Furnish(Mine mine)
    {
        Approach(mine);
        Hall(mine);
        Refectory(mine);
        Chapel(mine);
        Catacomb(mine);
        Garden(mine);
        KeepersSeat(mine);
    }

    private static void Approach(Mine mine)
    {
        var breach = mine.Spot('i', North);
        var stone = mine.Mood.StonePaint;
        // The flask in Ossuary.Build stands 0.8 above this same mark, on top of the crate.
        mine.Place(Stores.Crate(), mine.Spot('j', South));
        mine.Place(Rocks.Rubble(0.9f, seed: 2, stone), breach.Moved(-1.7f, 0, -1.4f));
        mine.Place(Furniture.ToolRack(seed: 3), mine.Spot('j', South).Moved(1.3f, 0, 0.4f));
        // Two pairs of columbaria, 6 and 15 units north of the mark. The passage is three cells
        // wide, so 2.25 to either side brings them to its walls.
        for (var bay = 0; bay < 2; bay++)
        {
            foreach (var side in (ReadOnlySpan<Compass>)[West, East])
                mine.Place(Tombs.Columbarium(seed: 2 * bay + (int)side), breach.Ahead(6 + 9 * bay).Facing(side).Ahead(2.25f));
        }
    }

    private static void Hall(Mine mine)
    {
        var heart = mine.Spot('t', North);
        mine.Glow(heart.Moved(0, 2.2f, 7), Lamps.FireLight, range: 8);
        mine.Glow(heart.Moved(0, 3.2f, -2.5f), Moonlight, range: 8, intensity: 0.9f);
        // Stepping through -1 and 1 mirrors a pair about the middle line; side + 1 turns that into
        // 0 and 2, so the two crystals differ.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            mine.Place(Rocks.Crystals(1.5f, side + 1, Paints.Crystal.Colored(0x7C9CFF)), heart.Moved(side * 9.2f, 0, 1.5f));
            mine.Glow(heart.Moved(side * 6.5f, 2.5f, -5), Moonlight, range: 9, intensity: 0.5f);
        }

        // A fire on the left hand leads a newcomer to the refectory.
        mine.Place(Lamps.Brazier(8), heart.Moved(-4.2f, 0, -9.2f));
    }

    private static void Refectory(Mine mine)
    {
        var table = mine.Spot('u', North);
        mine.Place(Furniture.Table(4.2f, 1), table);
        mine.Place(Furniture.Bench(3.6f), table.Ahead(1));
        mine.Place(Furniture.Stool(), table.Moved(-0.9f, 0, -1));
        // Hung from 4.5, the height that Ossuary.Dig gives this room; the two numbers must change
        // together.
        mine.Place(Lamps.Hanging(drop: 1.4f), table.Up(4.5f));
        mine.Draw(m =>
        {
            // Moves the origin to the middle of the table top, so the heights below count from the
            // wood. Five places 0.8 apart span 3.2 of the table's 4.2.
            var top = m.Within(table.Up(Furniture.TableHeight).Matrix);
            top.Add(Lamps.Candles(3)).At(-1.6f, 0, -0.2f).BookStack(3).At(0.7f).Jug();
            foreach (var place in top.At(z: 0.3f).Row(5, x: 0.8f))
                place.Lathe(Paints.Clay, [(0.06f, 0), (0.13f, 0.06f), (0.12f, 0.06f), (0, 0.015f)], sides: 8).At(x: 0.22f).Mug();
        });

        var hearth = mine.Spot('h', West);
        mine.Place(Lamps.Brazier(), hearth);
        mine.Place(Masonry.Banner(Symbol.Lamp), hearth.Moved(0, 3.9f, 0.75f));
        // The south wall is two and a half cells, 3.75 units, from the table's mark, so the
        // shelves stand 0.3 short of it.
        mine.Place(Furniture.Shelves(books: true), table.Facing(South).Moved(2.2f, 0, 3.45f));
    }

    private static void Chapel(Mine mine)
    {
        var wall = mine.Spot('m', West).Ahead(0.6f);
        mine.Place(Tombs.RoseWindow(), wall.Up(4.1f));
        mine.Place(Tombs.Runner(8), wall.Back(5.2f));
        mine.Place(Masonry.Pedestal(), mine.Spot('y', South).Back(0.4f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            mine.Place(Masonry.Statue(), wall.Moved(side * 2.9f, 0, -0.9f));
            mine.Place(Furniture.Bench(1.8f), wall.Moved(side * 2.2f, 0, -4.4f));
            mine.Place(Lamps.Candles(5, side + 1), wall.Moved(side * 1.5f, 0, -0.5f), scale: 2.2f);
            // After the turn, 5.25 ahead is half the chapel's seven cells and so reaches the side
            // wall. The northern one stands at the middle of its wall, while the southern one
            // keeps to the corner by the mirror, clear of the opening to the cloister.
            mine.Place(Tombs.Columbarium(seed: 7 + side), wall.Back(side > 0 ? 5.1f : 1.8f).Turned(side * 90).Ahead(5.25f));
        }
    }

    private static void Catacomb(Mine mine)
    {
        foreach (var (i, tomb) in mine.Spots('e', North).Index())
        {
            // Marks come in reading order, so 0 is the northern tomb. Pushing the two apart by 0.4
            // widens the distance between them from 4.5 to 5.3.
            mine.Place(Tombs.Effigy(), tomb.Ahead(i == 0 ? 0.4f : -0.4f));
            foreach (var side in (ReadOnlySpan<Compass>)[West, East])
                mine.Place(Tombs.Columbarium(seed: 9 + i + (int)side), tomb.Ahead(i == 0 ? 3 : -3).Facing(side).Ahead(6.75f));
        }

        // The tombs' marks lie three cells apart, so 2.25 to the right of the northern one, facing
        // east, is the point midway between them. From there 6.75, half of nine cells, reaches the
        // east wall.
        var middle = mine.Spots('e', East)[0].Right(2.25f);
        mine.Place(Bones.Niche(), middle.Ahead(6.75f));
        mine.Glow(middle.Up(2), Moonlight, range: 9, intensity: 0.6f);
        mine.Glow(mine.Spot('4', North).Moved(0, 2.4f, -2), Lamps.OilLight, range: 6, intensity: 0.8f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            mine.Place(Tombs.Columbarium(seed: 2 + side), mine.Spots('e', North)[0].Moved(side * 4.5f, 0, 5.25f));
        mine.Place(Tombs.Columbarium(seed: 5), mine.Spots('e', South)[1].Ahead(5.25f));

        var shrine = mine.Spot('r', North);
        // The stone that wakes the Tree lies on this pedestal, placed from the same mark in
        // Ossuary.Build.
        mine.Place(Masonry.Pedestal(), shrine);
        mine.Shaft(shrine, Moonlight);
        mine.Place(Tombs.RoseWindow(), shrine.Moved(0, 2.9f, 3.6f), scale: 0.8f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            mine.Place(Masonry.Urn(side + 1), shrine.Moved(side * 2.2f, 0, 3), scale: 1.5f);
    }

    private static void Garden(Mine mine)
    {
        var pool = mine.Spot('x', South);
        mine.Place(Masonry.Statue(Paints.Emerald), pool.Up(-0.3f));
        // Five plants in a ring, 72 degrees apart and 3.7 from the statue. Even numbers give three
        // ferns, odd ones two clumps of mushrooms.
        for (var i = 0; i < 5; i++)
            mine.Place(i % 2 == 0 ? Plants.Fern(1.1f, i) : Plants.Mushrooms(0.7f, i), pool.Turned(72 * i + 20).Ahead(3.7f));
    }

    private static void KeepersSeat(Mine mine)
    {
        // Brings the origin to 0.15 short of the north wall, which is why the columbaria below add
        // just 0.15 to touch it.
        var throne = mine.Spot('q', North).Ahead(0.6f);
        mine.Place(Tombs.RoseWindow(), throne.Up(4.5f));
        mine.Place(Tombs.Runner(7.5f), throne.Back(5.2f));
        mine.Place(Masonry.Pedestal(), mine.Spot('z', East).Ahead(0.3f));
        mine.Place(Tombs.Effigy(), throne.Moved(-4.2f, 0, -4.5f).Turned(-90));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            mine.Place(Lamps.Brazier(7), throne.Moved(side * 2.2f, 0, -1));
            mine.Place(Tombs.Columbarium(seed: 4 + side), throne.Moved(side * 3.9f, 0, 0.15f));
        }
    }
}
