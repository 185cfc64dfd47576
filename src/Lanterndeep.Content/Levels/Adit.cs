/*
 * Builds the tutorial level from a map drawn in text. Build turns the map into a Mine, describes
 * its rooms, lets Furnish dress them, and then places the things the player uses through LevelKit,
 * looking up positions by the characters in the map. Teach comes after these, because its steps
 * watch the lantern, boards, key, keyhole and winch that Build has created, and level.Build closes
 * the work. The way runs from the yard at the bottom of the map to the finish at the top, past the
 * boards at 1, the locked door at 2 and the slab at 3.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>The Adit: from the pit yard at dusk to the winding house under the hill. It teaches the game, and nothing in it can kill.</summary>
public static class Adit
{
    public const int Number = -1;

    /// <summary>
    /// Capital letters fill the floor of the rooms declared in Build, while small letters and
    /// digits mark spots, areas, doors and checkpoints that the code asks for by character. Moving
    /// a mark moves whatever is placed by it, and removing one leaves a lookup without its target.
    /// The indentation of the closing quotes is stripped from every row, so the columns stay
    /// aligned.
    /// </summary>
    private const string Plan = """
                             ff
                             DD
                             DD
                             DD
                             33
                         HHHHHHHHHH
                         HwHHeeHHuH
                         HHHHHHHHHH
                         H#HHHHHH#H
                         vHHHHHHHHq
                         HHHHHHHHHH
                             GG              CCCC
                             55           CCCCCCCCd
                             GG          CCC~~~CCCC
                             22         CCC~~~~~CCC
            SSzzSS           GG         CCC~~x~~CCCC
            kSSSSS           GG          CC~~~~CCCCm
            SSSSSSTTTT       GG          CCCC~CCCCC
            jSSSSSTTTTTTGGGGGGGGGGTTTTTTTCCCCCCCCC
            SSSySS  TTTTGGGGGggGGGTTTTTTTCCCCoC
                             GG
                             GG
                             44
                             GG
                             bb
                             11
                             GG
                      YYYYYYYYYYYYYYY
                    YYYYYYlYYYYYYYrYYYY
                   YYYYYYYYYYYYYYYYYYYYY
                   YYYnYYYYYYYYYYYYhYYYY
                   YYYYYYYYYYccYYYYYYYYY
                   YYYYYYYYYYYYYYYYYYYYY
                    YYpYYYYYYYYYYtYYYaY
                     YYYYYYYsYYYYYYYYY
                      YYYYYYYYYYYiYYY
                        YYYYYYYYYYY
        """;

    public static void Build(Scene scene)
    {
        var mine = new Mine(scene, Mood.Lamplit, Plan);
        mine.Room('Y', "Pit yard", RoomStyle.Yard, mood: Mood.Dusk);
        mine.Room('G', "Main gallery", RoomStyle.Timbered);
        mine.Room('T', "Crosscuts", RoomStyle.Cavern, height: 3.4f);
        mine.Room('S', "Tool store", RoomStyle.Timbered, height: 3.6f);
        mine.Room('C', "Spring grotto", RoomStyle.Cavern, height: 6.5f, Mood.Frost);
        mine.Room('H', "Winding house", RoomStyle.Masonry, height: 5.5f);
        mine.Room('D', "Descent", RoomStyle.Timbered);
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North).Turned(8));
        Furnish(mine);

        // Lies on the table that Furnish puts at the same mark, which is why it is raised by the
        // table's height. Mark and direction must agree in both places, or the lantern hangs in
        // the air.
        var lantern = level.KeyItem(ItemsCollect.lantern, mine.Spot('l', North).Moved(0.2f, Furniture.TableHeight, -0.15f));
        lantern.CallOnCollect += () => level.Parts.Rig.EDLantern(true);
        level.Note("adit.note.gate", mine.Spot('n', West).Turned(35));
        var boards = level.Barricade("Boards", '1');
        level.Checkpoint('4', free: true);
        level.Tip("Crossing", mine.Area('g'), "adit.tip.crossing");

        // Rests on the second table, at k in the tool store. The store is reached from the gallery
        // below door 2, so the key can be had before the door it opens.
        var key = level.KeyItem(ItemsCollect.keydoor, mine.Spot('k', West).Moved(0.35f, Furniture.TableHeight, -0.1f));
        level.Sandwich("Lunch", mine.Spot('y', South).Up(0.8f));
        level.Diamonds("Grotto diamonds", mine.Spot('d'));
        level.Bottle("Spring water", mine.Spot('o'));
        var keyhole = level.Keyhole("Gallery door", mine.Door('2'), key);
        level.DiamondSeam(mine.Spot('m', East), judged: keyhole);
        level.Checkpoint('5', free: true);

        level.Note("adit.note.winch", mine.Spot('q', East));
        // The winch stands in the winding house and works the slab at 3, which closes off the
        // descent to the finish.
        var gear = level.AddGearHandle("Gate winch", mine.Door('3', DoorKind.Slab));
        level.Finish('f', North);

        Teach(level, lantern, boards, key, keyhole, gear.Control);
        level.Build();
    }

    private static void Furnish(Mine mine)
    {
        // The letters are marks on the map in the order the rails visit them: three in the yard,
        // then one in the gallery and one in the winding house.
        mine.Track("itcbe");
        mine.Place(Machines.Headframe(), mine.Spot('h', North).Turned(25));
        mine.Place(Trolleys.Whole(), mine.Spot('i', North));
        mine.Place(Furniture.Table(), mine.Spot('l', North));
        mine.Place(Lamps.Standing(), mine.Spot('l', North).Moved(1.4f, 0, 0.2f));
        mine.Place(Furniture.Stool(), mine.Spot('l', North).Left(1.3f));
        mine.Place(Furniture.ToolRack(), mine.Spot('r', North));
        mine.Place(Timbers.LogPile(), mine.Spot('a', East));
        mine.Place(Lamps.Brazier(), 'p');
        mine.Place(Furniture.Bench(), mine.Spot('p', West).Ahead(1.4f));

        // The seed differs from the default used for the yard's table, and the key in Build
        // depends on this table's place.
        mine.Place(Furniture.Table(seed: 2), mine.Spot('k', West));
        mine.Place(Furniture.Shelves(), mine.Spot('j', West));
        mine.Place(Furniture.ToolRack(seed: 1), mine.Wall('z', North).Back(0.2f));
        mine.Place(Stores.Crate(), mine.Spot('y', South));

        mine.Place(Rocks.Crystals(2.6f, paint: Mood.Frost.CrystalPaint), 'x');

        mine.Place(Machines.Winch(), mine.Spot('w', North), scale: 1.3f);
        mine.Place(Machines.PumpEngine(), mine.Spot('u', North));
        mine.Place(Furniture.Lockers(), mine.Spot('v', West).Ahead(0.3f));
    }

    private static void Teach(LevelKit level, PickUpItem lantern, ObjectEvent boards, PickUpItem key, ObjectEvent keyhole, InteractionControl gear)
    {
        const int HintStep = 3;
        // Each step has a number, a text key and a test for whether its task is done. The tests
        // read live state, so they are functions and not values. The last two always answer false:
        // the shop step offers a button instead, and the closing one has no task to finish.
        var tutorial = level.AddTutorial(
            new(0, "tutorial.take", () => lantern.IsRecorded) { DependsOnView = true, Goal = lantern.Object },
            new(1, "tutorial.boards", () => boards.IsRecorded) { Controls = "controls.action", Goal = boards.WhereToMove },
            new(2, "tutorial.rails", () => keyhole.Triggered),
            new(HintStep, "tutorial.hint", () => keyhole.HintDependences.UseHint) { Controls = "controls.hint" },
            new(4, "tutorial.follow", () => key.IsRecorded),
            new(5, "tutorial.bag", () => keyhole.IsRecorded) { Controls = "controls.bag", ShowsOverPanels = true },
            new(6, "tutorial.onward", () => gear.IsOpen),
            new(7, "tutorial.device", () => gear.IsRecorded) { Controls = "controls.drag" },
            new(8, "tutorial.shop", () => false) { Button = ("tutorial.shop.open", () => TutorialManager.instance?.GoToShop()) },
            new(TutorialManager.AfterShopStep, "tutorial.done", () => false));

        // The hint button never comes up by itself in the tutorial.
        keyhole.CallOnTrigger += () => UIMng.EDHintBttn(!key.IsRecorded);
        key.CallOnCollect += level.Outcome(() => UIMng.EDCursorMiniMap(false), loaded: null);
        // Once the key is taken, a path leads the player back to the keyhole; the handler below
        // ends it when the keyhole starts.
        key.CallOnCollect += level.Outcome(() => CharacterPathMove.instance?.Follow(keyhole.WhereToMove!), loaded: null);
        keyhole.CallOnStart += () => CharacterPathMove.instance?.Stop();
        level.Parts.Ui.CallOnNormal += () => tutorial.GoToStep(TutorialManager.NoStep);
    }
}
