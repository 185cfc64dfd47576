/*
 * Furnishes the chasm level with models, lights and track that take no part in its puzzles.
 * Furnish runs one method for each area, and each finds its places by the marks in Chasm.Plan.
 * Some pieces carry items that Chasm.Build sets at the same marks, such as the tables at 't' and
 * 'k', the crate at 'w' and the pedestals at 'y' and 'd', so those must move together. The gulf is
 * the largest part, because its room is unlit and its light is placed here by hand.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>Everything in the <see cref="Chasm"/> that only stands there.</summary>
internal static class ChasmScenery
{
    /// <summary>
    /// Blue light for the crystals down in the pit and on the cliffs; the paler one below is for
    /// light from overhead.
    /// </summary>
    private static readonly Color DeepLight = Color.Hex(0x48B8FF);
    private static readonly Color HighLight = Color.Hex(0xB0BCE0);

    /// <summary>Where great crystals grow from the cliffs, from the middle of the bridge.</summary>
    private static readonly (float Across, float Up, float Ahead)[] Outcrops =
        [(-15, -2, 8.4f), (17.5f, -1, 9.6f), (-9, -5, 10), (8, -5.5f, 10), (8, -4, -5.8f)];

    /// <summary>
    /// Call this once the rooms are dug and the chasm's PitDepth is set, since Gulf reads that
    /// depth.
    /// </summary>
    public static void Furnish(Mine mine)
    {
        Gulf(mine);
        BridgeWorks(mine);
        Bivouac(mine);
        Grotto(mine);
        Porch(mine);
    }

    /// <summary>The miners hung no lamps here: it is lit by the gate, by the keepers' crystals and from far below.</summary>
    private static void Gulf(Mine mine)
    {
        mine.Place(KeepersGate.Whole(), mine.Spot('p', North).Ahead(Cell.Size / 2));

        // Half a cell ahead of 'r' is the very edge of the pit. The track ends here, and the
        // trestle, fences and lamp are placed from the same spot, so the wreck stays joined to the
        // rails.
        var railhead = mine.Spot('r', North).Ahead(Cell.Size / 2);
        mine.Track(mine.Spot('s', North).Back(2), railhead);
        mine.Place(ChasmProps.BrokenTrestle(), railhead);
        mine.Place(Timbers.Fence(2.8f, seed: 1), railhead.Moved(2.9f, 0, -0.2f));
        mine.Place(Timbers.Fence(1.5f, seed: 2), railhead.Moved(-2.2f, 0, -0.2f));
        mine.Place(Timbers.Fence(2.8f, seed: 3), railhead.Moved(-2.85f, 0, -1.6f).Facing(West));
        mine.Glow(railhead.Moved(0.5f, 2.8f, -1.5f), Lamps.OilLight, range: 9, intensity: 0.8f);

        var crate = mine.Spot('w', South);
        mine.Place(Stores.Crate(), crate);
        mine.Place(Lamps.Standing(), crate.Right(1.6f));
        mine.Place(Rigging.RopeCoil(), crate.Moved(-1, 0, -0.3f));
        mine.Place(Masonry.BrokenPillar(2), mine.Spot('z', South).Moved(0, 0, 1.9f));
        mine.Place(Masonry.Statue(Paints.Amber), mine.Spot('a', West).Ahead(4.4f), scale: 1.2f);
        // Offsets are right and ahead while facing north, so a negative ahead, as at 'g', lies to
        // the south. The mark also goes to Crystals as a number ('a' is 97), which gives each
        // cluster a different one.
        foreach (var (mark, right, ahead) in new[] { ('a', -0.9f, 1.7f), ('b', -3.2f, 1.7f), ('g', -3.2f, -1.7f), ('$', 1.4f, 1.4f) })
        {
            var spot = mine.Spot(mark, North).Moved(right, 0, ahead);
            mine.Place(Rocks.Crystals(1.1f, mark, Paints.Amber), spot);
            mine.Glow(spot.Up(2.2f), Lamps.OilLight, range: 8, intensity: 0.7f);
        }

        // About the middle of the bridge: half a cell, 0.75, and half of its length, 6, come to
        // 6.75. The 7 is written out and does not follow Chasm.BridgeLength.
        var middle = mine.Spot('h', North).Ahead(7);
        foreach (var (index, across) in ((float[])[-22, -11, -3, 6, 15]).Index())
        {
            // Lowered by the room's own pit depth, 11, so that the crystals stand on the bottom.
            // Even indexes go 2.5 ahead and odd ones 1 back, which staggers the row; the glow 6
            // above them is then at -5.
            var deep = middle.Moved(across, -mine.RoomAt(middle.Position).PitDepth, index % 2 == 0 ? 2.5f : -1);
            mine.Draw(m => m.At(deep.Position).Add(Rocks.Crystals(5, index).Mesh));
            mine.Glow(deep.Up(6), DeepLight, range: 14, intensity: 1.5f);
            mine.Glow(middle.Moved(across, 5.5f), HighLight, range: 15, intensity: 0.7f);
        }

        foreach (var (index, (across, up, ahead)) in Outcrops.Index())
        {
            // The sign of ahead tells which cliff the crystals grow from. At 8.4 they tilt by -35
            // degrees and their light moves back to 5.9; at -5.8 they tilt by 35 and it moves to
            // -3.3. So both lean and shine towards the middle. An ahead of 0 would give neither
            // tilt nor shift.
            var root = middle.Moved(across, up, ahead);
            mine.Draw(m => m.At(root.Position).Turn(x: -35 * MathF.Sign(ahead)).Add(Rocks.Crystals(3.6f, index).Mesh));
            mine.Glow(root.Moved(0, 1.5f, -2.5f * MathF.Sign(ahead)), DeepLight, range: 9, intensity: 0.9f);
        }

        mine.Shaft(mine.Spot('l'), HighLight);
    }

    private static void BridgeWorks(Mine mine)
    {
        // The riggers' lunch is set at this table's height in Chasm.Build, from the same mark and
        // facing.
        var table = mine.Spot('t', South);
        mine.Place(Furniture.Table(), table);
        mine.Place(Furniture.Stool(), table.Right(1.3f));
        mine.Place(ChasmProps.UnfinishedSpan(), mine.Spot('*', North));
        mine.Place(Machines.Winch(), mine.Spot('x', North), scale: 1.2f);
        mine.Place(Timbers.LogPile(), mine.Spot('v', West).Left(0.7f));
        mine.Place(Furniture.ToolRack(), mine.Wall(';', North).Back(0.1f));
        mine.Place(Machines.Anvil(), '!');
        mine.Place(Timbers.Signpost(Symbol.Key), mine.Spot('%', South).Right(2));
    }

    private static void Bivouac(Mine mine)
    {
        var (table, fire) = (mine.Spot('k', North), mine.Spot('+', East));
        mine.Place(Furniture.Table(seed: 3), table);
        // Papers and inkwell keep to the left of the table, because the key lies 0.3 to the right
        // of its middle.
        mine.Draw(m => m.At(table.Moved(-0.4f, Furniture.TableHeight).Position).Papers().At(-0.2f, 0, 0.2f).Inkwell());
        mine.Place(Stores.Sack(), table.Left(1.4f));
        mine.Place(Stores.Chest(), table.Right(1.6f));
        mine.Place(ChasmProps.Tent(), mine.Spot('^', East).Left(0.3f));
        mine.Place(ChasmProps.Campfire(), fire);
        mine.Glow(fire.Up(2.6f), HighLight, range: 8, intensity: 0.55f);
        mine.Place(Furniture.Stool(seed: 1), fire.Moved(1, 0, 0.7f));
    }

    private static void Grotto(Mine mine)
    {
        // The stalagmites, mushrooms and shaft of light are all placed from this one spot, so
        // moving 'i' moves the whole group.
        var pool = mine.Spot('i', West);
        mine.Place(Rocks.Stalagmites(3.4f, seed: 2, Paints.Bone with { Surface = Surface.Rock }), pool);
        mine.Place(Plants.Mushrooms(1.1f, paint: Paints.Emerald), pool.Moved(0.9f, 0, -0.8f));
        mine.Shaft(pool, Color.Hex(0xC8E4FF));
    }

    private static void Porch(Mine mine)
    {
        mine.Place(Masonry.Pedestal(Mood.Gilded.StonePaint), 'y');
        // This one stands in the offering cave, not on the porch, and holds up the diamonds.
        mine.Place(Masonry.Pedestal(Mood.Gilded.StonePaint), 'd');
        mine.Place(Masonry.Urn(), 'o');
        // Every 'u' in the plan gets a statue and a light 3 up and 3.5 to the south of it, so
        // adding a mark adds both.
        foreach (var spot in mine.Spots('u', North))
        {
            mine.Place(Masonry.Statue(Paints.Amber), spot, scale: 1.4f);
            mine.Glow(spot.Moved(0, 3, -3.5f), Lamps.OilLight, range: 9, intensity: 0.6f);
        }
    }
}
