namespace Lanterndeep.Engine.Scenes;

/// <summary>The single instance of each kind of manager. The first to claim wins, until it is destroyed.</summary>
public sealed class InstanceRegistry
{
    private readonly Dictionary<Type, Component> _instances = [];

    /// <summary>Registers the component unless a live one of its kind is registered; true when it is now the one.</summary>
    public bool Claim<T>(T component) where T : Component
    {
        if (Find<T>() is { } holder)
            return holder == component;
        _instances[typeof(T)] = component;
        return true;
    }

    public T? Find<T>() where T : Component => _instances.TryGetValue(typeof(T), out var found) && found.IsAlive ? (T)found : null;

    public T Get<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");
}
