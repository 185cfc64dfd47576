namespace Lanterndeep.Workbench;

/// <summary>A small level in which one device bars the way to a checkpoint.</summary>
public static class DeviceRoom
{
    public const int Level = 1;

    /// <summary>The start 's', the door '1', the checkpoint 'c', the finish 'f'; and free for the device, the walls 'w' and 'e' and the floor 'm'.</summary>
    public const string Plan = """
            ff
            BB
            cc
            BB
            BB
            11
        AAAAAAAAAA
        AAAAAAAAAA
        wAAAAAAAAe
        AAAAAAAmAA
        AAAAsAAAAA
        AAAAAAAAAA
        """;

    /// <summary>The device that is being tried.</summary>
    public static InteractionControl Device => Player.Route.Steps.OfType<Solve>().Last().Device;

    /// <summary>The game's scenes, with this room in the place of <see cref="Level"/>.</summary>
    public static IReadOnlyDictionary<string, Action<Scene>> ScenesWith(IDeviceSolver solver) => ScenesWith(solver.Plan, solver.Place);

    /// <summary>The same, for anything that <paramref name="place"/> puts in the room to open its door.</summary>
    public static IReadOnlyDictionary<string, Action<Scene>> ScenesWith(string plan, Action<LevelKit, Door> place) =>
        new Dictionary<string, Action<Scene>>(GameScenes.All) { [SceneNames.Level(Level)] = scene => Build(scene, plan, place) };

    /// <summary>Starts the game in the solver's room, opens its device and runs the script.</summary>
    public static void WithOpenDevice<T>(this DeviceSolver<T> solver, Action<Player, T> script, int fps = 60) where T : InteractionControl =>
        new Sitting(FramesPerSecond: fps) { Scenes = ScenesWith(solver) }.PlayLevel(Level, player =>
        {
            player.PlayUpToDevice();
            player.Open(Device);
            script(player, (T)Device);
        });

    /// <summary>Does whatever the room's route does before it solves the device.</summary>
    public static void PlayUpToDevice(this Player player) =>
        player.PlayOn(before: step => step is not Solve solve || solve.Device != Device);

    private static void Build(Scene scene, string plan, Action<LevelKit, Door> place)
    {
        var mine = new Mine(scene, Mood.Lamplit, plan);
        mine.Room('A', "Chamber", RoomStyle.Timbered, height: 4).IsCluttered = false;
        mine.Room('B', "Beyond", RoomStyle.Timbered);
        var level = new LevelKit(scene, Level, mine, mine.Spot('s', Compass.North));
        place(level, mine.Door('1', DoorKind.Slab, Compass.North));
        level.Checkpoint('c');
        level.Finish('f');
        level.Build();
    }
}
