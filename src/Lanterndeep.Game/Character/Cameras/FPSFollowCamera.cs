/*
 * Each frame turns FollowObj by the fraction Time.Delta * Speed towards Tracker: at Speed 1, a
 * 0.02-second frame covers 2% of the gap.
 */
namespace Lanterndeep.Game.Character;

/// <summary>Lets one object's rotation trail behind another's.</summary>
public sealed class FPSFollowCamera : Component
{
    public required SceneObject Tracker { get; init; }

    public required SceneObject FollowObj { get; init; }

    public float Speed { get; init; } = 1;

    protected override void OnFrame() => FollowObj.Rotation = Maths.Lerp(FollowObj.Rotation, Tracker.Rotation, Time.Delta * Speed);
}
