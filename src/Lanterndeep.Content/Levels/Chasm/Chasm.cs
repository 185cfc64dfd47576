using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>The Chasm: the rails end in the air, and on the far side stands a gate that no miner cut.</summary>
public static class Chasm
{
    public const int Number = 4;

    private const float BridgeLength = 12;

    private const string Plan = """
                                ff
                                FF
                                FF
                            KKKKKKKKKK
                            KuKKKKKKuK
                            oKKK~~KKKo
                            KKKK~~KKKK
                            yKKKKKKKKq
                                KK
                                33
                          CCCCCCppCCCCCC
                          CCCCCCCCCCCCCCC
                         _CCCCCCCCCCCCCCCC_
                       ___CCCCCCCCCCCCCCdC__
                    ____________77___________
                 _______________CC____________
              ________________________________
          CCC__CCC__CCCC_______________________
         CCCa__CCb__CClC_______________________
         CCCC__CCC__CCeC_______________________
          CCC___________________________________
          CC____________________________________
          66 _________CCC_______________________
          GG   _______CCg__CCC__________ __CCCC_
          GG     _____CCC__CzCChhCCC___  __CCrCC
          22       ________CCCCCCCCCC    CCCCCCC
          GG                CCCCCCwC     nCCCCC
         GGGGG                              TT
        GGGGGGGGG                           TT
        mGGG~~GGGGG           WWxxWWWW      44
        GGG~~i~GGGGTTTT1TTTTTWWWWWWWWWW     TT
         GGG~~GGGGGTTTT1TTTTTWWWWWWWWWWTTTTTTT
         GGGGGGGGG           vWWWWWWWWWTTTTTTT
          GGGjGG             WWWWWWWtWW     TT
                              WWWWWWWW      TT
                               TT           TT
                              RcRR          ss
                            ________        TT
                           __________
                           ___________
                            _________RRR    BBBBk
                            _RRRR_____RRR  BBBBBBB
                            _RRR9_____RRRBBBBBBBBB
                            _RRRR_____RRRBBBBBBBB0
                             ________      BBBBBB
                                            B8BB
        """;

    private static readonly Mood Palette = Mood.Frost with { FogDensity = 0.02f, Fog = Color.Hex(0x1C3462) };

    public static void Build(Scene scene)
    {
        var mine = new Mine(scene, Palette, Plan);
        mine.Room('T', "Last drift", RoomStyle.Timbered, mood: Mood.Lamplit);
        mine.Room('C', "Chasm", RoomStyle.Cavern, height: 16).PitDepth = 12;
        mine.Room('W', "Bridge works", RoomStyle.Timbered, height: 4, Mood.Lamplit);
        mine.Room('R', "Rift", RoomStyle.Cavern, height: 7, Mood.Drowned).PitWater = -4.5f;
        mine.Room('B', "Bivouac", RoomStyle.Cavern, height: 4.5f, Mood.Ember);
        mine.Room('G', "Rime grotto", RoomStyle.Geode, height: 5.5f);
        mine.Room('K', "Keepers' porch", RoomStyle.Masonry, height: 6, Mood.Gilded);
        mine.Room('F', "Inner way", RoomStyle.Masonry, height: 4, Mood.Gilded);
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        var bridge = new BridgePlan(BrinkAt(mine, 'h', North), BridgeLength, safeSides: "RLLRL");
        Furnish(mine);
        Open(level, bridge);

        level.Checkpoint('4');
        level.Note("chasm.note.brink", mine.Spot('n', West));
        level.Sandwich("Riggers' lunch", mine.Spot('t', South).Up(Furniture.TableHeight));

        level.Tip("Rotten boards", mine.Area('c').Grown(1.5f), "chasm.tip.rotten");
        level.RottenWalk("Rope walk", BrinkAt(mine, 'c', South), 6);
        level.RottenWalk("Long rope walk", BrinkAt(mine, '9', East), 7.5f);
        var key = level.KeyItem(ItemsCollect.keydoor, mine.Spot('k', North).Moved(0.3f, Furniture.TableHeight, -0.15f));
        level.Note("chasm.note.bivouac", mine.Spot('0', East));
        level.Bottle("Ada's flask", mine.Spot('8'));
        var keyhole = level.Keyhole("West door", mine.Door('1', DoorKind.Planks, West), key);

        level.DiamondSeam(mine.Spot('m', West), judged: keyhole);
        level.Bottle("Meltwater", mine.Spot('j'));
        level.AddCircles("Lesser circles", mine.Door('2', DoorKind.Slab, North), rings: 3, seed: 1);
        level.Checkpoint('6');

        level.Tip("Springboards", mine.Area('a').Grown(2), "chasm.tip.jump");
        level.Jump("First jump", BrinkAt(mine, 'a', East));
        level.Jump("Second jump", BrinkAt(mine, 'b', East));
        level.AddKeepersLens("Keepers' lens", mine.Spot('l', East).Moved(-0.9f, 0, 0.9f).Position, bridge);
        level.Jump("Third jump", BrinkAt(mine, 'e', South));
        level.Jump("Fourth jump", BrinkAt(mine, 'g', East));
        level.Tip("Bridge warning", mine.Area('z').Grown(1.5f), "chasm.tip.bridge");
        level.Sandwich("Last bite", mine.Spot('w').Up(0.8f));
        level.AddPlankBridge("Plank bridge", bridge);
        level.Checkpoint('7');

        level.Diamonds("Offering", mine.Spot('d'));
        level.AddCircles("Great circles", mine.Door('3', DoorKind.Slab, North), rings: 5, seed: 2);
        level.Note("chasm.note.porch", mine.Spot('q', East));
        level.Sandwich("Ada's ration", mine.Spot('y').Up(1));
        level.Finish('f');
        level.Build();
    }

    /// <summary>The edge of a mark's cell on the side of the pit, looking over it.</summary>
    private static Spot BrinkAt(Mine mine, char mark, Compass way) => mine.Spot(mark, way).Ahead(Cell.Size / 2);

    private static void Open(LevelKit level, BridgePlan bridge)
    {
        var (rails, gate) = (level.Mine.Spot('r', North), level.Mine.Spot('p', North));
        level.OpeningScene(
            "chasm.opening",
            new CameraShot(rails.Moved(-3, 2, -1).Position, rails.Moved(-6, 4, 4).Position, gate.Moved(0, 2, -5).Position, 4),
            new CameraShot(bridge.Brink.Moved(0, 2, 1).Position, bridge.Brink.Moved(0, 2.6f, 7).Position, gate.Up(5).Position, 4));
    }

    private static void Furnish(Mine mine)
    {
        mine.Place(KeepersGate.Whole(), mine.Spot('p', North).Ahead(Cell.Size / 2));
        mine.Track(mine.Spot('s').Facing(North).Back(2), mine.Spot('4', North).Ahead(10.6f));
        mine.Place(Stores.Crate(), mine.Spot('w'));

        mine.Place(Furniture.Table(), mine.Spot('t', South));
        mine.Place(Machines.Winch(), mine.Spot('x', North), scale: 1.2f);
        mine.Place(Timbers.LogPile(), mine.Spot('v', West));

        mine.Place(Furniture.Table(seed: 3), mine.Spot('k', North));
        mine.Place(Rocks.Crystals(2.6f, paint: Palette.CrystalPaint), 'i');

        mine.Place(Masonry.Pedestal(Mood.Gilded.StonePaint), 'y');
        foreach (var spot in mine.Spots('u', North))
            mine.Place(Masonry.Statue(Paints.Amber), spot, scale: 1.3f);
        mine.Place(Masonry.Urn(), 'o');
    }
}
