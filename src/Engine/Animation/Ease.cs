namespace Grimhaven.Engine.Animation;

/// <summary>Easing curves for the procedural motions (0..1 in, 0..1 out, with overshoot where named).</summary>
internal static class Ease
{
    public static float Clamp01(float t) => Math.Clamp(t, 0f, 1f);

    public static float OutQuad(float t)
    {
        t = Clamp01(t);
        return 1f - (1f - t) * (1f - t);
    }

    public static float InQuad(float t)
    {
        t = Clamp01(t);
        return t * t;
    }

    public static float InOutSine(float t) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Clamp01(t));

    public static float OutBack(float t)
    {
        t = Clamp01(t) - 1f;
        const float Overshoot = 1.70158f;
        return 1f + t * t * ((Overshoot + 1f) * t + Overshoot);
    }

    /// <summary>Where <paramref name="t"/> lies in [<paramref name="from"/>, <paramref name="to"/>], clamped to 0..1.</summary>
    public static float Span(float t, float from, float to) => Clamp01((t - from) / (to - from));

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
