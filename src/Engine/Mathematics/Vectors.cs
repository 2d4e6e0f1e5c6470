using System.Numerics;

namespace Grimhaven.Engine.Mathematics;

/// <summary>
/// Vector helpers and the game's axes: y up, x right, z forward; the ground is the x-z plane.
/// </summary>
public static class Vectors
{
    /// <summary>Lengths at or below this count as zero when normalising.</summary>
    public const float NormalizeEpsilon = 1e-5f;

    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;

    /// <summary>Steps <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxDelta"/>, landing exactly on it.</summary>
    public static float MoveTowards(float current, float target, float maxDelta)
    {
        var difference = target - current;
        if (MathF.Abs(difference) <= maxDelta) return target;
        return current + MathF.Sign(difference) * maxDelta;
    }

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta) =>
        ToXY(MoveTowards(FromXY(current), FromXY(target), maxDelta));

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var difference = target - current;
        var distance = difference.Length();
        if (distance <= maxDelta || distance == 0f) return target;
        return current + difference / distance * maxDelta;
    }

    /// <summary>
    /// Eases <paramref name="current"/> towards <paramref name="target"/> like a critically damped spring that takes
    /// roughly <paramref name="smoothTime"/> seconds to arrive, never faster than <paramref name="maxSpeed"/> units per second
    /// and never past the target. <paramref name="velocity"/> carries the spring's state between calls.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var velocity3 = new Vector3(velocity, 0f, 0f);
        var result = SmoothDamp(new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), ref velocity3, smoothTime, maxSpeed, deltaTime);
        velocity = velocity3.X;
        return result.X;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float, float)"/>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var velocity3 = FromXY(velocity);
        var result = SmoothDamp(FromXY(current), FromXY(target), ref velocity3, smoothTime, maxSpeed, deltaTime);
        velocity = ToXY(velocity3);
        return ToXY(result);
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float, float)"/>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0f) return current;

        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);

        var goal = target;
        var change = ClampMagnitude(current - target, maxSpeed * smoothTime);
        target = current - change;

        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;

        // Reaching the goal ends the motion: a spring still carrying speed, or landing on the goal by rounding,
        // would otherwise sail past it. Zero dot also covers starting on the goal.
        if (Vector3.Dot(goal - current, output - goal) >= 0f)
        {
            output = goal;
            velocity = Vector3.Zero;
        }
        return output;
    }

    /// <summary>Shortens <paramref name="vector"/> to <paramref name="maxLength"/> if it is longer, keeping its direction.</summary>
    public static Vector2 ClampMagnitude(Vector2 vector, float maxLength) => ToXY(ClampMagnitude(FromXY(vector), maxLength));

    /// <inheritdoc cref="ClampMagnitude(Vector2, float)"/>
    public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
    {
        var lengthSquared = vector.LengthSquared();
        if (lengthSquared <= maxLength * maxLength) return vector;
        return vector * (maxLength / MathF.Sqrt(lengthSquared));
    }

    /// <summary>Mirrors <paramref name="direction"/> off a surface with <paramref name="normal"/> (any length; a zero normal leaves it unchanged).</summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => Vector3.Reflect(direction, Normalize(normal));

    /// <inheritdoc cref="Reflect(Vector3, Vector3)"/>
    public static Vector2 Reflect(Vector2 direction, Vector2 normal) => Vector2.Reflect(direction, Normalize(normal));

    /// <summary>Unit vector along <paramref name="vector"/>, or zero when its length is at most <see cref="NormalizeEpsilon"/>.</summary>
    public static Vector3 Normalize(Vector3 vector)
    {
        var length = vector.Length();
        return length > NormalizeEpsilon ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Normalize(Vector3)"/>
    public static Vector2 Normalize(Vector2 vector)
    {
        var length = vector.Length();
        return length > NormalizeEpsilon ? vector / length : Vector2.Zero;
    }

    /// <summary>The part of <paramref name="vector"/> along <paramref name="onNormal"/> (any length); zero for a zero normal.</summary>
    public static Vector3 Project(Vector3 vector, Vector3 onNormal)
    {
        var lengthSquared = onNormal.LengthSquared();
        if (lengthSquared < NormalizeEpsilon * NormalizeEpsilon) return Vector3.Zero;
        return onNormal * (Vector3.Dot(vector, onNormal) / lengthSquared);
    }

    /// <summary>The part of <paramref name="vector"/> lying in the plane through the origin with <paramref name="planeNormal"/>.</summary>
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal) => vector - Project(vector, planeNormal);

    public static float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, MathUtil.Clamp01(t));

    /// <inheritdoc cref="Lerp(Vector2, Vector2, float)"/>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, MathUtil.Clamp01(t));

    /// <summary>Interpolates or extrapolates; <paramref name="t"/> is not clamped.</summary>
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    /// <inheritdoc cref="LerpUnclamped(Vector2, Vector2, float)"/>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>Ground-plane position of a world point: (x, z).</summary>
    public static Vector2 ToXZ(Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>World point at height <paramref name="y"/> above a ground-plane position (x, z).</summary>
    public static Vector3 FromXZ(Vector2 ground, float y = 0f) => new(ground.X, y, ground.Y);

    /// <summary>True when the points are no more than <paramref name="tolerance"/> apart.</summary>
    public static bool Approximately(Vector2 a, Vector2 b, float tolerance = NormalizeEpsilon) =>
        Vector2.DistanceSquared(a, b) <= tolerance * tolerance;

    /// <inheritdoc cref="Approximately(Vector2, Vector2, float)"/>
    public static bool Approximately(Vector3 a, Vector3 b, float tolerance = NormalizeEpsilon) =>
        Vector3.DistanceSquared(a, b) <= tolerance * tolerance;

    private static Vector3 FromXY(Vector2 vector) => new(vector, 0f);

    private static Vector2 ToXY(Vector3 vector) => new(vector.X, vector.Y);
}
