/*
 * Assembles the last level from a character map. Build declares a room for each capital letter,
 * then creates the LevelKit and the LanternHall, which need the finished mine, and then furnishes
 * the rooms. After that it goes through the four wings: each gets a lock on its door, and Wing
 * adds what belongs to the key and ties it to a pylon in the hall. The order of the calls also
 * shapes the level's route, so puzzles, wings and the final wait for the bridge can't be shuffled
 * freely. The ending is hooked up just before the level is built.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>The Deep Lantern: the hall at the bottom of everything, and four wings that give up its keys in any order.</summary>
public static class DeepLantern
{
    public const int Number = SceneNames.LastLevel;

    /// <summary>
    /// Capital letters are the cells of the rooms declared in Build. Small letters mark places that
    /// Build and Furnish look up by character, and digits span a passage: 1 to 4 are the locked
    /// doors, 5 to 8 the checkpoints behind them. Position follows from row and column, so adding
    /// or dropping one character shifts the rest of its row. North is up, with the start 's' near
    /// the bottom.
    /// </summary>
    private const string Plan = """
                      DDkkDD        FFllFF
                      DDDDDD        FFFFFF
        PPPPPP      DDDDDDDDDD    FFFFFFFFFF      GGGGGG
        PPPPPP      DDD~~~~DDD    FFFFFFFFFF      GGGGGG
        PcPPPPP7PP3PDDD~~~~DDD    FFFFzFFFFFG4GG8GGGGGdG
        PcPPPPP7PP3PDD~~~~DDDD    FFFFFFFFFFG4GG8GGGGGdG
        PPPPPP      DDDDDDDDoD    FpFFFFFFFF      GGGGGG
        PPPPPP      DDDDDDDDDD    FFFFFFFFFF      GGGGGG
                     DDDDD DD      FF FFFFF
                           DD      FF
         NNNNNN            DD      FF            TTTTTT
         NNbbNN            DDHHHHHHFF            TTaaTT
         NNNNNN            HHHHHHHHHH            TTTTTT
         NNNNNN          HHHHHHHHHHHHHH          TTTTTT
         NNNNNN         HHHHHHHHHHHHHHHH         TTTTTT
           NN           HHHHH______HHHHH           TT
           66          HHHHH________HHHHH          55
           NN          HHHH__________HHHH          TT
           22         HHHH_____HH_____HHHH         11
           NN         HHHH____HHHH____HHHH         TT
        MMMMMMMMM     HHHH___HHffHH___HHHH     SSSSSSSSS
        MMMMMMMyM     HHHH___HHffHH___HHHH     SxSSSSSSS
        MMMMMMMMM     HHHH____HHHH____HHHH     SSSSSSSSS
        MMMMMMMMMMeMMMHHHH_____==_____HHHHSSSSSSSSSSSSSS
        MMMMMMMMMMeMMMMHHHH____==____HHHHSSSSSSSSSSSSSSS
        MMMMMMMMM      HHHHH___==___HHHHH      SSSSSSSSS
        MnMMMMMMM       HHHHH__==__HHHHH       SSSSSSSmS
        MMMMMMMMM       HHHHHHHHHHHHHHHH       SSSSSSSSS
           MM            HHHHHHHHHHHHHH            SS
           MM              HHHHHHHHHH              SS
         MMMMMM              HHHHHH              SSSSSS
         MMMMMM                hh                SSSSSS
         MMMMMM                EE                SSSSSS
         MMjjMM                EE                SSiiSS
                               EE
                               EE
                   AwA         EE
                   AAA         EE
                   AAA         EE
                  AAAAAtAA  EEEEEEEE
                  AAAAAAAA  EEEEEEEr
                  AAAAAAAAAAEEEEEEEE
                  uAAAAAAAAAEEEEEEEE
                  AAAAAAAA  EEEEEEEE
                  AAAAvAAA  EEEssEEE
                            EEEEEEEE
        """;

    /// <summary>
    /// The mood given to the mine as a whole; the lantern hall is the one room below that names no
    /// mood of its own.
    /// </summary>
    private static readonly Mood Night = Mood.Gilded with
    {
        Rock = Color.Hex(0x707888),
        Crystal = Color.Hex(0x58D8D0),
        Glint = Color.Hex(0xFFD060),
        Shade = Color.Hex(0x487498),
        Fog = Color.Hex(0x10283C),
        FogDensity = 0.014f,
    };

    /// <summary>
    /// The answer to the moon lock, a direction for each symbol. East and south each occur twice,
    /// so a direction alone doesn't tell which symbol it belongs to.
    /// </summary>
    private static readonly (Symbol, Compass)[] MoonSigns =
        [(Symbol.Moon, East), (Symbol.Key, South), (Symbol.Bell, West), (Symbol.Leaf, South), (Symbol.Drop, North), (Symbol.Pick, East)];

    public static void Build(Scene scene)
    {
        var mine = new Mine(scene, Night, Plan);
        mine.Room('E', "Porch", RoomStyle.Masonry, height: 5, Mood.Gilded);
        mine.Room('A', "Her room", RoomStyle.Timbered, height: 3.6f, Mood.Lamplit).IsCluttered = false;
        // The height comes from LanternHall, which measures the lantern's hanging and the ending's
        // column of light by the same constant.
        mine.Room('H', "Lantern hall", RoomStyle.Cavern, LanternHall.Height).PitDepth = 14;
        mine.Room('S', "Sun court", RoomStyle.Masonry, height: 6.5f, Mood.Gilded with { Cloth = Color.Hex(0xC88828) });
        mine.Room('T', "Sun shrine", RoomStyle.Geode, height: 5, Mood.Gilded);
        mine.Room('M', "Moon court", RoomStyle.Masonry, height: 6.5f, Mood.Amethyst with { Cloth = Color.Hex(0x503C98) });
        mine.Room('N', "Moon shrine", RoomStyle.Geode, height: 5, Mood.Amethyst);
        mine.Room('D', "Spring", RoomStyle.Cavern, height: 6.5f, Mood.Drowned);
        mine.Room('P', "Water shrine", RoomStyle.Geode, height: 5, Mood.Frost);
        mine.Room('F', "Forge", RoomStyle.Cavern, height: 6.5f, Mood.Ember);
        mine.Room('G', "Flame shrine", RoomStyle.Geode, height: 5, Mood.Ember with { Crystal = Color.Hex(0xFF5A48), Glint = Color.Hex(0xFFB03A) });
        // The hall adds objects through the level, and the level takes its starting spot from the
        // mine, so these three are created in this order.
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        var hall = new LanternHall(level, mine.Spot('f', North));
        Furnish(mine);

        level.OpeningScene("lantern.opening", hall.OpeningShots);
        level.Note("lantern.note.keys", mine.Spot('r', East));
        level.Note("lantern.note.farewell", mine.Spot('u', West));
        // 'v' is also where Furnish puts the table, and the lift by its height sets the diamonds
        // on top.
        level.Diamonds("Her savings", mine.Spot('v', South).Up(Furniture.TableHeight));
        level.Tip("Hall", mine.Area('h'), "lantern.tip.hall");

        // The same step back from 'i' as the pedestal in Furnish, so the bottle stands on it. Move
        // both together.
        level.Bottle("Chapel water", mine.Spot('i', South).Back(1.2f).Up(1));
        level.AddCircles("Sun lock", mine.Door('1', DoorKind.Slab), rings: 5, seed: 9);
        var sunKeyhole = Wing(level, hall, 0, meal: 'm', checkpoint: '5', shrine: 'a');
        // The seam takes the event of the sun pylon's keyhole, so it has to follow the call to
        // Wing.
        level.DiamondSeam(mine.Spot('w', North), judged: sunKeyhole);

        level.Tip("Moon", mine.Area('e'), "lantern.tip.moon");
        // The lock is created before the mirror because the mirror shows the lock's clue. In play
        // the mirror comes first, hence the swap of the last two route steps, which must come
        // before Wing adds more.
        var moon = level.AddShapes("Moon lock", mine.Door('2', DoorKind.Slab), MoonSigns);
        level.AddMirrorShards("Moon mirror", mine.Wall('j', South), moon.Clue, shards: 10, seed: 9);
        level.Route.SwapLastTwo();
        Wing(level, hall, 1, meal: 'n', checkpoint: '6', shrine: 'b');

        level.AddScales("Water lock", mine.Wall('k', North), count: 6, seed: 9).Opens(mine.Door('3', DoorKind.Slab));
        Wing(level, hall, 2, meal: 'o', checkpoint: '7', shrine: 'c');

        // As with the moon lock, the cover needs the clue of a lock that already exists, and the
        // swap then puts the cover ahead of it in the route.
        var flame = level.AddNumberRings("Flame lock", mine.Door('4', DoorKind.Slab), "31074", seed: 9);
        level.AddSlidingCover("Flame cover", mine.Wall('l', North), flame.Clue);
        level.Route.SwapLastTwo();
        Wing(level, hall, 3, meal: 'p', checkpoint: '8', shrine: 'd');

        // Added after all four wings, so the route sends the player to the goal on the island only
        // once the gate is out of the way.
        level.Route.Steps.Add(new WaitUntil(() => hall.IsBridgeOpen));
        level.Goal('f');
        // The ending is constructed here, while the level is being set up; just its Play waits
        // until everything is finished.
        level.Parts.Ui.CallWhenFinishedAll = new Ending(level, hall).Play;
        level.Build();
    }

    /// <summary>What lies behind a wing's lock: a waystone, the key on its pedestal, and the way back to that key's pylon.</summary>
    private static ObjectEvent Wing(LevelKit level, LanternHall hall, int wing, char meal, char checkpoint, char shrine)
    {
        var offering = level.Mine.Spot(meal);
        level.Mine.Place(Masonry.Pedestal(), offering);
        level.Sandwich($"Offering {wing}", offering.Up(1));
        level.Checkpoint(checkpoint);

        // The key lies on a pedestal one step back from the mark, with the statue bearing the same
        // sign behind it.
        var altar = level.Mine.Spot(shrine);
        level.Mine.Place(Masonry.Pedestal(), altar.Back(1));
        level.Mine.Place(Masonry.Statue(Keys.Wings[wing].Stone, Keys.Wings[wing].Mark), altar.Ahead(0.6f), scale: 1.2f);
        // The wing number is added to key0 and also indexes Keys.Wings and the hall's pylon
        // bearings, so all three must keep the same order: wing 2 gets key0 + 2, the third stone
        // and the third bearing.
        return hall.AddPylon(wing, level.KeyItem(ItemsCollect.key0 + wing, altar.Back(1).Up(1)));
    }

    private static void Furnish(Mine mine)
    {
        foreach (var side in (float[])[-2.4f, 2.4f])
            mine.Place(Masonry.Statue(Paints.Amber), mine.Spot('s', North).Moved(side, 0, 7));

        var bedside = mine.Spot('t', North);
        mine.Place(Furniture.Desk(), bedside);
        mine.Place(Furniture.Stool(), bedside.Moved(0.3f, 0, -1));
        mine.Place(Furniture.Shelves(books: true), bedside.Moved(2.2f, 0, 0.3f));
        var table = mine.Spot('v', South);
        mine.Place(Furniture.Table(), table);
        mine.Place(Lamps.Candles(), table.Moved(0.55f, Furniture.TableHeight, 0.1f));
        mine.Place(Furniture.Bench(), table.Right(3));
        mine.Place(Stores.Chest(open: true), table.Left(2.2f));
        // Beds 0 and 1 go to -1.4 and -2.4, beds 2 and 3 to 1.6 and 2.6, which leaves the middle
        // clear for the farewell note at 'u'. Each is 0.1 larger than the one before.
        for (var bed = 0; bed < 4; bed++)
            mine.Place(Plants.Mushrooms(0.4f + 0.1f * bed, bed), mine.Spot('u', West).Moved(bed < 2 ? -1.4f - bed : bed - 0.4f, 0, 0.3f));

        // 'x' lies near the north-west corner of its court and 'y' near the north-east corner of
        // the other, so the sideways offsets are mirrored and both orreries move inwards.
        mine.Place(Orreries.Of(Symbol.Sun, Paints.Amber), mine.Spot('x', North).Moved(4.5f, 0, -4.5f));
        mine.Place(Orreries.Of(Symbol.Moon, Paints.Amethyst), mine.Spot('y', North).Moved(-4.5f, 0, -4.5f));
        mine.Place(Masonry.Sarcophagus(), mine.Spot('i', South).Ahead(0.1f));
        mine.Place(Masonry.Pedestal(), mine.Spot('i', South).Back(1.2f));
        mine.Shaft(mine.Spot('k', North).Back(4.5f), Color.Hex(0x90E8E0));
        mine.Place(Machines.Furnace(height: 5.5f), mine.Spot('z', North).Moved(-4.6f, 0, 2.6f).Turned(-60));
        mine.Place(Machines.Anvil(), mine.Spot('z', North).Moved(-2.2f, 0, 0).Turned(30));
    }
}
