namespace Lanterndeep.Engine.Cameras;

/// <summary>A place for the main camera. Of those that are enabled, the highest priority has the view, and of equals the latest.</summary>
public class Viewpoint : Component
{
    private const float FramedAspect = 16f / 9;

    public int Priority { get; init; } = 10;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>How long the camera takes to come here; 0 cuts.</summary>
    public float BlendSeconds { get; init; } = 0.7f;

    /// <summary>Widens the view in a window narrower than 16:9, so that all that was framed at 16:9 stays in it.</summary>
    public bool FitsNarrowWindow { get; init; }

    public Shake? Shake { get; set; }

    public bool IsLive => Runtime.Viewpoints.Live == this;

    internal float FieldOfViewAt(float aspect) => FitsNarrowWindow && aspect < FramedAspect
        ? 2 * MathF.Atan(MathF.Tan(FieldOfView * Angles.ToRadians / 2) * FramedAspect / aspect) * Angles.ToDegrees
        : FieldOfView;

    /// <summary>What the view is of, if it is of one thing in particular.</summary>
    internal virtual Vector3? Subject => null;

    /// <summary>Runs each frame when everything else has moved, whether or not this has the view.</summary>
    internal virtual void TakePlace(float seconds) { }

    protected override void OnEnable() => Runtime.Viewpoints.Add(this);

    protected override void OnDisable() => Runtime.Viewpoints.Remove(this);
}
