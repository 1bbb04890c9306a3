/*
 * Turns linear progress into eased progress for the tweens. Tweener and PathTween call Evaluate
 * each time they render, passing head / duration, and use the result to interpolate a value or
 * look up a point on a path. Evaluate clamps its input and picks a formula by Ease, handing the
 * in-out power curves and the bounces to two private helpers; no state is kept between calls.
 */
namespace Gala.Engine;

/// <summary>
/// The ease functions: progress 0..1 in, eased progress out. Every function gives 0 at 0 and 1 at 1; Back and
/// Elastic overshoot in between, so values driven by them may leave the start-to-end range.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float BackOvershootInOut = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticPeriodInOut = 2f * MathF.PI / 4.5f;

    /// <summary>
    /// An Ease value without a case of its own falls through to linear progress instead of
    /// throwing.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Only the input is limited, not the result. Input outside the range becomes exactly 0 or
        // 1, which the Elastic cases test for, as their formulas do not land exactly on the ends.
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InBack => (BackOvershoot + 1) * t * t * t - BackOvershoot * t * t,
            Ease.OutBack => 1 + (BackOvershoot + 1) * MathF.Pow(t - 1, 3) + BackOvershoot * MathF.Pow(t - 1, 2),
            Ease.InOutBack => t < 0.5f
                ? MathF.Pow(2 * t, 2) * ((BackOvershootInOut + 1) * 2 * t - BackOvershootInOut) / 2
                : (MathF.Pow(2 * t - 2, 2) * ((BackOvershootInOut + 1) * (t * 2 - 2) + BackOvershootInOut) + 2) / 2,
            Ease.InElastic => t is 0 or 1 ? t : -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * ElasticPeriod),
            Ease.OutElastic => t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * ElasticPeriod) + 1,
            Ease.InOutElastic => t is 0 or 1 ? t : t < 0.5f
                ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * ElasticPeriodInOut)) / 2
                : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * ElasticPeriodInOut) / 2 + 1,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    /// <summary>
    /// The factor 2^(n-1) makes both halves meet at 0.5 when t is 0.5. With n = 2, t = 0.25 gives
    /// 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    private static float InOutPower(float t, int n) =>
        t < 0.5f ? MathF.Pow(2, n - 1) * MathF.Pow(t, n) : 1 - MathF.Pow(-2 * t + 2, n) / 2;

    private static float OutBounce(float t)
    {
        // n equals d squared, so every arc reaches exactly 1 where it meets the next one; changing
        // one constant alone would make the curve jump.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        // Shifting t centres the parabola on this arc's lowest point, 0.75. For t = 0.5 the
        // shifted t is about -0.045 and the result about 0.766.
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
