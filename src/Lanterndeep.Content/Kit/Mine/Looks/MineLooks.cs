/*
 * Builds all that is drawn of a mine in its constructor, then answers light and sight queries from
 * what it has built. The placed scenery and the rock's skin are made in parallel tasks, and each
 * room is then dressed with the placed model at hand, since its lamps and solids matter to the
 * lamplighter. The meshes are sorted into tiles and lit only at the end, when the lamps and solids
 * of every model are known.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>Everything about a mine that only the eye needs: carved, dressed, lit and sorted for culling. Made on background threads.</summary>
internal sealed class MineLooks : ISurroundings
{
    private readonly LightField _light;
    private readonly SightLines _sight;

    public MineLooks(MineLayout layout, Furnishings furnishings, IEnumerable<Door> doors)
    {
        var placing = Task.Run(() => Model.Build(m => furnishings.Drawings.ForEach(draw => draw(m)), layout.Seed));
        var rock = new RockField(layout);
        var skinning = Task.Run(() => RockMesh.Of(layout, rock));
        // Waits for the placed model, which the dressing reads; the rock's skin may still be in
        // the making and is waited for only when the meshes are gathered.
        var models = Dressed(layout, rock, placing.Result);
        Lamps = [.. models.SelectMany(model => model.Lamps)];
        CameraStops = [.. models[1..].SelectMany(model => model.CameraStops)];
        Effects = [.. models.SelectMany(model => model.Effects)];

        var (solid, water) = (new MeshTiles(layout), new MeshTiles(layout));
        foreach (var mesh in models.Select(model => model.Mesh).Append(skinning.Result))
            solid.Add(mesh);
        foreach (var room in layout.Rooms)
            water.Add(WaterMesh.Of(layout, room, rock));

        var baker = new LightBaker(layout, rock, Lamps, models.SelectMany(model => model.Solids));
        // The skyline comes already marked as baked, so it goes past the tiles and the baker. Only
        // the first yard gets one.
        Meshes = [.. solid.Bake(baker), .. water.Bake(baker), .. layout.Yards.Take(1).Select(yard => Skyline.Around(yard, layout.Plan))];
        _light = new LightField(layout.Plan, baker);
        _sight = new SightLines(layout, rock, doors);
    }

    public IReadOnlyList<Mesh> Meshes { get; }

    public IReadOnlyList<Lamp> Lamps { get; }

    public IReadOnlyList<ModelEffect> Effects { get; }

    /// <summary>Those of the dressing only: what was placed has its stops among the mine's colliders already.</summary>
    public IReadOnlyList<SolidBox> CameraStops { get; }

    public AmbientCube LightAt(Vector3 point) => _light.At(point);

    public bool CanSee(Vector3 eye, Bounds bounds) => _sight.CanSee(eye, bounds);

    /// <summary>Everything placed in the mine, and each room's dressing; kept apart so that nothing holds them once they are sorted.</summary>
    private static Model[] Dressed(MineLayout layout, RockField rock, Model placed) =>
        [placed, .. layout.Rooms.AsParallel().AsOrdered().Select(room => Dress(layout, room, rock, placed))];

    private static Model Dress(MineLayout layout, Room room, RockField rock, Model placed)
    {
        // Seeded by the room's place in the list, so that the result does not hang on which thread
        // runs first: level seed 2 and room index 3 give 205.
        var m = new MeshBuilder(layout.Seed * 101 + layout.Rooms.IndexOf(room));
        var timbering = new Timbering(layout, room, m);
        timbering.Decks();
        if (room.Style == RoomStyle.Timbered)
        {
            timbering.Frames();
            timbering.Revetments();
        }

        if (room.Style == RoomStyle.Masonry)
            new Hall(layout, room, m).Build();
        else
            new CaveDressing(layout, room, rock, m).Build();
        // The room's own lamps are copied first, because the lamplighter gets the same builder and
        // may add to it while reading them.
        if (room.IsLit)
            new Lamplighter(layout, room, rock, m).Light(placed.Lamps.Concat([.. m.Lamps]), placed.Solids);

        var model = m.ToModel();
        // Comes after all the dressing, so that stone from every step above is aged, in place
        // through the ref.
        foreach (ref var vertex in model.Mesh.Vertices.AsSpan())
        {
            if (vertex.Surface == Surface.Stone)
                vertex.Albedo = Strata.Aged(room.Mood, vertex.Albedo, vertex.Position);
        }

        return model;
    }
}
