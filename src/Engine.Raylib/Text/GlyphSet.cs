namespace Grimhaven.Engine.Raylib.Text;

/// <summary>The characters baked into the font atlases: Latin-1 plus the punctuation and symbols the game shows.</summary>
internal static class GlyphSet
{
    private static readonly int[] Extra =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, // dashes, quotes, bullet, ellipsis
        0x20AC, 0x2122, 0x2212, 0x221E,                                 // euro, trade mark, minus, infinity
        0x2190, 0x2191, 0x2192, 0x2193,                                 // arrows
        0x2605, 0x2606, 0x2665, 0x25B6, 0x25C0, 0x2713, 0x2715,         // stars, heart, play, check, cross
    ];

    public static int[] Codepoints()
    {
        var list = new List<int>(256);
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) list.Add(c);
        list.AddRange(Extra);
        return [.. list];
    }
}
