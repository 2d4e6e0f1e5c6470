/*
 * Supplies the Vector3 arithmetic for ValueTween as stateless static methods.
 */
using System.Numerics;

namespace Grimhaven.Engine.Tweening;

internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    /// <summary>
    /// t is not clamped, so an eased 1.1 between 0 and 10 overshoots to 11.
    /// </summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static Vector3 Add(Vector3 value, Vector3 offset) => value + offset;

    public static Vector3 Shift(Vector3 value, Vector3 from, Vector3 to, int times) => value + (to - from) * times;

    public static bool IsFinite(Vector3 value) => float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z);
}
