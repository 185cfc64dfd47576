/*
 * Builds one playable level from a text map: the map becomes a mine of rooms, and a level kit then
 * fills it with items, puzzles, checkpoints and the trolley ride. Build does all the work, and
 * Open, which it calls early, only sets up the opening scene. Checkpoints, chores and meals append
 * steps to the level's route as they are called, so the calls follow the order in which the player
 * meets things. Room letters and marks in the map must match the characters passed to the mine and
 * the kit.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>The Haulage Way: wake the rope engine, mend the trolley, and ride it over the ravine, keeping right at the points.</summary>
public static class HaulageWay
{
    public const int Number = 1;

    /// <summary>The road at the points that does not end in the air: 1, the right.</summary>
    private const int SafeRoad = 1;

    /// <summary>
    /// Capital letters are the room keys that Build names with mine.Room, while small letters and
    /// digits are marks to look up. North is the top row. A checkpoint mark is repeated across its
    /// passage, as in 444 and 555, because the checkpoint takes its volume and the place of its
    /// post from the extent of the mark.
    /// </summary>
    private const string Plan = """
                                                  LLLLuLLL
                  JJJJJJJJJJJJJJJJJJJJJJJJ       LLLLLLLLLL
                 ___________________________     LLLLLLLLLL
                J___________________________J    LLLLLLLLLL
                J__z_____________________________LLLLLLLLLf
                J______v_______________r_________LLeLLLLLLL
                J________________________________LLLLLLLLLL
                J___________________________J    LLLLLLLLLL
                J______________p____________J    LLLLlLLLLL
                    JJJJJJJJJ_____JJJJJJJ          LLLLLL
                            J_____J
                            J_____J
                            J_____J
                            J_____J
                            J_____J
                            J_____J
                            J_____J
                            J__j__J
                            J_____J
                            J_____J
                            J_____J
                            J_____J
                            _______
                         SSSSSSSSSSSSS
                         SSSSSSSSSSSSS
                         SSSSSStSSSSSS
                         SSSSSSSSSSSSS
                         SSSSSSSSSSSSq
                         SSSSSSSSSSSSS
                         SSSSSSSSSSSSS
                         SSSSSSSSSSSSS
                              SSS
                              555
                              SSS
                              222
                        EEEEEEEEEEEEEE
                        EEEEEEEEEEEEEE     FxFFFFFFF
                        EEEEEEEEEEEEEEPPPPPFFFFFFFFF
                        EEEEEEEEEEEEEEPPPPPFFFFFFFFF
          OOOOOO        EEEEEEhEEEEEEE     FFFFFFFFF
          dOOOOO        gEEEEEEEEEEEEE     FFFFFFFFi
          OOOOOO        EEEEEEEEEEEEEE     FFFFFFFFF
          OOOOOO        EEEEEEEEEEEEEEPPPPPFFFFFFFFF
            PP          kEEEEEEEEEEEEEPPPPPFFFFFFFFF
            PP          EEEEEEEEEEEEEE     FFFFbFFFF
            PP          EEEEEEEEEEEEEE
            PP                444
            PP                PPP
            PP                111
          HHHHHHHHH           PPP
          HHHHHHHHH      AAAAAAAAAAAA
          HoHHoHHoH      AAAAAAAAAAAA
          HHHHHHHHH      nAAAAAAAAAAA
          HHHHHHHHHPPPPPPAAAAAAAAAAAA
          mHHHHHHHHPPPPPPAAAAAAAAAAAA
          HHHHHHHHH      AAAAAAAAAAAy
          HHHHHHHHw      AAAAAAsAAAAA
          HHHHcHHHH      AAAAAAAAAAAA
        
        """;

    /// <summary>
    /// Goes to the mine as a whole; rooms A, P and S name no mood of their own.
    /// </summary>
    private static readonly Mood Palette = Mood.Ember with { FogDensity = 0.022f, Crystal = Color.Hex(0xFFB45A) };

    private static readonly Mood Rust = Mood.Lamplit with { Stone = Color.Hex(0x8A5A44), FogDensity = 0.02f };

    public static void Build(Scene scene)
    {
        var mine = new Mine(scene, Palette, Plan);
        mine.Room('A', "Bottom landing", RoomStyle.Timbered, height: 3.8f);
        mine.Room('P', "Crosscuts", RoomStyle.Timbered);
        mine.Room('H', "Hopper bay", RoomStyle.Cavern, height: 6.5f, Mood.Lamplit);
        mine.Room('O', "Old heading", RoomStyle.Geode, height: 4, Mood.Amethyst);
        mine.Room('E', "Engine house", RoomStyle.Masonry, height: 8, Rust).IsCluttered = false;
        mine.Room('F', "Fitters' bay", RoomStyle.Timbered, height: 3.8f, Mood.Lamplit);
        mine.Room('S', "Trolley stop", RoomStyle.Timbered, height: 4.5f);
        mine.Room('J', "Haulage way", RoomStyle.Cavern, height: 14, Mood.Dusk).IsVast = true;
        mine.Room('L', "Top landing", RoomStyle.Timbered, height: 4, Mood.Lamplit);
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        // Created before the opening scene and the gear shifter, since the first films its
        // portrait and the second starts it.
        var engine = new HaulageEngine(level, mine.Spot('h', North), mine.Spot('5', North).Moved(0, 3.2f, 1));
        HaulageFurnishing.Place(mine);
        Open(level, engine);

        level.Note("haulage.note.landing", mine.Spot('n', West));
        level.Supply("Onsetter's bait", CharacaterItemsCollect.food, mine.Spot('y', East).Up(0.8f));
        level.Bottle("Hopper water", mine.Spot('w', South));
        // One array sets the shifter's gears, and the clue is read back from that shifter, so the
        // posted answer follows any change made here.
        var gears = (Symbol[])[Symbol.Bell, Symbol.Pick, Symbol.Lamp, Symbol.Gear];
        level.Tip("Hoppers", mine.Area('c').Grown(3), "haulage.tip.board");
        level.Diamonds("Heading diamonds", mine.Spot('d'));
        var bolts = level.AddSticks("Engine house bolts", mine.Door('1', DoorKind.Planks, North));
        // Comes after the bolts because it is judged by their control, and before the checkpoint
        // because it appends its own step to the route.
        level.DiamondSeam(mine.Spot('m', West), judged: bolts.Control);
        // Takes the current section number and then raises it, so mark 4 has to be called before
        // mark 5.
        level.Checkpoint('4');
        // Has the route eat between the two checkpoints: the first is free, but the one at mark 5
        // costs health.
        level.Route.Steps.Add(new Consume(CharacaterItemsCollect.food));

        level.Note("haulage.note.engine", mine.Spot('k', West));
        var wheel = level.KeyItem(ItemsCollect.trolly_wheel, mine.Spot('i', East).Moved(0, Furniture.TableHeight, -0.1f));
        level.Bottle("Fitter's tea", mine.Spot('x', North));
        var shifter = level.AddGearShifter("Engine gears", mine.Wall('g', West), gears);
        // The clue hangs back in the hopper bay, at mark c, but can only be posted once the
        // shifter exists.
        level.Post(shifter.Clue, mine.Wall('c', South));
        // Both handlers start the engine; only the first adds the glimpse of it.
        shifter.Then(engine.Start + level.Glimpse(engine.Portrait), engine.Start).Opens(mine.Door('2', DoorKind.Portcullis, North));
        level.Checkpoint('5');

        level.Note("haulage.note.stop", mine.Spot('q', East));
        level.Sandwich("Brakesman's pasty", mine.Spot('t', North).Moved(-4.5f, 0.8f, -3));
        level.Tip("Points", mine.Area('t').Grown(2.5f), "haulage.tip.points");
        var (stop, points) = (mine.Spot('t', North), mine.Spot('p', North));
        // The roads are indexed from 0, left one first. SafeRoad is 1, which picks r to e, ending
        // on the top landing, while road 0 runs from v to z and stays inside the haulage way.
        // Swapping the two roads means changing SafeRoad too.
        level.TrolleyRide("Trolley", stop, mine.Spot('j', North), points,
            new TrolleyRides.Road(mine.Spot('v'), mine.Spot('z', West)),
            new TrolleyRides.Road(mine.Spot('r'), mine.Spot('e', East)),
            SafeRoad, wheel, mine.Spot('e', East).Moved(1.6f, 0, 1.5f));
        level.Note("haulage.note.top", mine.Spot('u', North));
        // Appends the last Reach step, so anything the route needs must be added above it.
        level.Finish('f', East);
        level.Build();
    }

    private static void Open(LevelKit level, HaulageEngine engine)
    {
        var (stop, points) = (level.Mine.Spot('t', North), level.Mine.Spot('p', North));
        // Offsets are relative to spots facing north, so a negative last number lies behind the
        // mark. The second shot glides from 14 to 7 behind the points in 3.5 seconds, about 2
        // units a second, against roughly 0.6 for the first.
        level.OpeningScene(
            "haulage.opening",
            engine.Portrait,
            new CameraShot(stop.Moved(-3.5f, 1.8f, -4).Position, stop.Moved(-2, 1.5f, -3).Position, stop.Up(0.5f).Position, 3),
            new CameraShot(points.Moved(0, 3, -14).Position, points.Moved(0, 2.5f, -7).Position, points.Moved(0, 1.5f, 4).Position, 3.5f));
    }
}
