/*
 * Builds the level from a text map: Dig turns the map's letters into rooms, OssuaryFurnishing
 * fills them, and Build then sets doors, finds and puzzles at the map's marks. Solved puzzles
 * drive later ones through callbacks, so calls stand in an order that lets one take the result of
 * another. MendMirrorAndBreakSeal joins the mirror, two doors and the seal with rays of light, and
 * WakeTree turns the stone laid on the altar into the scene that reveals the quiz answer.
 * Callbacks mostly come in pairs, one for play and one that restores the end state after a load.
 * LevelKit.Build closes the work.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>
/// The Ossuary, where the lamp-keepers lie. The grid opens the chapel; its mirror opens the catacomb and shows the seal of the reliquary;
/// the stone from there wakes the Tree; and the Tree shows the answer to the last keeper's question.
/// </summary>
public static class Ossuary
{
    public const int Number = 7;

    /// <summary>
    /// Both the quiz and the statue that WakeTree lights read this, so the hint and the answer
    /// agree. It must be one of Signs, or the lookup in watchers throws.
    /// </summary>
    private const Symbol Chosen = Symbol.Bell;

    /// <summary>Over the miner's head and under the lintels.</summary>
    private const float RayHeight = 2.25f;

    /// <summary>
    /// One character is a cell of 1.5 units, with north at the top: seven M's across make the
    /// chapel 10.5 wide. Upper-case letters are the rooms named in Dig, 1 to 6 are doors, 7 to 9
    /// are checkpoints, and lower-case letters are marks that the code looks up. Offsets in Build
    /// and in OssuaryFurnishing are measured from these marks, so a mark that moves takes its
    /// objects with it.
    /// </summary>
    private const string Plan = """
                                   ff
                                   DD
                                   DD
                        KKKqKKK    Dz
                        KKKKKKK    DD
                        KKKKKKKDD6DDD
                        KKKKKKKDD6DDD
                        KKKKKKK
                        KKKKKKK
                          AAA
                          999
                          AAA
                          AAk             VVVVV
                          AAA             VVVVV
                          555             VVrVV
                          AAA             VVVVV
                       NNNNNNNNN           VVV
                      NNaNNNNNaNN          444
                     NNNN~~~~~NNNN         CCC
                     NNN~~~~~~~NNN      CCCCCCCCC
                     NNN~~NNN~~NNN      CCCCCCCCC
        MMMMMMM      NNN~~NtN~~NNN      CC#CCC#CC
        MMMMMMM      NNN~~NNN~~NNN      CCCCeCCCC
        mMMMMMMEE2EEENNN~~~N~~~NNNEEE3EECCCCCCCCC
        mMMMMMMEE2EEENNNN~~N~~NNNNEEE3EECCCCCCCCC
        mMMMMMMEE2EEENNNNNNNNNNNNNEEE3EECCCCeCCCC
        MMMMMMM       NNaNNNNNaNN       CC#CCC#CC
        MMMMMyM     TTTNNNNNNNNN        CCCCCCCCC
          EEE      TTTTT  PPP           CCCCCCCCC
          888      TTT    PPP                  TT
          EEE      TT     PPP                  TT
          111      TT     PPP                 TT
          EEE      TT     PPP              GGGGGG
        RRgggRRRR  TT     PPP            GGGGGGGGGG
        RRRRRRRRRTTTT     PPP           GGGG~~~GGGGd
        hRRRuRRRRTTT      PPP           GGG~~x~~GGGG
        RRRRRRRRR         PPP           wGGG~~~GGGG
        RRRRRRRRR         777             GGGGGoGG
                          PPP               GGGG
                          iii
                          BBB
                        BBBBBBn
                   BBBBBBBBBBBB
                   BsBBBBBBBBB
                   BBBBB  BjB
        """;

    /// <summary>The watchers' signs, in the reading order of their marks.</summary>
    private static readonly Symbol[] Signs = [Symbol.Moon, Symbol.Bell, Symbol.Leaf, Symbol.Star];

    private static readonly Mood Ivory = Mood.Bone with { Shade = Color.Hex(0x4C5094), Water = Color.Hex(0x34508C), FogDensity = 0.02f };
    /// <summary>
    /// Besides the chapel and the reliquary, this colours both of the mirror's rays, through its
    /// Lamp.
    /// </summary>
    private static readonly Mood Moonlit = Mood.Frost with { Lamp = Color.Hex(0xC4DCFF), Stone = Color.Hex(0x8C94AC) };

    public static void Build(Scene scene)
    {
        var mine = Dig(scene);
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', East).Turned(-12));
        var heart = mine.Spot('t', North);
        var tree = new LampTree(level, heart);
        // The four marks pair with Signs by position: north-west gets Moon, north-east Bell,
        // south-west Leaf, south-east Star. Zip stops at the shorter list, so a fifth mark would
        // add no statue but could shift the signs of those read after it.
        var watchers = mine.Spots('a').Zip(Signs).ToDictionary(w => w.Second, w => new Watcher(level, Inward(w.First, heart), w.Second));
        OssuaryFurnishing.Furnish(mine);

        var throne = mine.Wall('q', North, lit: false);
        level.OpeningScene(
            "ossuary.opening",
            new(heart.Moved(-1.5f, 1.2f, -10.5f).Position, heart.Moved(2.5f, 2.2f, -9.6f).Position, heart.Up(3.6f).Position, 5),
            new(throne.Moved(0.9f, 1.4f, -5.5f).Position, throne.Moved(0.3f, 1.5f, -3).Position, throne.Up(1.5f).Position));
        level.Note("ossuary.note.tree", mine.Spot('n', East).Turned(-25));
        level.Bottle("Flask", mine.Spot('j', South).Up(0.8f));
        level.Checkpoint('7', free: true);

        level.Sandwich("Ada's supper", mine.Spot('u', North).Moved(1.1f, Furniture.TableHeight, -0.2f));
        level.Tip("Grid", mine.Area('g').Grown(1.5f), "grid.tip");
        var chapelDoor = mine.Door('1', DoorKind.Slab, North);
        level.AddGridSwap("Chapel door", chapelDoor, Signs, seed: 7);

        // The chapel's other door leads round this one, though only once the mirror behind both is mended.
        level.Route.RequiredDoors.Remove(chapelDoor);
        level.Checkpoint('8');
        level.Sandwich("Offering", mine.Spot('y', South).Moved(0, 1, -0.5f));

        var mirrorRay = MendMirrorAndBreakSeal(level);
        var stone = level.KeyItem(ItemsCollect.rock, mine.Spot('r', North).Moved(0, 1, -0.1f));
        level.Diamonds("Garden diamonds", mine.Spot('d'));
        level.Bottle("Garden water", mine.Spot('o'));

        var altar = level.Socket("Tree altar", heart.Back(LampTree.AltarReach), [stone], "ossuary.info.altar", LampTree.FittedStone);
        // The seam takes the altar as an argument, so the altar has to be made first; the swap
        // below then puts the seam ahead of it in the route. The swap acts on whatever two steps
        // stand last, so nothing that adds a step may come between.
        level.DiamondSeam(mine.Spot('w', West), judged: altar);
        level.Route.SwapLastTwo();
        WakeTree(level, altar, tree, watchers[Chosen]);
        // The long ray goes out once the stone is fitted. After a load the mirror lights it again,
        // and the altar, made later than the mirror, then puts it out.
        level.Then(altar, mirrorRay.Hide, mirrorRay.Hide);

        level.Tip("Warning", mine.Area('5'), "ossuary.tip.keeper");
        level.Note("ossuary.note.keeper", mine.Spot('k', East).Ahead(0.3f));
        level.Checkpoint('9');
        // The ray that WakeTree sends from the Tree to the Bell statue is the hint for this
        // question.
        level.AddQuiz("Keeper", throne, "ossuary.question", Signs, Chosen).Opens(mine.Door('6', DoorKind.Slab, East));
        level.Sandwich("Parting gift", mine.Spot('z', East).Moved(0, 1, 0.2f));
        level.Finish('f');
        level.Build();
    }

    /// <summary>
    /// Some heights are relied on elsewhere: the refectory lamp hangs from 4.5, and the mirror in
    /// the catacomb sits at 2.25 on a rod that ends 1.6 above it, at 3.85, just inside the ceiling
    /// at 3.8.
    /// </summary>
    private static Mine Dig(Scene scene)
    {
        var mine = new Mine(scene, Ivory, Plan);
        mine.Room('B', "Breach", RoomStyle.Timbered, height: 3.6f);
        mine.Room('P', "Processional", RoomStyle.Masonry, height: 5).IsCluttered = false;
        // The hall and the catacomb are left unlit here, since OssuaryFurnishing places their
        // glows by hand and the watchers bring lamps of their own.
        var hall = mine.Room('N', "Hall of the Tree", RoomStyle.Cavern, height: 10.5f);
        hall.IsCluttered = hall.IsLit = false;
        mine.Room('T', "Chalk ways", RoomStyle.Cavern, height: 3.4f);
        mine.Room('R', "Refectory", RoomStyle.Masonry, height: 4.5f, Ivory with { Stone = Color.Hex(0xA88C74) });
        mine.Room('E', "Cloisters", RoomStyle.Masonry, height: 3.6f).IsCluttered = false;
        mine.Room('M', "Mirror chapel", RoomStyle.Masonry, height: 6.5f, Moonlit).IsCluttered = false;
        var catacomb = mine.Room('C', "Catacomb", RoomStyle.Masonry, height: 3.8f, Ivory with { Shade = Color.Hex(0x6060A8) });
        catacomb.IsCluttered = catacomb.IsLit = false;
        mine.Room('V', "Reliquary", RoomStyle.Masonry, height: 5, Moonlit).IsCluttered = false;
        mine.Room('G', "Sunken garden", RoomStyle.Cavern, height: 6.5f, Mood.Drowned);
        mine.Room('A', "Antechamber", RoomStyle.Masonry, height: 4).IsCluttered = false;
        mine.Room('K', "Keeper's seat", RoomStyle.Masonry, height: 6.5f, Ivory with { Stone = Color.Hex(0x787488) }).IsCluttered = false;
        mine.Room('D', "Way down", RoomStyle.Cavern, height: 3.8f, Mood.Amethyst);
        return mine;
    }

    /// <summary>Turned so that what stands there shows its front to the Tree.</summary>
    private static Spot Inward(Spot spot, Spot heart) => spot.Facing(heart).Turned(180);

    /// <summary>Gives the ray that the mended mirror throws across the hall.</summary>
    private static Sunbeam MendMirrorAndBreakSeal(LevelKit level)
    {
        var mine = level.Mine;
        // Made before the mirror, because the mended glass shows this seal's clue.
        var seal = level.AddShapes(
            "Reliquary seal", mine.Door('4', DoorKind.Slab, North),
            (Symbol.Key, East), (Symbol.Bell, South), (Symbol.Lamp, North), (Symbol.Drop, West));

        var wall = mine.Wall('m', West, lit: false);
        var mirror = level.AddMirrorShards("Mirror", wall, seal.Clue, shards: 9, seed: 4);
        // Puts the mirror ahead of the seal in the route, as the clue must be read before the seal
        // can be worked out.
        level.Route.SwapLastTwo();
        level.Tip("Seal", Bounds.Around(mine.Spot('4').Position, new Vector3(4.5f, 6, 9)), "ossuary.tip.seal");

        // Long enough to read the mended glass.
        const float ReadingSeconds = 3;
        var (shortcut, catacomb) = (mine.Door('2', DoorKind.Slab, East), mine.Door('3', DoorKind.Slab, East));
        // Takes x from the seal's door and z from the mirror, so the light runs in two straight
        // legs: east through doors 2 and 3, then north to the seal. Moving the mark of either end
        // moves the bend with it.
        var bend = new Spot(mine.Spot('4').Position with { Y = RayHeight, Z = wall.Position.Z }, 135);
        mine.Place(Tombs.HangingMirror(), bend);
        var across = Sunbeam.Add(level, wall.Moved(0, RayHeight, -0.2f).Position, bend.Position, Moonlit.Lamp);
        var onward = Sunbeam.Add(level, bend.Position, mine.Spot('4').Up(RayHeight).Position, Moonlit.Lamp);
        mirror.Control.CameraBack = ReadingSeconds;
        // Door 2 is a short way back to the hall that the route does not require. Door 3 waits for
        // the same three seconds that the camera is given to stay on the glass.
        mirror.Control.CallOnEnd += level.Opening(shortcut, required: false) + level.OpeningShown(catacomb, ReadingSeconds);
        // After a load the seal, made first, comes back before the mirror does: the mirror must not light a ray that the seal put out.
        mirror.Then((Action)across.Shoot + onward.Show, () =>
        {
            across.Show();
            if (!seal.Control.IsRecorded)
                onward.Show();
        });
        // Breaking the seal puts out the northward leg alone; the leg across the hall burns on
        // until the altar is used.
        seal.Then(onward.Hide, onward.Hide);
        return across;
    }

    private static void WakeTree(LevelKit level, ObjectEvent altar, LampTree tree, Watcher chosen)
    {
        // Length of the first shot and also the delay before the ray. With 6 and 4 the ray leaves
        // at 6 s, the bowl lights at 6.8 s when it lands, and the door opens at 10.4 s, just
        // inside the third shot, which runs from 10 to 12.5 s. Changing a shot's length through
        // these constants keeps the events in step.
        const float KindlingSeconds = 6;
        const float ChoosingSeconds = 4;

        var (heart, door) = (tree.Foot, level.Mine.Door('5', DoorKind.Slab, North));
        var statue = chosen.Foot.Up(1.8f);
        var waking = level.CutScene(
            "Waking",
            Bounds.Around(heart.Position, new Vector3(24)),
            "ossuary.waking",
            new(heart.Moved(1, 1, -5).Position, heart.Moved(-2.5f, 2, -9.8f).Position, heart.Up(3.9f).Position, KindlingSeconds),
            new(statue.Moved(-2.5f, 0, -5.5f).Position, statue.Moved(-1, -0.2f, -5.2f).Position, statue.Position, ChoosingSeconds),
            new(door.Face.Moved(0.5f, 1.6f, -5).Position, door.Face.Moved(0.2f, 1.5f, -4).Position, door.Face.Up(1.3f).Position, 2.5f));
        // Stays switched off until the altar is used, so the scene cannot start before the stone
        // is fitted.
        waking.Object.SetActive(false);

        var ray = Sunbeam.Add(level, tree.Crown, chosen.Bowl, Lamps.OilLight);
        waking.CallOnStart += tree.Kindle;
        waking.CallOnStart += level.Outcome(ray.Shoot, loaded: null, KindlingSeconds);
        waking.CallOnStart += level.Outcome(chosen.Light, loaded: null, KindlingSeconds + Sunbeam.FlightSeconds);
        waking.CallOnStart += level.Opening(door, KindlingSeconds + ChoosingSeconds + 0.4f);
        // In play this waits for the hand to finish at the altar and then switches the scene on.
        // After a load the scene stays off, and the Tree, ray, bowl and door take their end state
        // at once; that is why the handlers above pass null for loaded.
        altar.SetIsUsed += level.Outcome(
            () => waking.Object.SetActive(true),
            (Action)tree.Blaze + ray.Show + chosen.Light + door.OpenAtOnce,
            delay: Interaction.HandlingSeconds + 0.3f);
        // The door is opened by the scene and not by a step of the route, so the route has to wait
        // here until it is no longer shut.
        level.Route.Steps.Add(new WaitUntil(() => !door.IsShut));
    }
}
