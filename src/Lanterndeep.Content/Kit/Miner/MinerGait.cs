namespace Lanterndeep.Content.Kit;

/// <summary>
/// A walk or run at one speed, worked out so that a planted foot passes under the body exactly as fast as the ground does.
/// The left heel strikes at the start of the cycle and the right half way through.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">The length of a cycle of two steps.</param>
/// <param name="Planted">The share of the cycle for which each foot is down.</param>
/// <param name="Running">From 0, upright with hanging arms, to 1, leaning with bent arms and high heels.</param>
internal sealed record MinerGait(float Speed, float Seconds, float Planted, float Running)
{
    public static readonly IReadOnlyList<MinerGait> All =
    [
        new(0, 1f, 0.6f, 0),
        new(1, 0.95f, 0.6f, 0),
        new(2.2f, 0.72f, 0.5f, 0.15f),
        new(3.2f, 0.66f, 0.38f, 0.7f),
        new(4.4f, 0.6f, 0.3f, 1),
    ];

    private const int KeysPerCycle = 24;
    private const float ShareOfStepAhead = 0.42f;
    private const float ToeAhead = 0.15f;
    private const float HeelBehind = 0.07f;

    private float Vigour => MathF.Min(1, Speed / 2.2f);

    private float Step => Speed * Seconds * Planted;

    public (float Time, MinerPose Pose)[] Keys() =>
        [.. Enumerable.Range(0, KeysPerCycle + 1).Select(i => (Seconds * i / KeysPerCycle, PoseAt((float)i / KeysPerCycle % 1)))];

    private MinerPose PoseAt(float phase)
    {
        var swing = MathF.Cos(phase * MathF.Tau) * Vigour;
        var overFoot = MathF.Cos((phase - Planted / 2) * MathF.Tau) * Vigour;

        // A walker vaults over the planted leg; a runner sinks into it.
        var bounce = MathF.Cos((phase - Planted / 2) * 2 * MathF.Tau) * float.Lerp(0.022f * Vigour, -0.035f, Running);
        var lean = 2 + 4 * Vigour + 9 * Running;
        return new MinerPose
        {
            Hips = new(-0.018f * overFoot, 0.87f - 0.04f * Vigour + bounce, 0.04f * Running, lean / 2, 7 * swing, -2 * overFoot),
            Chest = new(lean / 2, -15 * swing, 3 * overFoot),
            Head = new(-0.7f * lean, 7 * swing, -overFoot),
            LeftFoot = FootAt(phase).Mirrored,
            RightFoot = FootAt((phase + 0.5f) % 1),
            LeftHand = HandAt(-swing).Mirrored,
            RightHand = HandAt(swing),
        };
    }

    private Placing HandAt(float swing)
    {
        var ahead = MathF.Max(0, swing);
        var hanging = new Placing(0.31f, -0.12f + 0.05f * swing * swing + 0.05f * ahead, 0.06f + 0.21f * swing, 72 - 32 * swing);
        var pumping = new Placing(0.31f - 0.09f * ahead, 0.09f + 0.08f * swing, 0.11f + 0.2f * swing, 15 - 45 * swing, -15);
        return new Placing(Vector3.Lerp(hanging.At, pumping.At, Running), Vector3.Lerp(hanging.Turn, pumping.Turn, Running));
    }

    private Placing FootAt(float phase)
    {
        var (strike, pushOff) = (-18 * Vigour, 42 * Vigour);
        var front = Step * ShareOfStepAhead;
        if (phase < Planted)
        {
            var along = phase / Planted;
            return Rolled(front - Step * along, 0, strike * (1 - Maths.SmoothStep(0, 0.25f, along)) + pushOff * Maths.SmoothStep(0.55f, 1.1f, along));
        }

        var t = (phase - Planted) / (1 - Planted);
        var lift = MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f)) * (0.09f * MathF.Sqrt(Vigour) + 0.2f * Running);

        // The foot trails on after leaving the ground and claws back before landing, so neither end of the swing has a jerk.
        var followThrough = t * (1 - t) * (1 - 2 * t) * Speed * Seconds * (1 - Planted) * 0.6f;
        var pitch = float.Lerp(pushOff, strike, Maths.SmoothStep(0.15f, 0.95f, t)) + 35 * Running * MathF.Sin(MathF.PI * Maths.SmoothStep(0, 0.7f, t));
        return Rolled(front - Step * (1 - Maths.SmoothStep(0, 1, t)) - followThrough, lift, pitch);
    }

    /// <summary>The ankle of a foot that is tipped about its toe or its heel.</summary>
    private static Placing Rolled(float ahead, float lift, float pitch)
    {
        var pivot = pitch > 0 ? ToeAhead : -HeelBehind;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        var height = MinerSkeleton.AnkleHeight;
        return new Placing(0.115f, lift + height * cos + pivot * sin, ahead + pivot + height * sin - pivot * cos, pitch, 4);
    }
}
