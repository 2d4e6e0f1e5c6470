/*
 * Turns normalised time into eased progress through stateless, pure functions. Evaluate clamps the
 * time and picks a formula by ease; power curves share In, Out and InOut, while the longer
 * piecewise curves have their own helpers. Those helpers rely on the clamp, so they expect t
 * within 0..1.
 */
namespace Grimhaven.Engine.Tweening;

/// <summary>Evaluates the <see cref="Ease"/> curves.</summary>
public static class Easing
{
    /// <summary>
    /// Sets the depth of the overshoot: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Back = 1.70158f;
    private const float BackInOut = Back * 1.525f;
    /// <summary>
    /// Radians per unit of 10t, so the sine completes one cycle each time t advances by 0.3.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    /// <summary>
    /// Maps normalised time <paramref name="t"/> (clamped to 0..1) to eased progress. Every curve gives
    /// 0 at 0 and 1 at 1; Back and Elastic overshoot in between.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Keeps the square roots in the Circ curves real. NaN passes through the clamp and comes
        // out as NaN.
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => In(t, 2),
            Ease.OutQuad => Out(t, 2),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => In(t, 3),
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => In(t, 4),
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => In(t, 5),
            Ease.OutQuint => Out(t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => t == 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => InOutExpo(t),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - (2f - 2f * t) * (2f - 2f * t)) + 1f) / 2f,
            Ease.InBack => (Back + 1f) * t * t * t - Back * t * t,
            Ease.OutBack => 1f + (Back + 1f) * Cube(t - 1f) + Back * (t - 1f) * (t - 1f),
            Ease.InOutBack => InOutBack(t),
            Ease.InElastic => t is 0f or 1f ? t : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod),
            Ease.OutElastic => t is 0f or 1f ? t : MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f,
            Ease.InOutElastic => InOutElastic(t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease"),
        };
    }

    private static float In(float t, int power) => Pow(t, power);

    private static float Out(float t, int power) => 1f - Pow(1f - t, power);

    /// <summary>
    /// Both halves meet at 0.5: for power 3 at t = 0.5, the first gives 4 * 0.125 and the second 1
    /// - 1/2.
    /// </summary>
    private static float InOut(float t, int power) => t < 0.5f
        ? Pow(2f, power - 1) * Pow(t, power)
        : 1f - Pow(2f - 2f * t, power) / 2f;

    /// <summary>
    /// Needs a power of at least 1; InOut with power 2 passes 1, which skips the loop and returns
    /// x.
    /// </summary>
    private static float Pow(float x, int power)
    {
        var result = x;
        for (var i = 1; i < power; i++) result *= x;
        return result;
    }

    private static float Cube(float x) => x * x * x;

    private static float InOutExpo(float t)
    {
        // The exponentials never reach the ends exactly: at 0 the formula would give 2^-10 / 2,
        // about 0.0005.
        if (t is 0f or 1f) return t;
        return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
    }

    private static float InOutBack(float t) => t < 0.5f
        ? 4f * t * t * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
        : ((2f * t - 2f) * (2f * t - 2f) * ((BackInOut + 1f) * (2f * t - 2f) + BackInOut) + 2f) / 2f;

    private static float InOutElastic(float t)
    {
        if (t is 0f or 1f) return t;
        // At t = 0.5 the angle is -pi/2 and the wave -1, so both branches below give 0.5.
        var wave = MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod);
        return t < 0.5f
            ? -(MathF.Pow(2f, 20f * t - 10f) * wave) / 2f
            : MathF.Pow(2f, -20f * t + 10f) * wave / 2f + 1f;
    }

    /// <summary>
    /// Four parabolas of equal curvature. Scale is Span squared, so the first reaches 1 at t =
    /// 1/Span. Each later one is centred on its interval and raised to touch 1 at both edges: the
    /// second has half-width 0.5/Span, giving 0.25 + 0.75.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float Scale = 7.5625f;
        const float Span = 2.75f;
        if (t < 1f / Span) return Scale * t * t;
        if (t < 2f / Span) { t -= 1.5f / Span; return Scale * t * t + 0.75f; }
        if (t < 2.5f / Span) { t -= 2.25f / Span; return Scale * t * t + 0.9375f; }
        t -= 2.625f / Span;
        return Scale * t * t + 0.984375f;
    }
}
