/*
 * Each held frame moves the cover, sets the clip to match and then feeds the new position to the
 * slide sound; letting go beyond 0.95 solves it.
 */
namespace Lanterndeep.Game.Devices;

/// <summary>A cover that slides aside to show a code.</summary>
public sealed class PasswordShowSliderControl : TrackDevice
{
    private readonly SlideSound _slide = new();

    protected override string ClipName => "Enter";

    protected override float OpenEnough => 0.95f;

    protected override bool Takes(SceneObject hit) => hit == ObjToMove;

    /// <summary>
    /// Measured from local zero, not from Limits.X: with Limits.Y at 0.2, an x of 0.1 gives 0.5.
    /// </summary>
    protected override float DistanceAt(float x) => x / Limits.Y;

    protected override void OnPieceHeld(SceneObject piece)
    {
        base.OnPieceHeld(piece);
        _slide.Follow(AudioSrc, ObjToMove.LocalPosition);
    }

    protected override void OnExit(bool fromStart)
    {
        base.OnExit(fromStart);
        // No drag has brought the clip to its open end here, so it is set there directly.
        if (fromStart)
            PlayFrom(1);
    }
}
