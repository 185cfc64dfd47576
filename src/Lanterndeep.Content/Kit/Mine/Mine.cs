namespace Lanterndeep.Content.Kit;

/// <summary>
/// Builds a level's rooms from one <see cref="FloorPlan"/>: describe each room, put doors and props at the plan's marks, then call
/// <see cref="Build"/>. Colliders and the walkable floor are made at once; meshes and baked light only when there is a window.
/// </summary>
public sealed class Mine
{
    private readonly Scene _scene;
    private readonly MineLayout _layout;
    private readonly Furnishings _furnishings = new();
    private readonly List<Door> _doors = [];
    private bool _built;

    /// <summary>Another <paramref name="seed"/> gives other rock and other dressing on the same plan.</summary>
    public Mine(Scene scene, Mood mood, string plan, int seed = 0)
    {
        _scene = scene;
        _layout = new MineLayout(new FloorPlan(plan), seed);
        Mood = mood;
        Object = scene.Add("Mine");
        Map = new MineMap(_layout, _doors, _furnishings);
        foreach (var mark in Plan.AllMarks)
            _layout.Reserve(mark.Grown(1));
    }

    public SceneObject Object { get; }

    public Mood Mood { get; }

    public FloorPlan Plan => _layout.Plan;

    public IReadOnlyList<Room> Rooms => _layout.Rooms;

    public MineMap Map { get; }

    /// <summary>Describes the cells of a capital letter. Describe the room where the player starts first: doors face it.</summary>
    public Room Room(char letter, string name, RoomStyle style, float? height = null, Mood? mood = null) =>
        _layout.Describe(letter, name, style, height ?? UsualHeight(style), mood ?? Mood);

    public Room RoomAt(Vector3 point) => _layout.RoomAt(Cell.At(point));

    /// <summary>The middle of a mark, on the floor, looking at the nearest wall unless told which way.</summary>
    public Spot Spot(char mark, Compass? facing = null) => SpotIn(Plan.Place(mark), facing);

    /// <summary>Every place where a mark stands, in reading order.</summary>
    public IReadOnlyList<Spot> Spots(char mark, Compass? facing = null) => [.. Plan.Places(mark).Select(place => SpotIn(place, facing))];

    /// <summary>The box over a mark's cells, for a zone.</summary>
    public Bounds Area(char mark, float height = 3) => Plan.Place(mark).Between(0, height);

    /// <summary>
    /// Faces the wall nearest to a mark with boards or stone, 2.5 m high and a little wider than the mark, with a lamp over it.
    /// Gives the foot of that flat face, looking at it.
    /// </summary>
    public Spot Wall(char mark, Compass? side = null, bool lit = true)
    {
        var place = Plan.Place(mark);
        var way = side ?? NearestWall(place);
        var panel = new WallPanel(_layout, new Edge(place.Step(way, RunToWall(place, way)), way), lit);
        Draw(panel.Draw);
        return panel.Face;
    }

    /// <summary>Walls up the passage at a mark, leaving an empty doorway. Gives the doorway's threshold on the near face.</summary>
    public Spot Doorway(char mark, Compass? through = null) => Seal(mark, through).Face;

    /// <summary>Walls up the passage at a mark and hangs a shut door in it.</summary>
    public Door Door(char mark, DoorKind kind = DoorKind.Planks, Compass? through = null)
    {
        _doors.Add(new Door(Object.AddChild($"Door {mark}"), Seal(mark, through), kind));
        return _doors[^1];
    }

    /// <summary>Stands a still prop at a spot. It is baked into the room, its lamps light the room and its solids block the way.</summary>
    public void Place(Model model, Spot spot, float scale = 1)
    {
        var frame = Matrix4x4.CreateScale(scale) * spot.Matrix;
        var bounds = model.Mesh.Bounds.Transformed(frame).Including(spot.Position).Grown(0.5f);
        _layout.Reserve(new CellBlock(Cell.At(bounds.Min), Cell.At(bounds.Max)));
        RequireUnbuilt();
        _furnishings.Place(model, frame);
    }

    /// <summary>Stands a prop at every place where a mark stands.</summary>
    public void Place(Model model, char mark)
    {
        foreach (var spot in Spots(mark))
            Place(model, spot);
    }

    /// <summary>Adds still scenery that blocks nothing, in world space. It is drawn in the background, and only if there is a window.</summary>
    public void Draw(Action<MeshBuilder> scenery)
    {
        RequireUnbuilt();
        _furnishings.Drawings.Add(scenery);
    }

    /// <summary>Bakes in a light that has no lamp to show for it.</summary>
    public void Glow(Spot spot, Color color, float range = 8, float intensity = 1) => Draw(m => m.At(spot.Position).Lamp(color, range, intensity));

    /// <summary>Lets a shaft of light fall from the roof on a spot. Tall caverns get one by themselves, unless a lamp is near their middle.</summary>
    public void Shaft(Spot spot, Color color) => Draw(m => LightShaft.Draw(m, spot.Position, RoomAt(spot.Position).Height, color));

    /// <summary>Lays track through the spots with its corners rounded, and gives the line that it follows.</summary>
    public IReadOnlyList<Vector3> Track(params Spot[] route)
    {
        const float BendRadius = 2.4f;
        var line = Curves.Evenly(Curves.Bent([.. route.Select(spot => spot.Position)], BendRadius, steps: 8), 0.5f);
        foreach (var point in line)
            KeepClear(point, 0.7f);
        _furnishings.Tracks.Add(line);
        Draw(m => m.Add(Rails.Along(line, _layout.Seed)));
        return line;
    }

    /// <summary>Lays track through marks, in the order given.</summary>
    public IReadOnlyList<Vector3> Track(string marks) => Track([.. marks.Select(mark => Spot(mark))]);

    /// <summary>Lets paths and the map cross a pit, from a spot straight ahead, on a floor that the caller builds.</summary>
    public void Walkway(Spot from, float length, float width) =>
        _furnishings.Walkways.Add(Bounds.Empty.Including(from.Left(width / 2).Position).Including(from.Moved(width / 2, 0, length).Position));

    /// <summary>Keeps the mine's own clutter away from a place that has no mark.</summary>
    public void KeepClear(Spot spot, float radius = 1.5f) =>
        _layout.Reserve(new CellBlock(Cell.At(spot.Position - new Vector3(radius)), Cell.At(spot.Position + new Vector3(radius))));

    /// <summary>Finishes the mine; nothing can be added afterwards.</summary>
    public void Build()
    {
        RequireUnbuilt();
        _built = true;
        foreach (var room in Plan.OpenCells.Select(_layout.RoomAt).Distinct())
        {
            WallClutter.Scatter(_layout, room, _furnishings);
            if (room.Style == RoomStyle.Masonry)
                _layout.Mouths(room).ToList().ForEach(mouth => _layout.Calm(mouth.Cells.Grown(2)));
        }

        MineColliders.Add(Object, _layout, _furnishings);
        var atmosphere = Object.Add(new Atmosphere { FogColor = Mood.Fog, FogDensity = Mood.FogDensity });
        var view = Object.Add(new MineView(_layout, atmosphere));
        _scene.PrepareLooks(() => view.Looks = new MineLooks(_layout, _furnishings, _doors));
    }

    private static float UsualHeight(RoomStyle style) => style switch
    {
        RoomStyle.Timbered => 3.3f,
        RoomStyle.Masonry => 5.5f,
        RoomStyle.Geode => 6,
        _ => 8,
    };

    private Spot SpotIn(CellBlock place, Compass? facing) => new(place.Centre, (facing ?? NearestWall(place)).Yaw());

    private int RunToWall(CellBlock place, Compass way) => place.Cells.Min(cell => Plan.OpenRun(cell, way));

    private Compass NearestWall(CellBlock place) => CompassWays.All.MinBy(way => (RunToWall(place, way), place.Length(way)));

    private Bulkhead Seal(char mark, Compass? through)
    {
        var bulkhead = new Bulkhead(_layout, Plan.Place(mark), through);
        Draw(bulkhead.Draw);
        _furnishings.Solids.AddRange(bulkhead.Solids);
        return bulkhead;
    }

    private void RequireUnbuilt()
    {
        if (_built)
            throw new InvalidOperationException("The mine is already built.");
    }
}
