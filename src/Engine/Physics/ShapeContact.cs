using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>Whether two world shapes touch, and if so a contact point and a unit normal that never is zero.</summary>
internal static class ShapeContact
{
    private const float MinNormalLength = 1e-6f;

    /// <summary>
    /// True when <paramref name="a"/> and <paramref name="b"/> overlap or touch. <paramref name="normalOnA"/>
    /// points from <paramref name="b"/> towards <paramref name="a"/>: the way <paramref name="a"/> would leave.
    /// </summary>
    public static bool Test(in WorldShape a, in WorldShape b, out Vector3 point, out Vector3 normalOnA)
    {
        if (a.Kind == ShapeKind.Capsule && b.Kind == ShapeKind.Capsule) return CapsuleCapsule(a, b, out point, out normalOnA);
        if (a.Kind == ShapeKind.Capsule) return CapsuleBox(a, b, out point, out normalOnA);
        if (b.Kind == ShapeKind.Capsule)
        {
            var touching = CapsuleBox(b, a, out point, out var normalOnB);
            normalOnA = -normalOnB;
            return touching;
        }
        return BoxBox(a, b, out point, out normalOnA);
    }

    private static bool CapsuleCapsule(in WorldShape a, in WorldShape b, out Vector3 point, out Vector3 normalOnA)
    {
        ShapeGeometry.ClosestBetweenSegments(a.P0, a.P1, b.P0, b.P1, out var onA, out var onB);
        var offset = onA - onB;
        var reach = a.Radius + b.Radius;
        var distanceSquared = offset.LengthSquared();
        if (distanceSquared > reach * reach)
        {
            point = normalOnA = default;
            return false;
        }
        var distance = MathF.Sqrt(distanceSquared);
        normalOnA = distance > MinNormalLength ? offset / distance : Fallback(a.Center - b.Center);
        point = onB + normalOnA * b.Radius;
        return true;
    }

    private static bool CapsuleBox(in WorldShape capsule, in WorldShape box, out Vector3 point, out Vector3 normalOnCapsule)
    {
        ShapeGeometry.ClosestSegmentToBox(box, capsule.P0, capsule.P1, out var onSegment, out var onBox);
        var offset = onSegment - onBox;
        var distanceSquared = offset.LengthSquared();
        if (distanceSquared > capsule.Radius * capsule.Radius)
        {
            point = normalOnCapsule = default;
            return false;
        }
        var distance = MathF.Sqrt(distanceSquared);
        // Touching from outside: the normal is the way to the capsule's axis. Axis inside the box: leave by the nearest face.
        normalOnCapsule = distance > MinNormalLength ? offset / distance : ShapeGeometry.NearestFaceNormal(box, onSegment);
        point = onBox;
        return true;
    }

    /// <summary>Separating-axis test of two oriented boxes; the normal is the axis of least overlap, faces preferred.</summary>
    private static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 point, out Vector3 normalOnA)
    {
        var between = a.Center - b.Center;
        var bestAxis = Vector3.Zero;
        var bestOverlap = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            if (!TryAxis(a, b, a.BoxAxis(i), between, 0f, ref bestAxis, ref bestOverlap)
                || !TryAxis(a, b, b.BoxAxis(i), between, 0f, ref bestAxis, ref bestOverlap))
            {
                point = normalOnA = default;
                return false;
            }
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.BoxAxis(i), b.BoxAxis(j));
                var length = axis.Length();
                if (length <= MinNormalLength) continue; // parallel edges: the face axes already decide
                                                         // A small bias keeps face normals when an edge axis overlaps by the same amount.
                if (!TryAxis(a, b, axis / length, between, 1e-4f, ref bestAxis, ref bestOverlap))
                {
                    point = normalOnA = default;
                    return false;
                }
            }
        }

        normalOnA = Vector3.Dot(bestAxis, between) < 0f ? -bestAxis : bestAxis;
        point = (ShapeGeometry.ClosestOnBox(b, a.Center) + ShapeGeometry.ClosestOnBox(a, b.Center)) * 0.5f;
        return true;
    }

    private static bool TryAxis(in WorldShape a, in WorldShape b, Vector3 axis, Vector3 between, float bias, ref Vector3 bestAxis, ref float bestOverlap)
    {
        var overlap = Reach(a, axis) + Reach(b, axis) - MathF.Abs(Vector3.Dot(between, axis));
        if (overlap < 0f) return false;
        if (overlap + bias < bestOverlap)
        {
            bestOverlap = overlap + bias;
            bestAxis = axis;
        }
        return true;
    }

    private static float Reach(in WorldShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis))
        + box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis))
        + box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    /// <summary>Centres that coincide still part along x, so a contact always has a direction.</summary>
    private static Vector3 Fallback(Vector3 centerOffset)
    {
        var length = centerOffset.Length();
        return length > MinNormalLength ? centerOffset / length : Vector3.UnitX;
    }
}
