/*
 * Checks path finding over a hand-made floor grid, both by direct calls to FindPath and through a
 * PathAgent that follows its object. InRooms builds the grid and hands the scene to the test's
 * script. FindPath writes into the shared corner list, whose first entry is the start and whose
 * last is the place reached. That last corner tells whether the target was reached, since a
 * blocked path still ends somewhere.
 */
using static Lanterndeep.Tests.PhysicsScenes;

namespace Lanterndeep.Tests;

/// <summary>Two rooms of 10 by 10 metres side by side, joined by a doorway at their far end; the western one holds a table.</summary>
public class PathTests
{
    private static readonly Vector3 West = new(2, 0, 2);
    private static readonly Vector3 East = new(19, 0, 2);
    private static readonly Vector3 Doorway = new(10.5f, 0, 8.5f);

    private readonly List<Vector3> _corners = [];

    [Fact]
    public void A_path_is_straight_in_the_open_and_ends_on_the_floor_under_its_target() => InRooms((_, _) =>
    {
        Assert.True(Navigation.FindPath(West, new(7.3f, 1.2f, 8.1f), _corners));
        Assert.Equal([West, new(7.3f, 0, 8.1f)], _corners);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void A_character_can_follow_the_path_through_a_doorway_without_touching_it(bool isBody) => InRooms((sim, scene) =>
    {
        // The grid has no colliders, so the walker needs a solid floor and solid posts that match
        // it.
        scene.Block(new(0, -1, 0), new(21, 0, 10));
        var posts = new[] { scene.Block(new(10, 0, 0), new(11, 3, 8)), scene.Block(new(10, 0, 9), new(11, 3, 10)) };
        var walker = TestWalker.Spawn(scene, isBody, West);
        Navigation.FindPath(West, East, _corners);
        Assert.InRange(_corners.Count, 3, 7);
        // By way of the doorway's near corners at z = 8 the legs are about 10 + 1 + 10 = 21
        // metres; the range leaves room for clearance.
        Assert.InRange(_corners.Zip(_corners.Skip(1), Vector3.Distance).Sum(), 20, 23);
        foreach (var corner in _corners)
        {
            sim.Until(() =>
            {
                Assert.All(posts, post => Assert.True(Vector3.Distance(post.Bounds.Nearest(walker.Position), walker.Position) > 0.25f));
                // Steers anew in each frame, so a walker pushed off its line still heads for the
                // corner.
                walker.Pace = (corner - walker.Position).Normalized() * 3;
                return Vector3.Distance(walker.Position, corner) < 0.1f;
            }, seconds: 5);
        }

        Assert.Equal(East, _corners[^1]);
    });

    [Theory, InlineData("lifted"), InlineData("sunk"), InlineData("swung"), InlineData("removed")]
    public void A_closed_door_ends_the_path_as_near_as_one_can_get_until_it_is(string opened) => InRooms((_, scene) =>
    {
        var door = scene.Add("Door", new(10, 0, 8));
        // The object is the hinge and the leaf reaches one metre from it along z, filling the
        // doorway from z = 8 to 9.
        door.Add(new PathObstacle { Size = new(0.05f, 2, 1), Center = new(0, 1, 0.5f) });
        var agent = scene.Add("Guide", West).Add(new PathAgent { Destination = East });
        // The nearest floor to the target is at the west room's east wall, at x = 10 less 0.4 of
        // clearance.
        Assert.InRange(Vector3.Distance(agent.Corners[^1], new(9.6f, 0, 2)), 0, 0.2f);

        // Lifted, the leaf begins at 1.9 metres; sunk, its top is level with the floor; swung, it
        // lies along x beside the gap. Corners is read with no tick between, so it must notice the
        // change by itself.
        door.Position += Vector3.UnitY * opened switch { "lifted" => 1.9f, "sunk" => -2, _ => 0 };
        door.Rotation = Angles.Yaw(opened == "swung" ? -90 : 0);
        door.SetActive(opened != "removed");
        Assert.Equal(East, agent.Corners[^1]);
    });

    [Theory, InlineData(0.25f, true), InlineData(1f, false), InlineData(-1f, false)]
    public void A_path_takes_a_step_but_not_a_cliff(float height, bool arrives) => InRooms((_, _) =>
    {
        Navigation.FindPath(West, East, _corners);
        // The doorway stays at height 0, so the change of height comes where the east room begins.
        Assert.Equal(arrives, _corners[^1] == East with { Y = height });
    }, eastHeight: height);

    [Fact]
    public void Ends_off_the_floor_snap_to_it_and_with_no_floor_there_is_no_path() => InRooms((sim, _) =>
    {
        Assert.True(Navigation.FindPath(new(-40, 0, 5), new(1.2f, 1, 8), _corners));
        // The target lies in the table, whose edge is at x = 1; less 0.4 of clearance that gives
        // 0.6.
        Assert.InRange(Vector3.Distance(_corners[^1], new(0.6f, 0, 8)), 0, 0.2f);

        sim.Open(_ => { });
        Assert.False(Navigation.FindPath(West, East, _corners));
        Assert.Empty(_corners);
    });

    [Fact]
    public void An_agent_keeps_its_path_up_to_date_without_allocating() => InRooms((_, scene) =>
    {
        var agent = scene.Add("Guide").Add(new PathAgent { Destination = East });
        // A first path before measuring, so that one-time allocations are not counted.
        CornersFrom(West);
        var counts = (0, 0);
        Assert.Equal(0, Allocations.InSteadyPlay(() => counts = (CornersFrom(Doorway + Vector3.UnitX * 2), CornersFrom(West))));
        // From (12.5, 0, 8.5), already in the east room, the way is straight: a start and an end.
        Assert.Equal(2, counts.Item1);
        Assert.InRange(counts.Item2, 3, 7);
        Assert.Equal(West, agent.Corners[0]);

        agent.Enabled = false;
        Assert.Empty(agent.Corners);

        int CornersFrom(Vector3 place)
        {
            agent.Object.Position = place;
            return agent.Corners.Count;
        }
    });

    private static void InRooms(Action<Simulation, Scene> script, float eastHeight = 0) => InScene((sim, scene) =>
    {
        var grid = new FloorGrid(Vector2.Zero, new(21, 10));
        grid.Open(Vector2.Zero, new(10, 10), 0);
        grid.Open(new(11, 0), new(21, 10), eastHeight);
        // The table has to be cut out after the room is opened, or opening would cover it again.
        grid.Close(new(1, 7), new(3, 9));
        grid.Open(new(10, 8), new(11, 9), 0);
        scene.Add("Floor").Add(new WalkableFloor { Grid = grid });
        script(sim, scene);
    });
}
