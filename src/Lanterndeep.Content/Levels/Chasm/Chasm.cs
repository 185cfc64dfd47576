/*
 * Builds one level from a character map: Build digs the rooms, lets ChasmScenery furnish them, and
 * then adds items, doors, jumps and puzzles through a LevelKit. Places are looked up by their
 * marks in Plan, and BrinkAt turns a mark beside the pit into the edge from which a jump, rope
 * walk or bridge sets out. One BridgePlan is shared by the opening shot, the keepers' lens and the
 * plank bridge, so it is made before all three. The closing level.Build() comes after everything
 * has been added.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>The Chasm: the rails end in the air, and on the far side stands a gate that no miner cut.</summary>
public static class Chasm
{
    public const int Number = 4;

    /// <summary>
    /// Spans the eight pit rows between 'h' and '7' in Plan, at 1.5 a cell. The map does not follow
    /// this number, and neither does the middle of the bridge in ChasmScenery, so change them
    /// together.
    /// </summary>
    private const float BridgeLength = 12;

    /// <summary>
    /// Upper-case letters are room cells, named in Build; other characters serve as marks, and '_'
    /// is the pit. Here 1, 2 and 3 are doors, 4, 6 and 7 checkpoints, while 8, 9 and 0 mark a
    /// flask, a rope walk and a note. Widening a gap in the map also means changing the length
    /// passed for whatever crosses it.
    /// </summary>
    private const string Plan = """
                                ff
                                FF
                                FF
                            KKKKKKKKKK
                            KuKKKKKKuK
                            oKKK~~KKKo      OOO
                            KKKK~~KKKK     OOOOO
                            yKKKKKKKKq     OOOdO
                                KK        OOOOO
                                33        OO
                          CCCCCCppCCCCCC  OO
                          CCCCCCCCCCCCCCCCOO
                         CCCCCCCCCCCCCCCCCC
                         _CCCCCCCCCCCCCCC$C_
                       ____CCCCCCCCCCCC______
                     ___________77___________
                  ______________CC____________
               _______________________________
          CCC__CCC__CCCC______________________
         CCCa__CCb__CClC______________________
         CCCC__CCC__CCeC______________________
          CCC__________________________________
          CC    _______________________________
          66      ____CCC______________________
          GG        __CCg__CCC____________CrrCC
          GG         _CCC__CzCChhCCC______CCCCC
          22           ____CCCCCCCCCC    CCCCCn
          GG                CCCCCCwC      CCCC
         GGGGG                             TT
        GGGGGGGGG                          TT
        mGGG~~GGGGG           WWxxWW;W     44
        GGG~~i~GGGGTTTT1TTTTTWWWWWWWWWW    TT
         GGG~~GGGGGTTTT1TTTTTWWWW**WWWWTTTTTT
         GGGGGGGGG           vWWW**WWWWTTTTTT
          GGGjGG             WWWWWWWtW!    TT
                              WWWW%WWW     TT
                               TT          TT
                              RcRR         ss
                            ________       TT
                           __________
                           ___________
                            _________RRR    BBkBB
                            _RRRR_____RRR  BBBBBBB
                            _RRR9_____RRRBBBBB+BB^
                            _RRRR_____RRRBBBBBBBBB
                             ________      BBBBB0
                                            B8BB
        """;

    /// <summary>
    /// Given to the mine as a whole; 'C' is the one room in Build that names no mood of its own.
    /// </summary>
    private static readonly Mood Palette = Mood.Frost with { FogDensity = 0.014f, Fog = Color.Hex(0x1C3462) };

    public static void Build(Scene scene)
    {
        var mine = new Mine(scene, Palette, Plan);
        mine.Room('T', "Last drift", RoomStyle.Timbered, mood: Mood.Lamplit);
        // The room is kept so that its pit can be set on the next line. ChasmScenery reads
        // PitDepth back to stand crystals at the bottom, so this has to happen before Furnish.
        var chasm = mine.Room('C', "Chasm", RoomStyle.Cavern, height: 15);
        (chasm.PitDepth, chasm.IsVast, chasm.IsLit, chasm.IsCluttered) = (11, true, false, false);
        mine.Room('W', "Bridge works", RoomStyle.Timbered, height: 4, Mood.Lamplit);
        mine.Room('R', "Rift", RoomStyle.Cavern, height: 7, Mood.Drowned).PitWater = -4.5f;
        mine.Room('B', "Bivouac", RoomStyle.Cavern, height: 4.5f, Mood.Ember);
        mine.Room('G', "Dripstone grotto", RoomStyle.Cavern, height: 6, Mood.Bone);
        mine.Room('O', "Offering cave", RoomStyle.Geode, height: 4, Mood.Gilded);
        mine.Room('K', "Keepers' porch", RoomStyle.Masonry, height: 6, Mood.Gilded);
        mine.Room('F', "Inner way", RoomStyle.Masonry, height: 4, Mood.Gilded);
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        // The lens and the plank bridge both take this object, so the pattern of sides is written
        // once and the two cannot disagree.
        var bridge = new BridgePlan(BrinkAt(mine, 'h', North), BridgeLength, safeSides: "RLLRL");
        ChasmScenery.Furnish(mine);
        Open(level, bridge);

        level.Checkpoint('4');
        level.Note("chasm.note.brink", mine.Spot('n', East));
        level.Sandwich("Riggers' lunch", mine.Spot('t', South).Up(Furniture.TableHeight));

        level.Tip("Rotten boards", mine.Area('c').Grown(1.5f), "chasm.tip.rotten");
        // The lengths match the gaps in Plan at 1.5 a cell: four rows south of 'c' make 6, and
        // five cells east of '9' make 7.5.
        level.RottenWalk("Rope walk", BrinkAt(mine, 'c', South), 6);
        level.RottenWalk("Long rope walk", BrinkAt(mine, '9', East), 7.5f);
        // Lies on the table that ChasmScenery puts at 'k', 0.3 to the right, clear of the papers
        // on the left. The item is kept because the west door's keyhole needs it.
        var key = level.KeyItem(ItemsCollect.keydoor, mine.Spot('k', North).Moved(0.3f, Furniture.TableHeight, -0.15f));
        level.Note("chasm.note.bivouac", mine.Spot('0', East));
        level.Bottle("Ada's flask", mine.Spot('8'));
        var keyhole = level.Keyhole("West door", mine.Door('1', DoorKind.Planks, West), key);

        level.DiamondSeam(mine.Spot('m', West), judged: keyhole);
        level.Bottle("Meltwater", mine.Spot('j'));
        level.AddCircles("Lesser circles", mine.Door('2', DoorKind.Slab, North), rings: 3, seed: 1);
        level.Checkpoint('6');

        level.Tip("Springboards", mine.Area('a').Grown(2), "chasm.tip.jump");
        // Each of the four jumps crosses two pit cells. The direction passed to BrinkAt must point
        // at the gap, or the jump starts from the wrong edge of the cell.
        level.Jump("First jump", BrinkAt(mine, 'a', East));
        level.Jump("Second jump", BrinkAt(mine, 'b', East));
        level.AddKeepersLens("Keepers' lens", mine.Spot('l', East).Moved(-0.9f, 0, 0.9f).Position, bridge);
        level.Jump("Third jump", BrinkAt(mine, 'e', South));
        level.Jump("Fourth jump", BrinkAt(mine, 'g', East));
        level.Tip("Bridge warning", mine.Area('g').Grown(1), "chasm.tip.bridge");
        // Raised to rest on the crate that ChasmScenery places at 'w'.
        level.Sandwich("Last bite", mine.Spot('w').Up(0.8f));
        level.AddPlankBridge("Plank bridge", bridge);
        level.Checkpoint('7');

        // Raised by 1 for the pedestal that ChasmScenery puts at 'd'; the ration at 'y' is placed
        // the same way.
        level.Diamonds("Offering", mine.Spot('d').Up(1));
        level.AddCircles("Great circles", mine.Door('3', DoorKind.Slab, North), rings: 5, seed: 2);
        level.Note("chasm.note.porch", mine.Spot('q', East));
        level.Sandwich("Ada's ration", mine.Spot('y').Up(1));
        level.Finish('f');
        level.Build();
    }

    /// <summary>The edge of a mark's cell on the side of the pit, looking over it.</summary>
    private static Spot BrinkAt(Mine mine, char mark, Compass way) => mine.Spot(mark, way).Ahead(Cell.Size / 2);

    /// <summary>
    /// Both shots look towards the gate at 'p'. The first rises from 2 to 2.8 while moving past the
    /// end of the rails; the second runs out over the bridge's line, from 2 to 8 ahead of the
    /// brink, climbing from 3 to 4.4.
    /// </summary>
    private static void Open(LevelKit level, BridgePlan bridge)
    {
        var (rails, gate) = (level.Mine.Spot('r', North), level.Mine.Spot('p', North));
        level.OpeningScene(
            "chasm.opening",
            new(rails.Moved(2.6f, 2, -0.5f).Position, rails.Moved(1.8f, 2.8f, 2).Position, gate.Moved(2, 3, -3).Position, 4.5f),
            new(bridge.Brink.Moved(0, 3, 2).Position, bridge.Brink.Moved(0, 4.4f, 8).Position, gate.Up(5).Position, 4));
    }
}
