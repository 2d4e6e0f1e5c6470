/*
 * Recognises one inline tag at a given position of a label's text and reports its kind, its full
 * length and the value it sets. TryParse cuts out the body between the angle brackets and tries
 * closing tags, line breaks, colours, sizes and icons in turn, leaving icon attributes to
 * TryParseIcon. It keeps no state, so nesting and matching of opening and closing tags are left to
 * the caller. A false result means the caller should treat the bracket as an ordinary character.
 */
using System.Globalization;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Reads the inline tags labels understand: &lt;color=red&gt; or &lt;color=#RRGGBB[AA]&gt; and &lt;/color&gt;,
/// &lt;size=N&gt; (canvas units) or &lt;size=N%&gt; with N from 0 to 1000 and &lt;/size&gt;, &lt;br&gt;, and inline icons
/// &lt;sprite=N&gt; or &lt;sprite name="coin"&gt;. Anything else is not a tag and shows as written.
/// </summary>
internal static class Markup
{
    /// <summary>
    /// Characters searched after the opening bracket, the closing one included; this bounds the
    /// work for each stray bracket in a long text.
    /// </summary>
    private const int LongestTag = 96;

    // Canvas units, or percent of the label's size; anything larger (up to infinity) is not a size tag.
    private const float LargestSize = 1000f;

    /// <summary>
    /// Scanned in order without regard to case by TryParseColor; a name missing here makes the
    /// whole tag show as text.
    /// </summary>
    private static readonly (string Name, Color Color)[] NamedColors =
    [
        ("black", Color.Black),
        ("white", Color.White),
        ("red", Color.Red),
        ("green", Color.Green),
        ("blue", Color.Blue),
        ("yellow", Color.Yellow),
        ("orange", new Color(1f, 0.5f, 0f)),
        ("purple", new Color(0.63f, 0.13f, 0.94f)),
        ("cyan", new Color(0f, 1f, 1f)),
        ("magenta", new Color(1f, 0f, 1f)),
        ("grey", Color.Gray),
        ("gray", Color.Gray),
    ];

    /// <summary>
    /// The start index must lie inside the text, as its character is read before any length check.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<char> text, int start, out MarkupTag tag)
    {
        tag = default;
        if (text[start] != '<') return false;
        var searchLength = Math.Min(LongestTag, text.Length - start - 1);
        if (searchLength <= 0) return false;
        var found = text.Slice(start + 1, searchLength).IndexOf('>');
        if (found < 0) return false;
        var end = start + 1 + found;
        // Counts both brackets: a br tag starting at 4 has its closing bracket at 7, giving length
        // 4 and a two-character body.
        var length = end - start + 1;
        var bodyStart = start + 1;
        var body = text.Slice(bodyStart, end - bodyStart);

        if (body.Length > 0 && body[0] == '/')
        {
            var closing = body[1..].Trim();
            if (closing.Equals("color", StringComparison.OrdinalIgnoreCase)) { tag = new MarkupTag(MarkupKind.EndColor, length); return true; }
            if (closing.Equals("size", StringComparison.OrdinalIgnoreCase)) { tag = new MarkupTag(MarkupKind.EndSize, length); return true; }
            return false;
        }

        // Trimming slashes as well lets the self-closed forms br/ and "br /" count as line breaks.
        if (body.Trim().TrimEnd('/').TrimEnd().Equals("br", StringComparison.OrdinalIgnoreCase))
        {
            tag = new MarkupTag(MarkupKind.LineBreak, length);
            return true;
        }

        var equals = body.IndexOf('=');
        var space = body.IndexOf(' ');
        // The name ends at the first equals sign or space, whichever comes first; with neither it
        // is -1, and an empty name gives 0, both refused below.
        var nameEnd = equals < 0 ? space : space < 0 ? equals : Math.Min(equals, space);
        if (nameEnd <= 0) return false;
        var name = body[..nameEnd];

        // Requiring the equals sign right at the name's end refuses a space before it, as in
        // "color =red".
        if (equals == nameEnd && name.Equals("color", StringComparison.OrdinalIgnoreCase))
        {
            if (!TryParseColor(Unquote(body[(equals + 1)..]), out var color)) return false;
            tag = new MarkupTag(MarkupKind.Color, length, Color: color);
            return true;
        }
        if (equals == nameEnd && name.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            var value = Unquote(body[(equals + 1)..]);
            var percent = value.EndsWith("%");
            if (percent) value = value[..^1];
            else if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase)) value = value[..^2];
            // The range pattern also turns away NaN, which float parsing accepts but which fails
            // both comparisons.
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || !(size is >= 0f and <= LargestSize)) return false;
            tag = new MarkupTag(MarkupKind.Size, length, Size: size, SizeIsPercent: percent);
            return true;
        }
        if (name.Equals("sprite", StringComparison.OrdinalIgnoreCase))
            return TryParseIcon(body, bodyStart, nameEnd, length, out tag);
        return false;
    }

    private static bool TryParseIcon(ReadOnlySpan<char> body, int bodyStart, int nameEnd, int length, out MarkupTag tag)
    {
        tag = default;
        var rest = body[nameEnd..];
        var offset = nameEnd;
        // This index exists because nameEnd is the position of a space or equals sign found in the
        // body.
        if (rest[0] != '=')
        {
            var trimmedStart = rest.Length - rest.TrimStart().Length;
            rest = rest.TrimStart();
            offset += trimmedStart;
            var attributeEnd = rest.IndexOf('=');
            if (attributeEnd <= 0) return false;
            var attribute = rest[..attributeEnd].Trim();
            var raw = rest[(attributeEnd + 1)..];
            if (attribute.Equals("name", StringComparison.OrdinalIgnoreCase))
            {
                var value = Unquote(raw);
                if (value.IsEmpty) return false;
                // Names are reported as a position in the whole text, so no string is allocated.
                // For a tag at 0 with body sprite name="coin", offset is 7, the equals sign is 4
                // further, and the quote adds 1: 7+4+1+1 is 13, and bodyStart 1 makes it 14.
                var valueOffset = offset + attributeEnd + 1 + raw.IndexOf(value);
                tag = new MarkupTag(MarkupKind.Icon, length, NameStart: bodyStart + valueOffset, NameLength: value.Length);
                return true;
            }
            if (!attribute.Equals("index", StringComparison.OrdinalIgnoreCase)) return false;
            rest = raw;
        }
        else
        {
            rest = rest[1..];
        }
        // Digits only, so a parsed index cannot be negative and the default of -1 stays free to
        // mark a tag that gives a name.
        if (!int.TryParse(Unquote(rest), NumberStyles.None, CultureInfo.InvariantCulture, out var index)) return false;
        tag = new MarkupTag(MarkupKind.Icon, length, IconIndex: index);
        return true;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value)
    {
        value = value.Trim();
        // Strips one matching pair only; the length check keeps a lone quote from being sliced at
        // both ends.
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0]) value = value[1..^1];
        return value.Trim();
    }

    private static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if (hex.Length != 6 && hex.Length != 8) return false;
            if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)) return false;
            // Six digits get a full alpha byte appended: FF8000 becomes FF8000FF.
            if (hex.Length == 6) rgba = (rgba << 8) | 0xFF;
            color = Color.FromRgba32(rgba);
            return true;
        }
        foreach (var (name, named) in NamedColors)
        {
            if (!value.Equals(name, StringComparison.OrdinalIgnoreCase)) continue;
            color = named;
            return true;
        }
        return false;
    }
}
