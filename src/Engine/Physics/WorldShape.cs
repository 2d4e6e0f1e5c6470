using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>A collider's shape in world space, with its axis-aligned bounds.</summary>
internal struct WorldShape
{
    // The bounds come first: searches read them for every candidate, the rest only for the few that pass.
    public Vector3 Min, Max;

    public ShapeKind Kind;

    /// <summary>Capsule segment ends (both the centre for a sphere).</summary>
    public Vector3 P0, P1;

    /// <summary>Capsule or sphere radius.</summary>
    public float Radius;

    /// <summary>Box centre.</summary>
    public Vector3 Center;

    /// <summary>Box half sizes along its own axes.</summary>
    public Vector3 HalfExtents;

    /// <summary>Box axes in world space (unit length).</summary>
    public Vector3 AxisX, AxisY, AxisZ;

    public static WorldShape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape
        {
            Kind = ShapeKind.Capsule,
            P0 = p0,
            P1 = p1,
            Radius = radius,
            Center = (p0 + p1) * 0.5f,
            Min = Vector3.Min(p0, p1) - r,
            Max = Vector3.Max(p0, p1) + r,
        };
    }

    public static WorldShape Box(Vector3 center, Vector3 halfExtents, Quaternion rotation)
    {
        var ax = Vector3.Transform(Vector3.UnitX, rotation);
        var ay = Vector3.Transform(Vector3.UnitY, rotation);
        var az = Vector3.Transform(Vector3.UnitZ, rotation);
        var reach = Vector3.Abs(ax) * halfExtents.X + Vector3.Abs(ay) * halfExtents.Y + Vector3.Abs(az) * halfExtents.Z;
        return new WorldShape
        {
            Kind = ShapeKind.Box,
            Center = center,
            HalfExtents = halfExtents,
            AxisX = ax,
            AxisY = ay,
            AxisZ = az,
            Min = center - reach,
            Max = center + reach,
        };
    }

    public readonly bool BoundsOverlap(in WorldShape other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public readonly bool BoundsOverlap(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X
        && Min.Y <= max.Y && Max.Y >= min.Y
        && Min.Z <= max.Z && Max.Z >= min.Z;

    public readonly bool HasFiniteBounds =>
        float.IsFinite(Min.X) && float.IsFinite(Min.Y) && float.IsFinite(Min.Z)
        && float.IsFinite(Max.X) && float.IsFinite(Max.Y) && float.IsFinite(Max.Z);

    /// <summary>A world point in the box's own frame (box only).</summary>
    public readonly Vector3 ToBoxLocal(Vector3 point)
    {
        var d = point - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    /// <summary>A point of the box's own frame in world space (box only).</summary>
    public readonly Vector3 FromBoxLocal(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public readonly Vector3 BoxAxis(int index) => index switch { 0 => AxisX, 1 => AxisY, _ => AxisZ };
}
