/*
 * Builds the miner's whole-body movements as rows of (seconds, pose) keys, which
 * MinerSkeleton.Animate can turn into clips. Each row starts at 0, and most of its keys vary a
 * shared pose, so changing that pose changes the movements built on it. Feet are placed over the
 * ground and hands relative to the chest, so shifting the hips carries the hands along but leaves
 * the feet planted. Die and Suffocate end on Prone, where GetUp begins.
 */
namespace Lanterndeep.Content.Kit;

/// <summary>The key poses of what the miner does with his whole body, and of what befalls him.</summary>
internal static class MinerMoves
{
    /// <summary>
    /// The hips pitch 86 degrees, so the chest's up axis runs almost level and the right hand's y
    /// of 0.7 reaches out past the head along the ground. The left ankle lies about 0.775 m from
    /// its hip joint, just inside the 0.78 m that a leg spans.
    /// </summary>
    public static readonly MinerPose Prone = new()
    {
        Hips = new(0, 0.19f, 0.42f, 86),
        Chest = new(2, 0, 5),
        Head = new(-8, 65, 0),
        LeftFoot = new(-0.15f, 0.12f, -0.35f, 140, 0, -20),
        RightFoot = new(0.24f, 0.12f, -0.33f, 140, 0, 25),
        LeftHand = new(-0.4f, -0.04f, 0.11f, 85),
        RightHand = new(0.36f, 0.7f, 0.12f, -85),
    };

    private static readonly MinerPose Standing = new();

    private static readonly MinerPose Kneeling = new()
    {
        Hips = new(0, 0.47f, 0.1f, 8),
        Chest = new(12, 0, 0),
        Head = new(20, 0, 0),
        Feet = new(0.13f, 0.17f, -0.26f, 95),
    };

    /// <summary>
    /// Must stay below Kneeling: static fields are set in textual order, and copying a null pose
    /// would throw. Kneeling's feet carry over, so the change between the two is mainly the hips
    /// tipping from 8 to 68 degrees.
    /// </summary>
    private static readonly MinerPose OnAllFours = Kneeling with
    {
        Hips = new(0, 0.47f, 0.12f, 68),
        Chest = new(12, 0, 0),
        Head = new(5, 0, 0),
        Hands = new(0.26f, 0.47f, 0.48f, -70),
    };

    public static (float, MinerPose)[] Idle()
    {
        var left = Standing with { Hips = new(-0.015f, 0.87f, 0, 0, 0, -1.5f), Chest = new(3, 0, 2) };
        var right = Standing with { Hips = new(0.015f, 0.87f, 0, 0, 0, 1.5f), Chest = new(3, 0, -2) };
        // The hips rise only 3 mm above Standing, because the legs are then within about 2 mm of
        // their full length.
        var breath = Standing with { Hips = new(0, 0.877f, 0), Chest = new(-1, 0, 0), Hands = new(0.32f, -0.12f, 0.04f, 74) };
        return
        [
            (0, Standing),
            (1.5f, breath),
            (3, left with { Head = new(-6, -32, 0) }),
            (4.5f, breath with { Head = new(-12, -28, 0) }),
            (6, right with { Head = new(2, 24, 0) }),
            (7.5f, breath with { Head = new(-4, 20, 0) }),
            (9, Standing),
        ];
    }

    public static (float, MinerPose)[] Jump()
    {
        var crouch = Standing with { Hips = new(0, 0.64f, -0.08f, 22), Chest = new(14, 0, 0), Head = new(-28, 0, 0) };
        var leap = new MinerPose
        {
            Hips = new(0, 1.3f, 0.05f, 10),
            Head = new(-8, 0, 0),
            LeftFoot = new(-0.12f, 0.9f, 0.36f, 5),
            RightFoot = new(0.12f, 0.78f, -0.45f, 75),
            LeftHand = new(-0.45f, 0.2f, -0.25f, 90),
            RightHand = new(0.34f, 0.55f, 0.38f, -50),
        };
        var land = crouch with { Hips = new(0, 0.74f, -0.05f, 14), Hands = new(0.46f, 0.16f, 0.24f, 10, 30) };
        return [(0, Standing), (0.18f, crouch with { Hands = new(0.32f, 0.02f, -0.26f, 120) }), (0.5f, leap), (0.85f, land)];
    }

    public static (float, MinerPose)[] Fall()
    {
        var one = new MinerPose
        {
            Hips = new(0, 0.9f, 0, -12, 0, 5),
            Chest = new(-6, 8, 0),
            Head = new(25, 0, 0),
            LeftFoot = new(-0.2f, 0.45f, 0.3f, 10),
            RightFoot = new(0.2f, 0.22f, -0.12f, 50),
            LeftHand = new(-0.58f, 0.56f, -0.08f, -50, -60),
            RightHand = new(0.4f, 0.84f, 0.12f, -80),
        };
        // The mirror image of the first pose: limbs swap sides and are mirrored, so the right foot
        // at x 0.2 gives a left foot at -0.2. The chest is a plain vector without Mirrored, so its
        // yaw is negated by hand; the head has only pitch and carries over.
        var other = one with
        {
            Hips = one.Hips.Mirrored,
            Chest = new(-6, -8, 0),
            LeftFoot = one.RightFoot.Mirrored,
            RightFoot = one.LeftFoot.Mirrored,
            LeftHand = one.RightHand.Mirrored,
            RightHand = one.LeftHand.Mirrored,
        };
        // Even keys take one pose and odd keys the other, so the row runs from 0 to 13 * 0.28 =
        // 3.64 s.
        return [.. Enumerable.Range(0, 14).Select(flail => (0.28f * flail, flail % 2 == 0 ? one : other))];
    }

    public static (float, MinerPose)[] Ride()
    {
        var low = new MinerPose
        {
            Hips = new(0, 0.62f, -0.16f, 16, 0, 2),
            Chest = new(8, 0, -3),
            Head = new(-20, 0, 0),
            Feet = new(0.18f, 0.1f, 0, yaw: 14),
            Hands = new(0.3f, 0.16f, 0.4f, -10, 0, 60),
        };
        var jolted = low with { Hips = new(0, 0.645f, -0.16f, 15, 0, -2), Chest = new(6, 0, 3), Head = new(-16, 0, 0) };
        // Starts and ends on the same pose, so the row can repeat without a jump.
        return [(0, low), (0.14f, jolted), (0.45f, low)];
    }

    public static (float, MinerPose)[] Die() =>
    [
        (0, Standing with { Chest = new(-14, 0, 0), Head = new(-20, 0, 0), Hands = new(0.42f, 0.1f, 0.18f, 20) }),
        (0.35f, Kneeling),
        (0.7f, Prone),
        (0.8f, Prone with { Chest = new(-5, 0, 5), Head = new(-18, 55, 0) }),
        (0.95f, Prone),
    ];

    public static (float, MinerPose)[] Suffocate()
    {
        // Given in chest space, so the hands stay at the throat however the trunk bends. The key
        // that also sets RightHand does so after Hands, because initialisers run in written order
        // and Hands overwrites both.
        var throat = new Placing(0.1f, 0.36f, 0.22f, -55, -50);
        return
        [
            (0, Standing with { Hands = throat }),
            (0.4f, Standing with { Chest = new(-12, 10, 4), Head = new(-28, 0, 0), Hands = throat }),
            (1, Kneeling with { Hands = throat }),
            (1.45f, Kneeling with { Chest = new(0, -14, 0), Head = new(-22, 0, 0), Hands = throat, RightHand = new(0.25f, 0.62f, 0.42f, -40) }),
            (1.85f, OnAllFours),
            (2.25f, Prone),
        ];
    }

    /// <summary>He comes to face down, shakes his head clear, rises by way of one knee and sets his helmet straight.</summary>
    public static (float, MinerPose)[] GetUp()
    {
        var propped = Prone with { Chest = new(-32, 0, 0), Head = new(-20, 0, 0), Hands = new(0.3f, 0.34f, 0.34f, -55) };
        // Only the left foot comes forward, flat and with Standing's yaw of -10; the right one
        // stays as it was in Kneeling.
        var oneKnee = Kneeling with
        {
            Hips = new(0, 0.49f, 0, 16),
            Head = new(-12, 0, 0),
            LeftFoot = Standing.LeftFoot with { At = new(-0.135f, 0.1f, 0.3f) },
            LeftHand = new(-0.18f, 0.12f, 0.34f, 10),
        };
        var helmet = new Placing(0.2f, 0.64f, 0.15f, -70, -40);
        return
        [
            (0, Prone),
            (2.4f, Prone),
            (3.5f, propped),
            (4.5f, OnAllFours),
            (4.8f, OnAllFours with { Head = new(0, 26, 0) }),
            (5.1f, OnAllFours with { Head = new(0, -26, 0) }),
            (5.4f, OnAllFours with { Head = new(-25, 0, 0) }),
            (6.5f, oneKnee),
            (7.1f, oneKnee with { Hips = new(0, 0.68f, 0.06f, 24), RightFoot = new(0.135f, 0.2f, -0.22f, 50) }),
            (7.8f, Standing),
            (8.5f, Standing with { Head = new(8, 0, 7), RightHand = helmet }),
            (8.9f, Standing with { Head = new(-6, 0, -3), RightHand = helmet }),
            (9.6f, Standing with { Chest = new(0, -12, 0), Head = new(-10, -38, 0) }),
            (10.4f, Standing),
        ];
    }
}
