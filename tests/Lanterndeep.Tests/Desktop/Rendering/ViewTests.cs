using Lanterndeep.Desktop.Rendering;

namespace Lanterndeep.Tests;

public sealed class ViewTests
{
    /// <summary>
    /// The eye looks along +z through a wall from 2 m to 2.4 m; a lamp's glow floats up to 0.9 m towards the eye. Behind the wall
    /// it may come only as far as the wall, or it would show on the near side of it as a milky haze.
    /// </summary>
    [Theory]
    [InlineData("in the open", -1.5f, 0, 0.9f, 0.9f)]
    [InlineData("just behind the wall", 0, 2.8f, 0.3f, 0.36f)]
    [InlineData("far behind the wall", 0, 4, 0.9f, 0.9f)]
    [InlineData("in front of the wall", 0, 1.5f, 0.9f, 0.9f)]
    public void A_glow_floats_towards_the_eye_only_as_far_as_the_wall_in_front_of_it(string where, float x, float z, float least, float most) =>
        PhysicsScenes.InScene((sim, scene) =>
        {
            scene.Add("Eye").Add(new Camera { IsMain = true });
            scene.Block(new(-1, -1, 2), new(1, 3, 2.4f));
            sim.Tick();
            var view = new View(sim.Runtime, MainCamera, new FrameTarget(0, 1280, 720));
            var room = view.RoomTowardsEye(new Vector3(x, 1, z), 0.9f);
            Assert.True(room >= least && room <= most, $"{where}: {room} m");
        });

    /// <summary>The miner's shoulders are 1.5 m up at the origin, and the eye is this far behind them.</summary>
    [Theory]
    [InlineData(2.7f, 1, 1)]
    [InlineData(0.7f, 0.3f, 0.9f)]
    [InlineData(0.4f, 0.2f, 0.2f)]
    [InlineData(0.1f, 0, 0)]
    public void The_miner_and_what_moves_beside_him_fade_only_while_the_eye_is_crowded_in_on_him(float gap, float least, float most) =>
        PhysicsScenes.InScene((sim, scene) =>
        {
            var shoulders = new Vector3(0, 1.5f, 0);
            scene.Add("Eye", shoulders - Vector3.UnitZ * gap).Add(new Camera { IsMain = true });
            sim.Tick();
            MainCamera.Subject = shoulders;
            var view = new View(sim.Runtime, MainCamera, new FrameTarget(0, 1280, 720));
            var (body, pack, wall, barrel) = (Bounds.Around(new(0, 0.9f, 0), new(0.6f, 1.8f, 0.4f)), Bounds.Around(new(0, 1.3f, -0.3f), new(0.4f)),
                Bounds.Around(new(0.9f, 1.5f, 0), new(0.2f, 3, 3)), Bounds.Around(new(3, 0.5f, 0), new(0.6f, 1, 0.6f)));

            Assert.InRange(view.Crowding(body, isScenery: false), least, most);
            Assert.InRange(view.Crowding(pack, isScenery: false), least, most);
            Assert.Equal(1, view.Crowding(wall, isScenery: true));
            Assert.Equal(1, view.Crowding(barrel, isScenery: false));
        });
}
