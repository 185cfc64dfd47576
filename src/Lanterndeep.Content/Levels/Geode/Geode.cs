/*
 * Assembles the level in one pass from a text plan. Build has Dig turn the plan into rooms, wraps
 * the mine in a LevelKit, lets GeodeFurnishing set out the scenery, and then adds puzzles,
 * pick-ups and checkpoints roughly in the order in which the player walks, from the south end of
 * the plan to the north. Open supplies the opening camera shots and Drown the flooding gallery.
 * Positions are looked up by their letter or digit, so the plan, this class and GeodeFurnishing
 * have to agree on them. The level's own Build comes last, once everything has been added.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>
/// The Geode, the crystal hollow above the Deep Lantern. The cutters' brick picture opens their lodge, whose tablet is the key to the
/// seal across the hollow; the seal lets into the drainage gallery, which floods behind whoever enters; and the keepers' rose door
/// at the far end drops its spikes on whoever is too slow.
/// </summary>
public static class Geode
{
    public const int Number = 8;

    /// <summary>Not half the Sump's, for a gallery that is crossed rather than worked.</summary>
    private const float FloodSeconds = 30;

    private const float RoseSeconds = 100;

    /// <summary>The top of a crate, on which a pick-up stands.</summary>
    private const float CrateTop = 0.8f;

    /// <summary>
    /// North is at the top. Capitals are floor and carry the letter of a room set up in Dig; small
    /// letters mark single spots, which GeodeFurnishing looks up as well, so none can be dropped or
    /// moved for this class alone. The digits 1, 2, 3, 4 and 9 get slab doors, while 5, 6 and 7
    /// mark checkpoints. Underscores are the hollow's pit, the equals signs the two bridges to the
    /// crystal's island, and each # within a room is left as rock, which makes the piers.
    /// </summary>
    private const string Plan = """
                                            ff
                                            EE
                                        EEEEEEEEEE
                                       EEEEEEEEEEEE
                                       EEEEEEEEEEEy
                                       EEEEEEEEEEEE
                                        EEEEEEEEEE
                                            EE
                                            99
                                       RRRRRRRRRRRR
                                       RRRRRRRRRRRR
                                       qRRR#RR#RRRR
                                       RRRRRRRRRRRR
                                       RRRRRRRRRRRR
                                       RRRRRRRRRRRR
                                            RR
                                            RR
                                            77
                                            RR
                                            44
                                     FFFFFoFFFFoFFF
                                     wFFF#FFFF#FFFF
                                     FFFFFFFFFFFFFF
                                     FFvF#FFFF#FFFF
                                     FFFFFFFFFFFFFF
                                     FFFF#FFFF#FFFF
                                     FFFFFFFFFFFFFF
                                     FFFFFFFFFFFFFF
                                            tt
                                            FF
                                            33
                                            PP
                                          PPPPPP
                                          PkPPPP
                                          PPPPPP
                                            66
                                            PP
                                            22
                                            GG
                                  GGGGGGGGGGGGGGGGGG
                                GGGGGGGGGGGGGGGGGGGGGG
                               GGGG________==________GGG
                              GGG__________==_________GGG        HHHH
                              mGG_________GGGG________GG        HHHHHH
                               GG________GGGGGG_______GGHHHHHHHHHHHHdH
                              GGG________GGGxGG_______GGHHHHHHHHHHHHHH
                               GG________GGGGGG_______GG        HHHHHH
                              GGG_________GGGG________GG         HHHH
                               GGG_________==________GGG
                                GGGG_______==_______GGGG
                                  GGGGGGGGGGGGGGGGGGGG
                                            GG
                                            55
                                            LL
                                       LLLLLLLLLLLL
                                       LLLLLLLLLLLc
                                       jLLLLLLLLLLL
                                       LLLLLLlLLLLL
                                       LLLLLLLLLLLL
                                            11
                                            TT
                                         TTTTTTTT
                                         nTTTTTTT
                                         TTTTbTTT
                                         TTTsTTTT
        """;

    /// <summary>The seal's signs and the way that each points, in the order of the tablet.</summary>
    private static readonly (Symbol, Compass)[] SealSigns =
    [
        (Symbol.Pick, West), (Symbol.Lamp, South), (Symbol.Key, North), (Symbol.Moon, East),
        (Symbol.Drop, East), (Symbol.Bell, West), (Symbol.Leaf, South), (Symbol.Skull, North),
    ];

    /// <summary>
    /// The mood of the mine as a whole. The hollow names none of its own, and the sluice lobby and
    /// rose hall take this one with only the stone changed, so an edit here reaches them too.
    /// </summary>
    private static readonly Mood Palette = Mood.Amethyst with { FogDensity = 0.016f, Cloth = Color.Hex(0x5A3C9C) };
    /// <summary>
    /// For the blue pocket only. GeodeFurnishing reads the mood back from the room to paint the
    /// crystals there, so they follow the colour set here.
    /// </summary>
    private static readonly Mood Ice = Mood.Frost with { Crystal = Color.Hex(0x7CE0FF), Rock = Color.Hex(0x56627C), Seam = Color.Hex(0x8C9CB4), FogDensity = 0.02f };

    public static void Build(Scene scene)
    {
        var mine = Dig(scene);
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        // Supplies the crates and tables under the pick-ups below: those raised by CrateTop or
        // TableHeight would hang in the air if their furniture were moved or left out.
        GeodeFurnishing.Place(mine);
        Open(level);

        level.Note("geode.note.cutters", mine.Spot('n', West));
        level.Bottle("Cutters' water", mine.Spot('b').Up(CrateTop));
        level.Tip("Bricks", mine.Area('1').Grown(2), "geode.tip.bricks");
        level.AddSlidingBricks("Cutters' picture", mine.Door('1', DoorKind.Slab, North), rows: 3, slides: 18, seed: 8);

        level.Note("geode.note.lodge", mine.Spot('j', West));
        level.Sandwich("Cutters' supper", mine.Spot('l').Up(Furniture.TableHeight));
        level.Checkpoint('5');

        level.Diamonds("Pocket diamonds", mine.Spot('d').Up(CrateTop));
        level.Tip("Seal", mine.Area('2').Grown(2.5f), "geode.tip.seal");
        // The seal is made before its clue is posted, because the clue comes from it, although the
        // player passes the clue first, on the east wall of the lodge.
        var seal = level.AddShapes("Hollow seal", mine.Door('2', DoorKind.Slab, North), SealSigns);
        level.Post(seal.Clue, mine.Wall('c', East), scale: 1.5f);
        // The seam needs the seal's control and so can only be added after it. The swap that
        // follows works on whichever two entries are last in the route, so nothing that adds to
        // the route may come between.
        level.DiamondSeam(mine.Spot('m', West), judged: seal.Control);
        level.Route.SwapLastTwo();

        level.Sandwich("Sluice-keeper's bread", mine.Spot('k').Up(Furniture.TableHeight));
        level.Checkpoint('6');
        // Checkpoints 6 and 7 stand on either side of the flood, one before the lobby and one
        // beyond the gallery's far door.
        Drown(level);

        level.Checkpoint('7');
        level.Note("geode.note.rose", mine.Spot('q', West));
        // Five columns by three rows give fifteen places, so RoseSeconds allows a little under
        // seven seconds for each.
        level.AddTileDoor("Rose door", mine.Door('9', DoorKind.Slab, North), RoseSeconds, columns: 5, rows: 3, seed: 8);
        level.Sandwich("Last crust", mine.Spot('y').Up(CrateTop));
        level.Finish('f', North);
        level.Build();
    }

    private static Mine Dig(Scene scene)
    {
        var mine = new Mine(scene, Palette, Plan);
        mine.Room('T', "Cutters' drift", RoomStyle.Timbered, mood: Mood.Lamplit);
        mine.Room('L', "Cutters' lodge", RoomStyle.Timbered, height: 3.8f, Mood.Ember);
        // Kept in a variable for its pit, whose depth is the same constant by which
        // GeodeFurnishing lowers the pit's crystals; that keeps them standing on its floor.
        var hollow = mine.Room('G', "Geode", RoomStyle.Geode, height: 12);
        (hollow.PitDepth, hollow.IsVast) = (GeodeFurnishing.Depth, true);
        mine.Room('H', "Blue pocket", RoomStyle.Geode, height: 4.5f, Ice);
        mine.Room('P', "Sluice lobby", RoomStyle.Masonry, height: 4, Palette with { Stone = Color.Hex(0x8A8298) });
        // Drown finds this room by its name, so the two strings must stay the same.
        mine.Room('F', "Drainage gallery", RoomStyle.Masonry, height: 4.5f, Mood.Drowned);
        mine.Room('R', "Rose hall", RoomStyle.Masonry, height: 6, Palette with { Stone = Color.Hex(0xA898B8) });
        mine.Room('E', "Stair head", RoomStyle.Geode, height: 5, Mood.Gilded);
        return mine;
    }

    private static void Open(LevelKit level)
    {
        // Both spots face north, so in the offsets below x runs east and z north: the first shot
        // closes in from the south-west of the crystal while it rises, and the second moves up to
        // the rose door from the south.
        var (crystal, rose) = (level.Mine.Spot('x', North), level.Mine.Spot('9', North));
        level.OpeningScene(
            "geode.opening",
            new CameraShot(crystal.Moved(-15, 3, -5.5f).Position, crystal.Moved(-10, 4.5f, -6.8f).Position, crystal.Up(4.5f).Position, 5),
            new CameraShot(rose.Moved(-2, 2, -7).Position, rose.Moved(-0.5f, 1.8f, -5).Position, rose.Up(1.6f).Position, 3));
    }

    /// <summary>The gallery's gate stands open until the water breaks in; the sluice wheel is at the far end, behind the piers.</summary>
    private static void Drown(LevelKit level)
    {
        var mine = level.Mine;
        var gate = mine.Door('3', DoorKind.Slab, North);
        // Opening returns an action, and the second pair of brackets runs it at once. No puzzle
        // opens this gate, so without that call the way into the gallery would stay shut.
        level.Opening(gate, required: false)();
        level.Tip("Flood", mine.Area('t'), "geode.tip.flood");
        level.Bottle("Keeper's flask", mine.Spot('v').Up(CrateTop));
        var wheel = level.Sluice("Sluice wheel", mine.Wall('w', West));
        // Using the wheel opens the far door, and the flood's own draining time is passed along
        // with it.
        wheel.SetIsUsed += level.OpeningShown(mine.Door('4', DoorKind.Slab, North), Flood.DrainSeconds);

        // The water fills the bounds of the whole room, but the trigger is only the 't' cells, one
        // row in from the gate. First throws if no room has this name.
        var flood = new Flood(level, "Gallery flood", mine.Rooms.First(room => room.Name == "Drainage gallery").Bounds, mine.Area('t'), FloodSeconds);
        flood.Seals(gate).StoppedBy(wheel);
        // A spot is in the middle of its cell, so half a cell ahead brings the water out at the
        // north wall, beneath the mains that GeodeFurnishing hangs there.
        foreach (var culvert in mine.Spots('o', North))
            flood.PoursFrom(culvert.Ahead(Cell.Size / 2));
    }
}
