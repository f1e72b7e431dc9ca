/*
 * Turns a tween's linear progress into eased progress, which Tween.Step uses as its blend factor
 * between start and end values. Evaluate clamps the input and picks a formula by Ease member.
 * Mirroring a curve as 1 - f(1 - t) swaps its In and Out forms, and InOut joins two half-size
 * copies at 0.5.
 */
namespace Plattery.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Easing curves: each maps progress 0..1 to eased progress, with 0 → 0 and 1 → 1.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises to 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;

    /// <summary>
    /// Input is clamped but output is not: Back and Elastic curves leave 0..1 on the way. An
    /// undefined Ease value runs linearly.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => Power(t, 2),
            Ease.OutQuad => 1f - Power(1f - t, 2),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => Power(t, 3),
            Ease.OutCubic => 1f - Power(1f - t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => Power(t, 4),
            Ease.OutQuart => 1f - Power(1f - t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InBack => InBack(t),
            Ease.OutBack => 1f - InBack(1f - t),
            Ease.InOutBack => t < 0.5f ? InBack(2f * t) / 2f : 1f - InBack(2f - 2f * t) / 2f,
            Ease.InElastic => 1f - OutElastic(1f - t),
            Ease.OutElastic => OutElastic(t),
            Ease.InOutElastic => t < 0.5f ? (1f - OutElastic(1f - 2f * t)) / 2f : (1f + OutElastic(2f * t - 1f)) / 2f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    private static float Power(float t, int n)
    {
        float r = 1f;
        for (int i = 0; i < n; i++) r *= t;
        return r;
    }

    /// <summary>
    /// With n = 2, t = 0.25 gives 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, int n) => t < 0.5f ? Power(2f * t, n) / 2f : 1f - Power(2f - 2f * t, n) / 2f;

    private static float InBack(float t) => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;

    private static float OutElastic(float t)
    {
        if (t <= 0f) return 0f;
        // The formula gives about 1.0005 at t = 1, so the end is returned exactly.
        if (t >= 1f) return 1f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
    }

    private static float OutBounce(float t)
    {
        // n equals d squared, so the first arc reaches exactly 1 at t = 1/d; each later arc is
        // recentred and raised to meet 1 at its edges.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
