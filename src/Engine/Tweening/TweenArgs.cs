namespace Grimhaven.Engine.Tweening;

internal static class TweenArgs
{
    /// <summary>A time in seconds: NaN and infinity are refused, negatives become 0.</summary>
    public static float Seconds(float value, string name)
    {
        if (!float.IsFinite(value)) throw new ArgumentException($"Expected a finite number of seconds, got {value}.", name);
        return Math.Max(0f, value);
    }

    public static void RequireFinite<T, TMath>(T value, string name) where TMath : struct, ITweenMath<T>
    {
        if (!TMath.IsFinite(value)) throw new ArgumentException($"Expected finite components, got {value}.", name);
    }
}
