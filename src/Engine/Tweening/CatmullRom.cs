using System.Numerics;

namespace Grimhaven.Engine.Tweening;

/// <summary>Uniform Catmull-Rom segments; the end points are repeated to close off the first and last segment.</summary>
internal static class CatmullRom
{
    /// <summary>The point at <paramref name="u"/> (0..1) of the segment from points[segment] to points[segment + 1].</summary>
    public static Vector3 Point(List<Vector3> points, int segment, float u)
    {
        Controls(points, segment, out var p0, out var p1, out var p2, out var p3);
        var u2 = u * u;
        return 0.5f * (2f * p1
            + (p2 - p0) * u
            + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2
            + (3f * p1 - p0 - 3f * p2 + p3) * (u2 * u));
    }

    /// <summary>The derivative with respect to <paramref name="u"/>: the direction of travel, unnormalised.</summary>
    public static Vector3 Tangent(List<Vector3> points, int segment, float u)
    {
        Controls(points, segment, out var p0, out var p1, out var p2, out var p3);
        return 0.5f * ((p2 - p0)
            + 2f * (2f * p0 - 5f * p1 + 4f * p2 - p3) * u
            + 3f * (3f * p1 - p0 - 3f * p2 + p3) * (u * u));
    }

    private static void Controls(List<Vector3> points, int segment, out Vector3 p0, out Vector3 p1, out Vector3 p2, out Vector3 p3)
    {
        var last = points.Count - 1;
        p0 = points[Math.Max(segment - 1, 0)];
        p1 = points[segment];
        p2 = points[segment + 1];
        p3 = points[Math.Min(segment + 2, last)];
    }
}
