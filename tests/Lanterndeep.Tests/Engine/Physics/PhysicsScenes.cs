namespace Lanterndeep.Tests;

/// <summary>The blocks that the physics tests build their scenes from.</summary>
internal static class PhysicsScenes
{
    public static BoxCollider Block(this Scene scene, Vector3 min, Vector3 max) =>
        scene.Add("Block", (min + max) / 2).Add(new BoxCollider { Size = max - min, IsScenery = true });

    /// <summary>Ground at height 0 in tiles of one metre, so that everything on it crosses seams.</summary>
    public static void TiledFloor(this Scene scene)
    {
        for (var x = -10; x < 10; x++)
        {
            for (var z = -10; z < 10; z++)
                scene.Block(new(x, -0.2f, z), new(x + 1, 0, z + 1));
        }
    }

    public static BoxCollider Sensor(this Scene scene, string name, Vector3 position, float size = 1) =>
        scene.Add(name, position).Add(new BoxCollider { Size = new Vector3(size), IsTrigger = true });

    public static Body Crate(this Scene scene, Vector3 position)
    {
        var crate = scene.Add("Crate", position);
        crate.Add(new BoxCollider { Size = new Vector3(0.8f), Center = new(0, 0.4f, 0) });
        return crate.Add(new Body { FreezesRotation = true, Mass = 20 });
    }

    /// <summary>Runs a test in an empty live scene.</summary>
    public static void InScene(Action<Simulation, Scene> script, int fps = 50) => Simulation.Run(sim =>
    {
        sim.FramesPerSecond = fps;
        script(sim, sim.Open(_ => { }));
    });
}
