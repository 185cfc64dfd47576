using System.Collections.Concurrent;
using System.Reflection;

namespace Lanterndeep.Engine.Scenes;

/// <summary>Creates, enables, starts, calls and destroys components, each at its moment and in hierarchy order.</summary>
internal sealed class LifeCycle
{
    private static readonly ConcurrentDictionary<Type, Hook[]> HooksByType = new();

    private readonly List<Entry>[] _listeners = [[], [], [], []];
    private readonly Queue<Entry> _unstarted = new();
    private readonly Queue<Destructible> _doomed = new();

    // Callbacks may rearrange the hierarchy, so passes run over a copy. Nested passes stack their copies in this one list.
    private readonly List<Component> _pass = [];
    private Scene? _opening;
    private bool _openingGrew;

    /// <summary>Brings a freshly built scene to life: all creations first, then all enables.</summary>
    public void Open(Scene scene)
    {
        scene.IsLive = true;
        _opening = scene;
        RepeatWhileGrowing(scene, static c => c.Create());
        RepeatWhileGrowing(scene, static c => c.Enable());
        _opening = null;
    }

    public void Wake(SceneObject root)
    {
        if (!MayWakeNow(root))
            return;
        ForEach(root, static c => c.Create());
        ForEach(root, static c => c.Enable());
    }

    public void Wake(Component component)
    {
        if (MayWakeNow(component.Object))
            component.Enable();
    }

    /// <summary>Stops the routines and components below an object that has just become inactive.</summary>
    public void Sleep(SceneObject root) => ForEach(root, static component =>
    {
        if (component.Object.IsActive)
            return;
        component.StopRoutines();
        component.Disable();
    });

    public void Admit(Component component, bool started)
    {
        var entry = new Entry(component, component.RunGeneration);
        if (started)
            Subscribe(entry);
        else
            _unstarted.Enqueue(entry);
    }

    public void RunStarts()
    {
        while (_unstarted.TryDequeue(out var entry))
        {
            if (!entry.IsCurrent)
                continue;
            Subscribe(entry);
            entry.Component.Start();
        }
    }

    public void Run(Hook hook)
    {
        RunStarts();
        var listeners = _listeners[(int)hook];
        var anyStale = false;
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (listeners[i].IsCurrent)
                listeners[i].Component.Run(hook);
            else
                anyStale = true;
        }

        if (anyStale)
            DropStale(listeners);
    }

    public void DestroyLater(Destructible thing) => _doomed.Enqueue(thing);

    public void RunDestruction()
    {
        while (_doomed.TryDequeue(out var thing))
            thing.DestroyNow();

        // Focus may not change for hours, and its list would keep every old scene in memory meanwhile.
        DropStale(_listeners[(int)Hook.Focus]);
    }

    public void ForEach(SceneObject root, Action<Component> action)
    {
        var start = _pass.Count;
        root.CollectInChildren(_pass);
        for (int i = start, end = _pass.Count; i < end; i++)
            action(_pass[i]);
        _pass.RemoveRange(start, _pass.Count - start);
    }

    private static void DropStale(List<Entry> listeners) => listeners.RemoveAll(static entry => !entry.IsCurrent);

    // Only overriders are called, so that the many components that merely hold data cost nothing per frame.
    private static Hook[] OverriddenHooks(Type type) => [.. Enum.GetValues<Hook>().Where(hook =>
    {
        var name = hook == Hook.Focus ? "OnFocusChanged" : $"On{hook}";
        return type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
    })];

    private void Subscribe(Entry entry)
    {
        foreach (var hook in HooksByType.GetOrAdd(entry.Component.GetType(), OverriddenHooks))
            _listeners[(int)hook].Add(entry);
    }

    private bool MayWakeNow(SceneObject target)
    {
        if (!target.Scene.IsLive || !target.IsActive)
            return false;
        _openingGrew |= target.Scene == _opening;
        return target.Scene != _opening;
    }

    private void RepeatWhileGrowing(Scene scene, Action<Component> action)
    {
        do
        {
            _openingGrew = false;

            // An object that leaves for the survivors as it is created must still be enabled, and ahead of the scene that brought it.
            ForEach(Runtime.Current.Scenes.Survivors.Root, action);
            ForEach(scene.Root, action);
        }
        while (_openingGrew);
    }

    private readonly record struct Entry(Component Component, int Generation)
    {
        public bool IsCurrent => Component.RunGeneration == Generation;
    }
}
