/*
 * Fills and outlines vector shapes with untextured triangles and quads. DrawShape tessellates the
 * outline into _local, Project maps it to screen loops, FillFan or FillBand fills them, and Edge
 * adds the outline and the soft border using Offset and Band. The scratch arrays are shared by all
 * these steps, so a tessellated loop must be projected before the next one is made or Edge runs.
 * Tint also serves sprites and skeletons.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering;
using EngineColor = Grimhaven.Engine.Mathematics.Color;

namespace Grimhaven.Engine.Raylib.Rendering;

// Shapes: tessellated outlines filled as fans, outlined and anti-aliased with thin strips in screen space.
public sealed partial class WorldRenderer
{
    /// <summary>
    /// Capacity of every scratch loop; it must stay above the point counts the tessellator returns
    /// for up to 120 segments.
    /// </summary>
    private const int MaxOutline = 256;

    /// <summary>
    /// Holds local points until Project has read them; Edge then reuses it for the outline's far
    /// side.
    /// </summary>
    private readonly Vector2[] _local = new Vector2[MaxOutline];
    private readonly Vector2[] _outer = new Vector2[MaxOutline];
    private readonly Vector2[] _inner = new Vector2[MaxOutline];
    private readonly Vector2[] _offset = new Vector2[MaxOutline];

    private void DrawShape(ShapeRenderer shape, in CameraView view)
    {
        var map = FlatMapping.For(view, shape.Transform, shape.Orientation, shape.FlipX);
        var pxPerUnit = map.PixelsPerLocalUnit;
        var (min, max) = shape.LocalExtent;
        var radiusPx = MathF.Max(max.X - min.X, max.Y - min.Y) * 0.5f * pxPerUnit;
        if (radiusPx < 0.25f) return;
        // The gap between a chord and its arc grows with radius over segments squared, so a square
        // root keeps it about even: radius 4 gives 12 segments, 100 gives 60, and 400 or more
        // gives 120.
        var segments = Math.Clamp((int)(MathF.Sqrt(radiusPx) * 6f), 12, 120);

        var fill = PremultipliedColor.From(FlatTint(shape));
        // The outline keeps its own colour but fades with the shape's alpha; the property tint
        // does not reach it.
        var outline = PremultipliedColor.From(shape.OutlineColor * new EngineColor(1f, 1f, 1f, shape.Color.A));
        var outlinePx = shape.OutlineWidth * pxPerUnit;
        // The tessellator runs first, as an argument, and fills _local before Project reads it.
        var count = Project(ShapeTessellator.Outer(shape, segments, _local), map, _outer);
        if (count < 3) return;

        if (shape.Shape == ShapeKind.Ring)
        {
            var innerCount = Project(ShapeTessellator.Inner(shape, segments, _local), map, _inner);
            // The band joins the loops index by index, so they need equal counts; otherwise only
            // the outer edge is drawn.
            if (innerCount == count) FillBand(_outer, _inner, count, fill);
            if (innerCount == count) Edge(_inner, count, inward: true, outlinePx, fill, outline);
        }
        else
        {
            FillFan(_outer, count, fill);
        }
        Edge(_outer, count, inward: false, outlinePx, fill, outline);
    }

    /// <summary>The renderer's colour with its "_Color" multiplied in and its "_FillColor" laid over by "_FillAlpha".</summary>
    private static EngineColor FlatTint(Renderer renderer)
    {
        var (tint, fill, amount) = Tint(renderer);
        // The fill takes on the tint's alpha first, so the blend shifts colour only and leaves
        // transparency unchanged.
        return amount <= 0f ? tint : EngineColor.Lerp(tint, fill.WithAlpha(tint.A), amount);
    }

    private static (EngineColor Tint, EngineColor Fill, float Amount) Tint(Renderer renderer)
    {
        var properties = renderer.Properties;
        var tint = renderer.Color;
        // Without properties the amount is zero, which makes callers skip the fill.
        if (properties.Count == 0) return (tint, EngineColor.White, 0f);
        tint *= properties.GetColor(RenderPropertyId.Color, EngineColor.White);
        var amount = Math.Clamp(properties.GetFloat(RenderPropertyId.FillAlpha), 0f, 1f);
        return (tint, properties.GetColor(RenderPropertyId.FillColor, EngineColor.White), amount);
    }

    /// <summary>Maps the first <paramref name="count"/> tessellated local points to the screen.</summary>
    private int Project(int count, in FlatMapping map, Vector2[] screen)
    {
        for (var i = 0; i < count; i++) screen[i] = map.Map(_local[i]);
        return count;
    }

    /// <summary>
    /// Triangles fan out from the average of the points, so that centre must see the whole outline.
    /// The count must not be zero; DrawShape has already turned away fewer than three points.
    /// </summary>
    private void FillFan(Vector2[] points, int count, PremultipliedColor color)
    {
        var centre = Vector2.Zero;
        for (var i = 0; i < count; i++) centre += points[i];
        centre /= count;
        for (var i = 0; i < count; i++)
            _batch.Triangle(centre, points[i], points[(i + 1) % count], color, color, color);
    }

    private void FillBand(Vector2[] outer, Vector2[] inner, int count, PremultipliedColor color)
    {
        var colors = new QuadColors(color);
        for (var i = 0; i < count; i++)
        {
            var j = (i + 1) % count;
            _batch.Quad(outer[i], outer[j], inner[j], inner[i], colors);
        }
    }

    /// <summary>The outline band (when wide enough to see) and then a one-pixel fade, outside the loop or inside it.</summary>
    private void Edge(Vector2[] loop, int count, bool inward, float outlinePx, PremultipliedColor fill, PremultipliedColor outline)
    {
        // The fade starts from whatever colour it touches: the fill, or the outline if one is
        // drawn.
        var edgeColor = fill;
        if (outlinePx >= 0.5f)
        {
            Offset(loop, count, outlinePx, inward, _offset);
            Band(loop, _offset, count, outline, outline);
            // Offset reads neighbouring points while writing its result, so its source and target
            // must differ. Copying frees _offset for the fade: an outline of 3 covers 0 to 3 off
            // the loop and the fade starts at 3.
            Array.Copy(_offset, _local, count);
            loop = _local;
            edgeColor = outline;
        }
        Offset(loop, count, _pixel, inward, _offset);
        Band(loop, _offset, count, edgeColor, PremultipliedColor.Clear);
    }

    private void Band(Vector2[] from, Vector2[] to, int count, PremultipliedColor inner, PremultipliedColor outer)
    {
        var colors = new QuadColors(inner, inner, outer, outer);
        for (var i = 0; i < count; i++)
        {
            var j = (i + 1) % count;
            _batch.Quad(from[i], from[j], to[j], to[i], colors);
        }
    }

    /// <summary>Each point moved <paramref name="distance"/> pixels off the loop along its mitred normal.</summary>
    private static void Offset(Vector2[] loop, int count, float distance, bool inward, Vector2[] result)
    {
        // Twice the signed area, by the shoelace sum; only its sign matters. The square (0,0),
        // (1,0), (1,1), (0,1) gives 2.
        var area = 0f;
        for (var i = 0; i < count; i++)
        {
            var a = loop[i];
            var b = loop[(i + 1) % count];
            area += a.X * b.Y - b.X * a.Y;
        }
        // Outward is to the right of each edge for a positive area; flip for the other winding or for inward.
        var side = (area >= 0f ? 1f : -1f) * (inward ? -1f : 1f);
        for (var i = 0; i < count; i++)
        {
            var previous = loop[(i + count - 1) % count];
            var current = loop[i];
            var next = loop[(i + 1) % count];
            var n1 = EdgeNormal(previous, current) * side;
            var n2 = EdgeNormal(current, next) * side;
            var n = n1 + n2;
            var length = n.Length();
            // At a full reversal the two normals cancel, so the next edge's normal is used alone.
            n = length > 1e-6f ? n / length : n2;
            // Lengthening the step keeps both edges the full distance away: a right angle gives 1
            // / 0.707, about 1.41. The floor of 0.35 caps spikes at about 2.86 times the distance.
            var miter = 1f / MathF.Max(Vector2.Dot(n, n2), 0.35f);
            result[i] = current + n * (distance * miter);
        }
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b)
    {
        var e = b - a;
        var length = e.Length();
        // A zero-length edge adds nothing to the sum instead of dividing by zero.
        return length > 1e-6f ? new Vector2(e.Y, -e.X) / length : Vector2.Zero;
    }
}
