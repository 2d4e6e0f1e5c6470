/*
 * Supplies plain float arithmetic for value tweens, leaving t unclamped so overshooting eases can
 * pass either end.
 */
namespace Grimhaven.Engine.Tweening;

internal readonly struct FloatMath : ITweenMath<float>
{
    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    public static float Add(float value, float offset) => value + offset;

    /// <summary>
    /// From 2 to 5 with times 2 adds 6.
    /// </summary>
    public static float Shift(float value, float from, float to, int times) => value + (to - from) * times;

    public static bool IsFinite(float value) => float.IsFinite(value);
}
