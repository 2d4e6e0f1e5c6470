/*
 * Draws a label as layers of quads, back to front. DrawLabel resolves the font and makes sure the
 * atlas holds it, then calls DrawGlyphs for each effect copy and once for the text itself, and
 * ends with the icons, which DrawGlyphs skips. The atlas check comes first because DrawGlyphs
 * takes its texture coordinates from there by glyph index. Positions are worked out in the label's
 * space, where Y runs up while glyph.Y counts down from the top, and only then transformed.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Raylib.Rendering;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Raylib.Ui;

// Labels: each glyph a quad from the font atlas, snapped to whole pixels when the label is upright;
// the outline or shadow copies first, then the glyphs, then inline icons.
public sealed partial class RaylibUiRenderer
{
    /// <summary>
    /// Diagonals use 0.7071, about one over the square root of two, so all eight copies lie equally
    /// far from the text.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    private void DrawLabel(in UiDrawCommand command, in Matrix3x2 transform)
    {
        var label = command.Label!;
        var glyphs = label.Glyphs;
        if (glyphs.IsEmpty) return;
        var font = label.ResolvedFont as RaylibFontMetrics ?? _fallbackFont;
        // A font is added on first use; if the atlas still lacks it afterwards, the label is not
        // drawn.
        if (!_atlas.Contains(font))
        {
            _atlas.Add(font);
            UseAtlas();
            if (!_atlas.Contains(font)) return;
        }
        var upright = transform.M12 == 0f && transform.M21 == 0f;
        var multiplier = command.Multiplier;

        if (label.Effect != TextEffect.None)
        {
            var effect = PremultipliedColor.From(label.EffectColor * multiplier);
            var distance = label.EffectDistance;
            if (label.Effect == TextEffect.Shadow)
            {
                DrawGlyphs(font, glyphs, command.Rect, transform, upright, distance, effect, single: true);
            }
            else
            {
                // The outline is equally wide all round, so the larger component counts and signs
                // don't: a distance of (2, -3) gives a reach of 3.
                var reach = MathF.Max(MathF.Abs(distance.X), MathF.Abs(distance.Y));
                foreach (var direction in OutlineDirections)
                    DrawGlyphs(font, glyphs, command.Rect, transform, upright, direction * reach, effect, single: true);
            }
        }
        DrawGlyphs(font, glyphs, command.Rect, transform, upright, Vector2.Zero, PremultipliedColor.From(command.Color), single: false, multiplier);

        foreach (var glyph in glyphs)
        {
            if (glyph.Icon is not { } icon) continue;
            var left = command.Rect.X + glyph.X;
            // With rect.Y 100, height 40, glyph.Y 10 and size 16 the icon spans 114 to 130. It is
            // tinted by the multiplier alone, not by the label's colour.
            var top = command.Rect.Y + command.Rect.Height - glyph.Y;
            DrawIcon(icon, new Rect(left, top - glyph.Size, glyph.Width, glyph.Size), transform, PremultipliedColor.From(multiplier));
        }
    }

    /// <summary>
    /// Emits glyph quads moved by <paramref name="offset"/> (element space); with <paramref name="single"/>
    /// every glyph takes <paramref name="color"/>, otherwise coloured runs keep their own colour.
    /// </summary>
    private unsafe void DrawGlyphs(RaylibFontMetrics metrics, ReadOnlySpan<TextGlyph> glyphs, Rect rect, in Matrix3x2 transform, bool upright,
        Vector2 offset, PremultipliedColor color, bool single, Mathematics.Color multiplier = default)
    {
        var font = metrics.Font;
        var padding = font.GlyphPadding;
        var uvs = _atlas.GlyphUvs(metrics);
        foreach (var glyph in glyphs)
        {
            if (glyph.Icon is not null) continue;
            var index = metrics.GlyphIndex(glyph.Codepoint);
            var source = font.Recs[index];
            var info = font.Glyphs[index];
            var scale = glyph.Size / font.BaseSize;
            var cellLeft = rect.X + glyph.X + offset.X;
            var cellTop = rect.Y + rect.Height - glyph.Y + offset.Y;
            // The quad is grown by the padding on all sides, scaled like the glyph: at half the
            // base size, with padding 4, OffsetX 2 and a source width of 14, it starts 1 left of
            // the cell and is 11 wide.
            var left = cellLeft + (info.OffsetX - padding) * scale;
            var top = cellTop - (info.OffsetY - padding) * scale;
            var width = (source.Width + 2f * padding) * scale;
            var height = (source.Height + 2f * padding) * scale;

            var topLeft = Vector2.Transform(new Vector2(left, top), transform);
            var bottomRight = Vector2.Transform(new Vector2(left + width, top - height), transform);
            var topRight = Vector2.Transform(new Vector2(left + width, top), transform);
            var bottomLeft = Vector2.Transform(new Vector2(left, top - height), transform);
            if (upright)
            {
                // Whole pixels keep glyph edges from smearing across two columns.
                var cell = Vector2.Transform(new Vector2(cellLeft, cellTop), transform);
                // All four corners move by the same amount, so the glyph keeps its size. Rounding
                // the cell and not the quad gives glyphs with the same cell top the same vertical
                // shift, which keeps a line even. A cell at (10.4, 20.7) moves by (-0.4, 0.3).
                var snap = new Vector2(MathF.Round(cell.X), MathF.Round(cell.Y)) - cell;
                topLeft += snap;
                bottomRight += snap;
                topRight += snap;
                bottomLeft += snap;
            }

            var tint = color;
            if (!single && !glyph.UsesLabelColor) tint = PremultipliedColor.From(glyph.Color * multiplier);
            var uv = uvs[index];
            _batch.Quad(topLeft, bottomLeft, bottomRight, topRight,
                new Vector2(uv.X, uv.Y), new Vector2(uv.X, uv.W), new Vector2(uv.Z, uv.W), new Vector2(uv.Z, uv.Y), new QuadColors(tint));
        }
    }
}
