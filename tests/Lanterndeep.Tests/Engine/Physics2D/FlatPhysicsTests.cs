/*
 * Checks 2D colliders and bodies by building small scenes and then casting rays at them or reading
 * where a block ends up. Each test gives InScene a script that gets the scene, and the simulation
 * where time has to pass. Collider tests query the scene directly, with no tick between a change
 * and the query, mostly through NameAt. Body tests take their block from Block and move it by a
 * lasting target, by a velocity, or by Drag, which renews the target each frame.
 */
using static Lanterndeep.Tests.PhysicsScenes;

namespace Lanterndeep.Tests;

public class FlatPhysicsTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void A_point_finds_the_piece_before_its_slot(bool pieceIsTrigger) => InScene((_, scene) =>
    {
        var piece = scene.Add("piece").Add(new CircleCollider2D { IsTrigger = pieceIsTrigger }).Object;
        piece.Tag = "Rock";
        scene.Add("slot").Add(new BoxCollider2D { IsTrigger = true });
        // Both shapes cover this point, and the one added first wins. The next point lies 0.64
        // from the centre, outside the circle but still within the box.
        Assert.Equal("piece", NameAt(0.1f, 0.1f));
        Assert.Equal("slot", NameAt(0.45f, 0.45f));
        piece.Position = new(3, 0, 0);
        Assert.Equal("piece", NameAt(3, 0));
        Assert.Null(NameAt(1.5f, 0));
    });

    [Fact]
    public void A_polygon_follows_the_turn_and_scale_of_its_parent() => InScene((_, scene) =>
    {
        var board = scene.Add("Board");
        board.AddChild("triangle").Add(new PolygonCollider2D { Points = [new(0, 0), new(1, 0), new(0, 1)] });
        Assert.Equal("triangle", NameAt(0.4f, 0.4f));
        board.Rotation = Angles.Euler(0, 0, 90);
        board.LocalScale = new(2);
        Assert.Null(NameAt(0.4f, 0.4f));
        // Scaled by 2 and turned a quarter, the corners become (0, 0), (0, 2) and (-2, 0). Here
        // |x| + |y| is 1.8, within the slanted edge at 2; the last point gives 2.2 and misses.
        Assert.Equal("triangle", NameAt(-0.9f, 0.9f));
        Assert.Null(NameAt(-1.1f, 1.1f));
    });

    [Fact]
    public void A_ray_hits_the_nearest_collider_and_one_that_it_starts_in() => InScene((_, scene) =>
    {
        scene.Add("near", new(2, 0, 0)).Add(new BoxCollider2D());
        scene.Add("far", new(5, 0, 0)).Add(new BoxCollider2D());
        // The direction is only 0.1 long, yet the hit is 1.5 away: its length doesn't limit the
        // ray.
        Assert.True(Physics2D.Raycast(Vector2.Zero, new(0.1f, 0), out var hit));
        Assert.Equal(1.5f, hit.Point.X, 0.001f);
        Assert.True(Physics2D.Raycast(new(2, 0), Vector2.UnitX, out hit));
        Assert.Equal("near", hit.Object.Name);
    });

    [Theory, InlineData(20), InlineData(144)]
    public void A_thin_wall_holds_against_a_fast_drag_and_the_block_slides_along_it(int fps) => InScene((sim, scene) =>
    {
        for (var y = -1; y < 6; y++)
            scene.Add("Wall", new(2, y, 0)).Add(new BoxCollider2D { Size = new(0.05f, 1) });
        var block = Block(scene);
        Drag(sim, block, new(30, 0), seconds: 1);
        Assert.Equal(1.47f, block.Object.Position.X, 0.03f);
        // The target lies behind the wall, so x stays blocked while y must still reach 4, across
        // the seams between the stacked boxes.
        Drag(sim, block, new(4, 4), seconds: 1);
        Assert.InRange(Vector3.Distance(block.Object.Position, new(1.47f, 4, 7)), 0, 0.03f);
    }, fps);

    [Theory, InlineData(20), InlineData(144)]
    public void A_dragged_block_arrives_and_stays(int fps) => InScene((sim, scene) =>
    {
        var block = Block(scene);
        block.MoveTo(new(1, -1));
        sim.Pass(1);
        Assert.InRange(Vector3.Distance(block.Object.Position, new(1, -1, 7)), 0, 0.001f);
    }, fps);

    [Theory, InlineData(0, 2), InlineData(100, 0)]
    public void Drag_stops_a_coasting_block(float drag, float distance) => InScene((sim, scene) =>
    {
        var block = Block(scene);
        block.Drag = drag;
        block.Velocity = new(2, 0);
        sim.Pass(1);
        Assert.Equal(distance, block.Object.Position.X, 0.06f);
    });

    private static Body2D Block(Scene scene) => scene.Add("Block", new(0, 0, 7)).Add(new BoxCollider2D()).Object.Add(new Body2D());

    private static void Drag(Simulation sim, Body2D block, Vector2 to, float seconds)
    {
        for (var frame = 0; frame < seconds * sim.FramesPerSecond; frame++)
        {
            block.MoveTo(to);
            sim.Tick();
        }
    }

    /// <summary>
    /// A ray without direction serves as a point probe, and null means that nothing is there.
    /// </summary>
    private static string? NameAt(float x, float y) => Physics2D.Raycast(new(x, y), Vector2.Zero, out var hit) ? hit.Object.Name : null;
}
