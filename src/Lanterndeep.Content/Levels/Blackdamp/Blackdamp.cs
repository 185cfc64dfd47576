/*
 * Builds one level from a character map and a run of calls on a LevelKit. Build digs Plan into
 * rooms, makes the kit from the mine and the start mark, and lets BlackdampFurnishing set out the
 * scenery. It then adds items, doors and puzzles roughly in the order the player meets them, from
 * 's' at the foot of the map to 'f' at the top. Places are found by their marks in Plan, so map
 * and code have to change together. Doors and keys are handed on as objects: the compass made in
 * Build becomes the key in PlayInTheDark.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>
/// The Blackdamp: old workings full of dead air, where the company's mine breaks into halls far older than itself. A lever in the gas
/// lifts the first air door and a crate holds the second; the compass opens the lodestone door in the dark; and in the old hall the
/// picture of bricks hides the order of the drums that open the way down.
/// </summary>
public static class Blackdamp
{
    public const int Number = 6;

    private const float HallHeight = 8;

    /// <summary>
    /// Upper-case letters are room cells, matched to the Room calls in Dig; lower-case letters,
    /// digits and signs such as '%' are marks that the code looks up. Case matters: 'd' is where
    /// the diamonds lie and 'D' is a room. Digits 2 to 6 are doors, while 1, 8 and 9 are
    /// checkpoints. North is up the page. The indentation of the closing quotes is stripped from
    /// each row, so one space too many in a row moves its cells out of line with their neighbours.
    /// </summary>
    private const string Plan = """
                                           FffF
                                           FFFF
                                           FFFF
                                            55
                                      HHHH*HHHH*HHHH
                                      HzHHHHHHHHHHHH
                                      HH#HHHHHHHH#HH AAAAA
                                      HHHHHHHHHHHHHH4AAAAA
                                      HHHHHHHHHHHHHH4AAAAe
                                      HH#HHHHHHHH#HH AAAAA
                                      HHHHHHhHHHHHHH
                                      HHHHHHHHHHHHyH
                                            HH
                                            99
                                            HH
                                            33
                                          DDDDDj
                                     DDDDDDDDDDDDDDDDDDD
                                     DoDDDDDDDDDDDD!DDDD
                     QQQQQ           DDD          DD__DD
                     QQQQQQQQQQQQQQQQDDD          DD__DD
                     dQQQQQQQQQQQQQQQDDD          DD__Dm
                     QQQQQ           DDD          DD__DD
                                     DDDDDDDDDDDDDDDDD?D
                                     DDDDDDDDDDDDDDDDDDD
                                              DD
                                              rr
                                              SS
                                          uSSSSSSSa
                                          SSSSSSSSx
                                          @SSSSSSSS
                                          StSSSSSbS
                                              SS
                                              88
                                              SS
                                              22
                                 pKKKKKcKKKKKKKKKKKK
                                          KKKKKKKK^
                                          KKKKKKKKK
                                          kKKKKKKKK
                                              66
                                  GGGGGGGGGGGGGGGGGG&G
                                  GGGGGGGGGGGGGGGGGGGG
                                  GGGGG    GGG    GGGG
                                  vGGGG    GGG    GGGG
                                  GGGGG    GGG    GGGG
                                  GGGGGGGGGgGGGGGGGGGG
                                  GGGGGGG%GGGGGGGGGGGG
                                                   TT
                                                   ;;
                                                   TT
                                                   TT
                                                   ww
                                                   11
                                               nRRRRRRRR)
                                               RRRRRRRRRi
                                               RRRRRRRRRl
                                               (RRRRRRRRR
                                               RRqRRRRRRR
                                                   TT
                                                   TT
                                                   TT
                                                   ss
        """;

    /// <summary>Sooty timber and brown stone, lit by the company's lamps.</summary>
    private static readonly Mood Soot = Mood.Lamplit with
    {
        Rock = Color.Hex(0x7A6E5E),
        Seam = Color.Hex(0x3C362E),
        Earth = Color.Hex(0x5E5244),
        Fog = Color.Hex(0x16120C),
        FogDensity = 0.024f,
    };

    /// <summary>Olive stone and a sickly green in the air, where the blackdamp lies.</summary>
    private static readonly Mood Damp = Mood.Sulphur with { Fog = Color.Hex(0x141A0E), FogDensity = 0.03f, Crystal = Color.Hex(0x7E9A40) };

    /// <summary>
    /// This is the one place where the order is written. The clue in the alcove is taken from the
    /// drums built with it, so changing the array needs no second edit.
    /// </summary>
    private static readonly Symbol[] DrumOrder = [Symbol.Moon, Symbol.Flame, Symbol.Key, Symbol.Bell];

    /// <summary>
    /// The order of the calls carries the dependencies: the mine exists before the kit that takes
    /// it, a door before the lever or lock that works it, and the compass before the lock that
    /// accepts it. The final level.Build() follows everything that is added to the kit.
    /// </summary>
    public static void Build(Scene scene)
    {
        var mine = Dig(scene);
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        BlackdampFurnishing.Place(mine);
        Open(level);

        level.Note("blackdamp.note.station", mine.Spot('n', West));
        level.Supply("Rescue mask", CharacaterItemsCollect.mask, mine.Spot('q'));
        // The height is that of the table which BlackdampFurnishing stands at the same mark 'l';
        // move or remove that table and the bread hangs in the air.
        level.Sandwich("Rescuer's bread", mine.Spot('l', East).Up(Furniture.TableHeight));
        level.Bottle("Rescuer's bottle", mine.Spot('i', East));
        level.Checkpoint('1');

        // The room is found by the name given in Dig. Single throws if no room, or more than one,
        // bears it, so a renamed room stops the level from building.
        var gallery = mine.Rooms.Single(room => room.Name == "Blackdamp");
        level.Gas("Blackdamp", gallery, mine.Area('w').Grown(0.5f), "blackdamp.tip.gas");
        ShowTheCrew(level);
        // The door is made first because both the tip and the lever need it: the tip is placed
        // from its face, and the lever is given the door to work.
        var firstDoor = mine.Door('6', DoorKind.Portcullis, North);
        var tip = level.Tip("Air door", Bounds.Around(firstDoor.Face.Moved(0, 1, -2).Position, new Vector3(5, 2, 3)), "blackdamp.tip.airdoor");
        var lever = level.Lever("Air door lever", mine.Spot('v', West), firstDoor);
        // Pulling the lever also calls the tip's Quiet, since the hint has nothing left to tell
        // once the lever is found.
        lever.CallOnClick += tip.Quiet;

        var lobby = mine.Spot('k', West);
        level.Tip("Plate", Bounds.Around(lobby.Moved(0, 1, 3).Position, new Vector3(4, 2, 6)), "blackdamp.tip.plate");
        level.Bottle("Air-door keeper's bottle", mine.Spot('^', East));
        // Crate 'c' and plate 'p' stand in the same row of Plan, six cells apart, so the crate has
        // a straight run west. Moving either mark to another row breaks that line.
        level.CrateOnPlate("Air door plate", mine.Spot('c', West), mine.Spot('p'), mine.Door('2', DoorKind.Portcullis, North));
        level.Checkpoint('8');

        level.Note("blackdamp.note.fanhouse", mine.Spot('u', West));
        // Kept in a variable because PlayInTheDark passes this very item to the lodestone lock as
        // its key.
        var compass = level.KeyItem(ItemsCollect.compass, mine.Spot('x', East).Up(0.5f));
        level.Supply("Fanman's torch", CharacaterItemsCollect.torchlight, mine.Spot('t'));
        level.Sandwich("Fanman's supper", mine.Spot('a', East));
        level.Bottle("Fanman's bottle", mine.Spot('b'));

        PlayInTheDark(level, compass);
        level.Checkpoint('9');

        PlayInTheHall(level);
        level.Finish('f', North);
        level.Build();
    }

    /// <summary>
    /// Each call ties one letter of Plan to a room with its name, style, height and mood. The names
    /// "Blackdamp" and "Old workings" are looked up again later with Single, so they must stay
    /// unique and match those lookups exactly.
    /// </summary>
    private static Mine Dig(Scene scene)
    {
        var mine = new Mine(scene, Soot, Plan);
        mine.Room('T', "Old heading", RoomStyle.Timbered);
        mine.Room('R', "Rescue station", RoomStyle.Timbered, height: 3.6f, Mood.Lamplit);
        mine.Room('G', "Blackdamp", RoomStyle.Cavern, height: 5, Damp);
        mine.Room('K', "Air-door lobby", RoomStyle.Masonry, height: 4).IsCluttered = false;
        mine.Room('S', "Fan house", RoomStyle.Timbered, height: 3.8f, Mood.Ember);
        mine.Room('D', "Old workings", RoomStyle.Cavern, height: 4.5f, Mood.Dusk);
        mine.Room('Q', "Glimmer pocket", RoomStyle.Geode, height: 4, Mood.Amethyst);
        mine.Room('H', "Old hall", RoomStyle.Masonry, HallHeight, Mood.Gilded).IsCluttered = false;
        mine.Room('A', "Alcove", RoomStyle.Masonry, height: 3.6f, Mood.Gilded).IsCluttered = false;
        mine.Room('F', "Old stair", RoomStyle.Masonry, height: 4, Mood.Gilded);
        return mine;
    }

    /// <summary>
    /// Two camera shots, each given as a start, an end and a point to look at: the first slides
    /// along the gallery towards the fallen miner, the second climbs in the old hall.
    /// </summary>
    private static void Open(LevelKit level)
    {
        var (hall, gas, fallen) = (level.Mine.Spot('h', North), level.Mine.Spot('g', North), level.Mine.Spot('%'));
        // Moved takes right, up and ahead as the spot faces, so the camera goes from 8 to 4.5 to
        // the right of 'g' and sinks from 2.2 to 1.7.
        var (from, to) = (gas.Moved(8, 2.2f, 0.4f), gas.Moved(4.5f, 1.7f, 0.4f));
        // Both ends of the first shot and a point between them are kept clear, with the height set
        // to 0. Circles of radius 2 at 8, 6.2 and 4.5 overlap and cover the path from 10 down to
        // 2.5. If the shot moves, the literal 6.2 has to move with it.
        foreach (var clear in (Spot[])[from, to, gas.Right(6.2f)])
            level.Mine.KeepClear(clear with { Position = clear.Position with { Y = 0 } }, radius: 2);
        level.OpeningScene(
            "blackdamp.opening",
            new CameraShot(from.Position, to.Position, fallen.Up(0.3f).Position, 4),
            new CameraShot(hall.Moved(-3, 1.8f, -1).Position, hall.Moved(-1, 2.4f, 1).Position, hall.Moved(0, 2, 8).Position, 3.5f));
    }

    /// <summary>On the brink of the gas: where the first crew fell, and the lever that they were making for.</summary>
    private static void ShowTheCrew(LevelKit level)
    {
        // Bare positions are taken here, so the offsets below run along the world's axes and do
        // not turn with a spot's facing, unlike the Moved calls in Open.
        var (fallen, lever) = (level.Mine.Spot('%').Position, level.Mine.Spot('v').Position);
        // Where each shot starts. The first then closes from 3.2 to 2 along x from the body, the
        // second from 5 to 3.5 from the lever, both sinking slightly.
        var eye = (Crew: fallen + new Vector3(3.2f, 2.1f, 0.5f), Lever: lever + new Vector3(5, 1.8f, 0));
        foreach (var clear in (Vector3[])[eye.Crew, eye.Lever])
            level.Mine.KeepClear(clear with { Y = 0 }, radius: 2);
        // The scene belongs to the ';' cells, three rows north of the 'w' cells that are given to
        // the gas, and just short of the gallery itself.
        level.CutScene(
            "Dead air",
            level.Mine.Area(';'),
            "blackdamp.crew",
            new CameraShot(eye.Crew, eye.Crew + new Vector3(-1.2f, -0.3f, 0), fallen + new Vector3(0, 0.3f, 0), 3.5f),
            new CameraShot(eye.Lever, eye.Lever + new Vector3(-1.5f, -0.2f, 0), lever + new Vector3(0, 1.3f, 0), 3));
    }

    /// <summary>The compass is the key to the lodestone door, at the far side of the dark.</summary>
    private static void PlayInTheDark(LevelKit level, PickUpItem compass)
    {
        var mine = level.Mine;
        // Found by its name in Dig, under the same rule as the gallery: exactly one room may be
        // called this.
        var workings = mine.Rooms.Single(room => room.Name == "Old workings");
        level.Darkness(workings, mine.Area('r').Grown(0.5f), "blackdamp.tip.dark", mine.Wall('j', North));
        level.Bottle("Old man's bottle", mine.Spot('o'));
        level.Diamonds("Pocket diamonds", mine.Spot('d'));

        var door = mine.Door('3', DoorKind.Slab, North);
        // The list holds the compass alone, so that is the one item offered as a key. The callback
        // models what sits in the lock: a thin brass disc, 1.2 up the face and 0.08 along -z from
        // it.
        var lodestone = level.Socket("Lodestone lock", door.Face, [compass], "blackdamp.info.needle", fitted: m =>
            m.At(0, 1.2f, -0.08f).Facing.Cylinder(Paints.Brass, 0.1f, 0.03f));
        // The socket is given just the door's face, as a place to hang; this subscription is what
        // links its use to the opening of the door.
        lodestone.SetIsUsed += level.Opening(door, Interaction.HandlingSeconds);
        level.DiamondSeam(mine.Spot('m', East), judged: lodestone);
    }

    /// <summary>The bricks open the alcove, and the alcove shows the order of the drums.</summary>
    private static void PlayInTheHall(LevelKit level)
    {
        // In Plan the alcove touches the hall at the '4' cells alone, so the picture door has to
        // open before the clue at 'e' can be reached, and the clue comes before door '5' and the
        // stair.
        var mine = level.Mine;
        level.Note("blackdamp.note.hall", mine.Spot('y', East));
        level.Sandwich("Keeper's bread", mine.Spot('z', West));
        level.AddBrickWall("Picture door", mine.Door('4', DoorKind.Slab, East), Symbol.Lamp);
        // The drums are made before the Post call, which needs their Clue.
        var drums = level.AddCylinders("Drum door", mine.Door('5', DoorKind.Slab, North), DrumOrder);
        level.Post(drums.Clue, mine.Wall('e', East));
    }
}
