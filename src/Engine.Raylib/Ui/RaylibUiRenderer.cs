using System.Diagnostics;
using System.Numerics;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Raylib.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib.Ui;

/// <summary>
/// Replays the interface's draw list into the window: shapes with soft one-pixel edges, sprites
/// (simple, sliced, filled), textures, labels glyph by glyph with their outline or shadow, and mask
/// clipping. Draw it after the world. Everything comes from one atlas of the fonts' glyphs and the
/// images bound with <see cref="Bind"/> or provided through the interface's <see cref="UiSystem.Images"/>
/// (plain shapes use its white block), drawn with premultiplied alpha in one batch that breaks only where
/// a mask changes the clip.
/// </summary>
public sealed partial class RaylibUiRenderer : IDisposable
{
    private readonly UiSystem _ui;
    private readonly RaylibFontMetrics _fallbackFont;
    private readonly UiAtlas _atlas;
    private readonly QuadBatch _batch = new();
    private bool _clipping;
    private int _imagesVersion;

    /// <param name="ui">The interface whose draw list is drawn.</param>
    /// <param name="log">Where an image the atlas cannot hold, or a failed bake, is reported.</param>
    /// <param name="fallbackFont">Draws labels whose font is not a raylib font (the headless default).</param>
    /// <param name="fonts">Further fonts whose glyphs join the atlas from the start.</param>
    public RaylibUiRenderer(UiSystem ui, EngineLog log, RaylibFontMetrics fallbackFont, params ReadOnlySpan<RaylibFontMetrics> fonts)
    {
        _ui = ui;
        _atlas = new UiAtlas(log);
        _fallbackFont = fallbackFont;
        _atlas.Add(fallbackFont);
        foreach (var font in fonts) _atlas.Add(font);
    }

    /// <summary>What the last frame drew.</summary>
    public UiDrawStats LastFrame { get; private set; }

    /// <summary>
    /// Makes sprites and raw images of <paramref name="texture"/> draw from <paramref name="pixels"/>
    /// (its size, premultiplied RGBA rows from the top), packed into the interface atlas at the next draw.
    /// </summary>
    public void Bind(UiTexture texture, AtlasImage pixels)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentNullException.ThrowIfNull(pixels);
        _atlas.Bind(texture, pixels);
    }

    /// <summary>Draws the current draw list; call inside the frame's drawing, after the world.</summary>
    public void Draw()
    {
        var commands = _ui.DrawList.Commands;
        if (commands.IsEmpty)
        {
            LastFrame = default;
            return;
        }
        var started = Stopwatch.GetTimestamp();
        BindProvidedImages();
        _atlas.Refresh();
        if (_atlas.Atlas is null)
        {
            // Nothing was ever baked; the failure is logged, and the frame draws no interface.
            LastFrame = default;
            return;
        }
        var height = GetScreenHeight();
        var toWindow = new Matrix3x2(1f, 0f, 0f, -1f, 0f, height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        BeginBlendMode(BlendMode.AlphaPremultiply);
        _batch.BeginFrame();
        UseAtlas();
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            var transform = command.Transform * toWindow;
            switch (command.Kind)
            {
                case UiDrawKind.Image:
                    DrawImage(command, transform);
                    break;
                case UiDrawKind.Texture:
                    DrawRawTexture(command, transform);
                    break;
                case UiDrawKind.Text:
                    DrawLabel(command, transform);
                    break;
                case UiDrawKind.PushClip:
                    Clip(command.Clip, height);
                    break;
                case UiDrawKind.PopClip:
                    if (command.HasClip) Clip(command.Clip, height);
                    else Unclip();
                    break;
            }
        }
        _batch.Flush();
        Unclip();
        EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        LastFrame = new UiDrawStats(commands.Length, _batch.Quads, _batch.Batches, _batch.TextureSwitches,
            Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _batch.Dispose();
    }

    /// <summary>Binds the pixels the game provided through the interface since the last look.</summary>
    private void BindProvidedImages()
    {
        var images = _ui.Images;
        if (images.Version == _imagesVersion) return;
        _imagesVersion = images.Version;
        foreach (var (texture, pixels) in images) _atlas.Bind(texture, pixels);
    }

    /// <summary>Bakes the atlas when a font or image joined, and draws from it.</summary>
    private void UseAtlas()
    {
        if (_atlas.IsStale)
        {
            _batch.Flush();
            _atlas.Refresh();
        }
        _batch.Use(_atlas.Texture, _atlas.Atlas!);
    }

    private void Clip(Rect screenRect, int windowHeight)
    {
        var left = (int)MathF.Floor(screenRect.X);
        var top = (int)MathF.Floor(windowHeight - (screenRect.Y + screenRect.Height));
        var right = (int)MathF.Ceiling(screenRect.X + screenRect.Width);
        var bottom = (int)MathF.Ceiling(windowHeight - screenRect.Y);
        _batch.Break();
        if (_clipping) EndScissorMode();
        BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        _clipping = true;
    }

    private void Unclip()
    {
        if (!_clipping) return;
        _batch.Break();
        EndScissorMode();
        _clipping = false;
    }

    /// <summary>Scale of the matrix along its axes, for sizes that must be given in pixels.</summary>
    private static float PixelScale(in Matrix3x2 transform) =>
        (new Vector2(transform.M11, transform.M12).Length() + new Vector2(transform.M21, transform.M22).Length()) * 0.5f;
}
