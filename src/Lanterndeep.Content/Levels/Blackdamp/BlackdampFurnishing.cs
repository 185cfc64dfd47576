using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>What stands about in the Blackdamp and does nothing.</summary>
internal static class BlackdampFurnishing
{
    public static void Place(Mine mine)
    {
        Station(mine);
        Gallery(mine);
        Lobby(mine);
        FanHouse(mine);
        Workings(mine);
        Hall(mine);
    }

    private static void Station(Mine mine)
    {
        mine.Place(Furniture.Lockers(4), mine.Wall('(', West).Back(0.3f));
        mine.Place(BlackdampProps.Stretcher(), mine.Wall(')', North).Back(0.2f));
        mine.Place(BlackdampProps.MaskRack(), mine.Wall('q', South).Back(0.1f));
        var table = mine.Spot('l', East).Left(0.2f);
        mine.Place(Furniture.Table(seed: 3), table);
        mine.Place(BlackdampProps.CanaryCage(alive: true), table.Moved(-0.4f, Furniture.TableHeight, 0.1f));
    }

    /// <summary>The first crew lies where the dead air took them, short of the door, and their birds with them.</summary>
    private static void Gallery(Mine mine)
    {
        var entry = mine.Spot('w', North);
        SignPost(mine, entry.Moved(-1.3f, 0, 1.2f));
        mine.Place(BlackdampProps.FallenMiner(1), mine.Spot('%'));
        mine.Place(BlackdampProps.CanaryCage(), mine.Spot('%').Moved(1.1f, 0, -0.6f));
        mine.Place(BlackdampProps.FallenMiner(2), mine.Spot('&').Turned(150));
        mine.Place(Trolleys.Whole(loaded: true, seed: 3), mine.Spot('&').Moved(-2.2f, 0, -0.4f).Turned(80));
    }

    /// <summary>The door-keeper's stores, kept well clear of the channel that the crate runs in.</summary>
    private static void Lobby(Mine mine)
    {
        var corner = mine.Spot('^', East);
        mine.Place(Stores.Crate(0.7f, seed: 4), corner.Moved(3.2f, 0, 0.2f).Turned(12));
        mine.Place(Stores.Barrel(seed: 2), corner.Moved(2.2f, 0, 0.3f));
        mine.Place(Furniture.Bench(seed: 5), mine.Spot('k', West).Moved(-1.5f, 0, 0.2f));
    }

    private static void FanHouse(Mine mine)
    {
        mine.Place(BlackdampProps.Fan(), mine.Wall('@', West));
        mine.Place(Furniture.Bench(seed: 2), mine.Spot('x', East).Left(0.1f).Turned(90));
        mine.Place(Lamps.Standing(), mine.Spot('a', East).Moved(1.2f, 0, -0.4f));
    }

    /// <summary>The old shafts are fenced at both ends of the arm they lie in, for whoever comes by torchlight.</summary>
    private static void Workings(Mine mine)
    {
        SignPost(mine, mine.Spot('!', South));
        SignPost(mine, mine.Spot('?', North));
    }

    /// <summary>A skull on a post, facing whoever looks the way the spot does.</summary>
    private static void SignPost(Mine mine, Spot spot)
    {
        mine.Place(Timbers.Post(1.9f), spot);
        mine.Place(Timbers.Warning(Symbol.Skull), spot.Moved(0, 1.45f, -0.14f));
    }

    /// <summary>Two stone keepers hold up their lamps on either side of the drum door.</summary>
    private static void Hall(Mine mine)
    {
        foreach (var keeper in mine.Spots('*', North))
            mine.Place(Masonry.Statue(), keeper.Ahead(0.4f));

        // The alcove keeps the order of the drums between two urns, under candles that someone has been lighting.
        var shrine = mine.Spot('e', East);
        foreach (var side in (int[])[-1, 1])
        {
            mine.Place(Masonry.Urn(seed: side + 1), shrine.Moved(side * 1.5f, 0, 0.5f));
            mine.Place(Lamps.Candles(3, seed: side + 2), shrine.Moved(side * 0.7f, 0, 0.6f));
        }
    }
}
