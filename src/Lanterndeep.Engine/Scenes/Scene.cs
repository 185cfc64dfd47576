namespace Lanterndeep.Engine.Scenes;

/// <summary>A hierarchy of objects that is built, brought to life and destroyed as one.</summary>
public sealed class Scene
{
    private readonly List<Action> _looks = [];

    internal Scene(string name) => Root = new SceneObject(name, this);

    public string Name => Root.Name;

    public SceneObject Root { get; }

    /// <summary>False while the scene is being built or held back; none of its components runs until then.</summary>
    public bool IsLive { get; internal set; }

    public SceneObject Add(string name, Vector3 position = default, bool active = true) => Root.AddChild(name, position, active);

    /// <summary>
    /// Queues work that makes only meshes, light, pictures or sounds. The jobs start side by side on background threads once the
    /// scene is wired, are done before it comes to life, and are skipped when nothing is drawn.
    /// </summary>
    public void PrepareLooks(Action job) => _looks.Add(job);

    internal Task StartLooks(bool draws)
    {
        var work = draws ? Task.WhenAll(_looks.Select(Task.Run)) : Task.CompletedTask;
        _looks.Clear();
        return work;
    }
}
