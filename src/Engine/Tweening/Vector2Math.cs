/*
 * Supplies the Vector2 arithmetic that ValueTween calls statically through its TMath type
 * parameter.
 */
using System.Numerics;

namespace Grimhaven.Engine.Tweening;

internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector2 Add(Vector2 value, Vector2 offset) => value + offset;

    /// <summary>
    /// With from 2, to 5 and times 3, a component of 2 becomes 11.
    /// </summary>
    public static Vector2 Shift(Vector2 value, Vector2 from, Vector2 to, int times) => value + (to - from) * times;

    public static bool IsFinite(Vector2 value) => float.IsFinite(value.X) && float.IsFinite(value.Y);
}
