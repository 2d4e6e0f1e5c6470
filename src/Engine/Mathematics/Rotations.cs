using System.Numerics;

namespace Grimhaven.Engine.Mathematics;

/// <summary>
/// Rotation helpers in the game's convention: y up, x right, z forward, angles in degrees, and a positive turn
/// about an axis is clockwise when looking along it, so +90° about up takes forward to right, +90° about right
/// takes forward to down and +90° about forward takes right to up.
/// </summary>
/// <remarks>
/// The quaternion formulas of System.Numerics already give these turns in this axis layout; what its docs call
/// right-handed only describes how the same numbers read in a z-towards-the-viewer layout.
/// </remarks>
public static class Rotations
{
    // Below this cosine of the pitch, yaw and roll turn about the same axis and cannot be told apart.
    private const float GimbalLockCosine = 1e-4f;

    /// <summary>Turn of <paramref name="degrees"/> about <paramref name="axis"/> (any length); identity for a zero axis.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var unitAxis = Vectors.Normalize(axis);
        if (unitAxis == Vector3.Zero) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(unitAxis, degrees * MathUtil.DegToRad);
    }

    /// <summary>
    /// Rotation from Euler angles in degrees, applied z (roll) first, then x (pitch), then y (yaw) last,
    /// so x = 90 looks straight down and y = 90 faces right.
    /// </summary>
    public static Quaternion Euler(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(
        degrees.Y * MathUtil.DegToRad, degrees.X * MathUtil.DegToRad, degrees.Z * MathUtil.DegToRad);

    /// <summary>
    /// Euler angles in degrees of <paramref name="rotation"/> in the order of <see cref="Euler"/>, each in 0..360.
    /// At straight up or down the roll is reported as 0 and the whole turn goes into yaw.
    /// </summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        if (rotation.LengthSquared() < 1e-12f) return Vector3.Zero;
        var q = Quaternion.Normalize(rotation);

        // Entries of the rotation matrix (column vectors) of yaw * pitch * roll.
        var m02 = 2f * (q.X * q.Z + q.W * q.Y);
        var m22 = 1f - 2f * (q.X * q.X + q.Y * q.Y);
        var m10 = 2f * (q.X * q.Y + q.W * q.Z);
        var m11 = 1f - 2f * (q.X * q.X + q.Z * q.Z);
        var m12 = 2f * (q.Y * q.Z - q.W * q.X);

        var cosPitch = MathF.Sqrt(m10 * m10 + m11 * m11);
        var pitch = MathF.Atan2(-m12, cosPitch);
        float yaw, roll;
        if (cosPitch > GimbalLockCosine)
        {
            yaw = MathF.Atan2(m02, m22);
            roll = MathF.Atan2(m10, m11);
        }
        else
        {
            var m00 = 1f - 2f * (q.Y * q.Y + q.Z * q.Z);
            var m20 = 2f * (q.X * q.Z - q.W * q.Y);
            yaw = MathF.Atan2(-m20, m00);
            roll = 0f;
        }
        return new Vector3(WrapDegrees(pitch), WrapDegrees(yaw), WrapDegrees(roll));
    }

    /// <summary>Rotation taking forward (+z) to <paramref name="forward"/> with up (+y) kept as close to world up as possible.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>
    /// Rotation taking forward (+z) to <paramref name="forward"/> and up (+y) as close to <paramref name="up"/> as possible.
    /// A zero forward gives identity; an up parallel to forward gives the shortest turn from +z.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vectors.Normalize(forward);
        if (f == Vector3.Zero) return Quaternion.Identity;
        var r = Vectors.Normalize(Vector3.Cross(Vectors.Normalize(up), f));
        if (r == Vector3.Zero) return TurnFromForward(f);
        var u = Vector3.Cross(f, r);

        // Rows are the images of x, y and z, the layout System.Numerics transforms with.
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>Rotates <paramref name="vector"/> by <paramref name="rotation"/>.</summary>
    public static Vector3 Rotate(Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>Turns <paramref name="point"/> by <paramref name="degrees"/> about the line through <paramref name="pivot"/> along <paramref name="axis"/>.</summary>
    public static Vector3 RotateAround(Vector3 point, Vector3 pivot, Vector3 axis, float degrees) =>
        pivot + Rotate(point - pivot, AngleAxis(degrees, axis));

    /// <summary>Unsigned angle between two directions in degrees (0..180); 0 if either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * MathUtil.RadToDeg;

    /// <summary>Angle in degrees (0..180) of the turn from one rotation to the other.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var difference = Quaternion.Conjugate(a) * b;
        var sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
        return 2f * MathF.Atan2(sine, MathF.Abs(difference.W)) * MathUtil.RadToDeg;
    }

    /// <summary>
    /// <see cref="Angle(Vector3, Vector3)"/> signed by the turn's sense about <paramref name="axis"/>:
    /// forward to right about up is +90.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }

    /// <summary>Spherical interpolation the short way round, <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, MathUtil.Clamp01(t));

    /// <summary>Turns <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxDegrees"/>, landing exactly on it.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        if (angle <= maxDegrees) return to;
        return Quaternion.Slerp(from, to, MathUtil.Clamp01(maxDegrees / angle));
    }

    // Shortest turn from +z to a unit direction; straight back turns about up so the result stays upright.
    private static Quaternion TurnFromForward(Vector3 direction)
    {
        var cosine = direction.Z;
        if (cosine < -0.999999f) return new Quaternion(0f, 1f, 0f, 0f);
        var axis = Vector3.Cross(Vector3.UnitZ, direction);
        return Quaternion.Normalize(new Quaternion(axis, 1f + cosine));
    }

    private static float WrapDegrees(float radians)
    {
        var degrees = MathUtil.Repeat(radians * MathUtil.RadToDeg, 360f);
        return degrees >= 360f ? 0f : degrees;
    }
}
