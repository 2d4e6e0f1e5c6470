using Grimhaven.Engine.UI;
using Raylib_cs;

namespace Grimhaven.Engine.Raylib.Ui;

/// <summary>
/// The measures of a loaded raylib font, for the interface's text layout; the renderer draws labels
/// that use it with the same font, so glyphs land where the layout put them. Advances come from the
/// glyphs baked at the font's base size, scaled linearly.
/// </summary>
public sealed unsafe class RaylibFontMetrics : IFontMetrics
{
    /// <summary>Code points below this are looked up in a table; the rest (rare) search the glyphs.</summary>
    private const int TableSize = 0x2800;

    private const float LineHeightShare = 1.2f;
    private const float FallbackAscentShare = 0.8f;

    private readonly int[] _glyphIndex = new int[TableSize];
    private readonly float[] _advance = new float[TableSize];
    private readonly int _fallbackIndex;
    private readonly float _ascentShare;

    /// <param name="font">A loaded font; it must outlive these metrics.</param>
    /// <param name="fontFile">The file it was loaded from, for the baseline; null or unreadable uses a typical share.</param>
    public RaylibFontMetrics(Font font, string? fontFile)
    {
        Font = font;
        Array.Fill(_glyphIndex, -1);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var codepoint = font.Glyphs[i].Value;
            if (codepoint is < 0 or >= TableSize) continue;
            _glyphIndex[codepoint] = i;
            _advance[codepoint] = AdvanceAtBase(i);
        }
        _fallbackIndex = GlyphIndexOrNone('?') is var q and >= 0 ? q : 0;
        _ascentShare = fontFile is not null && TrueTypeVerticalMetrics.TryReadAscentShare(fontFile, out var share) ? share : FallbackAscentShare;
    }

    /// <summary>The raylib font these measures describe.</summary>
    public Font Font { get; }

    public float Advance(int codepoint, float fontSize)
    {
        var atBase = codepoint is >= 0 and < TableSize && _glyphIndex[codepoint] >= 0
            ? _advance[codepoint]
            : AdvanceAtBase(GlyphIndex(codepoint));
        return atBase * fontSize / Font.BaseSize;
    }

    public float Ascent(float fontSize) => fontSize * _ascentShare;

    public float LineHeight(float fontSize) => fontSize * LineHeightShare;

    /// <summary>The glyph drawn for <paramref name="codepoint"/>: its own, or the question mark when the font lacks it.</summary>
    public int GlyphIndex(int codepoint) => GlyphIndexOrNone(codepoint) is var index and >= 0 ? index : _fallbackIndex;

    private int GlyphIndexOrNone(int codepoint)
    {
        if (codepoint is >= 0 and < TableSize) return _glyphIndex[codepoint];
        for (var i = 0; i < Font.GlyphCount; i++)
            if (Font.Glyphs[i].Value == codepoint) return i;
        return -1;
    }

    private float AdvanceAtBase(int index) =>
        Font.Glyphs[index].AdvanceX != 0 ? Font.Glyphs[index].AdvanceX : Font.Recs[index].Width;
}
