/*
 * Supplies per-channel RGBA arithmetic for colour tweens, with no clamping in the interpolation so
 * that overshooting eases carry past the end colours.
 */
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tweening;

internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color Lerp(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);

    public static Color Add(Color value, Color offset) => Color.FromVector4(value.ToVector4() + offset.ToVector4());

    /// <summary>
    /// Channels from 0.2 to 0.5 with times 2 move by 0.6.
    /// </summary>
    public static Color Shift(Color value, Color from, Color to, int times) =>
        Color.FromVector4(value.ToVector4() + (to.ToVector4() - from.ToVector4()) * times);

    public static bool IsFinite(Color value) =>
        float.IsFinite(value.R) && float.IsFinite(value.G) && float.IsFinite(value.B) && float.IsFinite(value.A);
}
