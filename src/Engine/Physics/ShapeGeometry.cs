using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>Closest points and overlap tests of world shapes. Touching counts as overlapping.</summary>
internal static class ShapeGeometry
{
    private const float Epsilon = 1e-12f;

    /// <summary>The point of the shape nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public static Vector3 ClosestPoint(in WorldShape shape, Vector3 point)
    {
        if (shape.Kind == ShapeKind.Box) return ClosestOnBox(shape, point);
        var axisPoint = ClosestOnSegment(shape.P0, shape.P1, point);
        var offset = point - axisPoint;
        var distanceSquared = offset.LengthSquared();
        if (distanceSquared <= shape.Radius * shape.Radius) return point;
        return axisPoint + offset * (shape.Radius / MathF.Sqrt(distanceSquared));
    }

    /// <summary>Whether the shape and the sphere share at least a point.</summary>
    public static bool OverlapsSphere(in WorldShape shape, Vector3 center, float radius)
    {
        if (shape.Kind == ShapeKind.Box) return DistanceSquaredToBox(shape, center) <= radius * radius;
        var reach = radius + shape.Radius;
        return Vector3.DistanceSquared(ClosestOnSegment(shape.P0, shape.P1, center), center) <= reach * reach;
    }

    public static Vector3 ClosestOnBox(in WorldShape box, Vector3 point)
    {
        var local = box.ToBoxLocal(point);
        var clamped = Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents);
        // Inside: the point itself, not its rounded trip through the box's frame.
        return clamped == local ? point : box.FromBoxLocal(clamped);
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared <= Epsilon) return a;
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The closest points of segments p1-q1 and p2-q2.</summary>
    public static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 on1, out Vector3 on2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Epsilon && e <= Epsilon)
        {
            s = t = 0f;
        }
        else if (a <= Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                s = denominator > Epsilon ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        on1 = p1 + d1 * s;
        on2 = p2 + d2 * t;
    }

    /// <summary>
    /// The closest points of segment a-b and a box. The distance to a convex box is convex along the
    /// segment, so a golden-section search finds its minimum.
    /// </summary>
    public static void ClosestSegmentToBox(in WorldShape box, Vector3 a, Vector3 b, out Vector3 onSegment, out Vector3 onBox)
    {
        if (Vector3.DistanceSquared(a, b) <= Epsilon)
        {
            onSegment = a;
            onBox = ClosestOnBox(box, a);
            return;
        }
        const float InverseGolden = 0.618034f;
        float low = 0f, high = 1f;
        var x1 = high - InverseGolden * (high - low);
        var x2 = low + InverseGolden * (high - low);
        var f1 = DistanceSquaredToBox(box, Vector3.Lerp(a, b, x1));
        var f2 = DistanceSquaredToBox(box, Vector3.Lerp(a, b, x2));
        for (var i = 0; i < 48; i++)
        {
            if (f1 <= f2)
            {
                high = x2;
                x2 = x1;
                f2 = f1;
                x1 = high - InverseGolden * (high - low);
                f1 = DistanceSquaredToBox(box, Vector3.Lerp(a, b, x1));
            }
            else
            {
                low = x1;
                x1 = x2;
                f1 = f2;
                x2 = low + InverseGolden * (high - low);
                f2 = DistanceSquaredToBox(box, Vector3.Lerp(a, b, x2));
            }
        }
        // The search never evaluates the ends themselves; a segment whose nearest point is an end lands there.
        var best = (low + high) * 0.5f;
        var bestDistance = DistanceSquaredToBox(box, Vector3.Lerp(a, b, best));
        var atA = DistanceSquaredToBox(box, a);
        if (atA <= bestDistance) { best = 0f; bestDistance = atA; }
        if (DistanceSquaredToBox(box, b) < bestDistance) best = 1f;
        onSegment = Vector3.Lerp(a, b, best);
        onBox = ClosestOnBox(box, onSegment);
    }

    /// <summary>The outward face normal of the box face nearest to a point inside it (ties: x, then y, then z).</summary>
    public static Vector3 NearestFaceNormal(in WorldShape box, Vector3 point)
    {
        var local = box.ToBoxLocal(point);
        var best = 0;
        var bestDepth = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var depth = Component(box.HalfExtents, axis) - MathF.Abs(Component(local, axis));
            if (depth < bestDepth)
            {
                bestDepth = depth;
                best = axis;
            }
        }
        return Component(local, best) < 0f ? -box.BoxAxis(best) : box.BoxAxis(best);
    }

    public static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    /// <summary>Measured in the box's frame, so a point inside is at exactly 0 whatever the rounding of its axes.</summary>
    private static float DistanceSquaredToBox(in WorldShape box, Vector3 point)
    {
        var local = box.ToBoxLocal(point);
        return Vector3.DistanceSquared(Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents), local);
    }
}
