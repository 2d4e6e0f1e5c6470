/*
 * Cast sends boxes to a slab test in the box's own frame and all else to the capsule routine, then
 * drops hits beyond the range. A capsule is tried as two end balls and a side wall, which share
 * one running distance and normal so that the nearest entry wins. A sphere takes the same path and
 * stops before the wall, its segment having no length.
 */
using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>Ray casts against world shapes. A ray that starts inside a shape does not hit it.</summary>
internal static class ShapeRaycast
{
    private const float Epsilon = 1e-9f;

    /// <summary>Casts a ray with a unit <paramref name="direction"/>; the hit is at most <paramref name="maxDistance"/> away.</summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var hit = shape.Kind == ShapeKind.Box
            ? CastBox(shape, origin, direction, out distance, out normal)
            : CastCapsule(shape, origin, direction, out distance, out normal);
        // On false the out values may still describe a hit beyond the range, so read them only
        // after true.
        return hit && distance <= maxDistance;
    }

    private static bool CastCapsule(in WorldShape capsule, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        normal = default;
        var r = capsule.Radius;
        // An origin on the surface counts as inside, as touching does elsewhere.
        if (Vector3.DistanceSquared(ShapeGeometry.ClosestOnSegment(capsule.P0, capsule.P1, origin), origin) <= r * r) return false;

        var found = CastSphere(capsule.P0, r, origin, direction, ref distance, ref normal);
        // The second ball must beat the distance the first one left. For a sphere both are the
        // same ball, so this call adds nothing and the first result stands.
        found |= CastSphere(capsule.P1, r, origin, direction, ref distance, ref normal);

        var axis = capsule.P1 - capsule.P0;
        var length = axis.Length();
        if (length <= Epsilon) return found;
        axis /= length;
        var m = origin - capsule.P0;
        // Without their parts along the axis, origin and direction reduce the wall to a circle,
        // solved as a*t*t + 2*b*t + c = 0.
        var mAcross = m - axis * Vector3.Dot(m, axis);
        var dAcross = direction - axis * Vector3.Dot(direction, axis);
        var a = dAcross.LengthSquared();
        // A ray parallel to the axis can enter only through an end ball.
        if (a <= Epsilon) return found;
        var b = Vector3.Dot(mAcross, dAcross);
        var c = mAcross.LengthSquared() - r * r;
        var discriminant = b * b - a * c;
        if (discriminant < 0f) return found;
        // The smaller root is the entry. With radius 1 and a ray aimed squarely at the axis from 5
        // away, a = 1, b = -5, c = 24, so t = 4.
        var t = (-b - MathF.Sqrt(discriminant)) / a;
        if (t < 0f || t >= distance) return found;
        var along = Vector3.Dot(m + direction * t, axis);
        // The wall equation describes an endless cylinder; past the segment's ends only the balls
        // count.
        if (along < 0f || along > length) return found;
        distance = t;
        var point = origin + direction * t;
        normal = (point - (capsule.P0 + axis * along)) / r;
        return true;
    }

    private static bool CastSphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        var m = origin - center;
        var b = Vector3.Dot(m, direction);
        var c = m.LengthSquared() - radius * radius;
        // Outside the ball and heading away from it.
        if (c > 0f && b > 0f) return false;
        var discriminant = b * b - c;
        if (discriminant < 0f) return false;
        var t = MathF.Max(0f, -b - MathF.Sqrt(discriminant));
        if (t >= distance) return false;
        distance = t;
        // A ball without radius has no surface direction, so its normal faces back along the ray.
        normal = radius > 0f ? (origin + direction * t - center) / radius : -direction;
        return true;
    }

    private static bool CastBox(in WorldShape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var o = box.ToBoxLocal(origin);
        // Directions are only turned into the box's frame; ToBoxLocal would also subtract the
        // centre.
        var d = new Vector3(Vector3.Dot(direction, box.AxisX), Vector3.Dot(direction, box.AxisY), Vector3.Dot(direction, box.AxisZ));
        var tEnter = float.NegativeInfinity;
        var tExit = float.PositiveInfinity;
        var enterAxis = -1;
        var inside = true;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = ShapeGeometry.Component(box.HalfExtents, axis);
            var start = ShapeGeometry.Component(o, axis);
            var step = ShapeGeometry.Component(d, axis);
            if (MathF.Abs(start) > half) inside = false;
            // A ray parallel to a pair of faces never crosses them: it misses if it starts outside
            // them, otherwise they set no limit.
            if (MathF.Abs(step) <= Epsilon)
            {
                if (MathF.Abs(start) > half) return false;
                continue;
            }
            var t1 = (-half - start) / step;
            var t2 = (half - start) / step;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tEnter)
            {
                tEnter = t1;
                enterAxis = axis;
            }
            tExit = MathF.Min(tExit, t2);
            // The ray is in the box only while between all three face pairs, from the latest entry
            // to the earliest exit. With half size 1, start -5 and step 1, one pair gives 4 to 6.
            if (tEnter > tExit) return false;
        }
        if (inside || enterAxis < 0 || tEnter < 0f) return false;
        distance = tEnter;
        // The entered face looks against the ray: moving towards +x enters through the -x face.
        normal = ShapeGeometry.Component(d, enterAxis) > 0f ? -box.BoxAxis(enterAxis) : box.BoxAxis(enterAxis);
        return true;
    }
}
