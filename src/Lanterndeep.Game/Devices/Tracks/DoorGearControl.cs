namespace Lanterndeep.Game.Devices;

/// <summary>A handle on a rack that turns a gear; solved when pulled to the end of its track.</summary>
public sealed class DoorGearControl : TrackDevice
{
    private const float Midway = 0.5f;

    /// <summary>The handle: the only thing that can be grabbed.</summary>
    public required SceneObject Arrow { get; init; }

    protected override string ClipName => "Open";

    protected override float OpenEnough => 0.9f;

    protected override void OnEnable()
    {
        base.OnEnable();
        Distance = Midway;
        Anim.SetTime(ClipName, Midway);
    }

    protected override bool Takes(SceneObject hit) => hit == Arrow;

    protected override float DistanceAt(float x) => Maths.Fraction(Limits.X, Limits.Y, x);
}
