namespace Lanterndeep.Engine.Scenes;

/// <summary>Behaviour attached to a scene object. An exception in any of its callbacks is logged and the frame goes on.</summary>
public abstract partial class Component : Destructible
{
    private bool _created;
    private bool _started;

    /// <summary>The object that carries the component; set when it is added.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is null)
                return;
            if (value)
                Runtime.LifeCycle.Wake(this);
            else
                Disable();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts enables and disables, so that lists can tell a stale entry without being searched.</summary>
    internal int RunGeneration { get; private set; }

    internal int RoutineGeneration { get; private set; }

    protected static Runtime Runtime => Runtime.Current;

    /// <summary>Runs the steps up to their first wait now, and the rest as the waits end. Nothing runs on an inactive object.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Routines.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Disable();
        StopRoutines();
        IsDestroyed = true;
        if (_created)
            Guarded(static c => c.OnDestroy());
        Object.Remove(this);
    }

    public override string ToString() => $"{Object?.Path} ({GetType().Name})";

    internal void Create()
    {
        if (_created || IsDestroyed || !Object.IsActive)
            return;
        _created = true;
        Guarded(static c => c.OnCreate());
    }

    internal void Enable()
    {
        Create();
        if (IsRunning || !Enabled || IsDestroyed || !Object.IsActive)
            return;
        IsRunning = true;
        RunGeneration++;
        Runtime.LifeCycle.Admit(this, _started);
        Guarded(static c => c.OnEnable());
    }

    internal void Start()
    {
        _started = true;
        Guarded(static c => c.OnStart());
    }

    internal void Disable()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        RunGeneration++;
        Guarded(static c => c.OnDisable());
    }

    internal void Run(Hook hook) => Guarded(hook switch
    {
        Hook.Step => static c => c.OnStep(),
        Hook.Frame => static c => c.OnFrame(),
        Hook.AfterFrame => static c => c.OnAfterFrame(),
        _ => static c => c.OnFocusChanged(Runtime.Input.HasFocus),
    });

    internal void NotifyMoved() => OnMoved();

    /// <summary>Calls into the component, logging an exception instead of letting it end the frame.</summary>
    internal void Guarded<T>(T argument, Action<Component, T> call)
    {
        try
        {
            call(this, argument);
        }
        catch (Exception exception)
        {
            Runtime.Log.Failure(ToString(), exception);
        }
    }

    internal void Guarded(Action<Component> call) => Guarded(call, static (component, inner) => inner(component));

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after routines, tweens and animation.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>
    /// The object's world placement has changed since it was last read. Only take note here: the move may be half done,
    /// and no further call comes until the placement is read again.
    /// </summary>
    protected virtual void OnMoved() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
