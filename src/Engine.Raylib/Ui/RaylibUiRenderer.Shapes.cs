/*
 * Draws an interface image as a plain shape, an outlined shape, a textured rectangle or a partial
 * fill. DrawImage picks the path; BuildShape makes the outline in the element's space, where Y
 * runs up, and FillPolygon or DrawRing transforms it and passes quads to the batch. Cuts and
 * texture coordinates are worked out before the transform, feather widths after it, in window
 * pixels. The polygons and window buffers are scratch space shared by these methods and
 * overwritten from one command to the next, so nothing in them may be kept.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Raylib.Rendering;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Raylib.Ui;

// Shapes: outlines built in the element's space, cut for fills, moved to the window, filled as fans
// and edged with a one-pixel feather so they look smooth without multisampling.
public sealed partial class RaylibUiRenderer
{
    private const float Feather = 1f;

    /// <summary>
    /// _outer holds the uncut shape, _inner its inset twin, _cut the part about to be filled and
    /// _piece the half-way result of a sector. SetClipped clears its target before reading the
    /// source, so one polygon can't be both.
    /// </summary>
    private readonly ConvexPolygon _outer = new();
    private readonly ConvexPolygon _inner = new();
    private readonly ConvexPolygon _cut = new();
    private readonly ConvexPolygon _piece = new();
    private Vector2[] _window = new Vector2[128];
    private Vector2[] _windowInner = new Vector2[128];

    private void DrawImage(in UiDrawCommand command, in Matrix3x2 transform)
    {
        var offset = Vector2.Zero;
        var sprite = command.Sprite;
        // A sprite whose texture the atlas doesn't hold counts as no sprite, and the element is
        // drawn as its plain shape.
        var hasTexture = sprite is not null && _atlas.TryGetOffset(sprite.Texture, out offset);
        if (hasTexture && command.ImageType == ImageType.Sliced)
        {
            DrawSliced(command, transform, offset);
            return;
        }
        var uv = hasTexture ? SpriteUv(sprite!, offset) : default;
        var scale = PixelScale(transform);
        BuildShape(_outer, command, hasTexture, scale);
        // A fill of 1 or more falls through to the whole shape, outline included; a partial fill
        // draws no outline.
        if (command.ImageType == ImageType.Filled && command.FillAmount < 1f)
        {
            DrawFilled(command, transform, hasTexture, uv);
            return;
        }
        var outline = !hasTexture && command.OutlineWidth > 0f;
        if (outline)
        {
            // The body gets no feather because the ring meets it along the same points; only the
            // ring's outer edge is softened.
            BuildShape(_inner, command, hasTexture: false, scale, inset: command.OutlineWidth);
            FillPolygon(_inner, transform, command.Color, feather: false, textured: false, default, default);
            DrawRing(_outer, _inner, transform, command.OutlineColor);
            return;
        }
        FillPolygon(_outer, transform, command.Color, feather: !hasTexture, hasTexture, command.Rect, uv);
    }

    /// <summary>
    /// The number of points depends on the command's own rectangle and radius, not on the inset
    /// ones, so an outline and its inset twin have equal counts and DrawRing can pair them by
    /// index. With radius 8 and inset 10 the inner corners shrink to coinciding points but keep
    /// their count.
    /// </summary>
    private static void BuildShape(ConvexPolygon polygon, in UiDrawCommand command, bool hasTexture, float scale, float inset = 0f)
    {
        var rect = command.Rect;
        if (inset > 0f)
            rect = new Rect(rect.X + inset, rect.Y + inset, Math.Max(0f, rect.Width - inset * 2f), Math.Max(0f, rect.Height - inset * 2f));
        var shape = hasTexture ? UiShape.Rectangle : command.Shape;
        switch (shape)
        {
            case UiShape.RoundedRectangle when command.CornerRadius > 0f:
                polygon.SetRoundedRectangle(rect, Math.Max(0f, command.CornerRadius - inset), CornerSegments(command.CornerRadius * scale));
                break;
            case UiShape.Ellipse:
                polygon.SetEllipse(rect, Math.Clamp((int)(MathF.Max(command.Rect.Width, command.Rect.Height) * scale * 0.5f), 24, 96));
                break;
            default:
                polygon.SetRectangle(rect);
                break;
        }
    }

    /// <summary>
    /// One step per 2.5 pixels of radius: 10 gives 4, anything up to 5 gives 2, and above 37.5 it
    /// stays at 16.
    /// </summary>
    private static int CornerSegments(float radiusPixels) => Math.Clamp((int)MathF.Ceiling(radiusPixels / 2.5f), 2, 16);

    /// <summary>Cuts <see cref="_outer"/> to the fill and draws it; radial fills over half a turn draw as two convex pieces.</summary>
    private void DrawFilled(in UiDrawCommand command, in Matrix3x2 transform, bool textured, Vector4 uv)
    {
        var rect = command.Rect;
        var amount = command.FillAmount;
        var feather = !textured;
        switch (command.FillMethod)
        {
            case FillMethod.Horizontal:
                // With X 0, width 200 and amount 0.25 the cut lies at 50 and keeps the left part;
                // from the right it lies at 150 and keeps the right part.
                var x = command.FillOrigin == FillOrigin.Right ? rect.X + rect.Width * (1f - amount) : rect.X + rect.Width * amount;
                _cut.SetClipped(_outer, new Vector2(x, 0f), command.FillOrigin == FillOrigin.Right ? Vector2.UnitX : -Vector2.UnitX);
                FillPolygon(_cut, transform, command.Color, feather, textured, rect, uv);
                break;
            case FillMethod.Vertical:
                var y = command.FillOrigin == FillOrigin.Top ? rect.Y + rect.Height * (1f - amount) : rect.Y + rect.Height * amount;
                _cut.SetClipped(_outer, new Vector2(0f, y), command.FillOrigin == FillOrigin.Top ? Vector2.UnitY : -Vector2.UnitY);
                FillPolygon(_cut, transform, command.Color, feather, textured, rect, uv);
                break;
            default:
                var start = command.FillOrigin switch
                {
                    FillOrigin.Right => 0f,
                    FillOrigin.Top => MathF.PI / 2f,
                    FillOrigin.Left => MathF.PI,
                    _ => -MathF.PI / 2f,
                };
                var sweep = MathF.Tau * amount;
                // Work counter-clockwise from the sweep's first edge.
                var from = command.FillClockwise ? start - sweep : start;
                // From the top, clockwise, at 0.75: start is 90 degrees and sweep 270, so from is
                // -180; the first piece spans -180 to 0 and the second 0 to 90.
                var firstSpan = MathF.Min(sweep, MathF.PI);
                DrawSector(command, transform, textured, uv, from, firstSpan);
                if (sweep > MathF.PI) DrawSector(command, transform, textured, uv, from + MathF.PI, sweep - MathF.PI);
                break;
        }
    }

    /// <summary>
    /// Cuts the outline with two half-planes through the centre, which meet in a wedge of at most
    /// half a turn, so span must not exceed pi. For from 0 and a span of 90 degrees, the first cut
    /// keeps the upper half and the second the right half of that.
    /// </summary>
    private void DrawSector(in UiDrawCommand command, in Matrix3x2 transform, bool textured, Vector4 uv, float from, float span)
    {
        var centre = command.Rect.Center;
        var first = new Vector2(MathF.Cos(from), MathF.Sin(from));
        var last = new Vector2(MathF.Cos(from + span), MathF.Sin(from + span));
        _piece.SetClipped(_outer, centre, new Vector2(-first.Y, first.X));
        _cut.SetClipped(_piece, centre, new Vector2(last.Y, -last.X));
        FillPolygon(_cut, transform, command.Color, !textured, textured, command.Rect, uv);
    }

    /// <summary>
    /// Fills a convex outline as a fan, two triangles to a quad, optionally textured by its place in
    /// <paramref name="uvRect"/> (atlas coordinates <paramref name="uv"/>: left, top, right, bottom), optionally with a soft edge.
    /// </summary>
    private void FillPolygon(ConvexPolygon polygon, in Matrix3x2 transform, Mathematics.Color color, bool feather, bool textured, Rect uvRect, Vector4 uv)
    {
        var count = polygon.Count;
        if (count < 3 || color.A <= 0f) return;
        var window = ToWindow(polygon, transform, ref _window);
        var tint = PremultipliedColor.From(color);
        var colors = new QuadColors(tint);
        var points = polygon.Points;
        var white = _batch.WhiteUv;
        // Coordinates come from the element-space points and the uncut rectangle, so a partial
        // fill shows its own part of the image instead of squeezing in the whole.
        var uv0 = textured ? Uv(points[0], uvRect, uv) : white;
        for (var i = 1; i < count - 1; i += 2)
        {
            // Fan triangles (0, i, i+1) and (0, i+1, i+2) are the batch's quad (0, i, i+1, i+2).
            var last = Math.Min(i + 2, count - 1);
            var a = textured ? Uv(points[i + 1], uvRect, uv) : white;
            var b = textured ? Uv(points[i], uvRect, uv) : white;
            var c = textured ? Uv(points[last], uvRect, uv) : white;
            // An odd point count ends on a single triangle, sent as a quad with one corner
            // repeated: five points give (0, 3, 2, 1), then (0, 4, 3, 3).
            if (last == i + 1)
                _batch.Quad(window[0], window[i + 1], window[i], window[i], uv0, a, b, b, colors);
            else
                _batch.Quad(window[0], window[last], window[i + 1], window[i], uv0, c, a, b, colors);
        }
        if (feather) DrawFeather(window, count, tint);
    }

    /// <summary>
    /// Maps a point by its share of the rectangle; the bottom takes uv.W and the top uv.Y, since Y
    /// runs up here and down in the texture. A side of zero length gives share 0 instead of a
    /// division by zero.
    /// </summary>
    private static Vector2 Uv(Vector2 local, Rect uvRect, Vector4 uv)
    {
        var tx = uvRect.Width > 0f ? (local.X - uvRect.X) / uvRect.Width : 0f;
        var ty = uvRect.Height > 0f ? (local.Y - uvRect.Y) / uvRect.Height : 0f;
        return new Vector2(uv.X + (uv.Z - uv.X) * tx, uv.W + (uv.Y - uv.W) * ty);
    }

    /// <summary>A strip from the outline outwards by one pixel, fading to transparent.</summary>
    private void DrawFeather(Vector2[] window, int count, PremultipliedColor color)
    {
        var centre = Vector2.Zero;
        for (var i = 0; i < count; i++) centre += window[i];
        centre /= count;
        var colors = new QuadColors(color, color, PremultipliedColor.Clear, PremultipliedColor.Clear);
        var previousOffset = Offset(window, count, 0, centre);
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var nextOffset = Offset(window, count, next, centre);
            var a = window[i];
            var b = window[next];
            _batch.Quad(a, b, b + nextOffset, a + previousOffset, colors);
            previousOffset = nextOffset;
        }
    }

    /// <summary>The outward push of one outline point: along the mean of its edges' outward normals, lengthened at sharp corners.</summary>
    private static Vector2 Offset(Vector2[] window, int count, int index, Vector2 centre)
    {
        var before = EdgeNormal(window, count, (index + count - 1) % count, centre);
        var after = EdgeNormal(window, count, index, centre);
        var sum = before + after;
        // Opposite normals, as on an outline squashed to a line, have no mean direction, so the
        // following edge's normal is used.
        if (sum.LengthSquared() < 1e-8f) return after * Feather;
        var direction = Vector2.Normalize(sum);
        // Dividing by this cosine keeps the strip one pixel wide across each edge: at a right
        // angle it is 0.7071 and the push is 1.414 long. The floor of 0.35 limits the push at
        // spikes to about 2.86 pixels.
        var along = MathF.Max(Vector2.Dot(direction, after), 0.35f);
        return direction * (Feather / along);
    }

    /// <summary>Outward unit normal of the edge from point <paramref name="index"/>; a collapsed edge borrows the next real one.</summary>
    private static Vector2 EdgeNormal(Vector2[] window, int count, int index, Vector2 centre)
    {
        for (var step = 0; step < count; step++)
        {
            var a = window[(index + step) % count];
            var b = window[(index + step + 1) % count];
            var edge = b - a;
            if (edge.LengthSquared() < 1e-6f) continue;
            var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            // A transform can mirror the winding, so the outward side is found from the centre,
            // which lies inside a convex outline.
            return Vector2.Dot(normal, (a + b) * 0.5f - centre) < 0f ? -normal : normal;
        }
        return Vector2.Zero;
    }

    /// <summary>The band between an outline and the same outline inset, with a soft outer edge.</summary>
    private void DrawRing(ConvexPolygon outer, ConvexPolygon inner, in Matrix3x2 transform, Mathematics.Color color)
    {
        var count = outer.Count;
        if (count < 3 || inner.Count != count || color.A <= 0f) return;
        var window = ToWindow(outer, transform, ref _window);
        var windowInner = ToWindow(inner, transform, ref _windowInner);
        var tint = PremultipliedColor.From(color);
        var colors = new QuadColors(tint);
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            _batch.Quad(window[i], window[next], windowInner[next], windowInner[i], colors);
        }
        DrawFeather(window, count, tint);
    }

    /// <summary>
    /// The returned array can be longer than the outline, with old points past its count, so
    /// callers pass the count along. It holds until the next call with the same buffer.
    /// </summary>
    private static Vector2[] ToWindow(ConvexPolygon polygon, in Matrix3x2 transform, ref Vector2[] buffer)
    {
        if (buffer.Length < polygon.Count) buffer = new Vector2[polygon.Count * 2];
        var points = polygon.Points;
        for (var i = 0; i < points.Length; i++) buffer[i] = Vector2.Transform(points[i], transform);
        return buffer;
    }
}
