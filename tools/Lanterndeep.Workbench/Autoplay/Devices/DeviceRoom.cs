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
    public static IReadOnlyDictionary<string, Action<Scene>> ScenesWith(IDeviceSolver solver) =>
        new Dictionary<string, Action<Scene>>(GameScenes.All) { [SceneNames.Level(Level)] = scene => Build(scene, solver) };

    /// <summary>Does whatever the room's route does before it solves the device.</summary>
    public static void PlayUpToDevice(this Player player) =>
        player.PlayOn(before: step => step is not Solve solve || solve.Device != Device);

    private static void Build(Scene scene, IDeviceSolver solver)
    {
        var mine = new Mine(scene, Mood.Lamplit, solver.Plan);
        mine.Room('A', "Chamber", RoomStyle.Timbered, height: 4).IsCluttered = false;
        mine.Room('B', "Beyond", RoomStyle.Timbered);
        var level = new LevelKit(scene, Level, mine, mine.Spot('s', Compass.North));
        solver.Place(level, mine.Door('1', DoorKind.Slab, Compass.North));
        level.Checkpoint('c');
        level.Finish('f');
        level.Build();
    }
}
