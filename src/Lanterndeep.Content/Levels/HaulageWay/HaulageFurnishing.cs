/*
 * Dresses the level with scenery, working through the landing, the works and the roads in turn.
 * Each method looks up lettered spots in the mine's plan and sets its models at offsets from them,
 * so furniture follows when a letter is moved. The offsets turn with the direction that the spot
 * was asked to face: x is to its right and z ahead of it.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>What stands about in the Haulage Way and does nothing.</summary>
internal static class HaulageFurnishing
{
    public static void Place(Mine mine)
    {
        Landing(mine);
        Works(mine);
        Roads(mine);
    }

    /// <summary>The bottom landing, where the full trolleys came down from the hopper bay.</summary>
    private static void Landing(Mine mine)
    {
        var (hoppers, buffer) = (mine.Spots('o', North), mine.Spot('y', North).Moved(-1.2f, 0, 2));
        // The track runs past the hoppers and bends round to the buffer. It takes the first hopper
        // as the leftmost and the third as the rightmost, so the plan needs at least three 'o'
        // marks, in that order.
        mine.Track(hoppers[0].Left(1.2f), hoppers[2].Right(1.5f), hoppers[2].Moved(3, 0, -3), buffer.Left(2.5f), buffer);
        // The index gives turns of 0, 180 and 360 degrees, so the middle hopper stands the other
        // way round from its neighbours.
        foreach (var (index, hopper) in hoppers.Index())
            mine.Place(HaulageProps.Hopper(index), hopper.Turned(index * 180));
        mine.Place(Trolleys.Whole(loaded: true, seed: 1), hoppers[1].Facing(East));
        mine.Place(Rails.Buffer(), buffer.Ahead(0.3f).Facing(East));
        mine.Place(Stores.Crate(), mine.Spot('y', East));
        mine.Place(Lamps.Brazier(), hoppers[1].Moved(0, 0, -5.5f));
        mine.Place(Furniture.NoticeBoard(), mine.Spot('n', West).Moved(1.6f, 0, 0));
        mine.Place(Lamps.Standing(), mine.Spot('s', North).Moved(2.5f, 0, 2));
        mine.Place(Rocks.Crystals(2.2f, paint: Mood.Amethyst.CrystalPaint), mine.Spot('d').Moved(1.5f, 0, 1.2f));
        mine.Place(HandTools.Pickaxe(), mine.Spot('m', West).Moved(-0.8f, 0, 0.6f));
    }

    /// <summary>The engine house and the fitters' bay, where the trolleys were mended.</summary>
    private static void Works(Mine mine)
    {
        // Facing east, the bench has south on its right: the trolley body's offset of -2.6 and -1
        // puts it to the north and a little west.
        var bench = mine.Spot('i', East);
        mine.Place(Furniture.Table(seed: 3), bench);
        mine.Place(Trolleys.Body(seed: 2), bench.Moved(-2.6f, 0, -1).Turned(60));
        mine.Place(Trolleys.Wheel(), bench.Moved(-2, 0.2f, 1.8f).Turned(30));
        mine.Place(Machines.Anvil(), bench.Moved(1.8f, 0, -0.6f));
        mine.Place(Furniture.ToolRack(seed: 2), mine.Spot('b', South).Moved(2, 0, 0));
        mine.Place(Lamps.Standing(), mine.Spot('x', North).Moved(1.4f, 0, 0.3f));
        mine.Place(Furniture.Lockers(), mine.Spot('k', West).Moved(0, 0, -2.2f));
        mine.Place(Rigging.RopeCoil(), mine.Spot('h', North).Moved(-4.5f, 0, -3.5f));
        mine.Place(Stores.Barrel(), mine.Spot('h', North).Moved(4.8f, 0, -3.8f));
    }

    /// <summary>The stop, the points and the top landing.</summary>
    private static void Roads(Mine mine)
    {
        var stop = mine.Spot('t', North);
        mine.Place(Rails.Buffer(), stop.Back(2.2f).Turned(180));
        mine.Place(Lamps.Standing(), stop.Moved(-2.8f, 0, 2));
        mine.Place(Lamps.Standing(), stop.Moved(2.8f, 0, 2));
        mine.Place(Furniture.Bench(), mine.Spot('q', East).Moved(-0.6f, 0, -2.2f));
        mine.Place(Stores.Pile(), stop.Moved(4.5f, 0, -3.5f));
        mine.Place(Stores.Crate(seed: 2), stop.Moved(-4.5f, 0, -3));

        // The signs are on the board's near side, so a rider coming north from 'p' can read them.
        // Its posts reach far below the spot, which must therefore be at the height of the track.
        mine.Place(HaulageProps.PointsBoard(), mine.Spot('p', North).Ahead(4.5f));
        mine.Place(HaulageProps.BrokenEnd(), mine.Spot('z', West).Ahead(0.3f));
        mine.Glow(mine.Spot('e').Up(3), Lamps.OilLight, range: 14, intensity: 0.8f);
        mine.Place(Lamps.Standing(), mine.Spot('f', East).Moved(0, 0, -1.6f));
        // The crate, track, trolleys and buffer of the siding are all measured from this one spot,
        // and move together with it.
        var siding = mine.Spot('l', South);
        mine.Place(Stores.Crate(seed: 3), siding);
        var (near, far) = (siding.Moved(-2.5f, 0, 0.6f).Facing(West), siding.Moved(-6.5f, 0, 0.6f).Facing(West));
        mine.Track(near.Back(2), far.Ahead(1));
        mine.Place(Trolleys.Whole(seed: 4), near);
        mine.Place(Trolleys.Whole(seed: 5), near.Ahead(1.7f));
        mine.Place(Rails.Buffer(), far.Ahead(1.6f));
        mine.Place(Furniture.Bench(seed: 2), mine.Spot('u', North).Moved(2.2f, 0, -0.6f));
    }
}
