namespace Lanterndeep.Engine.Scenes;

/// <summary>A recipe for an object that the game makes copies of while it runs.</summary>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    /// <summary>Makes a copy under <paramref name="parent"/>, or in the current scene. It is built whole before any of it runs.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var copy = (parent ?? Runtime.Current.Scenes.Active.Root).AddChild(Name, active: false);
        Build(copy);
        copy.SetActive(true);
        return copy;
    }
}
