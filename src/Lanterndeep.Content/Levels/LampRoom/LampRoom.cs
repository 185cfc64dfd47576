/*
 * Describes the first level from a character plan: Build names the rooms, has the props placed,
 * then adds devices, items, checkpoints and lessons at the plan's marks. The way leads from the
 * pay passage through the hall, the dry and the mess to the office, where the key holder lights
 * the carousel and opens the gate. Beyond it, a covered number in the tally room opens the padlock
 * on the last door. The calls on the level kit follow the order of play, because the walkthrough's
 * steps are kept in order. Many items rest on furniture that LampRoomFurnishing places at the same
 * marks.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>The Lamp Room: where every shift began. Sorting the lampman's keys lights the men's lamps again. It ends the tutorial.</summary>
public static class LampRoom
{
    public const int Number = 0;

    /// <summary>
    /// Shared by the clue under the tally cover and the padlock, so the two cannot disagree.
    /// </summary>
    private const string TallyNumber = "2719";

    /// <summary>
    /// North is up, with the start 's' near the foot and the finish 'f' at the head. Capitals are
    /// rooms named in Build, digits are doors, checkpoints and trigger areas, and the other marks
    /// used below are single spots or walls. Columns must line up from row to row, so replace
    /// characters one for one; the indentation of the closing quotes is cut from every row.
    /// </summary>
    private const string Plan = """
                                             RRcRR
                                fff          RRRRR
                                DDD          rRRRt
                                DDD          RRRRR
                                DDD            E
                                333            E
                             LLLLLLLLL      EEEEEEE
                             wLLLLLLLL      EEEEEEe
                             LLLLLLLLLTTTTTTEEEmEEE
                             LLLLLLLLLTTTTTTEEEEEEj
                             xLLLLLLzL      EEEEEnE
                                DDD
                                666
                                DDD
         MMuMMMM   OOkOO        222
         MMMMMMM   OOOOO    HHHHHHHHHHH
         MMaMMMMPPPOOOOO    HHHHHHHHHHH             CCCC
         vMMMMMMPPPOOOOOPP1PHHHHHHHHHHH   SSiSS    CCCCCCd
         MMbMMMM   OOOOOPP1PHHHHHHHHHHH   SSSSS   CCC~~CCCC
         MMMMMMy   lOOOO    HHHHH*HHHHHQQQSSSSSTTTCC~~+~CCCg
            PP              HHHHHHHHHHHQQQSSSSSTTTCCC~~CCCC
            55              HHHHHHHHHHH   SSSSS    CCCCCCC
            PP              HHHHHHHHHHH   SS%SS      CCpC
            77        PP4PPPHHHHHHHHHHH
            PP        PP4PPP    999
          WWWWWWWW    PP        AAA
          WWWWWWWWPPPPPP        AAA
          hWWW&WWWPPPPPP       AAAAA
          WWWWWWWW             !AAAq
          WWWWWWWW             AAAAA
                                AAA
                                AAA
                                AsA
                                AAA
        """;

    private static readonly Mood Brickwork = Mood.Lamplit with
    {
        Rock = Color.Hex(0x8C7A68),
        Seam = Color.Hex(0x4E5654),
        Stone = Color.Hex(0x9E6650),
        Crystal = Color.Hex(0x48E098),
        Shade = Color.Hex(0x4A7088),
        Cloth = Color.Hex(0x24604C),
        Fog = Color.Hex(0x101E24),
        FogDensity = 0.02f,
    };

    /// <summary>
    /// Static fields are set in the order in which they are written, so this and the next mood must
    /// stay below Brickwork, which they copy.
    /// </summary>
    private static readonly Mood Tiled = Brickwork with { Stone = Color.Hex(0x628488) };

    private static readonly Mood Limewashed = Brickwork with { Stone = Color.Hex(0x968462) };

    private static readonly Mood Mossy = Mood.Drowned with { Rock = Color.Hex(0x948478), Glint = Color.Hex(0xFFB03A), FogDensity = 0.025f };

    /// <summary>
    /// Rooms come first, then the kit with the start, then what stands in the rooms. Devices are
    /// kept in locals where later steps, the survey or the lessons refer to them.
    /// </summary>
    public static void Build(Scene scene)
    {
        var mine = new Mine(scene, Brickwork, Plan);
        mine.Room('A', "Pay passage", RoomStyle.Timbered);
        mine.Room('H', "Lamp room", RoomStyle.Masonry, height: LampCarousel.Height).IsCluttered = false;
        mine.Room('P', "Back passages", RoomStyle.Timbered);
        mine.Room('W', "Dry", RoomStyle.Masonry, height: 5, Tiled).IsCluttered = false;
        mine.Room('M', "Mess", RoomStyle.Masonry, height: 3.8f, Limewashed).IsCluttered = false;
        mine.Room('O', "Lampman's office", RoomStyle.Masonry, height: 3.6f).IsCluttered = false;
        mine.Room('Q', "Oil passage", RoomStyle.Timbered);
        mine.Room('S', "Oil store", RoomStyle.Timbered, height: 3.8f);
        mine.Room('T', "Crosscuts", RoomStyle.Cavern, height: 3.4f);
        mine.Room('C', "Green grotto", RoomStyle.Cavern, height: 6, Mossy);
        mine.Room('D', "Way down", RoomStyle.Timbered);
        mine.Room('L', "Landing", RoomStyle.Cavern, height: 5.5f);
        mine.Room('E', "Survey office", RoomStyle.Masonry, height: 3.6f, Limewashed).IsCluttered = false;
        mine.Room('R', "Tally room", RoomStyle.Masonry, height: 4.2f, Tiled).IsCluttered = false;
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        var middle = mine.Spot('*', North);
        var carousel = new LampCarousel(level, middle);
        var gate = mine.Door('2', DoorKind.Portcullis, North);
        LampRoomFurnishing.Furnish(mine);

        // Set off in the strip between the pay passage and the hall. The first shot takes in the
        // carousel and the second the shut gate, so the player sees the goal before the way round
        // to it.
        var opening = level.CutScene("Opening", mine.Area('9'), "lamproom.opening",
            new CameraShot(middle.Moved(-1, 1.2f, -6.5f).Position, middle.Moved(4, 3.6f, -5.5f).Position, middle.Up(3.4f).Position, 4.5f),
            new CameraShot(gate.Face.Moved(2.5f, 1.8f, -3.6f).Position, gate.Face.Moved(0.6f, 1.6f, -3).Position, gate.Face.Up(1.5f).Position, 2.5f));
        level.Note("lamproom.note.lamps", middle.Moved(-2.4f, 0, -3.6f).Turned(-10));
        level.Checkpoint('4');

        // The raised heights of items match the props beneath them: 0.48 for the bench in the dry,
        // the table height for the supper and 0.8 for the crate under the lunch. Move a prop and
        // its item has to follow.
        level.Bottle("Flask", mine.Spot('&', North).Up(0.48f));
        // The soot lies in the one passage from the dry to the mess, so it has to be swept before
        // the way goes on.
        var soot = level.Clearing("Soot", mine.Doorway('7', North), Interaction.Broom, LampRoomProps.SootDrift(), new Vector3(2, 2.5f, 0.5f), aimHeight: 0.7f);
        level.Checkpoint('5');
        var supper = level.Sandwich("Supper", mine.Spot('b', North).Moved(0.6f, Furniture.TableHeight, -0.15f));
        var lunch = level.Supply("Packed lunch", CharacaterItemsCollect.food, mine.Spot('y', East).Up(0.8f));

        var keys = level.AddKeyHolder("Key holder", mine.Wall('k', North).Back(0.06f), sets: 4, seed: 5);
        var lighting = new CameraShot(middle.Moved(-5.5f, 1.4f, -5.5f).Position, middle.Moved(-6.5f, 2.2f, -3.5f).Position, middle.Moved(0, 3, 1).Position, 6);
        // Solving the holder plays the camera shot and lights the tiers in turn. The second
        // callback sets the finished state at once, without the show.
        keys.Then(level.Glimpse(lighting) + (Action)carousel.Kindle, carousel.KindleAtOnce);
        // The gate follows the lamps, whose last tier is fully lit after 3.5 s, and opens while
        // the 6 s shot still runs; the plank door comes after it. That door is a short cut from
        // the office to the hall, which can also be reached by the way the player came, so it is
        // not required.
        keys.Control.CallOnEnd += level.Opening(gate, delay: 4.5f) + level.Opening(mine.Door('1', DoorKind.Planks, East), delay: 6.5f, required: false);
        // The gate opens 4.5 s after the puzzle ends, so the walkthrough has to wait before it can
        // go north.
        level.Route.Steps.Add(new WaitUntil(() => !gate.IsShut));

        level.Tip("Draught", mine.Area('%').Grown(4.5f), "lamproom.tip.draught");
        level.Diamonds("Grotto diamonds", mine.Spot('d'));
        level.DiamondSeam(mine.Spot('g', East), judged: keys.Control);
        level.Bottle("Spring water", mine.Spot('p'));
        var landing = level.Checkpoint('6');
        level.Route.Steps.Add(new Consume(CharacaterItemsCollect.food));

        var desk = mine.Spot('m', North).Moved(0, Furniture.TableHeight, -0.25f);
        // The door is made here, ahead of its padlock, because the survey marks its face on the
        // map.
        var (tallies, door) = (mine.Wall('c', North).Back(0.02f), mine.Door('3', DoorKind.Planks, North));
        var survey = Survey.Of(mine,
            (middle, Symbol.Lamp, "lamproom.survey.lamps"),
            (tallies, Symbol.Eye, "lamproom.survey.tally"),
            (door.Face, Symbol.Key, "lamproom.survey.door"),
            (mine.Spot('g'), Symbol.Diamond, "lamproom.survey.seam"));
        var map = level.KeyItem(ItemsCollect.map, desk, survey);
        level.Note("lamproom.note.tally", mine.Spot('n', South));
        level.Diamonds("Ada's wages", mine.Spot('t', East).Moved(1, 0.48f, 0.2f));
        // The cover is described before the padlock, as its number is needed to open it.
        var cover = level.AddSlidingCover("Tally cover", tallies, Clue.Of(TallyNumber));
        var padlock = level.AddPadlock("Padlock", door, TallyNumber);
        level.Finish('f', North);

        // Each lesson has its place in the order, its text and a test for when it is done. The
        // tests are read later, during play, which is why they are lambdas over the devices made
        // above. StandsAside holds a lesson back for a while: lesson 6, for example, waits through
        // the delay before the gate opens, and lessons on a device give way while it is being
        // worked.
        var tutorial = level.AddTutorial(
            new(0, "lamproom.lesson.hints", () => opening.IsRecorded) { OnlyTells = true },
            new(1, "lamproom.lesson.keys", () => soot.Triggered) { Goal = soot.WhereToMove },
            new(2, "lamproom.lesson.broom", () => soot.IsRecorded) { Controls = "controls.action" },
            new(3, "lamproom.lesson.food", () => supper.IsRecorded && lunch.IsRecorded),
            new(4, "lamproom.lesson.office", () => keys.Control.IsOpen) { Goal = keys.Control.WhereToMove },
            new(5, "keys.tip", () => keys.Control.IsRecorded) { StandsAside = () => IsInHand(keys) },
            new(6, "lamproom.lesson.gate", () => landing.IsRecorded) { Goal = landing.Object, StandsAside = () => gate.IsShut },
            new(7, "lamproom.lesson.lunch", () => map.IsRecorded),
            new(8, "lamproom.lesson.map", () => cover.Control.IsRecorded) { StandsAside = () => IsInHand(cover) },
            new(9, "lamproom.lesson.padlock", () => padlock.Control.IsRecorded)
            {
                Controls = "controls.drag",
                StandsAside = () => IsInHand(cover) || IsInHand(padlock),
            });
        // Leaves the lessons from whichever step they have reached.
        level.Parts.Ui.CallOnNormal += () => tutorial.GoToStep(TutorialManager.NoStep);
        // Stays last, once everything in the level has been described.
        level.Build();
    }

    /// <summary>The device fills the view, and the player has begun to work it.</summary>
    private static bool IsInHand(Puzzle puzzle) => puzzle.Control is { Camera.IsActive: true, HitPoint: not null };
}
