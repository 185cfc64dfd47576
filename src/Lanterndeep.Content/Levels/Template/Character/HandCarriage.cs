namespace Lanterndeep.Content.Levels;

/// <summary>Gives the hands their weight as the view turns and bobs, and shows them and the overlay only while the eye has the view.</summary>
internal sealed class HandCarriage : Component
{
    private const float ShareOfTrail = 0.1f;
    private const float ShareOfBob = 0.55f;

    public required Viewpoint Eye { get; init; }

    /// <summary>An object whose rotation lags behind the eye's.</summary>
    public required SceneObject Trail { get; init; }

    public required SceneObject Hands { get; init; }

    public required Camera HandCamera { get; init; }

    public required Widget Overlay { get; init; }

    protected override void OnAfterFrame()
    {
        Hands.Rotation = Maths.Slerp(Eye.Object.Rotation, Trail.Rotation, ShareOfTrail);
        Hands.LocalPosition = -Eye.Object.LocalPosition * ShareOfBob;
        HandCamera.Enabled = Eye.IsLive;
        Overlay.Opacity = Eye.IsLive && !CharacterGlobalPrefs.Dead ? 1 : 0;
    }
}
