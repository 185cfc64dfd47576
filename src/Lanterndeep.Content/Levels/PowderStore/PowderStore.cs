/*
 * Builds the level from a text map, in the order in which it is played. Behind a bricked arch lie
 * the extinguisher and the lamp that lights the magazine; the magazine yields a keg and wire; past
 * the fire, the old stope yields the detonator and the last wire. RockfallShot takes all of these
 * to clear the way to the exit. MagazineLamp and FoundByLamplight work as a pair: the first makes
 * the lamp, the second hides the magazine's stores until it burns. PowderStoreFurnishing dresses
 * the rooms before the puzzles are set.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>
/// The Powder Store: the company's magazine and shot-firers' works, where it brought the roof down on the way to the old halls.
/// A charge from its own magazine, fired from its own station, opens the way again.
/// </summary>
public static class PowderStore
{
    public const int Number = 2;

    /// <summary>The magazine's light through its window, once the lamp behind it burns.</summary>
    private const float LampLight = 1.8f;

    /// <summary>The share of it that the limewashed walls throw back.</summary>
    private const float Reflected = 0.45f;

    /// <summary>
    /// North is at the top, and upper-case letters are the rooms named in Build. Of the digits, 3
    /// and 6 are doors, 2 is the bricked arch, 9 the rockfall, and 1, 4 and 7 are checkpoints. The
    /// marks l and * must keep the same column, as they are the two faces of one window, seen from
    /// the passage and from the magazine.
    /// </summary>
    private const string Plan = """
                                             ff
                                             DD
                                             DD
                                             DD
                                             DD
                                             99
                                         RRRRRRRRRRR
                                       RRRRRRRRRRRRRRR
                                      RRRRRRRRRRRRRRRRR
                                      RRRRpRRRRRRRRRRRR
                                      RRRRRRRRRRRRRRRRR
                                      RRRRRRRRRRRRRRRRt
                                      RrRRRRRRRRRRRRRRR
                                       RRRRRRRRRRRRRRR
                                         RRRRRRRRRRR
                                             TT
                                             77
                                             TT
                                             66                GGGG
                                      OOOdOOOOOOOOOO        GGGGGGGGGG
                                   OOOOOOOOOOOOOOOzOOOO     GGGGGGGGGG
                                   mOOOOOOOOOOOOOOOOOOOTTTTTGGGGGGGGGg
                                   OOOOOOOOOOOOOOOOOwOOTTTTTGGGGGGGGGG
                                   OOOyOOOOOOOOOOOOOOOO     GGGGGGGGGG
                                      OjOOOOOOOOOOOO        GGGGGGGGGG
                                            444                GGGG
                                            FFF
                                            FFF  LLLLLLLLLLLe
                                            xxx  LLLLLLLLlLLL
                                            xxx  LL
                                            FFF  LL
                        KKKKaKKK            FFF  22   MMM*MMMMMMMM
                       KKKKKKKKKu        JJJJJJJJJJ   MMMMMMMMMMbM
                       KnKKKKKKKK       JJiJJJJJJJJJ  MMMMMMMMMMMM
                       KKKKKKKKKKTTTTTTTJJJJJJJJJJJJT3MMMMMMMMMMMM
                       KKKKKKKKKKTTTTTTTJJJJJJJJJJJJT3MMMMMMMMMMMM
                       KKKKKKKKKK       JJJJJJJJJJJJ  MMMMMMMMMMMM
                       KqKKKKKKhK        JJJJJJJJJJ   MMMMMMMMMMkM
                        KKKKKKKK             PP       MMMoMMMMMMMM
                                             PP
                                             PP
                                             11
                                             PP
                                             PP
                                             PP
                                             sP
                                             PP
        """;

    /// <summary>Soot-dark ironstone, red danger paint and the warm light of lamps kept well away from the powder.</summary>
    private static readonly Mood Palette = Mood.Ember with
    {
        Rock = Color.Hex(0x7E5E50),
        Seam = Color.Hex(0x3A302E),
        Cloth = Color.Hex(0xA82A22),
        Fog = Color.Hex(0x1E1418),
        FogDensity = 0.024f,
    };

    /// <summary>Magazines were limewashed, so that a lamp behind glass would light them; without it they are a dim grey murk.</summary>
    private static readonly Mood Limewashed = Palette with { Stone = Color.Hex(0xD8CCB0), Rock = Color.Hex(0xA89880), Shade = Color.Hex(0x2E2A3A) };

    private static readonly Mood Smoked = Palette with { Rock = Color.Hex(0x5E4A44), Seam = Color.Hex(0x2A2224), FogDensity = 0.03f };

    public static void Build(Scene scene)
    {
        var mine = new Mine(scene, Palette, Plan);
        mine.Room('P', "Powder road", RoomStyle.Timbered);
        mine.Room('J', "Crossing", RoomStyle.Timbered, height: 3.8f);
        mine.Room('K', "Shot-firers' cabin", RoomStyle.Masonry, height: 3.6f, Mood.Lamplit).IsCluttered = false;
        mine.Room('T', "Drifts", RoomStyle.Timbered);
        mine.Room('L', "Lamp passage", RoomStyle.Cavern, height: 3.2f);
        // Left unlit because its light has to come from the lamp behind the window.
        var magazine = mine.Room('M', "Magazine", RoomStyle.Masonry, height: 4.2f, Limewashed);
        (magazine.IsLit, magazine.IsCluttered) = (false, false);
        mine.Room('F', "Burning drift", RoomStyle.Cavern, height: 3.8f, Smoked);
        mine.Room('O', "Old stope", RoomStyle.Cavern, height: 6);
        mine.Room('G', "Blue pocket", RoomStyle.Geode, height: 4.5f, Mood.Frost);
        mine.Room('R', "Fall hall", RoomStyle.Cavern, height: 10).IsVast = true;
        mine.Room('D', "Way down", RoomStyle.Timbered);
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        // Made this early because the opening scene asks it for its portrait. What it is fired
        // with is handed over by Lay at the end, when those items exist.
        var shot = new RockfallShot(level, mine.Spot('9', North));
        PowderStoreFurnishing.Place(mine);
        Open(level, shot);
        level.Checkpoint('1');

        level.Note("powder.note.cabin", mine.Spot('n', West));
        var matches = level.Supply("Matches", CharacaterItemsCollect.machbox, mine.Spot('a', North).Moved(0.4f, Furniture.TableHeight, -0.15f));
        // Gathers three coils in the order in which they are made: cabin, magazine, stope.
        // FoundByLamplight picks the second by its index, and Lay receives the full list.
        var wire = new List<PickUpItem> { level.KeyItem(ItemsCollect.wire, mine.Spot('q', South).Moved(0, Furniture.TableHeight, -0.1f)) };
        level.Sandwich("Shot-firer's lunch", mine.Spot('h', South).Moved(0.2f, Furniture.TableHeight, -0.15f));
        // The arch closes off the lamp passage, which holds both the extinguisher and the
        // magazine's lamp, so neither the fire nor the dark can be dealt with before it is broken.
        level.Clearing("Bricked arch", mine.Doorway('2', North), Interaction.Hammer, PowderStoreProps.BrickedArch(), new Vector3(3, 3, 0.4f));

        var extinguisher = level.KeyItem(ItemsCollect.extinguisher, mine.Spot('e', East).Up(0.05f));
        var lamp = MagazineLamp(level, matches);
        var board = level.AddSliders("Magazine board", mine.Door('3', DoorKind.Portcullis, East),
            new SliderSlots(1, 0.42f, 0.27f, 0.12f, 0),
            new SliderSlots(3, 0.45f, 0.33f, 0.21f, 0.09f),
            new SliderSlots(2, 0.4f, 0.25f, 0.1f),
            new SliderSlots(1, 0.36f, 0.18f, 0.03f),
            new SliderSlots(2, 0.45f, 0.3f, 0.18f, 0.06f));
        // The clue hangs in the cabin, on the other side of the crossing from the board it solves.
        level.Post(board.Clue, mine.Wall('u', North));

        var keg = level.KeyItem(ItemsCollect.barrel, mine.Spot('b', East).Up(0.02f));
        wire.Add(level.KeyItem(ItemsCollect.wire, mine.Spot('k', East).Moved(0, Furniture.TableHeight, 0.1f)));
        var water = level.Bottle("Magazine water", mine.Spot('o', South).Up(0.48f));
        // Here wire[1] is the coil from the magazine. A coil added to the list before it would be
        // hidden in its place and leave this one in plain sight in the dark.
        FoundByLamplight(level, lamp, mine.Area('3').Grown(2), keg, wire[1], water);

        level.Note("powder.note.fire", mine.Spot('i', North));
        level.Tip("Heat", mine.Area('x').Grown(2.5f), "powder.tip.fire");
        var fire = level.Fire("Firedamp fire", 'x', North, extinguisher);
        level.Checkpoint('4');

        var detonator = level.KeyItem(ItemsCollect.detonator, mine.Spot('d', North).Moved(0, Furniture.TableHeight, -0.1f));
        // The third and last coil; it must join the list before shot.Lay is called below.
        wire.Add(level.KeyItem(ItemsCollect.wire, mine.Spot('w', East).Up(0.02f)));
        level.Sandwich("Cold pasty", mine.Spot('y', South).Up(0.8f));
        level.Diamonds("Pocket diamonds", mine.Spot('g'));
        level.Note("powder.note.stope", mine.Spot('z', North));
        // Bars the drift that leads from the stope to the fall hall, and its clue hangs in the
        // stope itself.
        var candles = level.AddCandles("Shot-firer's candles", mine.Door('6', DoorKind.Portcullis, North), candles: 4, good: 2);
        level.Post(candles.Clue, mine.Wall('j', South));
        level.DiamondSeam(mine.Spot('m', West), judged: fire);
        level.Checkpoint('7');

        level.Note("powder.note.hall", mine.Spot('r', West));
        // Comes after the keg, the three coils and the detonator have been made, since it takes
        // them as arguments.
        shot.Lay(keg, wire, detonator, mine.Spot('p', North), mine.Spot('t', West));
        level.Finish('f', North);
        level.Build();
    }

    private static void Open(LevelKit level, RockfallShot shot)
    {
        // Stands 4.5 units south of the middle of the fire. The second shot moves north from here
        // by 1.7 and looks at a point 5 ahead, half a unit past that middle. Of the two shots, the
        // rockfall's portrait comes first.
        var fire = level.Mine.Spot('x', North).Back(4.5f);
        level.OpeningScene(
            "powder.opening",
            shot.Portrait,
            new CameraShot(fire.Moved(0.8f, 1.5f, -0.5f).Position, fire.Moved(0.3f, 1.6f, 1.2f).Position, fire.Moved(0, 1.2f, 5).Position, 2.5f));
    }

    /// <summary>No flame ever went into the magazine: it was lit through a window, from a lamp in the passage behind it.</summary>
    private static ObjectEvent MagazineLamp(LevelKit level, PickUpItem matches)
    {
        // The passage side of the window, where the wick is lit; the magazine side is set further
        // down at the mark *. The wick needs the matches found in the cabin.
        var window = level.Mine.Wall('l', South);
        level.Mine.Place(PowderStoreProps.LampWindow(), window);
        var wick = level.Wick("Magazine lamp", window, matches, aimHeight: 1.3f);
        var cold = wick.Object.AddVisible("Cold lamp", new Vector3(0, PowderStoreProps.SillHeight, -0.14f));
        cold.Show(Lamps.Lantern(lit: false));
        // Shares the cold lamp's position, so that lighting the wick looks like one lamp catching
        // when the two are swapped.
        var flame = wick.Object.AddVisible("Flame", cold.LocalPosition, active: false);
        flame.Show(Lamps.Lantern(lit: true, range: 4), shines: true);
        var inside = level.Mine.Wall('*', North, lit: false);
        level.Mine.Place(PowderStoreProps.LampWindow(sill: false), inside);
        // Holds the lit pane and both lights on the magazine side, so that one switch brings them
        // on together.
        var glow = level.Add("Magazine glow", inside, active: false);
        glow.AddChild("Pane", new Vector3(0, 0, -0.012f)).Show(PowderStoreProps.LampWindow(sill: false, lit: true));
        // Starts at zero, since the callbacks below set the brightness, either rising or at once.
        var light = glow.AddChild("Light", new Vector3(0, 2.4f, -1.2f)).Add(new Light { Color = Lamps.OilLight, Range = 18, Intensity = 0, Flicker = 0.04f });
        // What the limewash throws back into the far end of the vault.
        var fill = glow.AddChild("Fill", new Vector3(6, 3, -6)).Add(new Light { Color = Lamps.OilLight, Range = 12, Intensity = 0 });
        // The first action plays when the wick is lit, the second after a load. Both must end in
        // the same state: cold lamp off, flame and glow on, light at 1.8 and fill at 0.81.
        level.Then(wick, () =>
        {
            cold.SetActive(false);
            flame.SetActive(true);
            glow.SetActive(true);
            // One value drives both lights, so the fill keeps to 0.45 of the main light all the
            // way up: halfway through the rise in brightness they stand at 0.9 and 0.405.
            Tweens.Value(glow, 0, LampLight, 1.5f, intensity => (light.Intensity, fill.Intensity) = (intensity, intensity * Reflected));
        }, () =>
        {
            cold.SetActive(false);
            flame.SetActive(true);
            glow.SetActive(true);
            (light.Intensity, fill.Intensity) = (LampLight, LampLight * Reflected);
        });
        // Returned so that FoundByLamplight can wait for it.
        return wick;
    }

    /// <summary>
    /// The magazine is black until its lamp is lit: what it keeps cannot be found before then, and a tip at its door says why.
    /// Whatever was taken stays taken, since a pick-up that is shown again clears itself away.
    /// </summary>
    private static void FoundByLamplight(LevelKit level, ObjectEvent lamp, Bounds door, params PickUpItem[] stores)
    {
        // Uses the area round the door, so the tip meets the player on the way in.
        var dark = level.Tip("Dark magazine", door, "powder.tip.dark");
        // This runs whenever the level is built, also before a saved game is restored, so the
        // stores begin hidden even if the lamp was lit long ago.
        foreach (var store in stores)
            store.Object.SetActive(false);
        // Given for play and for load alike: without the second, a game loaded after the lamp was
        // lit would keep the keg, wire and water hidden.
        level.Then(lamp, Show, Show);

        // Switches off the tip along with showing the stores, since its warning no longer holds
        // once the lamp burns.
        void Show()
        {
            dark.Object.SetActive(false);
            foreach (var store in stores)
                store.Object.SetActive(true);
        }
    }
}
