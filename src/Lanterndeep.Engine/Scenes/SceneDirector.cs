namespace Lanterndeep.Engine.Scenes;

/// <summary>Loads and unloads scenes. Every change takes effect between frames.</summary>
public sealed class SceneDirector
{
    private readonly Runtime _runtime;
    private readonly List<Scene> _overlays = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<string> _unloads = new();
    private (string Name, Action<Scene> Build) _lastLoaded;

    internal SceneDirector(Runtime runtime) => _runtime = runtime;

    /// <summary>Raised after a scene has come to life, before its first frame.</summary>
    public event Action<Scene>? Loaded;

    public Scene Active { get; private set; } = new("") { IsLive = true };

    public IReadOnlyList<Scene> Overlays => _overlays;

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public Scene Survivors { get; } = new("Survivors") { IsLive = true };

    /// <summary>Replaces the current scene before the next frame.</summary>
    public void Load(string name) => Load(name, Builder(name));

    /// <summary>Replaces the current scene with one that need not be in the catalog. Loading its name again builds it afresh.</summary>
    public void Load(string name, Action<Scene> build)
    {
        _lastLoaded = (name, build);
        Queue(new SceneLoad(name, build, isOverlay: false, inBackground: false));
    }

    /// <summary>Builds a scene while the current one runs on, and replaces it when ready and allowed.</summary>
    public SceneLoad LoadInBackground(string name) => Queue(new SceneLoad(name, Builder(name), isOverlay: false, inBackground: true));

    /// <summary>Adds a scene over the current one before the next frame. It goes when that one does.</summary>
    public SceneLoad LoadOverlay(string name) => Queue(new SceneLoad(name, Builder(name), isOverlay: true, inBackground: false));

    /// <summary>Builds a scene that is not in the catalog while the current one runs on, and adds it when it is ready.</summary>
    public SceneLoad LoadOverlayInBackground(string name, Action<Scene> build) => Queue(new SceneLoad(name, build, isOverlay: true, inBackground: true));

    public void UnloadOverlay(string name) => _unloads.Enqueue(name);

    /// <summary>Whether a scene of that name is the current one or an overlay.</summary>
    public bool IsLoaded(string name) => Active.Name == name || FindOverlay(name) is not null;

    public bool IsLoading(string name) => _loads.Exists(load => load.Scene.Name == name);

    /// <summary>Whether any scene is on its way in.</summary>
    public bool IsLoadingAny => _loads.Count > 0;

    /// <summary>Every component of a type in all loaded scenes, inactive ones included.</summary>
    public List<T> FindAll<T>() where T : class => [.. _overlays.Prepend(Active).Append(Survivors).SelectMany(scene => scene.Root.FindAll<T>())];

    internal void Advance()
    {
        while (_unloads.TryDequeue(out var name))
        {
            if (FindOverlay(name) is { } overlay)
                Close(overlay);
        }

        var mayWire = true;
        for (var i = 0; i < _loads.Count; i++)
        {
            var load = _loads[i];
            try
            {
                var wasWired = load.IsWired;
                var isReady = load.Advance(_runtime.Options, mayWire);
                mayWire &= wasWired || !load.IsWired;
                if (!isReady)
                    continue;
                Activate(load);
            }
            catch (Exception exception)
            {
                _loads.Remove(load);
                load.Fail();
                _runtime.Log.Failure($"Loading {load.Scene.Name}", exception);
            }

            return;
        }
    }

    internal void CloseAll()
    {
        CloseCurrent();
        Close(Survivors);
    }

    private Action<Scene> Builder(string name) => name == _lastLoaded.Name
        ? _lastLoaded.Build
        : _runtime.Options.Scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    private SceneLoad Queue(SceneLoad load)
    {
        _loads.Add(load);
        return load;
    }

    private Scene? FindOverlay(string name)
    {
        foreach (var overlay in _overlays)
        {
            if (overlay.Name == name)
                return overlay;
        }

        return null;
    }

    private void Activate(SceneLoad load)
    {
        if (load.IsOverlay)
        {
            _loads.Remove(load);
            _overlays.Add(load.Scene);
        }
        else
        {
            CloseCurrent();

            // Whatever else the old scene had asked for goes with it.
            _loads.Clear();
            _unloads.Clear();
            Active = load.Scene;
        }

        load.Complete();
        _runtime.Log.Info($"scene: {load.Scene.Name}");
        _runtime.LifeCycle.Open(load.Scene);
        Loaded?.Invoke(load.Scene);
    }

    private void CloseCurrent()
    {
        while (_overlays.Count > 0)
            Close(_overlays[^1]);
        Close(Active);
    }

    private void Close(Scene scene)
    {
        _overlays.Remove(scene);
        scene.Root.DestroyNow();
        scene.IsLive = false;
    }
}
