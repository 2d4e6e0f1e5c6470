using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Kestrune.Hosting;

namespace Kestrune.DebugUtils;

// Debug drawing: lines only reach a developer overlay bound to the current host with BindDebugLines;
// unbound, or with no current host, every function returns before doing any work. Positions are world
// units, angles degrees.
public static partial class Kestrix
{
    private const float ArrowHeadLength = 0.25f;
    private const float ArrowHeadAngle = 20f;
    private const float CircleStep = 0.1f;
    private const float ShortSegmentSquared = 1e-10f;

    /// <summary>Sends the current host's lines of the drawing functions to <paramref name="lines"/>; null drops them.</summary>
    /// <returns>The overlay bound before, so a caller can put it back.</returns>
    /// <exception cref="InvalidOperationException">No host is current.</exception>
    public static IDebugLines? BindDebugLines(IDebugLines? lines)
    {
        var state = FrameworkState.Require(nameof(BindDebugLines));
        var previous = state.DebugLines;
        state.DebugLines = lines;
        return previous;
    }

    private static IDebugLines? Lines => FrameworkState.Current?.DebugLines;

    /// <summary>An arrow from <paramref name="pos"/> to <paramref name="pos"/> + <paramref name="direction"/>.</summary>
    public static void DrawArrow(Vector3 pos, Vector3 direction, float arrowHeadLength = ArrowHeadLength, float arrowHeadAngle = ArrowHeadAngle) =>
        Arrow(Lines, pos, direction, Color.White, 0f, false, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrow(Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = ArrowHeadLength, float arrowHeadAngle = ArrowHeadAngle) =>
        Arrow(Lines, pos, direction, color, 0f, false, arrowHeadLength, arrowHeadAngle);

    /// <param name="duration">Seconds the arrow stays on screen.</param>
    public static void DrawArrow(Vector3 pos, Vector3 direction, float duration, Color color, float arrowHeadLength = ArrowHeadLength, float arrowHeadAngle = ArrowHeadAngle) =>
        Arrow(Lines, pos, direction, color, duration, false, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrowGizmo(Vector3 pos, Vector3 direction, float arrowHeadLength = ArrowHeadLength, float arrowHeadAngle = ArrowHeadAngle) =>
        Arrow(Lines, pos, direction, Color.White, 0f, true, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrowGizmo(Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = ArrowHeadLength, float arrowHeadAngle = ArrowHeadAngle) =>
        Arrow(Lines, pos, direction, color, 0f, true, arrowHeadLength, arrowHeadAngle);

    /// <summary>A circle in the horizontal plane at the centre's height, in steps of 0.1 radians.</summary>
    public static void DrawCircle(Vector3 center, float radius) =>
        Circle(Lines, center, radius, CircleStep, false);

    /// <summary>A circle of <paramref name="pointNum"/> segments on the overlay.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="pointNum"/> is not positive.</exception>
    public static void DrawCircleGizmo(Vector3 center, float radius, int pointNum = 60)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pointNum);
        Circle(Lines, center, radius, 2f * MathF.PI / pointNum, true);
    }

    /// <summary>
    /// An arc from <paramref name="angle1"/> to <paramref name="angle2"/> (degrees from forward towards right)
    /// with both radii, in <paramref name="resolution"/> segments, each an arrow when <paramref name="arrow"/> is set.
    /// </summary>
    public static void DrawArcGizmo(Vector3 center, float radius, float angle1, float angle2, int resolution, bool arrow)
    {
        var lines = Lines;
        if (lines is null || resolution == 0) return;
        var first = ArcPoint(center, radius, angle1);
        var last = ArcPoint(center, radius, angle2);
        lines.Line(center, first, Color.White, 0f, true);
        lines.Line(center, last, Color.White, 0f, true);
        var step = (angle2 - angle1) / resolution;
        var previous = first;
        // A zero or non-finite step would never pass angle2; only the closing segment is left then.
        if (step != 0f && float.IsFinite(step))
        {
            for (var a = angle1 + step; step > 0f ? a <= angle2 : a >= angle2; a += step)
            {
                var point = ArcPoint(center, radius, a);
                Segment(lines, previous, point, arrow);
                previous = point;
            }
        }
        Segment(lines, previous, last, arrow && (last - previous).LengthSquared() >= ShortSegmentSquared);
    }

    private static void Segment(IDebugLines lines, Vector3 from, Vector3 to, bool arrow)
    {
        if (arrow) Arrow(lines, from, to - from, Color.White, 0f, true, ArrowHeadLength, ArrowHeadAngle);
        else lines.Line(from, to, Color.White, 0f, true);
    }

    private static Vector3 ArcPoint(Vector3 center, float radius, float degrees)
    {
        var a = degrees * (MathF.PI / 180f);
        return center + new Vector3(MathF.Sin(a) * radius, 0f, MathF.Cos(a) * radius);
    }

    private static void Circle(IDebugLines? lines, Vector3 center, float radius, float step, bool overlay)
    {
        if (lines is null) return;
        var first = center + new Vector3(radius, 0f, 0f);
        var previous = first;
        for (var a = step; a < 2f * MathF.PI; a += step)
        {
            var point = center + new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius);
            lines.Line(previous, point, Color.White, 0f, overlay);
            previous = point;
        }
        lines.Line(previous, first, Color.White, 0f, overlay);
    }

    private static void Arrow(IDebugLines? lines, Vector3 pos, Vector3 direction, Color color, float duration, bool overlay, float headLength, float headAngle)
    {
        if (lines is null) return;
        var tip = pos + direction;
        lines.Line(pos, tip, color, duration, overlay);
        // The frame that looks along the direction with y up; the head lines are its forward turned
        // about the vertical by 180° ± the head angle (a positive turn takes forward to right).
        var forward = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitZ;
        var right = Vector3.Cross(Vector3.UnitY, forward);
        right = right.LengthSquared() > 1e-12f ? Vector3.Normalize(right) : Vector3.UnitX;
        var (sin, cos) = MathF.SinCos(headAngle * (MathF.PI / 180f));
        lines.Line(tip, tip + (-right * sin - forward * cos) * headLength, color, duration, overlay);
        lines.Line(tip, tip + (right * sin - forward * cos) * headLength, color, duration, overlay);
    }
}
