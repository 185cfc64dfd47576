/*
 * Builds the key poses for handling things, striking, sweeping and working a bucket. Each public
 * method returns (seconds, pose) keys in the form MinerSkeleton.Animate takes, made by varying
 * Standing or the wider-footed Braced. HitSeconds, StrokeSeconds and HandlingSeconds come from
 * Interaction while many other keys are fixed numbers, so changing one of those three stretches or
 * squeezes the rows here. Axe and Hammer share their timing through Stroke.
 */
using static Lanterndeep.Game.Character.Interaction;

namespace Lanterndeep.Content.Kit;

/// <summary>The key poses of what the miner does with his hands.</summary>
internal static class MinerWork
{
    /// <summary>When the hand closes on something that lies in front of him.</summary>
    public const float GraspSeconds = 0.4f;

    private static readonly MinerPose Standing = new();

    private static readonly MinerPose Braced = new()
    {
        Hips = new(0, 0.82f, 0, 0, 10),
        LeftFoot = new(-0.17f, 0.1f, 0.18f, yaw: -5),
        RightFoot = new(0.18f, 0.1f, -0.16f, yaw: 28),
    };

    /// <summary>
    /// PickUp, Eat and Drink all arrive here at GraspSeconds. Standing must stay declared above,
    /// since static fields are set in textual order.
    /// </summary>
    private static readonly MinerPose Stooping = Standing with
    {
        Hips = new(0, 0.64f, -0.14f, 28),
        Chest = new(24, -14, 0),
        Head = new(-18, 10, 0),
        RightHand = new(0.2f, 0.36f, 0.47f, 0),
        LeftHand = new(-0.27f, 0.02f, 0.24f, 40),
    };

    private static readonly MinerPose Inspecting = Standing with { Head = new(16, 10, 0), RightHand = new(0.16f, 0.2f, 0.32f, -10, -25) };

    public static (float, MinerPose)[] PickUp() =>
    [
        (0, Standing),
        (GraspSeconds, Stooping),
        (0.8f, Inspecting),
        (1.1f, Standing with { Chest = new(2, 14, 0), RightHand = new(0.3f, -0.02f, -0.06f, 70) }),
    ];

    public static (float, MinerPose)[] Eat()
    {
        var bite = Standing with { Head = new(8, 4, 0), RightHand = new(0.12f, 0.44f, 0.2f, -50, -50) };
        var chew = Standing with { Head = new(-5, -4, 3), RightHand = new(0.2f, 0.32f, 0.27f, -30, -35) };
        return [(0, Standing), (GraspSeconds, Stooping), (0.8f, Inspecting), (1.1f, bite), (1.4f, chew), (1.7f, bite), (2.1f, chew)];
    }

    public static (float, MinerPose)[] Drink()
    {
        var sip = Standing with { Chest = new(-5, 0, 0), Head = new(-18, 0, 0), RightHand = new(0.1f, 0.53f, 0.3f, -85, -15) };
        var drain = sip with { Chest = new(-10, 0, 0), Head = new(-30, 0, 0), RightHand = new(0.08f, 0.62f, 0.3f, -118, -10) };
        return [(0, Standing), (GraspSeconds, Stooping), (0.8f, Inspecting), (1.15f, sip), (1.8f, drain), (2.2f, Inspecting)];
    }

    public static (float, MinerPose)[] Use()
    {
        // These Hips replace Braced's as a whole, so its 10 degrees of yaw are gone; the head
        // turns 14 degrees against the chest's -18 to keep facing roughly ahead.
        var reach = Braced with { Hips = new(0, 0.84f, 0.06f, 4), Chest = new(8, -18, 0), Head = new(0, 14, 0) };
        var touch = reach with { RightHand = new(0.27f, 0.34f, 0.48f, -10, 15) };
        var twist = reach with { Chest = new(12, -10, -4), RightHand = new(0.24f, 0.24f, 0.45f, 5, 10, -80) };
        // Doubled keys hold a pose: touch rests from 0.45 to 0.6 s, twist from 0.9 to 1.15 s. The
        // keys stay in order only while HandlingSeconds is above 1.15.
        return [(0, Standing), (0.45f, touch), (0.6f, touch), (0.9f, twist), (1.15f, twist), (HandlingSeconds, Standing)];
    }

    public static (float, MinerPose)[] Axe()
    {
        // Negative, so Holding puts the left hand 0.12 m down the haft from the right. In the
        // struck pose, pitched 38 degrees, that lowers it by 0.12 * cos 38, about 0.095 m, from y
        // 0.27 to 0.175.
        const float LeftBelow = -0.12f;
        var ready = (Braced with { Chest = new(10, 0, 0), Head = new(-4, -8, 0) }).Holding(new(0.1f, 0.2f, 0.33f, 28, 0, -10), LeftBelow);
        var raised = (Braced with { Hips = new(0.02f, 0.84f, -0.06f, -4, 18), Chest = new(-10, 18, -4), Head = new(12, -30, 0) })
            .Holding(new(0.22f, 0.6f, 0.16f, -62, 0, -18), LeftBelow);
        var falling = (Braced with { Chest = new(8, 4, 0), Head = new(0, -12, 0) }).Holding(new(0.1f, 0.56f, 0.36f, -15, 0, -10), LeftBelow);
        var struck = (Braced with { Hips = new(-0.02f, 0.77f, 0.05f, 10, 2), Chest = new(20, -8, 0), Head = new(-16, 4, 0) })
            .Holding(new(0.05f, 0.27f, 0.42f, 38), LeftBelow);
        return Stroke(ready, raised, falling, struck);
    }

    public static (float, MinerPose)[] Hammer()
    {
        var ready = Braced with { Chest = new(12, -6, 0), RightHand = new(0.22f, 0.22f, 0.32f, 5), LeftHand = new(-0.26f, 0.1f, 0.26f, 20, 20) };
        // Only the right arm swings; the left hand keeps its place from ready, relative to the
        // chest. The chest winds up to a yaw of 20 and reaches -20 at the blow, while the head
        // turns the other way.
        var raised = ready with { Chest = new(-2, 20, -5), Head = new(10, -26, 0), RightHand = new(0.36f, 0.7f, 0.02f, -85, 0, -10) };
        var falling = ready with { Chest = new(8, 0, 0), RightHand = new(0.28f, 0.6f, 0.34f, -25) };
        var struck = ready with
        {
            Hips = new(-0.02f, 0.78f, 0.05f, 8),
            Chest = new(18, -20, 3),
            Head = new(-12, 16, 0),
            RightHand = new(0.24f, 0.28f, 0.46f, 45, 10),
        };
        return Stroke(ready, raised, falling, struck);
    }

    public static (float, MinerPose)[] Broom()
    {
        const float LeftAbove = 0.26f;
        var bent = Braced with { Chest = new(14, 16, 0), Head = new(14, -14, 0) };
        var back = bent.Holding(new(0.14f, 0.08f, 0.32f, -42, 0, 22), LeftAbove);
        var through = (bent with { Hips = new(-0.04f, 0.81f, 0.02f, 4), Chest = new(16, -20, 0), Head = new(12, 12, 0) })
            .Holding(new(-0.02f, 0.08f, 0.36f, -48, 0, -14), LeftAbove);
        var lifted = (bent with { Chest = new(8, 0, 0) }).Holding(new(0.06f, 0.13f, 0.34f, -48, 0, 4), LeftAbove);
        // Opens and closes on lifted, so that one sweep can follow another, with the lower hand
        // raised from 0.08 to 0.13 between them.
        return [(0, lifted), (0.3f, back), (0.7f, through), (StrokeSeconds, lifted)];
    }

    public static (float, MinerPose)[] FillBucket()
    {
        // One stoop serves both middle keys: only the hands change, tipping from a pitch of 25 to
        // -50 while they rise 0.14 m.
        var dipped = Braced with { Hips = new(0, 0.52f, -0.14f, 30), Chest = new(26, 0, 0), Head = new(-20, 0, 0) };
        return
        [
            (0, Carrying),
            (0.55f, dipped with { Hands = new(0.19f, 0.3f, 0.46f, 25) }),
            (0.95f, dipped with { Hands = new(0.19f, 0.44f, 0.45f, -50) }),
            (HandlingSeconds, Carrying),
        ];
    }

    public static (float, MinerPose)[] EmptyBucket()
    {
        var drawn = Braced with { Hips = new(0.03f, 0.76f, -0.08f, 6, 25), Chest = new(12, 25, 0), Head = new(0, -40, 0) };
        // Comes just 0.3 s after the drawn pose, which makes the throw quick; the key after it
        // only tips the hands on, from 75 to 105 degrees, and lowers them a little.
        var flung = Braced with { Hips = new(0, 0.82f, 0.08f, 5), Chest = new(6, -6, 0), Hands = new(0.19f, 0.42f, 0.46f, 75) };
        return
        [
            (0, Carrying),
            (0.5f, drawn with { Hands = new(0.19f, 0.02f, 0.24f, -12) }),
            (0.8f, flung),
            (1.15f, flung with { Hands = new(0.19f, 0.36f, 0.44f, 105) }),
            (HandlingSeconds, Carrying),
        ];
    }

    private static MinerPose Carrying => Braced with { Chest = new(0, -8, 0), Head = new(10, 0, 0), Hands = new(0.19f, 0.08f, 0.29f) };

    /// <summary>
    /// Counts from the blow: the tool is fully raised 0.19 s before HitSeconds, falls for 0.13 s
    /// and then 0.06 s, and rests in the struck pose for 0.12 s. The keys stay in order only while
    /// HitSeconds is above 0.19 and StrokeSeconds above HitSeconds + 0.12.
    /// </summary>
    private static (float, MinerPose)[] Stroke(MinerPose ready, MinerPose raised, MinerPose falling, MinerPose struck) =>
    [
        (0, ready),
        (HitSeconds - 0.19f, raised),
        (HitSeconds - 0.06f, falling),
        (HitSeconds, struck),
        (HitSeconds + 0.12f, struck),
        (StrokeSeconds, ready),
    ];
}
