namespace Lanterndeep.Workbench;

/// <summary>
/// One bare room with the whole level template in it, for trying out a single thing. The character starts at the mark 's', looking
/// north; 'm' is three metres ahead of it, and 'w' is the middle of the north wall.
/// </summary>
public sealed record TestRoom(Scene Scene, Mine Mine, Spot Start, LevelParts Parts)
{
    private const string Plan = """
        AAAwAAA
        AAAAAAA
        AAAmAAA
        AAAAAAA
        AAAsAAA
        AAAAAAA
        AAAAAAA
        """;

    /// <summary>Opens the room as a player who has finished the tutorial would find it. A reload builds it afresh.</summary>
    public static TestRoom Open(Simulation sim, Action<TestRoom>? furnish = null, bool thirdPerson = false, int level = 1)
    {
        Prefs.SetInt(PrefKeys.FirstTime, 1);
        Prefs.SetInt(PrefKeys.Tutorial, 1);
        Prefs.SetInt(PrefKeys.ThirdPersonView, thirdPerson ? 1 : 0);
        DontDestroyElements.ThirdPerson = thirdPerson;

        TestRoom? room = null;
        sim.Open(scene => room = Build(scene, level, furnish), SceneNames.Level(level));
        sim.Pass(0.3f);
        return room!;
    }

    public static TestRoom Build(Scene scene, int level, Action<TestRoom>? furnish = null)
    {
        var mine = new Mine(scene, Mood.Lamplit, Plan);
        var chamber = mine.Room('A', "Room", RoomStyle.Timbered, height: 3.8f);
        chamber.IsCluttered = false;
        var start = mine.Spot('s', Compass.North);
        var room = new TestRoom(scene, mine, start, LevelTemplate.AddTo(scene, level, mine, start));

        var zone = scene.Add("RoomZone", chamber.Bounds.Centre);
        zone.Layer = Layers.Ignore;
        zone.Add(new BoxCollider { Size = chamber.Bounds.Size, IsTrigger = true });
        zone.Add(new RoomControl());

        furnish?.Invoke(room);
        mine.Build();
        return room;
    }
}
