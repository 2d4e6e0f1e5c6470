/*
 * Turns a text request into measured lines and, on demand, placed glyphs. Layout runs three steps
 * in order: ReadItems resolves tags into styled items, BreakLines groups these into lines, and
 * Place gives the visible ones positions. The steps pass data through _items and _lines, which are
 * cleared and refilled on each call, so one instance can serve only one layout at a time. Label
 * calls it without a glyph list to measure or to try best-fit sizes, and with its own list for the
 * final layout.
 */
using System.Runtime.InteropServices;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Lays out label text: reads tags (unless plain), breaks lines at spaces (inside words when a word
/// is wider than the line), aligns lines and places glyphs. One per interface; its buffers are reused,
/// so laying out allocates nothing once warm.
/// </summary>
internal sealed class TextLayoutEngine
{
    /// <summary>
    /// How many outer styles can be saved; deeper tags still take effect and are still counted, so
    /// closing tags stay paired with opening ones.
    /// </summary>
    private const int StyleDepth = 16;
    /// <summary>
    /// Tolerance against float rounding, so a label given exactly its own measured width does not
    /// wrap its last character.
    /// </summary>
    private const float Slack = 0.001f;

    private readonly List<TextItem> _items = [];
    private readonly List<TextLine> _lines = [];
    private readonly float[] _sizes = new float[StyleDepth];
    private readonly Color[] _colors = new Color[StyleDepth];
    private readonly bool[] _labelColors = new bool[StyleDepth];

    /// <summary>Measures <paramref name="request"/>, and when <paramref name="glyphs"/> is given fills it with the placed glyphs.</summary>
    public TextExtent Layout(in TextRequest request, List<TextGlyph>? glyphs)
    {
        ReadItems(request);
        BreakLines(request);
        var width = 0f;
        var height = 0f;
        foreach (var line in CollectionsMarshal.AsSpan(_lines))
        {
            width = Math.Max(width, line.Width);
            height += line.Height;
        }
        // Placing comes last because vertical alignment needs the height of all lines.
        if (glyphs is not null) Place(request, height, glyphs);
        return new TextExtent(width, height, _lines.Count);
    }

    private void ReadItems(in TextRequest request)
    {
        _items.Clear();
        var text = request.Text.Span;
        var size = request.FontSize;
        var color = Color.White;
        // While this is true the item's own colour is only a filler, and the glyph is marked as
        // taking the label's colour.
        var labelColor = true;
        var sizeDepth = 0;
        var colorDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var ch = text[i];
            if (request.Rich && ch == '<' && Markup.TryParse(text, i, out var tag))
            {
                // The loop's own increment steps over the tag's last character.
                i += tag.Length - 1;
                switch (tag.Kind)
                {
                    case MarkupKind.Color:
                        if (colorDepth < StyleDepth)
                        {
                            _colors[colorDepth] = color;
                            _labelColors[colorDepth] = labelColor;
                        }
                        colorDepth++;
                        color = tag.Color;
                        labelColor = false;
                        break;
                    case MarkupKind.EndColor:
                        // A closing tag with nothing open changes no style, yet it is still
                        // consumed and does not show.
                        if (colorDepth == 0) break;
                        colorDepth--;
                        if (colorDepth < StyleDepth)
                        {
                            color = _colors[colorDepth];
                            labelColor = _labelColors[colorDepth];
                        }
                        break;
                    case MarkupKind.Size:
                        if (sizeDepth < StyleDepth) _sizes[sizeDepth] = size;
                        sizeDepth++;
                        // A percentage refers to the label's size, not the enclosing tag's: at
                        // font size 20, 150% gives 30 even inside a size of 40.
                        size = tag.SizeIsPercent ? request.FontSize * tag.Size / 100f : tag.Size;
                        break;
                    case MarkupKind.EndSize:
                        if (sizeDepth == 0) break;
                        sizeDepth--;
                        if (sizeDepth < StyleDepth) size = _sizes[sizeDepth];
                        break;
                    case MarkupKind.LineBreak:
                        _items.Add(new TextItem { IsBreak = true, Size = size });
                        break;
                    case MarkupKind.Icon:
                        // An unknown icon adds no item, so its tag disappears from the text
                        // instead of showing as written.
                        if (FindIcon(request, tag) is { } icon)
                        {
                            // Icons are as tall as the current size and keep their proportions: a
                            // 32 by 16 sprite at size 24 advances 48.
                            var aspect = icon.NativeSize.X / icon.NativeSize.Y;
                            _items.Add(new TextItem { Icon = icon, Size = size, Advance = size * aspect, Color = color, UsesLabelColor = labelColor });
                        }
                        break;
                }
                continue;
            }
            if (ch == '\n')
            {
                _items.Add(new TextItem { IsBreak = true, Size = size });
                continue;
            }
            // Dropped so that a carriage return and line feed pair makes one break.
            if (ch == '\r') continue;
            int codepoint = ch;
            // Joins a surrogate pair into one codepoint and skips its second half; an unpaired
            // surrogate goes through as it is.
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(ch, text[++i]);
            var isSpace = ch is ' ' or '\t';
            if (ch == '\t') codepoint = ' ';
            _items.Add(new TextItem
            {
                Codepoint = codepoint,
                Advance = request.Font.Advance(codepoint, size),
                Size = size,
                Color = color,
                UsesLabelColor = labelColor,
                IsSpace = isSpace,
            });
        }
    }

    private static UiSprite? FindIcon(in TextRequest request, in MarkupTag tag)
    {
        var icons = request.Icons;
        // An index past the end finds nothing; a negative one means the tag carries a name,
        // compared in place in the text with the first match winning.
        if (tag.IconIndex >= 0) return tag.IconIndex < icons.Count ? icons[tag.IconIndex] : null;
        var name = request.Text.Span.Slice(tag.NameStart, tag.NameLength);
        for (var i = 0; i < icons.Count; i++)
            if (name.Equals(icons[i].Name, StringComparison.OrdinalIgnoreCase)) return icons[i];
        return null;
    }

    /// <summary>
    /// Fills each line greedily. With limit 50 and advances of 10, "aaa bbb" overflows at the
    /// second b; the line ends at the space, and x restarts at 10 for the b already passed.
    /// </summary>
    private void BreakLines(in TextRequest request)
    {
        _lines.Clear();
        var items = CollectionsMarshal.AsSpan(_items);
        var limit = request.Wrap ? request.Width + Slack : float.PositiveInfinity;
        var lineStart = 0;
        var lastSpace = -1;
        var x = 0f;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.IsBreak)
            {
                AddLine(request, lineStart, i, item.Size);
                lineStart = i + 1;
                lastSpace = -1;
                x = 0f;
                continue;
            }
            // Spaces never start a new line; they may run past the limit, as AddLine leaves
            // trailing ones out of the width. Requiring i > lineStart puts at least one item on a
            // line, so an item wider than the limit cannot stall the loop.
            if (!item.IsSpace && x + item.Advance > limit && i > lineStart)
            {
                if (lastSpace >= lineStart)
                {
                    AddLine(request, lineStart, lastSpace, item.Size);
                    // The space broken at belongs to neither line.
                    lineStart = lastSpace + 1;
                    x = 0f;
                    for (var j = lineStart; j < i; j++) x += items[j].Advance;
                }
                // Breaking at the space may not be enough. With limit 50, "a bbb" followed by an
                // icon of 40 leaves x at 30, and 70 is still too wide, so the icon gets a line of
                // its own.
                if (x + item.Advance > limit && i > lineStart)
                {
                    AddLine(request, lineStart, i, item.Size);
                    lineStart = i;
                    x = 0f;
                }
                lastSpace = -1;
            }
            if (item.IsSpace) lastSpace = i;
            x += item.Advance;
        }
        // Runs even without items, so empty text measures as one line of the label's size, and
        // text ending in a break gets an empty last line.
        AddLine(request, lineStart, items.Length, request.FontSize);
    }

    /// <summary>Adds the line of items <paramref name="start"/>..<paramref name="end"/>; an empty line takes <paramref name="emptySize"/>.</summary>
    private void AddLine(in TextRequest request, int start, int end, float emptySize)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var size = 0f;
        var width = 0f;
        // Trailing spaces are left out of the width so that right and centre alignment go by the
        // last visible item, but they still count towards the line's size.
        var visibleEnd = end;
        while (visibleEnd > start && items[visibleEnd - 1].IsSpace) visibleEnd--;
        for (var i = start; i < end; i++)
        {
            size = Math.Max(size, items[i].Size);
            if (i < visibleEnd) width += items[i].Advance;
        }
        if (end == start) size = emptySize;
        _lines.Add(new TextLine
        {
            Start = start,
            End = end,
            Width = width,
            Size = size,
            Height = request.Font.LineHeight(size) * request.LineSpacing,
        });
    }

    private void Place(in TextRequest request, float totalHeight, List<TextGlyph> glyphs)
    {
        glyphs.Clear();
        var items = CollectionsMarshal.AsSpan(_items);
        var font = request.Font;
        var alignX = request.Alignment.HorizontalFactor();
        // The finite check matters because infinity times a factor of 0 would be NaN. Text taller
        // than the box gives a negative offset unless the factor is 0.
        var y = float.IsFinite(request.Height) ? (request.Height - totalHeight) * request.Alignment.VerticalFactorFromTop() : 0f;
        foreach (var line in CollectionsMarshal.AsSpan(_lines))
        {
            var x = float.IsFinite(request.Width) ? (request.Width - line.Width) * alignX : 0f;
            // Splits the leading above and below the line. With FixedAdvanceFont's defaults, a
            // line of size 20 is 24 high, so the baseline is at 2+16=18, and a size 10 glyph in it
            // starts at 18-8=10, sharing that baseline.
            var halfLeading = (line.Height - line.Size) * 0.5f;
            var baseline = y + halfLeading + font.Ascent(line.Size);
            for (var i = line.Start; i < line.End; i++)
            {
                ref readonly var item = ref items[i];
                if (!item.IsSpace && !item.IsBreak)
                    glyphs.Add(new TextGlyph(item.Codepoint, x, baseline - font.Ascent(item.Size), item.Size, item.Advance, item.Color, item.UsesLabelColor, item.Icon));
                // Spaces produce no glyph but still move the pen.
                x += item.Advance;
            }
            y += line.Height;
        }
    }
}
