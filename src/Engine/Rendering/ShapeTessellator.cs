/*
 * Computes shape outlines in local space and writes them into a span the caller supplies, keeping
 * no state between calls. `Outer` picks a generator by shape kind, and `Inner` adds the second
 * contour a ring needs. Each generator returns how many points it wrote, and only that many
 * entries of the span are meaningful. Callers size the span with `MaxPoints`, whose spare 8 covers
 * the extra points rounded corners write.
 */
using System.Numerics;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// Turns a <see cref="ShapeRenderer"/>'s shape into closed counter-clockwise outlines of local points, for a
/// backend to fill and outline. Round parts get <c>segments</c> points per full turn.
/// </summary>
public static class ShapeTessellator
{
    /// <summary>Most points any outline takes for <paramref name="segments"/> points per turn.</summary>
    public static int MaxPoints(int segments, int polygonPoints) => Math.Max(segments + 8, polygonPoints);

    /// <summary>Writes the outer outline of <paramref name="shape"/> into <paramref name="points"/>; returns the count.</summary>
    public static int Outer(ShapeRenderer shape, int segments, Span<Vector2> points)
    {
        switch (shape.Shape)
        {
            case ShapeKind.Circle:
            case ShapeKind.Ring:
                return Ellipse(new Vector2(shape.Radius), segments, points);
            case ShapeKind.Ellipse:
                return Ellipse(shape.Size * 0.5f, segments, points);
            case ShapeKind.Rectangle:
                return RoundedRectangle(shape.Size, 0f, segments, points);
            case ShapeKind.RoundedRectangle:
                return RoundedRectangle(shape.Size, shape.CornerRadius, segments, points);
            case ShapeKind.Capsule:
                // Half the shorter side turns the ends into half circles: size (3, 1) gives radius
                // 0.5.
                return RoundedRectangle(shape.Size, MathF.Min(shape.Size.X, shape.Size.Y) * 0.5f, segments, points);
            case ShapeKind.Line:
                return Line(shape.LineStart, shape.LineEnd, shape.Thickness, points);
            default:
                return Polygon(shape.Points, points);
        }
    }

    /// <summary>The inner edge of a ring (counter-clockwise like the outer one); 0 for every other shape.</summary>
    public static int Inner(ShapeRenderer shape, int segments, Span<Vector2> points)
    {
        if (shape.Shape != ShapeKind.Ring) return 0;
        // A band at least as thick as the radius leaves no hole, so the inner points all fall on
        // the centre.
        var inner = MathF.Max(0f, shape.Radius - shape.Thickness);
        return Ellipse(new Vector2(inner), segments, points);
    }

    public static int Ellipse(Vector2 radii, int segments, Span<Vector2> points)
    {
        // A short span lowers the count, but one under three points makes `Math.Clamp` throw.
        var n = Math.Clamp(segments, 3, points.Length);
        for (var i = 0; i < n; i++)
        {
            // Dividing by n stops one step short of the full turn, so the first point is not
            // repeated: n = 4 gives 0, 90, 180 and 270 degrees.
            var a = MathF.Tau * i / n;
            points[i] = new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }
        return n;
    }

    public static int RoundedRectangle(Vector2 size, float cornerRadius, int segments, Span<Vector2> points)
    {
        var half = size * 0.5f;
        var r = Math.Clamp(cornerRadius, 0f, MathF.Min(half.X, half.Y));
        if (r <= 1e-5f)
        {
            points[0] = new Vector2(half.X, -half.Y);
            points[1] = new Vector2(half.X, half.Y);
            points[2] = new Vector2(-half.X, half.Y);
            points[3] = new Vector2(-half.X, -half.Y);
            return 4;
        }
        // Each corner writes perCorner + 1 points, so 16 segments give 4 * 5 = 20. The upper limit
        // keeps the total within the span, which must hold at least 8.
        var perCorner = Math.Clamp(segments / 4, 1, (points.Length / 4) - 1);
        var count = 0;
        // Starts at the bottom right and runs counter-clockwise, matching the start angles -90, 0,
        // 90 and 180 degrees below.
        Span<Vector2> centres = [new(half.X - r, -half.Y + r), new(half.X - r, half.Y - r), new(-half.X + r, half.Y - r), new(-half.X + r, -half.Y + r)];
        for (var corner = 0; corner < 4; corner++)
        {
            var start = -MathF.PI * 0.5f + corner * MathF.PI * 0.5f;
            for (var i = 0; i <= perCorner; i++)
            {
                var a = start + MathF.PI * 0.5f * i / perCorner;
                points[count++] = centres[corner] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
        }
        return count;
    }

    public static int Line(Vector2 start, Vector2 end, float thickness, Span<Vector2> points)
    {
        var along = end - start;
        var length = along.Length();
        // Coinciding ends have no direction, and dividing by their zero length would give NaN.
        var dir = length > 1e-6f ? along / length : Vector2.UnitX;
        var side = new Vector2(-dir.Y, dir.X) * (thickness * 0.5f);
        points[0] = start - side;
        points[1] = end - side;
        points[2] = end + side;
        points[3] = start + side;
        return 4;
    }

    /// <summary>Copies a polygon's corners, reversing clockwise input so the result turns counter-clockwise.</summary>
    public static int Polygon(ReadOnlySpan<Vector2> corners, Span<Vector2> points)
    {
        var n = Math.Min(corners.Length, points.Length);
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % n];
            // Sums to twice the signed area, negative for clockwise corners: (0,0), (0,1), (1,0)
            // gives -1 and is copied in reverse.
            area += a.X * b.Y - b.X * a.Y;
        }
        for (var i = 0; i < n; i++) points[i] = area >= 0f ? corners[i] : corners[n - 1 - i];
        return n;
    }
}
