using System.Collections.Frozen;
using System.Reflection;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Duskward.Content;

/// <summary>
/// Colours in content: a colour of the game's palette by name ("Fire"), so the data keeps to the palette, or
/// "#RRGGBB" / "#RRGGBBAA" where it must not.
/// </summary>
public static class ContentColors
{
    public const string Expected = "a palette colour's name or \"#RRGGBB\" / \"#RRGGBBAA\"";

    private static readonly FrozenDictionary<string, Color> ByName = typeof(Palette)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(Color))
        .ToFrozenDictionary(f => f.Name, f => (Color)f.GetValue(null)!, StringComparer.Ordinal);

    public static Color? Parse(string text)
    {
        if (text.StartsWith('#')) return Color.TryParseHex(text, out var hex) ? hex : null;
        return ByName.TryGetValue(text, out var named) ? named : null;
    }
}
