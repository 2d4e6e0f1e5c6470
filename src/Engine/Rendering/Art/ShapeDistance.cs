/*
 * Measures how far a point lies from one art layer's outline, negative inside. Of moves the point
 * into the layer's own frame, then picks a formula by kind, handing all but circles and rings to
 * the private helpers. Nothing is stored between calls.
 */
using System.Numerics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>Signed distances (negative inside) from a point to the art shapes, in local units.</summary>
internal static class ShapeDistance
{
    public static float Of(ArtLayer layer, Vector2 point)
    {
        var p = point - layer.Center;
        if (layer.Rotation != 0f && layer.Kind is ArtShapeKind.Box or ArtShapeKind.Ellipse)
        {
            // Turns the point back by the layer's angle so the shape is measured unrotated: at 90
            // degrees, (0, 1) becomes (1, 0).
            var a = -layer.Rotation * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(a);
            p = new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
        }
        // A capsule's End is not relative to Center, so that case takes point, not p; polygon
        // corners are relative.
        return layer.Kind switch
        {
            ArtShapeKind.Circle => p.Length() - layer.Radius,
            ArtShapeKind.Ring => MathF.Abs(p.Length() - layer.Radius) - layer.Thickness * 0.5f,
            ArtShapeKind.Ellipse => Ellipse(p, layer.Size * 0.5f),
            ArtShapeKind.Box => Box(p, layer.Size * 0.5f, layer.Radius),
            ArtShapeKind.Capsule => Segment(point, layer.Center, layer.End) - layer.Radius,
            _ => Polygon(p, layer.Points) - layer.Radius,
        };
    }

    /// <summary>A close approximation that keeps its gradient near one at the edge, which is all anti-aliasing needs.</summary>
    private static float Ellipse(Vector2 p, Vector2 radii)
    {
        radii = Vector2.Max(radii, new Vector2(1e-4f));
        var k0 = (p / radii).Length();
        var k1 = (p / (radii * radii)).Length();
        // At the centre k1 is zero, so the smaller radius is used. Radii (2, 1) and point (3, 0)
        // give 1.5 * 0.5 / 0.75 = 1.
        return k1 < 1e-6f ? -MathF.Min(radii.X, radii.Y) : k0 * (k0 - 1f) / k1;
    }

    private static float Box(Vector2 p, Vector2 half, float corner)
    {
        corner = Math.Clamp(corner, 0f, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p) - half + new Vector2(corner);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - corner;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // Coinciding ends would divide by zero; t = 0 measures to a.
        var t = lengthSquared < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Exact distance to a simple polygon: the nearest edge, signed by the crossing rule.</summary>
    private static float Polygon(Vector2 p, Vector2[] v)
    {
        // Fewer than three corners enclose nothing, so every point is far outside.
        if (v.Length < 3) return float.MaxValue;
        var best = Vector2.DistanceSquared(p, v[0]);
        var sign = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var t = Math.Clamp(Vector2.Dot(w, e) / MathF.Max(e.LengthSquared(), 1e-12f), 0f, 1f);
            best = MathF.Min(best, (w - e * t).LengthSquared());
            var below = p.Y >= v[i].Y;
            var aboveNext = p.Y < v[j].Y;
            var left = e.X * w.Y > e.Y * w.X;
            // An edge includes its lower end but not its upper, so a corner joining two edges is
            // not counted twice.
            if ((below && aboveNext && left) || (!below && !aboveNext && !left)) sign = -sign;
        }
        return sign * MathF.Sqrt(best);
    }
}
