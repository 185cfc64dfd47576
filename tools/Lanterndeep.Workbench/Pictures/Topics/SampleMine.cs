/*
 * Builds a demonstration mine from a text plan in which each character is a cell. Capitals fill
 * rooms, digits mark the openings between them, and small letters mark single places for track,
 * walls and objects. Build first gives those characters their meaning, then has the mine
 * constructed and returns it with its doors.
 */
namespace Lanterndeep.Workbench;

/// <summary>A small mine with one of everything that the level builder makes, and almost nothing placed by hand.</summary>
public static class SampleMine
{
    /// <summary>
    /// North is at the top and west at the left. The digits and small letters are looked up by the
    /// calls in Build, so a mark that is moved here takes its door or object along. The lantern
    /// picture in ShadingShots also takes its standpoint from '2', five back to the west.
    /// </summary>
    private const string Plan = """
                                       HHHHHHH
              CCCCC                    HHHhHHH
            CCCCCCCCC                  HHHHHHH       OOOO
           CCC~~~CCCCCC                HHHHHHH     OOOOOOO
          CCC~~~~~CCCCCC               HHHHHHH    OOOOOOOOO
          CCC~~~~CCCCCCCTTTTTT2TTHHHHHHHHH~HHHHH3OOOOOoOOOO
          CCCC~~CCC##CCCTTTTTT2TTHHHHHHHHH~HHHHH3OOOOOOOOOO
          cCCCCCCCC##CCC               HHHHHHH    OOOOOOOO
           CCCCCCCCCCCC                HHHHHHH      OOOOO
            CCCCCCCCCC                 HHHHHHH
               GG                      HHHHHHH
               GG                         4
               11                         P
               bb                      PPPPPPP
               GG                    PPPPPPPPPPP
               GG   WWWWWW          _____==______
               GG   WWWWWW         ______==_______
               GGGGGWWWWWw         ______==_______
               GGGGGWWWWWw          _____==______
               GG   WWWWWW           PPPPPPPPPP
               GG   WW==WW            PPPPPPPP
               GG
               GG
               55
               GG
           YYYYYYYYYYY
          YYYYYYYYYYYYY
         YYYYYYYYYYYYYYY
         YYYYYYYYYYYYYYY
         YYYYYYaaYYYYYYY
         YYYYYYYYYYYYYY
          YYYYYYYYYYYYY
           YYYYYYYYYYY
             YYYYYYY
        """;

    /// <summary>Gives the mine and its doors, in the order in which they are met.</summary>
    public static (Mine Mine, Door[] Doors) Build(Scene scene)
    {
        // Lamplit is the mood given for the mine as a whole; the Gallery is the one room below
        // that names none of its own.
        var mine = new Mine(scene, Mood.Lamplit, Plan);
        mine.Room('Y', "Yard", RoomStyle.Yard, mood: Mood.Dusk);
        mine.Room('G', "Gallery", RoomStyle.Timbered);
        mine.Room('W', "Workshop", RoomStyle.Timbered, height: 3.8f, Mood.Ember);
        mine.Room('C', "Cavern", RoomStyle.Cavern, mood: Mood.Frost);
        mine.Room('T', "Passage", RoomStyle.Cavern, height: 3.4f, Mood.Sulphur);
        mine.Room('H', "Hall", RoomStyle.Masonry, height: 6.5f, Mood.Bone);
        mine.Room('O', "Geode", RoomStyle.Geode, mood: Mood.Amethyst);
        mine.Room('P', "Sump", RoomStyle.Cavern, height: 7, Mood.Drowned).PitWater = -1.6f;

        // The Yard's opening has no door, so it is not in the returned array, which starts with
        // '1'.
        mine.Doorway('5');
        Door[] doors = [mine.Door('1'), mine.Door('2', DoorKind.IronGate), mine.Door('3', DoorKind.Slab), mine.Door('4', DoorKind.Portcullis)];
        mine.Track("ab");
        mine.Wall('w');
        mine.Wall('c', Compass.West);
        mine.Place(Masonry.Statue(), 'h');
        mine.Place(Rocks.Crystals(3.5f, paint: Mood.Amethyst.CrystalPaint), 'o');
        // Comes last, once the rooms, openings, track, walls and objects have all been declared.
        mine.Build();
        return (mine, doors);
    }
}
