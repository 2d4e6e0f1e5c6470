using System.Buffers;
using System.Numerics;
using System.Text;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Raylib.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Grimhaven.Engine.Mathematics.Color;
using RaylibColor = Raylib_cs.Color;

namespace Grimhaven.Engine.Raylib.Text;

/// <summary>
/// The game's typeface (regular and bold), baked once at start at a large size with mipmaps so text
/// stays crisp from 12 to 96 pixels. Drawing and measuring take spans and never allocate.
/// Needs an open window (the atlases live on the GPU).
/// </summary>
public sealed unsafe class Fonts : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at; drawing scales from this.</summary>
    public const int BaseSize = 96;

    public const string RegularFile = "fonts/DejaVuSans.ttf";
    public const string BoldFile = "fonts/DejaVuSans-Bold.ttf";

    private const int StackBytes = 1024;

    /// <summary>Empty pixels around each glyph in the atlas, as raylib's loader leaves them.</summary>
    private const int GlyphPadding = 4;

    private readonly Font _regular;
    private readonly Font _bold;
    private readonly bool _ownsRegular;
    private readonly bool _ownsBold;
    private bool _disposed;

    private Fonts(Font regular, bool ownsRegular, Font bold, bool ownsBold)
    {
        _regular = regular;
        _ownsRegular = ownsRegular;
        _bold = bold;
        _ownsBold = ownsBold;
    }

    /// <summary>The raylib font of <paramref name="style"/>, for backends that draw text themselves.</summary>
    public Font this[FontStyle style] => style == FontStyle.Bold ? _bold : _regular;

    /// <summary>
    /// Loads both faces from <paramref name="contentDirectory"/>. A missing or broken file is logged and
    /// replaced by raylib's built-in font, so the game still shows its text.
    /// </summary>
    public static Fonts Load(string contentDirectory, EngineLog log)
    {
        var codepoints = GlyphSet.Codepoints();
        var regular = LoadFace(Path.Combine(contentDirectory, RegularFile), codepoints, log, out var ownsRegular);
        var bold = LoadFace(Path.Combine(contentDirectory, BoldFile), codepoints, log, out var ownsBold);
        return new Fonts(regular, ownsRegular, bold, ownsBold);
    }

    /// <summary>Draws <paramref name="text"/> with its top-left corner at <paramref name="position"/> (pixels), <paramref name="size"/> pixels tall.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, EngineColor color, FontStyle style = FontStyle.Regular) =>
        Draw(text, position, size, color.ToRaylib(), style);

    /// <inheritdoc cref="Draw(ReadOnlySpan{char}, Vector2, float, EngineColor, FontStyle)"/>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, RaylibColor color, FontStyle style = FontStyle.Regular)
    {
        if (text.IsEmpty) return;
        var font = this[style];
        // Whole pixels keep the glyph edges from smearing across two columns.
        position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        SetTextLineSpacing(LineGap(size));
        byte[]? rented = null;
        var utf8 = Encode(text, stackalloc byte[StackBytes], ref rented);
        fixed (byte* bytes = utf8) DrawTextEx(font, (sbyte*)bytes, position, size, 0f, color);
        if (rented is not null) ArrayPool<byte>.Shared.Return(rented);
    }

    /// <summary>Width and height in pixels that <paramref name="text"/> takes at <paramref name="size"/>.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, FontStyle style = FontStyle.Regular)
    {
        if (text.IsEmpty) return new Vector2(0f, size);
        SetTextLineSpacing(LineGap(size));
        byte[]? rented = null;
        var utf8 = Encode(text, stackalloc byte[StackBytes], ref rented);
        Vector2 measured;
        fixed (byte* bytes = utf8) measured = MeasureTextEx(this[style], (sbyte*)bytes, size, 0f);
        if (rented is not null) ArrayPool<byte>.Shared.Return(rented);
        return measured;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_ownsRegular) UnloadFont(_regular);
        if (_ownsBold) UnloadFont(_bold);
    }

    private static int LineGap(float size) => (int)MathF.Round(size * 0.2f);

    /// <summary>UTF-8 with a terminating zero, in <paramref name="stack"/> or, for long text, a pooled array.</summary>
    private static Span<byte> Encode(ReadOnlySpan<char> text, Span<byte> stack, ref byte[]? rented)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        var buffer = stack;
        if (needed > stack.Length)
        {
            rented = ArrayPool<byte>.Shared.Rent(needed);
            buffer = rented;
        }
        var length = Encoding.UTF8.GetBytes(text, buffer);
        buffer[length] = 0;
        return buffer[..(length + 1)];
    }

    private static Font LoadFace(string path, int[] codepoints, EngineLog log, out bool owned)
    {
        owned = false;
        if (!File.Exists(path))
        {
            log.Error($"Font file missing: {path}; using the built-in font.");
            return GetFontDefault();
        }
        var font = Bake(File.ReadAllBytes(path), codepoints);
        if (!IsFontValid(font))
        {
            if (font.Glyphs != null) UnloadFont(font);
            log.Error($"Font file could not be loaded: {path}; using the built-in font.");
            return GetFontDefault();
        }
        owned = true;
        return font;
    }

    /// <summary>
    /// Rasterises the glyphs and packs them as raylib's own loader does, but averages the atlas's mipmaps on
    /// the CPU: the GPU's mipmap generation is the slowest part of a start under software rendering.
    /// </summary>
    private static Font Bake(byte[] file, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            glyphs = LoadFontData(data, file.Length, BaseSize, wanted, codepoints.Length, FontType.Default);
        if (glyphs == null) return default;
        Rectangle* recs = null;
        var atlas = GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 0);
        var texture = MipmappedTexture.Upload((byte*)atlas.Data, atlas.Width, atlas.Height, atlas.Format, GetPixelDataSize(1, 1, atlas.Format));
        UnloadImage(atlas);
        return new Font
        {
            BaseSize = BaseSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphPadding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }
}
