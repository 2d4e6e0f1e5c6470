using System.Buffers.Binary;

namespace Grimhaven.Engine.Raylib.Ui;

/// <summary>
/// Reads a TrueType file's horizontal header: the ascender and descender (font units) that raylib's
/// rasteriser scales a font by, so the baseline's place in a glyph cell can be worked out.
/// </summary>
internal static class TrueTypeVerticalMetrics
{
    /// <summary>The baseline's distance below the top of a glyph cell, as a share of the cell height; false when the file cannot be read.</summary>
    public static bool TryReadAscentShare(string path, out float ascentShare)
    {
        ascentShare = 0f;
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        if (data.Length < 12) return false;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        for (var i = 0; i < tables; i++)
        {
            var entry = 12 + i * 16;
            if (entry + 16 > data.Length) return false;
            if (!data.AsSpan(entry, 4).SequenceEqual("hhea"u8)) continue;
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(entry + 8));
            if (offset < 0 || offset + 10 > data.Length) return false;
            var ascender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset + 4));
            var descender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset + 6));
            var height = ascender - descender;
            if (height <= 0) return false;
            ascentShare = ascender / (float)height;
            return true;
        }
        return false;
    }
}
