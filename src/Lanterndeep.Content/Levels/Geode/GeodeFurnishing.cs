using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>What stands about in the Geode and does nothing: the cutters' gear, the crystal growths, the keepers' hall.</summary>
internal static class GeodeFurnishing
{
    /// <summary>The depth of the hollow's pit.</summary>
    public const float Depth = 9;

    /// <summary>Where clusters stand on the floor of the pit, across and along from the great crystal.</summary>
    private static readonly (float Across, float Along)[] PitCrystals = [(-7.5f, -3), (-7, 4), (6, -3.5f), (5.5f, 3.5f)];

    public static void Place(Mine mine)
    {
        Cutters(mine);
        Hollow(mine);
        Works(mine);
        Keepers(mine);
    }

    private static void Cutters(Mine mine)
    {
        mine.Place(Stores.Crate(seed: 3), mine.Spot('b'));
        mine.Place(Furniture.Bench(seed: 2), mine.Spot('n', West).Moved(1.2f, 0, -0.3f).Turned(90));
        mine.Place(Timbers.LogPile(seed: 1), mine.Spot('s', North).Moved(3.2f, 0, 1.5f));
        mine.Place(Furniture.LampRack(seed: 3), mine.Wall('n', West).Left(2).Back(0.2f));

        var table = mine.Spot('l');
        mine.Place(Furniture.Table(seed: 8), table);
        mine.Place(Lamps.Candles(seed: 8), table.Moved(-0.5f, Furniture.TableHeight, 0.1f));
        mine.Place(Furniture.Stool(seed: 1), table.Moved(0.4f, 0, -0.9f));
        mine.Place(Furniture.Stool(seed: 2), table.Moved(-0.5f, 0, 0.9f).Turned(180));
        mine.Place(Furniture.Shelves(seed: 4, books: true), mine.Wall('j', West).Right(2.4f).Back(0.25f));
        mine.Place(Furniture.Lockers(seed: 8), mine.Wall('j', West).Left(2.6f).Back(0.25f));
        mine.Place(Furniture.ToolRack(seed: 8), mine.Wall('c', East).Right(2.6f).Back(0.2f));
        mine.Place(CuttersWheel(), mine.Spot('l', North).Moved(-6, 0, 1.2f));
        mine.Place(Rocks.Crystals(0.7f, seed: 8, Mood.Amethyst.CrystalPaint), mine.Wall('c', East).Left(1.8f).Back(0.4f));
    }

    private static void Hollow(Mine mine)
    {
        var crystal = mine.Spot('x', North);
        var mood = mine.RoomAt(crystal.Position).Mood;
        mine.Place(GreatCrystal.Of(mood), crystal);

        // Lamps at the heads of both bridges, so that the way across is the brightest thing in the hollow.
        foreach (var end in (float[])[-7.4f, 7.4f])
        {
            mine.Place(Lamps.Standing(), crystal.Moved(-2, 0, end));
            mine.Place(Rocks.Crystals(1.3f, seed: end > 0 ? 1 : 2, mood.CrystalPaint), crystal.Moved(2.4f, 0, end * 0.45f));
        }

        // Crystals grow in the depths of the pit too, and light it from below.
        foreach (var (index, (across, along)) in PitCrystals.Index())
            mine.Place(Rocks.Crystals(2.6f, seed: index, mood.CrystalPaint), crystal.Moved(across, -Depth, along).Turned(index * 70));

        var seal = mine.Spot('2', North);
        mine.Glow(seal.Moved(0, 3, -2.5f), Lamps.OilLight, range: 9, intensity: 0.9f);
        foreach (var side in (float[])[-2.8f, 2.8f])
            mine.Place(Rocks.Crystals(1.6f, seed: 5, mood.CrystalPaint), seal.Moved(side, 0, -3.5f));

        mine.Place(Stores.Crate(seed: 6), mine.Spot('d'));
        var pocket = mine.RoomAt(mine.Spot('d').Position).Mood;
        mine.Place(Rocks.Crystals(1.2f, seed: 2, pocket.CrystalPaint), mine.Spot('d').Moved(-1.4f, 0, 1.3f));
        mine.Place(Rocks.Crystals(0.9f, seed: 4, pocket.CrystalPaint), mine.Spot('d').Moved(-1.2f, 0, -1.4f));
    }

    private static void Works(Mine mine)
    {
        var table = mine.Spot('k', West);
        mine.Place(Furniture.Table(seed: 2), table.Right(0.2f));
        mine.Place(Timbers.Warning(Symbol.Drop), mine.Spot('3', North).Moved(-2.2f, 0, -1.6f));
        mine.Place(Plumbing.Main(4), mine.Spot('k', West).Moved(2, 2.8f, 0).Turned(90));
        mine.Place(Stores.Barrel(seed: 3), mine.Spot('6', North).Moved(2.6f, 0, -2.2f));

        // The springs come in by the north wall; the mains along it feed the culverts, and the wheel's corner is lit for whoever runs.
        foreach (var culvert in mine.Spots('o', North))
            mine.Place(Plumbing.Main(4.5f, seed: 2), culvert.Moved(0, 3.5f, Cell.Size / 2 - 0.3f));
        mine.Place(Stores.Crate(seed: 4), mine.Spot('v'));
        var wheel = mine.Wall('w', West);
        mine.Glow(wheel.Moved(0, 2.4f, -1.5f), Lamps.OilLight, range: 7, intensity: 0.8f);
        mine.Place(Stores.Sack(seed: 4), wheel.Moved(1.6f, 0, -0.4f));
    }

    private static void Keepers(Mine mine)
    {
        var door = mine.Spot('9', North);
        foreach (var side in (float[])[-3.4f, 3.4f])
        {
            mine.Place(Masonry.Statue(Paints.Amethyst), door.Moved(side, 0, -2.2f));
            mine.Place(Lamps.Brazier(seed: side > 0 ? 1 : 0), door.Moved(side * 1.6f, 0, -4.5f));
        }

        mine.Place(Masonry.Banner(Symbol.Lamp), mine.Wall('q', West).Moved(0, 2.2f, 2.6f));
        mine.Place(Masonry.Pedestal(), mine.Wall('q', West).Moved(0, 0, -2.6f).Back(0.5f));
        mine.Place(Stores.Crate(seed: 5), mine.Spot('y'));

        // The stair down to the Lantern: its gold light comes up from below.
        var stair = mine.Spot('f', North);
        foreach (var side in (float[])[-1.7f, 1.7f])
            mine.Place(Lamps.Brazier(seed: side > 0 ? 3 : 2), stair.Moved(side, 0, -2.2f));
        mine.Glow(stair.Moved(0, 1.5f, 0.5f), Color.Hex(0xFFC060), range: 9, intensity: 1);
        mine.Place(Timbers.Signpost(Symbol.Arrow), stair.Moved(2.8f, 0, -4.4f));
    }

    /// <summary>A gem-cutter's bench: a grinding wheel on edge over its trough, a crank to turn it, and the stones waiting their turn.</summary>
    private static Model CuttersWheel() => Model.Cached(m =>
    {
        const float Top = Furniture.TableHeight;
        m.Add(Furniture.Table(1.4f, 0.7f, seed: 6));
        var top = m.At(y: Top);
        top.At(x: -0.2f).Block(Paints.DarkOak, 0.5f, 0.08f, 0.26f).At(y: 0.08f).Block(Paints.Verdigris, 0.42f, 0.06f, 0.2f);
        foreach (var cheek in top.At(x: -0.2f).FrontAndBack())
            cheek.At(z: 0.15f).Block(Paints.Oak, 0.08f, 0.42f, 0.05f);
        top.At(-0.2f, 0.34f, 0).Facing.At(y: -0.03f).Cylinder(Paints.Slate.Colored(0x8C8494), 0.22f, 0.06f, sides: 18, bevel: 0.01f);
        top.Rod(Paints.Steel, new(-0.2f, 0.34f, -0.2f), new(-0.2f, 0.34f, 0.26f), 0.018f);
        top.At(-0.2f, 0.34f, 0.27f).Rod(Paints.Brass, Vector3.Zero, new(0, -0.14f, 0), 0.016f).At(y: -0.14f).Sideways.Cylinder(Paints.DarkOak, 0.025f, 0.1f, sides: 6);
        foreach (var (index, stone) in top.At(0.35f, 0, 0).Spun().Around(4, 0.13f).Index())
            stone.Crooked(25).Crystal(Paints.Amethyst.Glowing(0.3f), 0.025f + 0.006f * index, 0.08f + 0.02f * index, sides: 5);
        top.At(0.35f, 0, 0).Cylinder(Paints.Brass, 0.2f, 0.015f, sides: 14);
    });
}
