/*
 * Maps progress to eased progress, settling values at or beyond the ends first. The In curves have
 * the formulas; Out turns one around, and InOut joins a halved In to a halved Out.
 */
namespace Lanterndeep.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>; each runs from exactly 0 to exactly 1.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 until t passes 1.7 / 2.7, about 0.63, and OutBack rise above 1
    /// likewise.
    /// </summary>
    private const float Overshoot = 1.7f;

    public static float Apply(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            _ => t,
        },
    };

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// InOutQuad at 0.75 is 0.5 + 0.75 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 0.5f + Out(easeIn, 2 * t - 1) / 2;
}
