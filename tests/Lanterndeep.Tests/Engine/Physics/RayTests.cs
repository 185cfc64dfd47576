/*
 * Checks ray and sphere casts along one fixed ray from the origin down the z axis. Distances are
 * worked out from the placed shapes, and limits are set just short of or just beyond a surface.
 * NameHit gives the name of the object hit, or null for a miss. Most tests cast without a tick
 * first, so the queries have to see the scene as it stands.
 */
using static Lanterndeep.Tests.PhysicsScenes;

namespace Lanterndeep.Tests;

public class RayTests
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void A_ray_hits_triggers_but_not_what_it_starts_in_nor_the_ignore_layer() => InScene((_, scene) =>
    {
        scene.Sensor("around", Vector3.Zero);
        scene.Sensor("room", new(0, 0, 2)).Object.Layer = Layers.Ignore;
        scene.Sensor("piece", new(0, 0, 4));
        scene.Sensor("aim", new(0, 0, 6)).Object.Layer = Layers.Aim;

        Assert.Equal("piece", NameHit(100, Layers.AllButIgnored));
        Assert.Equal("room", NameHit(100, Layers.All));
        Assert.Equal("aim", NameHit(100, Layers.Aim));
        // The piece's near face is at 4 - 0.5 = 3.5, just beyond this limit.
        Assert.Null(NameHit(3.4f, Layers.AllButIgnored));
    });

    [Fact]
    public void Only_a_cast_that_names_the_camera_layer_meets_a_camera_stop_and_no_trigger_hears_of_one() => InScene((sim, scene) =>
    {
        var heard = new List<string>();
        var stop = scene.Add("Stop", new(0, 0, 2.5f));
        stop.Add(new BoxCollider { Size = new(2, 2, 1) });
        stop.Layer = Layers.Camera;
        scene.Sensor("sensor", new(0.8f, 0, 2.5f)).Object.Add(new ContactRecorder(heard));
        scene.Block(new(-1, -1, 5), new(1, 1, 6));
        sim.Tick(3);

        // A miss counts as 0 and so fails. The default mask goes through the stop at z = 2 to 3
        // and meets the block at 5.
        Assert.Equal(5, Physics.Raycast(Ahead, out var hit) ? hit.Distance : 0, 0.001f);
        Assert.Equal(4.8f, Physics.SphereCast(Ahead, 0.2f, out hit, 10) ? hit.Distance : 0, 0.001f);
        // With the camera layer named, the stop's face at 2 less the radius of 0.2 gives 1.8.
        Assert.Equal(1.8f, Physics.SphereCast(Ahead, 0.2f, out hit, 10, Layers.Default | Layers.Camera) ? hit.Distance : 0, 0.001f);
        Assert.Empty(heard);
    });

    [Fact]
    public void A_ray_sees_changes_made_since_the_last_step() => InScene((sim, scene) =>
    {
        var parent = scene.Add("Parent", new(9, 0, 0));
        var box = parent.AddChild("box", new(0, 0, 5)).Add(new BoxCollider());
        sim.Tick();
        parent.Position = Vector3.Zero;
        // The parent's move brings the box onto the ray, with its near face at 5 - 0.5 = 4.5.
        Assert.Equal("box", NameHit(4.6f));
        parent.LocalScale = new(2);
        // Doubled, the box is centred at z = 10 with a half width of 1, so its face is at 9.
        Assert.Null(NameHit(8.9f));
        box.Size = new(3);
        // Size 3 at scale 2 is 6 wide, which brings the face to 10 - 3 = 7.
        Assert.Equal("box", NameHit(7.1f));
        box.Enabled = false;
        Assert.Null(NameHit(100));
    });

    [Theory, InlineData("box", 4.5f, 0), InlineData("sphere", 4.6f, -0.6f), InlineData("capsule", 4.6f, -0.6f)]
    public void A_hit_lies_on_the_surface(string shape, float distance, float normalX) => InScene((_, scene) =>
    {
        scene.Add(shape, new(0.3f, 0, 5)).Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider { Radius = 0.5f, Height = 3, Center = new(0, 0.9f, 0) },
        });
        Assert.True(Physics.Raycast(Ahead, out var hit));
        // The ray passes 0.3 beside the centre of a round shape of radius 0.5: 5 - sqrt(0.25 -
        // 0.09) = 4.6, and the normal's x is -0.3 / 0.5 = -0.6.
        Assert.Equal(distance, hit.Point.Z, 0.001f);
        Assert.Equal(normalX, hit.Normal.X, 0.001f);
        // At x = -0.21 the ray is 0.51 from the centre, just past the shape.
        Assert.False(Physics.Raycast(Ahead with { Origin = new(-0.21f, 0, 0) }, out hit));
    });

    [Fact]
    public void A_cast_sphere_passes_triggers_and_catches_on_an_edge_that_a_ray_misses() => InScene((_, scene) =>
    {
        scene.Sensor("tip", new(0, 0, 2));
        scene.Block(new(0.3f, -1, 5), new(2, 1, 6));
        Assert.True(Physics.SphereCast(Ahead, 0.5f, out var hit, 10));
        // The sphere's centre is 0.3 beside the edge, so it touches when sqrt(0.25 - 0.09) = 0.4
        // short of z = 5. A radius of 0.29 slips by.
        Assert.Equal(4.6f, hit.Distance, 0.001f);
        Assert.InRange(Vector3.Distance(hit.Point, new(0.3f, 0, 5)), 0, 0.001f);
        Assert.False(Physics.SphereCast(Ahead, 0.29f, out hit, 10));
    });

    private static string? NameHit(float distance, Layers mask = Layers.AllButIgnored) =>
        Physics.Raycast(Ahead, out var hit, distance, mask) ? hit.Object.Name : null;
}
