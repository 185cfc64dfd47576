namespace Lanterndeep.Content.Kit;

/// <summary>What moves in first-person view.</summary>
internal sealed class HandJoints
{
    public const float Bone = 0.38f;

    public HandJoints(SceneObject head, SceneObject figure)
    {
        Head = head;
        Lowering = figure.AddChild("Lowering");
        ToolArm = Arm(Lowering, "Tool", 1);
        FreeArm = Arm(figure, "Free", 1);
        LanternArm = Arm(figure, "Lantern", -1);
    }

    /// <summary>Carries the eye, which it moves in jumps, falls and deaths.</summary>
    public SceneObject Head { get; }

    public SceneObject Lowering { get; }

    /// <summary>The right arm with the axe or the hammer.</summary>
    public Limb ToolArm { get; }

    /// <summary>The right arm again, bare or with the bucket or broom: the axe is never put away for these, only moved out of sight.</summary>
    public Limb FreeArm { get; }

    public Limb LanternArm { get; }

    private static Limb Arm(SceneObject parent, string name, float side) => Limb.Grow(
        parent.AddChild(name + "Arm", new Vector3(0.3f * side, -0.3f, -0.12f)), Bone, Bone, parent.AddChild(name + "Wrist"),
        new Vector3(0.5f * side, -1, 0));
}
