/*
 * Checks mines built from text plans, in which letters and signs mark rooms, ground and spots. The
 * tests cover the messages for faulty plans, the placing of marks, doors as barriers for paths and
 * rays, and walls without gaps. SampleMine and Cramped supply the larger mines. Reaches asks the
 * navigation for a path, while FrontFaceOn and IsDeepIn examine the drawn geometry itself, which
 * the physics need not match.
 */
namespace Lanterndeep.Tests;

public class MineTests
{
    /// <summary>
    /// How far rock may reach into open ground before IsDeepIn objects.
    /// </summary>
    private const float CameraRadius = 0.1f;

    [Theory]
    [InlineData("  ", "no room")]
    [InlineData("AA  x", "'x' at line 1, column 5")]
    [InlineData("AA\n  AA", "only by a corner")]
    [InlineData("AABB", "'B' is drawn but not described")]
    [InlineData("BB", "'A' is described but not drawn")]
    [InlineData("AAAA", "no mark 's'")]
    [InlineData("sAAs", "more than one place")]
    [InlineData("AAssA\nAAssA", "one cell thick")]
    public void A_faulty_plan_says_what_is_wrong_and_where(string plan, string complaint) => Simulation.Run(sim => sim.Open(scene =>
    {
        // The constructor, the descriptions and Build all run inside the check, so a fault may be
        // reported at any of these steps.
        var fault = Assert.Throws<FloorPlanException>(() =>
        {
            var mine = new Mine(scene, Mood.Lamplit, plan);
            mine.Room('A', "Room", RoomStyle.Cavern);
            // Plans with a B are meant to fail over their rooms, so no door is described for them
            // that would add a missing mark as a second fault.
            if (!plan.Contains('B'))
                mine.Door('s');
            mine.Build();
        });
        Assert.Contains(complaint, fault.Message);
    }));

    [Fact]
    public void Marks_give_spots_that_look_at_their_wall_and_keep_the_ground_they_hide() => Simulation.Run(sim =>
    {
        Mine mine = null!;
        sim.Open(scene =>
        {
            mine = new Mine(scene, Mood.Lamplit, """
                AAnnAAA_____
                AAAAAAA==b==
                wA~~~AA_____
                AA~p~AA__d__
                AA~~~AA_____
                """);
            mine.Room('A', "Room", RoomStyle.Cavern);
            // Cells are 1.5 wide, counted from the left and from the bottom row. The two n cells
            // meet 3 cells in, at X 4.5, and the top row of five has its middle at 4.5 × 1.5 =
            // 6.75.
            Assert.Equal(new Spot(new Vector3(4.5f, 0, 6.75f), 0), mine.Spot('n'));
            Assert.True(mine.Wall('w') is { Yaw: 270, Position.X: > 0 and < 0.1f });
            mine.Build();
        });

        // A mark takes the place of a ground sign, so the ground beneath it has to match its
        // neighbours: wood on the bridge, water in the pool, and stone 9 down in the chasm.
        foreach (var (mark, tag, height) in new[] { ('n', "Stone", 0f), ('b', "Wood", 0), ('p', "Water", 0), ('d', "Stone", -9) })
        {
            Assert.True(Physics.Raycast(new Ray(mine.Spot(mark).Up(1).Position, -Vector3.UnitY), out var hit));
            Assert.Equal(tag, hit.Object.Tag);
            Assert.Equal(height, hit.Point.Y, 0.001f);
        }
    });

    [Fact]
    public void Each_shut_door_seals_its_passage_and_an_open_one_lets_paths_through() => Simulation.Run(sim =>
    {
        (Mine mine, Door[] doors) = (null!, []);
        sim.Open(scene => (mine, doors) = SampleMine.Build(scene));
        var start = mine.Spot('a').Position;
        // Doors stay open once tested, and the near side of each must already be within reach. The
        // list therefore has to run outwards from the start.
        foreach (var door in doors)
        {
            Assert.True(Reaches(start, door.Face.Back(1).Position));
            Assert.False(Reaches(start, door.Face.Ahead(1.5f).Position));
            // A door narrower than a cell closes a passage of one cell, a wider one a passage of
            // two; half of that width is scanned to each side.
            var half = door.Width < Cell.Size ? Cell.Size / 2 : Cell.Size;
            for (var right = 0.02f - half; right < half; right += 0.1f)
            {
                // Each ray starts 0.5 before the door and is 1 long, so it crosses the door's
                // plane and must hit something there.
                for (var up = 0.1f; up < 3; up += 0.2f)
                    Assert.True(Physics.Raycast(new Ray(door.Face.Moved(right, up, -0.5f).Position, door.Face.Forward), out _, 1));
            }

            door.Open();
            // Gives the door time to finish opening before the path and the clearance are tried.
            sim.Pass(2.1f);
            Assert.True(Reaches(start, door.Face.Ahead(2.5f).Position));
            Assert.False(Physics.SphereCast(new Ray(door.Face.Moved(0, 1.5f, -1).Position, door.Face.Forward), 0.4f, out _, 2.5f));
        }

        // Picks a cell with walkable ground all around, where a path can end near the centre. The
        // room's first cell also qualifies, so Last finds one even in a narrow room.
        var walkable = mine.Rooms.Select(room => room.Cells.Last(cell => cell.Around().All(mine.Plan.IsWalkable) || cell == room.Cells[0]));
        Assert.All(walkable, cell => Assert.True(Reaches(start, cell.Centre, 1), $"{cell} is cut off"));
    });

    [Theory, InlineData(false), InlineData(true)]
    public void The_walls_show_no_gap_and_no_rock_stands_where_an_eye_can_go(bool cramped) => Simulation.Run(o => o with { Draws = true }, sim =>
    {
        Mine mine = null!;
        sim.Open(scene => mine = cramped ? Cramped(scene) : SampleMine.Build(scene).Mine);
        var surroundings = mine.Object.Get<Atmosphere>().Surroundings!;
        var meshes = mine.Object.FindNamed("Scenery")!.FindAll<MeshView>().ConvertAll(view => view.Mesh!);
        // The fixed seed makes each run try the same eyes and directions, so a failure can be
        // repeated.
        var dice = new Random(1);
        foreach (var room in mine.Rooms)
        {
            for (var i = 0; i < 400; i++)
            {
                var eye = room.Cells[dice.Next(room.Cells.Count)].Centre + new Vector3(0, 1.7f, 0.4f);
                var ray = new Ray(eye, (new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) - new Vector3(0.5f)).Normalized());
                Assert.True(Physics.Raycast(ray, out var hit, 200), $"Nothing stops {ray}");

                var distance = meshes.Min(mesh => FrontFaceOn(ray, mesh));
                var mayShowSky = room.Style == RoomStyle.Yard || mine.RoomAt(hit.Point + ray.Direction).Style == RoomStyle.Yard;
                // In a yard, or where the ray passes into one, open sky is allowed, so a ray
                // without a near face is no gap.
                if (mayShowSky && distance > 50)
                    continue;

                // FrontFaceOn returns float.MaxValue when no face is met, which fails this limit.
                Assert.True(distance < 100, $"A gap shows along {ray}");
                var point = eye + ray.Direction * distance;
                // What the eye sees must not be culled. The point is grown by 0.1 so that rounding
                // at the edge of a bound does not decide the result.
                Assert.True(hit.Object.Name == "Leaf" || surroundings.CanSee(eye, new Bounds(point, point).Grown(0.1f)), $"{point} is culled from {eye}");
            }
        }

        // The shell is the only rock without texture coordinates.
        var rock = meshes.SelectMany(mesh => mesh.Vertices)
            .Where(vertex => vertex is { Surface: Surface.Rock, Uv.X: 0, Uv.Y: 0, Position.Y: > 0.4f and < 3 });
        Assert.DoesNotContain(rock, vertex => IsDeepIn(mine.Plan, vertex.Position));
        // The opposite check: a culling that hid nothing would pass all the rays above.
        Assert.False(surroundings.CanSee(mine.Spot('a').Up(1.7f).Position, Bounds.Around(mine.Spot('h').Position, Vector3.One)));
    });

    /// <summary>Every style against every other, with walls one cell thick.</summary>
    private static Mine Cramped(Scene scene)
    {
        var mine = new Mine(scene, Mood.Gilded, """
            AAAAAAAAA#BBBBB#CCCCCCCC______CCCC
            AA#AAA#AA#BBBBB#CCCCCCC________CCCC
            AAA___AAA1BBhBBBCCCCCC==========CCC
            AAA___AAA#BBBBB#CCCCCCC________CCCC
            AA#AAA#AA#BBBBB#CCCCCCCC______CCCC
            AAAAAAAAA###D#####CC
            ###EEE######DDDDDDCC
            ###222######D
            ###EEE###FFFFFFF
            GGGGGGGG#FFFFFFF
            GGGaGGGG#FF~~~FF
            GGGGGGGG#FF~=~FF
            """, seed: 3);
        mine.Room('G', "Yard", RoomStyle.Yard);
        mine.Room('A', "Tall hall", RoomStyle.Masonry, 8);
        mine.Room('B', "Low hall", RoomStyle.Masonry, 3.6f);
        mine.Room('C', "Chasm", RoomStyle.Cavern, 10);
        mine.Room('D', "Crawl", RoomStyle.Timbered).IsLit = false;
        mine.Room('E', "Porch", RoomStyle.Masonry, 4);
        mine.Room('F', "Working", RoomStyle.Timbered, 4.5f);
        mine.Door('1', DoorKind.Slab);
        mine.Door('2');
        mine.Build();
        return mine;
    }

    /// <summary>
    /// True if each surrounding cell is either open or more than CameraRadius away. A point 0.05
    /// from a closed cell is thus not deep in, one at 0.2 is.
    /// </summary>
    private static bool IsDeepIn(FloorPlan plan, Vector3 point) =>
        Cell.At(point).Around().All(cell => plan.IsOpen(cell) || cell.DistanceTo(point) > CameraRadius);

    /// <summary>
    /// Compares the last corner with the goal as well, so a path that stops short of it does not
    /// count.
    /// </summary>
    private static bool Reaches(Vector3 from, Vector3 to, float within = 0.3f)
    {
        var corners = new List<Vector3>();
        return Navigation.FindPath(from, to, corners) && Vector3.Distance(corners[^1], to) < within;
    }

    private static float FrontFaceOn(Ray ray, Mesh mesh)
    {
        var nearest = float.MaxValue;
        var toCentre = mesh.Bounds.Centre - ray.Origin;
        // Skips meshes whose bounding sphere the ray's line misses. The cross product's length is
        // the distance from the centre to that line, which holds because the direction has length
        // 1.
        if (Vector3.Cross(toCentre, ray.Direction).Length() > mesh.Bounds.Size.Length() / 2)
            return nearest;

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var normal = Vector3.Cross(b - a, c - a);
            var distance = Vector3.Dot(a, normal) / Vector3.Dot(ray.Direction, normal);
            // Corners are relative to the eye, so the ray meets the triangle where it lies on the
            // same side of all three edges. The sign in Turns accepts faces turned towards the eye
            // and passes over those seen from behind. A ray within the face's plane can give NaN,
            // which fails the first comparison.
            if (distance > 0 && Turns(a, b) && Turns(b, c) && Turns(c, a))
                nearest = MathF.Min(nearest, distance);
        }

        return nearest;

        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[i]].Position - ray.Origin;
        bool Turns(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), ray.Direction) <= 0;
    }
}
