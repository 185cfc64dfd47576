/*
 * Builds the whole level in one pass: Build lays out the letter plan, has the rooms furnished,
 * then wires the puzzles in the order the player meets them. A lever in the coal hole raises the
 * way to the balance room; solving the scales there starts the great balance and opens the east
 * side; the rings open the study, and its paper, read against the lens gallery, gives the
 * strongroom's number. The wing methods hand their results back to Build, so the calls depend on
 * each other: the scales and the rings must exist before the balance, and the rings before the
 * east wing.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>
/// The Assay Office: the company's rooms round an old weighing hall. The scales level the great balance, whose lens then shows the code of
/// the rings; behind those lies the paper that tells which lenses of the gallery give the strongroom's number.
/// </summary>
public static class AssayOffice
{
    public const int Number = 5;

    private const string StudyCode = "5183";
    /// <summary>
    /// Shared by the hall's room and the great balance, which works out from it where the ray comes
    /// through the roof.
    /// </summary>
    private const float HallHeight = 10;
    /// <summary>
    /// Distance from the mark b to the hall's north wall; it sets the vault surround there and aims
    /// the last opening shot at it.
    /// </summary>
    private const float HallRadius = 9;
    /// <summary>
    /// Shared by the gallery's room and the rods of the hoods, so that the rods reach the roof
    /// whatever its height.
    /// </summary>
    private const float GalleryHeight = 6;

    /// <summary>
    /// North is at the top. Capitals are the floor of a room and get their name and style from
    /// mine.Room in Build; lower-case letters are marks looked up by Spot or Wall, and digits are
    /// doors looked up by Door or Checkpoint. A mark may cover several cells: the b block is the
    /// middle four of the hall's twelve by twelve. An extra character in one row shifts everything
    /// to its right in that row only, so rooms and doors above and below no longer line up.
    /// </summary>
    private const string Plan = """
                          ff             LLLL
                          DD           LLLLLLLL
                          DD         LLLLLLLLLLLL
                          DD         mLLLLccLLLLL
                       VVVVVVVV      LLLLLLLLLLLL
                       VVVVVVVV      LLLLLLLLLLLL
                       VVVvvVVV      LLLLLhhLLLLL
                       VVVVVVVV      LL       LL
                       VVVVVVVV      LL       77
                          VV         LL       LL
          BBBwwBBB        44         LL   YYYYYYY
          BBBBBBBB   HHtHHHHHHHHH    LL   YYYyYYY
          BBBBBBBBB8BHHHHHHHHHHHH9LLLLL   YYYyYYY
          BBBBBBBBB8BHHHHHHHHHHHH9LLLLe   YYYYYYY
          BBBBBBBB   HHHHHHHHHHHH           YY
             BB      HHHHHHHHHHHH           33
             11      HHHHHbbHHHHH2R6RRRRRRRRRRRR
             FF      HHHHHbbHHHHH2R6RRR========R
         FFFFFFFF    HHHHHHHHHHHH     R===rr===R
         FFFFFFFF    HHHHHHHHHHHH     R===rr===R
         uFFFFFFFFFFFHHHHHHHHHHHH     R========R
         uFFFFFFFFFFFHHHHHHHHnHHH     RRRRRRRRRR
         FFFFFFFF    HHHHHHHHHHHH
         FFFFFFgF         SS
          KK              55
          KK              SS
          KK           SSSSSSSS
         KKKKKK        SSSSSSSS     CCCCC
        KKKKKKKKK      SSSooSSS    CCCCCCC
        KKKKKKKKl      SSSSSSSSCCCCCCCCCCC
        KkKKKKKKK      SSSSSSSSCCCCCC~x~CC
          KKKKKK       SSSSSSSS    CC~~~CC
                          TT       CCCCCCC
                          TT        CCdCC
                          TT
                          TT
                          TT
                          ss
                          ii
        """;

    /// <summary>Pale green marble and gaslight, with emerald in the rock.</summary>
    private static readonly Mood Celadon = new()
    {
        Rock = Color.Hex(0x8E8E78),
        Seam = Color.Hex(0x56665C),
        Earth = Color.Hex(0x7C7460),
        Stone = Color.Hex(0xA8B4A0),
        Growth = Color.Hex(0x58A088, 0.35f),
        Lamp = Color.Hex(0xFFCC90),
        Crystal = Color.Hex(0x48E098),
        Shade = Color.Hex(0x4C6C84),
        Fog = Color.Hex(0x122420),
        Cloth = Color.Hex(0x1E6A4A),
        Water = Color.Hex(0x2C9480),
        FogDensity = 0.02f,
    };

    /// <summary>
    /// Both the drawing on the paper and the typed answer come from this array, so they cannot
    /// disagree. Moon, Key, Sun and Drop weigh 7, 2, 9 and 4 in the gallery, which makes the answer
    /// 7294; changing the order here changes the number.
    /// </summary>
    private static readonly Symbol[] StrongroomSigns = [Symbol.Moon, Symbol.Key, Symbol.Sun, Symbol.Drop];

    public static void Build(Scene scene)
    {
        var mine = new Mine(scene, Celadon, Plan);
        mine.Room('T', "Goods road", RoomStyle.Timbered);
        mine.Room('S', "Sorting room", RoomStyle.Timbered, height: 3.8f);
        mine.Room('C', "Emerald pocket", RoomStyle.Cavern, height: 5);
        mine.Room('H', "Weighing hall", RoomStyle.Masonry, HallHeight).IsCluttered = false;
        mine.Room('F', "Furnace room", RoomStyle.Timbered, height: 4.2f, Mood.Ember);
        mine.Room('K', "Coal hole", RoomStyle.Cavern, height: 4, Mood.Ember with { Seam = Color.Hex(0x34323A) });
        mine.Room('B', "Balance room", RoomStyle.Masonry, height: 4.2f).IsCluttered = false;
        mine.Room('R', "Counting house", RoomStyle.Timbered, height: 3.8f).IsCluttered = false;
        mine.Room('Y', "Study", RoomStyle.Masonry, height: 3.8f, Celadon with { Stone = Color.Hex(0xB89C80) }).IsCluttered = false;
        mine.Room('L', "Lens gallery", RoomStyle.Cavern, GalleryHeight, Mood.Frost);
        mine.Room('V', "Strongroom", RoomStyle.Masonry, height: 4.6f, Mood.Gilded).IsCluttered = false;
        mine.Room('D', "Back stair", RoomStyle.Timbered, mood: Mood.Gilded);
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        AssayRooms.Furnish(mine);

        var hall = mine.Spot('b', North);
        var strongroom = mine.Door('4', DoorKind.Slab, North);
        mine.Place(AssayFurniture.VaultSurround(), hall.Ahead(HallRadius));
        level.OpeningScene(
            "assay.opening",
            Shot(hall, new(-7.8f, 1.5f, -8.2f), new(-4.5f, 4.2f, -8.5f), watching: new(0.6f, 4.4f, 0), 7),
            Shot(hall, new(-1.8f, 2.4f, 1.8f), new(-0.6f, 1.8f, 3.8f), watching: new(0, 2, HallRadius), 3));

        level.Tip("Pocket", Bounds.Around(mine.Spot('o', North).Moved(0, 1, -5).Position, new Vector3(6, 2, 1)), "assay.tip.pocket");
        level.Diamonds("Pocket diamonds", mine.Spot('d'));
        level.Bottle("Sorter's bottle", mine.Spot('o', North).Moved(-3.6f, Furniture.TableHeight, -0.2f));
        level.Checkpoint('5', free: true);

        var scales = PlayWestWing(level);
        level.Checkpoint('6');

        // Once the hall lever is thrown there is a way round this door, but that lever lies behind it.
        var studyDoor = mine.Door('3', DoorKind.Slab, North);
        var rings = level.AddNumberRings("Study lock", studyDoor, StudyCode, seed: 2);
        // The levers and openings keep their doors off the required route with an argument; the
        // ring lock is given none here, so its door is taken out of the set directly.
        level.Route.RequiredDoors.Remove(studyDoor);
        RaiseTheLens(level, hall, scales, rings.Clue);
        var answer = PlayEastWing(level, rings, strongroom);

        level.AddTypedAnswer("Strongroom lock", strongroom, answer);
        var vault = mine.Spot('v', North);
        level.Diamonds("Strongroom diamonds", vault.Moved(-2.6f, 1, 0.5f));
        level.Sandwich("Guard's supper", vault.Moved(3, Furniture.TableHeight, -2.4f));
        level.Finish('f', North);
        level.Build();
    }

    /// <summary>
    /// The lever in the coal hole lifts the portcullis between furnace room and balance room, where
    /// the scales hang. The scales are returned because the great balance in the hall and the east
    /// door also wait for them to end.
    /// </summary>
    private static Puzzle PlayWestWing(LevelKit level)
    {
        var mine = level.Mine;
        level.Note("assay.note.balance", mine.Spot('n', North).Turned(25));
        // The area lies two metres south of the portcullis, on the furnace room side, where a
        // player stands who has not yet found the lever. Throwing the lever quiets the tip.
        var tip = level.Tip("Gate", Bounds.Around(mine.Spot('1').Position + new Vector3(0, 1, -2), new Vector3(5, 2, 3)), "assay.tip.gate");
        var lever = level.Lever("Gate lever", mine.Spot('l', East), mine.Door('1', DoorKind.Portcullis, North), required: false);
        lever.CallOnClick += tip.Quiet;
        level.Sandwich("Stoker's lunch", mine.Spot('g', South).Up(Furniture.TableHeight));

        var scales = level.AddScales("Assay scales", mine.Wall('w', North), count: 6, seed: 3);
        // The player has already come in by door 1, so door 8 is only a short way back to the hall
        // and is not required.
        scales.Control.CallOnEnd += level.Opening(mine.Door('8', DoorKind.Planks, East), Puzzle.AdmireSeconds, required: false);
        level.Bottle("Assayer's bottle", mine.Spot('w', North).Moved(4.2f, Furniture.TableHeight, -0.1f));
        return scales;
    }

    /// <summary>Gives the strongroom's number.</summary>
    private static string PlayEastWing(LevelKit level, Puzzle rings, Door strongroom)
    {
        var mine = level.Mine;
        var study = mine.Spot('y', North);
        var paper = level.KeyItem(ItemsCollect.paper, study.Moved(-0.35f, Furniture.TableHeight, -0.15f), AssayersPaper.Of(StrongroomSigns));
        var tip = level.Tip("Strongroom", Bounds.Around(strongroom.Face.Moved(0, 1, -3).Position, new Vector3(8, 2, 3)),
            "assay.tip.strongroom");
        paper.CallOnCollect += tip.Quiet;
        // The paper is shown one second after it is picked up. With nothing given for loaded,
        // there is no matching action for a game in which it was already collected.
        paper.CallOnCollect += level.Outcome(() => level.Belongings.KeyItem(ItemsCollect.paper).PreviewIt(), loaded: null, delay: 1);
        level.Sandwich("Assayer's tea", study.Moved(4.3f, Furniture.TableHeight, -1));
        level.Checkpoint('7');

        var gallery = mine.Spot('c', North);
        level.Note("assay.note.lenses", gallery.Moved(5.2f, 0, -3.6f).Facing(West).Turned(30));
        var hoods = LensGallery.Add(level, gallery, GalleryHeight);
        // The camera stays south of the half circle, near the 1.8 metres at which the lenses sit,
        // and looks north so that the hoods rise in view.
        var unveiling = Shot(gallery, new(0, 1.9f, -4.6f), new(0, 1.7f, -3.8f), watching: new(0, 1.9f, 2), 2.8f);
        level.Lever("Hood lever", mine.Spot('h', South), hoods, LensGallery.HoodTravel, WorldSounds.Gate, level.Glimpse(unveiling));
        level.Bottle("Lens grinder's bottle", gallery.Moved(-6, 0, -3));
        level.DiamondSeam(mine.Spot('m', West), judged: rings.Control);
        // Door 9 joins the gallery's south end to the hall, so this lever saves the walk back
        // through study and counting house.
        level.Lever("Hall lever", mine.Spot('e', South), mine.Door('9', DoorKind.Slab, West), required: false);
        return LensGallery.NumberOf(StrongroomSigns);
    }

    /// <summary>The great balance follows the scales, and opens the east wing as it comes level.</summary>
    private static void RaiseTheLens(LevelKit level, Spot hall, Puzzle scales, Clue code)
    {
        const float AfterTheScalesLetGo = 1.5f;
        // Eight seconds after the scales end, so 6.5 seconds after the show is switched on. If it
        // starts at once, the beam is level after 3.6 seconds, the second shot begins at 5 and
        // looks east, and the door opens 1.5 seconds into that shot. Change the shot lengths or
        // the swing time and this must follow.
        const float DoorDelay = AfterTheScalesLetGo + 6.5f;
        var eastDoor = level.Mine.Door('2', DoorKind.Planks, East);
        var balance = new GreatBalance(level, hall, HallHeight, code);
        // The area is centred on the scales rather than the hall, because the player is standing
        // in the balance room when they are solved.
        var show = level.CutScene(
            "Balance",
            Bounds.Around(scales.Control.Object.Position, new Vector3(30)),
            "assay.balance",
            Shot(hall, new(-6.5f, 2.4f, -8.4f), new(-3.5f, 3.2f, -8.4f), watching: new(2, 4.4f, 0), 5),
            Shot(hall, new(1.5f, 2.2f, -7.2f), new(2.6f, 2.6f, -6), watching: new(7, 3.4f, 0), 3.5f));
        // Kept off until the scales end; otherwise walking into the area would play the show over
        // an unsolved puzzle.
        show.Object.SetActive(false);
        show.CallOnStart += balance.Swing;
        // In play the show is switched on after the delay and its start sets the beam swinging.
        // The second action is the loaded one: it puts the balance straight into its level state,
        // with no show and no swing.
        scales.Control.CallOnEnd += level.Outcome(() => show.Object.SetActive(true), balance.StandLevel, AfterTheScalesLetGo);
        scales.Control.CallOnEnd += level.Opening(eastDoor, DoorDelay, required: false);
    }

    /// <summary>A take whose points are metres east, up and north of a spot.</summary>
    private static CameraShot Shot(Spot origin, Vector3 from, Vector3 to, Vector3 watching, float seconds) =>
        new(origin.Position + from, origin.Position + to, origin.Position + watching, seconds);
}
