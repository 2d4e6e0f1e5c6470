using System.Numerics;

namespace Grimhaven.Engine.Tweening;

/// <summary>Rotations interpolate by slerp; offsets are rotations applied after the value.</summary>
internal readonly struct QuaternionMath : ITweenMath<Quaternion>
{
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, t);

    public static Quaternion Add(Quaternion value, Quaternion offset) => Quaternion.Normalize(offset * value);

    /// <summary>
    /// Repeats the from-to rotation by scaling its angle, so a 90 degree step with times 3 turns
    /// value by 270 degrees.
    /// </summary>
    public static Quaternion Shift(Quaternion value, Quaternion from, Quaternion to, int times)
    {
        var step = Quaternion.Normalize(to * Quaternion.Inverse(from));
        // A quaternion and its negation are the same rotation; a non-negative W selects the turn
        // of at most 180 degrees.
        if (step.W < 0f) step = -step;
        var halfSin = MathF.Sqrt(MathF.Max(0f, 1f - step.W * step.W));
        // Almost no rotation leaves no usable axis, and dividing by halfSin would blow up.
        if (halfSin < 1e-6f) return value;
        var axis = new Vector3(step.X, step.Y, step.Z) / halfSin;
        var angle = 2f * MathF.Acos(Math.Clamp(step.W, -1f, 1f));
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, angle * times) * value);
    }

    public static bool IsFinite(Quaternion value) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) && float.IsFinite(value.W);
}
