namespace Lanterndeep.Workbench;

/// <summary>What the script of a <see cref="Shot"/> works with.</summary>
public sealed class Shoot(Simulation sim, string language, Action<string> capture)
{
    public Simulation Sim => sim;

    /// <summary>The language code that was asked for; the preferences hold it already.</summary>
    public string Language => language;

    /// <summary>Takes a picture of the game as it stands. The label tells a shot's pictures apart.</summary>
    public void Capture(string label = "") => capture(label);

    /// <summary>Moves the main camera, adding one if there is none. A live viewpoint takes it back at the next tick.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var camera = sim.Runtime.Stage.MainCamera ?? Scenes.Active.Add("Camera").Add(new Camera { IsMain = true });
        camera.FieldOfView = fieldOfView;
        camera.Object.Position = from;
        camera.Object.LookAt(at);
        return camera;
    }
}
