using System.Numerics;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Raylib.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib.Ui;

/// <summary>
/// The interface's one texture: the fonts' glyphs, the bound interface images and the white block that
/// plain shapes sample, packed by the art kit's <see cref="AtlasBuilder"/>, so a canvas draws without
/// switching texture. Baked (with mipmaps, for small text) at the first draw after a font or image
/// joined; the glyphs keep raylib's padding around them, as the layout of a label expects. An image the
/// atlas cannot hold is left out with one error, and a bake that fails keeps the last good atlas, so a bad
/// image costs only itself and is not retried every frame.
/// </summary>
internal sealed unsafe class UiAtlas(EngineLog log) : IDisposable
{
    /// <summary>The atlas's width in pixels.</summary>
    public const int Width = 2048;

    private readonly List<RaylibFontMetrics> _fonts = [];
    private readonly Dictionary<RaylibFontMetrics, Vector4[]> _glyphUv = [];
    private readonly Dictionary<UiTexture, AtlasImage> _images = [];
    private readonly Dictionary<UiTexture, Vector2> _imageOffsets = [];
    private readonly Dictionary<UiTexture, AtlasImage> _rejected = [];
    private readonly List<UiTexture> _misfits = [];
    private bool _stale = true;
    private bool _uploaded;

    public TextureAtlas? Atlas { get; private set; }

    public Texture2D Texture { get; private set; }

    /// <summary>Whether a font or image joined since the last bake.</summary>
    public bool IsStale => _stale;

    public void Add(RaylibFontMetrics font)
    {
        if (_fonts.Contains(font)) return;
        _fonts.Add(font);
        _stale = true;
    }

    public bool Contains(RaylibFontMetrics font) => _glyphUv.ContainsKey(font);

    public void Bind(UiTexture texture, AtlasImage pixels)
    {
        if (pixels.Width != texture.Width || pixels.Height != texture.Height)
            throw new ArgumentException($"The image is {pixels.Width} x {pixels.Height}; {texture} needs its own size.", nameof(pixels));
        // The same pixels bound again were already refused and reported.
        if (_rejected.TryGetValue(texture, out var refused) && ReferenceEquals(refused, pixels)) return;
        _rejected.Remove(texture);
        _images[texture] = pixels;
        _stale = true;
    }

    /// <summary>Where <paramref name="texture"/>'s top-left corner lies in the atlas, in pixels.</summary>
    public bool TryGetOffset(UiTexture texture, out Vector2 offset) => _imageOffsets.TryGetValue(texture, out offset);

    /// <summary>Texture coordinates (left, top, right, bottom) of each glyph of <paramref name="font"/> by glyph index, padding included.</summary>
    public Vector4[] GlyphUvs(RaylibFontMetrics font) => _glyphUv[font];

    /// <summary>Texture coordinates of a point in atlas pixels.</summary>
    public Vector2 Uv(Vector2 pixel) => new(pixel.X / Texture.Width, pixel.Y / Texture.Height);

    /// <summary>Bakes and uploads the atlas when something joined since the last time; a failed bake keeps the last atlas.</summary>
    public void Refresh()
    {
        if (!_stale) return;
        if (Pack() is not { } atlas) return;
        if (_uploaded) UnloadTexture(Texture);
        Texture = AtlasTexture.Upload(atlas, mipmaps: true);
        _uploaded = true;
    }

    /// <summary>
    /// Packs the fonts' glyphs and the bound images into a new <see cref="Atlas"/> without touching the window,
    /// leaving out (and reporting once) each image too wide for it; null, with one error, when the bake fails.
    /// </summary>
    public TextureAtlas? Pack()
    {
        _stale = false;
        var builder = new AtlasBuilder(width: Width);
        for (var f = 0; f < _fonts.Count; f++)
        {
            var font = _fonts[f].Font;
            for (var i = 0; i < font.GlyphCount; i++) builder.AddImage($"glyph/{f}/{i}", GlyphImage(font, i));
        }
        RejectMisfits(builder);
        var bound = 0;
        foreach (var (texture, pixels) in _images) builder.AddImage($"image/{bound++}/{texture.Name}", pixels);
        TextureAtlas atlas;
        try
        {
            atlas = builder.Build();
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            log.Error("The interface atlas could not be baked; the last one stays: " + e.Message);
            return null;
        }
        Atlas = atlas;

        _glyphUv.Clear();
        for (var f = 0; f < _fonts.Count; f++)
        {
            var count = _fonts[f].Font.GlyphCount;
            var uv = new Vector4[count];
            for (var i = 0; i < count; i++)
            {
                var region = atlas.Get($"glyph/{f}/{i}");
                uv[i] = new Vector4((float)region.X / atlas.Width, (float)region.Y / atlas.Height,
                    (float)(region.X + region.Width) / atlas.Width, (float)(region.Y + region.Height) / atlas.Height);
            }
            _glyphUv[_fonts[f]] = uv;
        }
        _imageOffsets.Clear();
        bound = 0;
        foreach (var texture in _images.Keys)
        {
            var region = atlas.Get($"image/{bound++}/{texture.Name}");
            _imageOffsets[texture] = new Vector2(region.X, region.Y);
        }
        return atlas;
    }

    private void RejectMisfits(AtlasBuilder builder)
    {
        _misfits.Clear();
        foreach (var (texture, pixels) in _images)
            if (!builder.Fits(pixels)) _misfits.Add(texture);
        foreach (var texture in _misfits)
        {
            _rejected[texture] = _images[texture];
            _images.Remove(texture);
            log.Error($"The interface image {texture.Name} ({texture.Width} x {texture.Height}) is wider than the {Width}-pixel atlas; it is drawn as a plain rectangle.");
        }
    }

    public void Dispose()
    {
        if (_uploaded) UnloadTexture(Texture);
        _uploaded = false;
    }

    /// <summary>One glyph's coverage as premultiplied white, inside the font's padding.</summary>
    private static AtlasImage GlyphImage(Font font, int index)
    {
        var padding = font.GlyphPadding;
        var source = font.Recs[index];
        var width = (int)source.Width;
        var height = (int)source.Height;
        var image = new AtlasImage(width + padding * 2, height + padding * 2);
        var glyph = font.Glyphs[index].Image;
        var bytesPerPixel = glyph.Format switch
        {
            PixelFormat.UncompressedGrayscale => 1,
            PixelFormat.UncompressedGrayAlpha => 2,
            PixelFormat.UncompressedR8G8B8A8 => 4,
            _ => 0,
        };
        if (glyph.Data == null || bytesPerPixel == 0) return image;
        var data = (byte*)glyph.Data;
        var rows = Math.Min(height, glyph.Height);
        var columns = Math.Min(width, glyph.Width);
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                // Coverage is the grey level, or the alpha where the image has one.
                var coverage = data[(y * glyph.Width + x) * bytesPerPixel + bytesPerPixel - 1];
                var i = ((y + padding) * image.Width + x + padding) * 4;
                image.Pixels[i] = coverage;
                image.Pixels[i + 1] = coverage;
                image.Pixels[i + 2] = coverage;
                image.Pixels[i + 3] = coverage;
            }
        }

        return image;
    }
}
