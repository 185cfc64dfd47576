/*
 * Builds the miner's joint tree and turns rows of key poses into clips for it. The constructor
 * hangs hips, chest and head in a chain, then grows legs and arms, each with a goal to reach for.
 * Ankle goals belong to the figure and wrist goals to the chest, so poses give feet over the
 * ground and hands relative to the chest.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The miner's joints, 1.75 m from sole to helmet. Clips pose the trunk, hands and feet, and the limbs bend to reach them.</summary>
internal sealed class MinerSkeleton
{
    public const float AnkleHeight = 0.1f;
    /// <summary>
    /// Thigh and shin span 0.78 m together. Standing hips are 0.774 m above the ankles, so raising
    /// them by more than a few millimetres puts the ankles out of reach.
    /// </summary>
    public const float Thigh = 0.4f;
    public const float Shin = 0.38f;
    public const float UpperArm = 0.27f;
    public const float Forearm = 0.25f;

    public MinerSkeleton(SceneObject figure)
    {
        Hips = figure.AddChild("Hips");
        Chest = Hips.AddChild("Chest", new Vector3(0, 0.08f, 0));
        Head = Chest.AddChild("Head", new Vector3(0, 0.46f, 0.015f));
        // The trunk must exist by now, since Leg and Arm hang their joints on the Hips and Chest
        // properties.
        LeftLeg = Leg(figure, "Left", -1);
        RightLeg = Leg(figure, "Right", 1);
        LeftArm = Arm("Left", -1);
        RightArm = Arm("Right", 1);
    }

    public SceneObject Hips { get; }

    public SceneObject Chest { get; }

    public SceneObject Head { get; }

    public Limb LeftLeg { get; }

    public Limb RightLeg { get; }

    public Limb LeftArm { get; }

    public Limb RightArm { get; }

    /// <summary>
    /// Splits the poses into one set of keys per part, all at the same times. Chest and head are
    /// only turned, so they keep their offsets from the constructor.
    /// </summary>
    public Clip Animate((float Time, MinerPose Pose)[] keys, bool loops = false) => new Clip(loops)
        .Place(Hips, [.. keys.Select(key => (key.Time, key.Pose.Hips))])
        .Turn(Chest, [.. keys.Select(key => new Keyframe(key.Time, key.Pose.Chest))])
        .Turn(Head, [.. keys.Select(key => new Keyframe(key.Time, key.Pose.Head))])
        .Place(LeftLeg.Goal, [.. keys.Select(key => (key.Time, key.Pose.LeftFoot))])
        .Place(RightLeg.Goal, [.. keys.Select(key => (key.Time, key.Pose.RightFoot))])
        .Place(LeftArm.Goal, [.. keys.Select(key => (key.Time, key.Pose.LeftHand))])
        .Place(RightArm.Goal, [.. keys.Select(key => (key.Time, key.Pose.RightHand))]);

    private Limb Leg(SceneObject figure, string side, float sign) => Limb.Grow(
        Hips.AddChild(side + "Leg", new Vector3(0.105f * sign, 0, 0)), Thigh, Shin, figure.AddChild(side + "Ankle"),
        new Vector3(0.15f * sign, 0.25f, 1));

    private Limb Arm(string side, float sign) => Limb.Grow(
        Chest.AddChild(side + "Arm", new Vector3(0.225f * sign, 0.355f, 0)), UpperArm, Forearm, Chest.AddChild(side + "Wrist"),
        new Vector3(0.7f * sign, -0.6f, -0.7f));
}
