namespace Lanterndeep.Engine.Scenes;

/// <summary>A named place in a scene's hierarchy that carries components.</summary>
public sealed partial class SceneObject : Destructible
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    internal SceneObject(string name, Scene scene)
    {
        Name = name;
        Scene = scene;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layers Layer { get; set; } = Layers.Default;

    public Scene Scene { get; private set; }

    /// <summary>Null only for a scene's root.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Whether the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; } = true;

    private static LifeCycle LifeCycle => Runtime.Current.LifeCycle;

    /// <summary>Adds an empty object as the last child, on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, bool active = true)
    {
        var child = new SceneObject(name, Scene)
        {
            Parent = this,
            Layer = Layer,
            IsSwitchedOn = active,
            IsActive = active && IsActive,
            LocalPosition = localPosition,
        };
        _children.Add(child);
        return child;
    }

    /// <summary>Attaches a component; in a running scene it is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        LifeCycle.Wake(component);
        return component;
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every component of a type on this object and below it, inactive ones included, in hierarchy order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        CollectInChildren(found);
        return found;
    }

    /// <summary>The first object of that name below this one, in hierarchy order.</summary>
    public SceneObject? FindNamed(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindNamed(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetActive(bool active)
    {
        if (IsSwitchedOn == active || IsDestroyed)
            return;
        IsSwitchedOn = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of its scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        parent ??= Scene.Root;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        MoveToScene(parent.Scene);
        Invalidate();
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = scale / parent.Scale;
        }

        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Takes the object out of its scene, so that it outlives scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Scenes.Survivors.Root);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        LifeCycle.ForEach(this, static component => component.DestroyNow());
        MarkDestroyed();
        Parent?._children.Remove(this);
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => _components.Remove(component);

    internal void CollectInChildren<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.CollectInChildren(found);
    }

    private void RefreshActivity()
    {
        if (!PropagateActivity())
            return;
        if (IsActive)
            LifeCycle.Wake(this);
        else
            LifeCycle.Sleep(this);
    }

    private bool PropagateActivity()
    {
        var active = IsSwitchedOn && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in _children)
            child.PropagateActivity();
        return true;
    }

    private void MoveToScene(Scene scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.MoveToScene(scene);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
