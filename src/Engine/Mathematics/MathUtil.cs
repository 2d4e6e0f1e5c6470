namespace Grimhaven.Engine.Mathematics;

/// <summary>Scalar helpers: interpolation, wrapping, angles in degrees and rounding.</summary>
public static class MathUtil
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates from <paramref name="a"/> to <paramref name="b"/> with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where <paramref name="value"/> lies between <paramref name="a"/> and <paramref name="b"/>, clamped to 0..1; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Wraps <paramref name="t"/> into 0..<paramref name="length"/> (a modulo that is never negative).</summary>
    public static float Repeat(float t, float length) => Math.Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>Bounces <paramref name="t"/> back and forth between 0 and <paramref name="length"/>.</summary>
    public static float PingPong(float t, float length)
    {
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>The shortest signed difference from <paramref name="current"/> to <paramref name="target"/> in degrees, in -180..180.</summary>
    public static float DeltaAngle(float current, float target)
    {
        var delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>Turns <paramref name="current"/> towards <paramref name="target"/> (degrees) the short way round by at most <paramref name="maxDelta"/>.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        var delta = DeltaAngle(current, target);
        if (MathF.Abs(delta) <= maxDelta) return target;
        return Vectors.MoveTowards(current, current + delta, maxDelta);
    }

    /// <summary>Rounds to the nearest integer, halves to the even neighbour (0.5 → 0, 1.5 → 2, 2.5 → 2).</summary>
    public static double RoundToEven(double value) => Math.Round(value, MidpointRounding.ToEven);

    /// <summary><see cref="RoundToEven"/> as an int.</summary>
    public static int RoundToInt(double value) => (int)RoundToEven(value);

    /// <summary>True when the two values differ by no more than a millionth of the larger magnitude (exact near zero).</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
