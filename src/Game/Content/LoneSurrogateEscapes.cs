using System.Globalization;
using System.Text;

namespace Duskward.Content;

/// <summary>
/// JSON may escape one half of a surrogate pair on its own ("\ud800"); that is no text, and the reader throws
/// when such a string or key is read. Replacing each with U+FFFD lets one load go on and report the rest.
/// </summary>
internal static class LoneSurrogateEscapes
{
    private const string Replacement = "\\ufffd";
    private const int EscapeLength = 6;

    /// <summary>The JSON text with every lone surrogate escape replaced; the same instance when it has none.</summary>
    public static string Replace(string json)
    {
        StringBuilder? cleaned = null;
        var copied = 0;
        for (var i = 0; i < json.Length - 1; i++)
        {
            if (json[i] != '\\') continue;
            if (!TryReadEscape(json, i, out var unit) || !char.IsSurrogate(unit))
            {
                i++; // Skips the escaped character, so "\\ud800" stays the text it is.
                continue;
            }
            if (char.IsHighSurrogate(unit) && TryReadEscape(json, i + EscapeLength, out var low) && char.IsLowSurrogate(low))
            {
                i += 2 * EscapeLength - 1;
                continue;
            }
            cleaned ??= new StringBuilder(json.Length);
            cleaned.Append(json, copied, i - copied).Append(Replacement);
            copied = i + EscapeLength;
            i += EscapeLength - 1;
        }
        return cleaned is null ? json : cleaned.Append(json, copied, json.Length - copied).ToString();
    }

    private static bool TryReadEscape(string json, int start, out char unit)
    {
        unit = '\0';
        if (start + EscapeLength > json.Length || json[start] != '\\' || json[start + 1] != 'u') return false;
        if (!ushort.TryParse(json.AsSpan(start + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;
        unit = (char)value;
        return true;
    }
}
