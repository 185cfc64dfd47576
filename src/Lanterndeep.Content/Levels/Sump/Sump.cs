/*
 * Builds the level from a character map, adding its puzzles roughly in the order of play. Build
 * names the rooms, then hands the result of one step to the next: the filled bucket goes to the
 * counterweight, which opens door '2' to the fitters' shop; the gear lying there goes to the
 * gearing, which opens '3' to the pump house; and the sluices open '4' to the cistern. Drown then
 * sets up the flood and the pump that ends it. Chores come from Waterworks, scenery from
 * SumpFurnishing, and level.Build() closes the work.
 */
using static Lanterndeep.Content.Kit.Compass;

namespace Lanterndeep.Content.Levels;

/// <summary>The Sump: set the great wheel turning, and drain the cistern that the company meant to drown the way.</summary>
public static class Sump
{
    public const int Number = 3;

    /// <summary>
    /// Whoever comes in at 't', in the middle of the south side, goes about nine cells east to the
    /// pump at 'p', then nineteen back west to the standpipe at 'u'. A longer cistern or a shorter
    /// time tightens that race.
    /// </summary>
    private const float FloodSeconds = 80;

    /// <summary>
    /// North is up: play starts at 's' near the bottom and ends at 'f'. Capitals are the rooms
    /// named in Build; digits, small letters and signs are looked up by the code here and in
    /// SumpFurnishing, so a character can't be changed without its calls. The closing quotes set
    /// how much indentation is cut from the rows, and columns matter, since doors and machines line
    /// up by them.
    /// </summary>
    private const string Plan = """
                                     ff
                                     DD
                                   DDDDDD
                                   yDDDDq
                                   DDDDDD
                                     DD
                                     DD
                                     55
                            CCoCC  CCCCCC  CCoCC
                            CCCCCCCCCCCCCCCCCCCC
                            uC#CCC#CC~~CC#CCC#Cp
                            CCCCCCCCC~~CCCCCCCCC
                            CCCCC  CCCCCC  CCCCC
                                     tt
                                     CC
                                     99
                                     CC
                                     44
                                 PPPP<>PPPP
                                 PePPPPPPbP
                                 PPPPPPPPPP
                                 PPPPPPPPPP
                                 nPPPPPPPPl
                                     PP
                                     88
                                     PP
                 VVVvvVVV            33
                 VVVVVVVVTTTTTT  WWWWWWWWWW
                 jVVVVVVVTTTTTTWWWWWWgWWWWWW
                 VVVVVV(V     WWWW________WWW
                   TT         WW_____h_____WWW    FFFzzFFF
                   TT         WW____________WW    FFFFFFFk
                 GGGGGG       WW____________WWWW2FFFFFFFFF
                GGG~~GGG      WW____________WWWW2FFFFFFFFF
               mGG~x~~GG      WWW____==____WWWa   FFFFFFF)
                GG~~~~GGTTTTTTWWWW___==___WWWW    FcFFF[FF
                GGG~wGGGTTTTTTWWWWWW!WW!WWWWW
                 GGGGGGr        WWWWWWWWWWiW
                   11               WWWW
                   HH                TT
                 HHHHH               77
                HH~~HHH              TT
                dH~~HHH         TTTT~~T
                 HHHHH          TT~~~TT
                                T~T
                                TTT
                                TsT
                                TTT
        """;

    /// <summary>
    /// The with expression makes a changed copy, so Mood.Drowned itself keeps its own fog and
    /// cloth.
    /// </summary>
    private static readonly Mood Palette = Mood.Drowned with { FogDensity = 0.024f, Cloth = Color.Hex(0x246878) };

    public static void Build(Scene scene)
    {
        var mine = new Mine(scene, Palette, Plan);
        mine.Room('T', "Wet drifts", RoomStyle.Timbered);
        // The wheel's axle is at 3.1 and its radius 4.2, so the rim reaches down to -1.1, about
        // 0.55 under this water, and up to 7.3, well below the roof at 12.
        mine.Room('W', "Wheel chamber", RoomStyle.Cavern, height: 12).PitWater = -0.55f;
        mine.Room('G', "Spring", RoomStyle.Cavern, height: 6);
        mine.Room('H', "Blue hollow", RoomStyle.Geode, height: 4.5f, Mood.Frost);
        mine.Room('V', "Valve gallery", RoomStyle.Masonry, height: 4);
        mine.Room('F', "Fitters' shop", RoomStyle.Timbered, height: 3.8f, Mood.Lamplit);
        mine.Room('P', "Pump house", RoomStyle.Masonry, height: 5, Mood.Ember);
        var cistern = mine.Room('C', "Cistern", RoomStyle.Masonry, height: 4.5f);
        mine.Room('D', "Dry landing", RoomStyle.Timbered, mood: Mood.Lamplit);
        cistern.IsCluttered = false;
        var level = new LevelKit(scene, Number, mine, mine.Spot('s', North));
        // The pit is twelve columns wide here and 'h' is the sixth, so half a cell to the right
        // puts the wheel on the centre line.
        var wheel = new GreatWheel(level, mine.Spot('h', North).Right(Cell.Size / 2));
        SumpFurnishing.Place(mine);
        Open(level, wheel);

        level.Checkpoint('7');
        level.Note("sump.note.wheel", mine.Spot('i', East));
        level.Barricade("Hollow boards", '1', South);
        level.Diamonds("Hollow diamonds", mine.Spot('d'));
        var bucket = level.Spring("Spring", mine.Spot('w', North).Turned(-25).Ahead(0.4f));
        level.Tip("Distributor", mine.Area('v').Grown(2.6f), "sump.tip.dial");
        // The outcome is a pair: the first action starts the wheel and then shows it, the second
        // starts it without the camera.
        level.AddDialAndSlider("Distributor", mine.Wall('v', North)).Then(wheel.Start + level.Glimpse(wheel.Portrait), wheel.Start);

        level.Counterweight("Counterweight", mine.Spot('a', East), mine.Door('2', DoorKind.Portcullis, East), bucket);
        // The height matches the table that SumpFurnishing sets at 'k' with the same facing; move
        // both together.
        var gear = level.KeyItem(ItemsCollect.gear, mine.Spot('k', East).Moved(0.2f, Furniture.TableHeight, -0.1f));
        // 'g' is in the same column as 'h'. Facing south, left is east, so this half cell leads to
        // the wheel's centre line too.
        var gearing = wheel.AddGearing("Gearing", mine.Spot('g', South).Left(Cell.Size / 2).Ahead(0.2f), gear);
        gearing.SetIsUsed += level.OpeningShown(mine.Door('3', DoorKind.Portcullis, North), delay: 2.5f);
        level.DiamondSeam(mine.Spot('m', West), judged: gearing);
        level.Bottle("Spring water", mine.Spot('r'));
        level.Checkpoint('8');

        level.Note("sump.note.cistern", mine.Spot('n', West));
        level.Sandwich("Engineman's lunch", mine.Spot('l', East).Up(Furniture.TableHeight));
        // Kept in a variable because the door that the sluices open is the one that the flood
        // seals.
        var hatch = mine.Door('4', DoorKind.Slab, North);
        // The clue posted in the fitters' shop is taken from this same object, so a new order of
        // notches needs no second edit.
        var sluices = level.AddStickSliders("Sluices", hatch, Notch.High, Notch.Low, Notch.Middle, Notch.Low, Notch.High);
        level.Post(sluices.Clue, mine.Wall('z', North));
        level.Checkpoint('9');

        Drown(level, cistern, hatch);
        level.Note("sump.note.landing", mine.Spot('q', East));
        level.Sandwich("Dry rations", mine.Spot('y').Up(0.8f));
        level.Finish('f', North);
        level.Build();
    }

    private static void Open(LevelKit level, GreatWheel wheel)
    {
        // This hatch is the spot 't' inside the cistern's entrance, not door '4', which Build
        // calls by the same name.
        var (gate, hatch) = (level.Mine.Spot('3', North), level.Mine.Spot('t', North));
        level.OpeningScene(
            "sump.opening",
            wheel.Portrait with { Seconds = 4.5f },
            new CameraShot(gate.Moved(-4, 2, -3.2f).Position, gate.Moved(-1.6f, 1.7f, -2.6f).Position, gate.Up(1.4f).Position, 2.5f),
            new CameraShot(hatch.Up(1.2f).Position, hatch.Moved(0, 1.5f, 2.5f).Position, hatch.Moved(0, 1.5f, 9).Position, 2.5f));
    }

    /// <summary>The pump lies at one end of the cistern and its standpipe at the other, and the water is let in between.</summary>
    private static void Drown(LevelKit level, Room cistern, Door hatch)
    {
        var mine = level.Mine;
        level.Tip("Flood", mine.Area('t'), "sump.tip.flood");
        var pump = level.KeyItem(ItemsCollect.pump, mine.Spot('p', East).Up(0.8f));
        var standpipe = level.Standpipe("Standpipe", mine.Wall('u', West).Back(0.55f), pump);
        // The way out waits for as long as the flood takes to drain, so the door opens on a dry
        // hall.
        standpipe.SetIsUsed += level.OpeningShown(mine.Door('5', DoorKind.Slab, North), Flood.DrainSeconds);

        var flood = new Flood(level, "Cistern flood", cistern.Bounds, mine.Area('t'), FloodSeconds).Seals(hatch).StoppedBy(standpipe);
        foreach (var culvert in mine.Spots('o', North))
            flood.PoursFrom(culvert.Ahead(Cell.Size / 2));
        // Gives -1 and 1, one stream on either side of door '5', moved back half a cell towards
        // the cistern.
        foreach (var side in (int[])[-1, 1])
            flood.PoursFrom(mine.Spot('5', North).Moved(side * 3.3f, 0, -Cell.Size / 2));
    }
}
