namespace Lanterndeep.Content.Kit;

/// <summary>
/// One pose of the miner; a new one is standing at ease. Hips and ankles are placed over the ground and wrists relative to the
/// chest, and knees and elbows follow. An unturned fist points forward and holds a haft upright.
/// </summary>
internal sealed record MinerPose
{
    public Placing Hips { get; init; } = new(0, 0.874f, 0);

    public Vector3 Chest { get; init; } = new(2, 0, 0);

    public Vector3 Head { get; init; }

    public Placing LeftFoot { get; init; } = new(-0.135f, MinerSkeleton.AnkleHeight, 0.02f, yaw: -10);

    public Placing RightFoot { get; init; } = new(0.135f, MinerSkeleton.AnkleHeight, -0.02f, yaw: 10);

    public Placing LeftHand { get; init; } = new(-0.31f, -0.13f, 0.05f, 76);

    public Placing RightHand { get; init; } = new(0.31f, -0.13f, 0.05f, 76);

    /// <summary>Sets the right hand, and the left as its mirror image.</summary>
    public Placing Hands
    {
        init => (RightHand, LeftHand) = (value, value.Mirrored);
    }

    /// <summary>Sets the right foot, and the left as its mirror image.</summary>
    public Placing Feet
    {
        init => (RightFoot, LeftFoot) = (value, value.Mirrored);
    }

    /// <summary>Both hands on one haft, the left so far above the right.</summary>
    public MinerPose Holding(Placing right, float leftAbove) => this with { RightHand = right, LeftHand = right.AlongHaft(leftAbove) };
}
