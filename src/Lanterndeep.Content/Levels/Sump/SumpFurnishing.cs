/*
 * Dresses the rooms by looking up the same plan characters as Sump, so that tables and crates come
 * to stand under the items that Sump lays at fixed heights. Place runs one pass for each group of
 * rooms. Finished models go in through mine.Place, while pipework that depends on its surroundings
 * is drawn straight into the mine.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>What stands about in the Sump and does nothing.</summary>
internal static class SumpFurnishing
{
    public static void Place(Mine mine)
    {
        Caves(mine);
        Works(mine);
        Cistern(mine);
    }

    private static void Caves(Mine mine)
    {
        foreach (var (index, brink) in mine.Spots('!', North).Index())
        {
            // Turns index 0 into -1 and 1 into 1, so the two fences spread away from each other.
            // The plan must hold exactly two '!': a third would give 3 and land far off.
            var outwards = 2 * index - 1;
            mine.Place(Timbers.Fence(3, index), brink.Moved(outwards * 0.8f, 0, 0.5f));
            mine.Place(index == 0 ? Timbers.Warning(Symbol.Skull) : Lamps.Standing(), brink.Moved(outwards * 2.7f, 0, 0.3f));
        }

        var spring = mine.Spot('x', North);
        mine.Place(Rocks.Stalagmites(2.4f, paint: mine.Mood.RockPaint), spring);
        mine.Place(Rocks.Crystals(1.5f, paint: mine.Mood.CrystalPaint), spring.Moved(0.9f, -0.1f, 0.3f));
        mine.Shaft(spring.Right(1.2f), Color.Hex(0xA8F0E0));
        mine.Place(Plants.Fern(), mine.Spot('w', North).Moved(1.5f, 0, 0.4f));
    }

    private static void Works(Mine mine)
    {
        var distributor = mine.Spot('v', North).Ahead(Cell.Size / 2);
        // Within makes the numbers in Manifold count from the distributor, not from the mine's
        // origin.
        mine.Draw(m => Manifold(m.Within(distributor.Matrix)));
        mine.Place(Plumbing.Main(3.6f), mine.Spot('j', West).Moved(0, 1.5f, Cell.Size / 2));
        mine.Place(Furniture.Desk(), mine.Spot('(', South).Ahead(0.2f));

        mine.Place(Furniture.Table(seed: 4), mine.Spot('k', East));
        mine.Place(Machines.Furnace(3.8f), mine.Spot(')', East).Ahead(0.9f));
        mine.Place(Machines.Anvil(), mine.Spot('[', South).Turned(20));
        mine.Place(Furniture.ToolRack(seed: 2), mine.Wall('c', South).Back(0.2f));

        mine.Place(Machines.PumpEngine(), mine.Spot('e', North).Moved(0.5f, 0, 1));
        mine.Place(Machines.PumpEngine(), mine.Spot('b', North).Moved(-0.3f, 0, 1));
        mine.Place(Furniture.Table(seed: 5), mine.Spot('l', East).Left(0.2f));
        // '<' and '>' lie right below door '4'; each sign moves one unit outwards to leave the
        // doorway open.
        mine.Place(Timbers.Warning(Symbol.Drop), mine.Spot('<', North).Moved(-1, 0, 0.2f));
        mine.Place(Timbers.Warning(Symbol.Skull), mine.Spot('>', North).Moved(1, 0, 0.2f));
        mine.Place(Stores.Crate(), mine.Spot('y'));
    }

    private static void Cistern(Mine mine)
    {
        var (pump, standpipe) = (mine.Spot('p', East), mine.Spot('u', West));
        mine.Place(Stores.Crate(seed: 2), pump);
        mine.Place(Lamps.Standing(), pump.Left(1.2f));
        mine.Glow(standpipe.Moved(0, 2, -1.5f), Lamps.OilLight, range: 6, intensity: 0.6f);

        // One main runs the length of the roof, so that whoever holds the pump can follow it to the standpipe.
        mine.Draw(m => m.Pipe(Paints.Copper, [pump.Moved(-1.3f, 3, 1).Position, standpipe.Moved(1.3f, 3, 1).Position], 0.13f));
    }

    /// <summary>A pipe from each tap of the distributor, up into the roof.</summary>
    private static void Manifold(MeshBuilder m)
    {
        foreach (var side in m.BothSides())
        {
            for (var i = 0; i < 3; i++)
            {
                // Gives heights 1.65, 1.35, 1.05 and reaches 1.5, 1.95, 2.4. The lower pipe goes
                // farther out, so no rising pipe crosses a level one. They end at 4.1, just above
                // the gallery's roof at 4.
                var (height, reach) = (1.65f - 0.3f * i, 1.5f + 0.45f * i);
                side.Pipe(i == 1 ? Paints.Verdigris : Paints.Copper, [new(0.78f, height, -0.1f), new(reach, height, -0.16f), new(reach, 4.1f, -0.3f)], 0.055f);
            }

            // The handwheel sits at 1.95, on the middle pipe, and the gauge at 1.95 - 0.45 = 1.5,
            // on the innermost.
            side.At(1.95f, 2.3f, -0.3f).Handwheel(Paints.RedEnamel, 0.17f).At(-0.45f, 0.25f, 0.05f).Gauge(0.13f, side.Between(0, 1));
        }
    }
}
