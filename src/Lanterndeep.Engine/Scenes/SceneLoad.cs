namespace Lanterndeep.Engine.Scenes;

/// <summary>A scene on its way in. While its activation is held it stops at <see cref="ReadyProgress"/>.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    /// <summary>The least number of frames a background load takes, so that its bar is seen before the wiring starts.</summary>
    private const int BackgroundFrames = 4;

    private readonly Action<Scene> _build;
    private Task? _looks;
    private int _frames;

    internal SceneLoad(string name, Action<Scene> build, bool isOverlay, bool inBackground)
    {
        Scene = new Scene(name);
        IsOverlay = isOverlay;
        InBackground = inBackground;
        _build = build;
    }

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>Also true once the load has failed, so that nothing waits for it for ever; the current scene then stays.</summary>
    public bool IsDone => Progress >= 1 || HasFailed;

    /// <summary>The scene could not be built or its looks made; the failure is in the log.</summary>
    public bool HasFailed { get; private set; }

    internal Scene Scene { get; }

    internal bool IsOverlay { get; }

    private bool InBackground { get; }

    /// <summary>Whether the scene has been wired, and its looks are on their way.</summary>
    internal bool IsWired => _looks is not null;

    /// <summary>Does this frame's share of the work; true when the scene may come to life.</summary>
    /// <param name="options">The runtime's.</param>
    /// <param name="mayWire">False when another scene was wired in this frame: two in one frame would stall it for both.</param>
    internal bool Advance(RuntimeOptions options, bool mayWire)
    {
        if (InBackground && ++_frames < BackgroundFrames)
        {
            Progress = ReadyProgress * _frames / BackgroundFrames;
            return false;
        }

        if (_looks is null)
        {
            if (!mayWire)
                return false;
            _build(Scene);
            _looks = Scene.StartLooks(options.Draws);
        }

        if (InBackground && !options.Clock.HasFinished(_looks))
            return false;
        _looks.GetAwaiter().GetResult();
        Progress = ReadyProgress;
        return AllowActivation;
    }

    internal void Complete() => Progress = 1;

    internal void Fail() => HasFailed = true;
}
