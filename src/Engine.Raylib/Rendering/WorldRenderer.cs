using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Raylib.Text;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Rendering.Particles;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>
/// Draws the host's render world into the window: the main camera's draw list back to front from the one
/// atlas texture (shapes use its white texel, so the whole world batches together), figures' ground shadows
/// under everything standing on the ground, then world text on top. The design screen is scaled to fit the
/// window with bars where it does not. Drawing uses premultiplied alpha, which lets additive effects share
/// the batch. Needs an open window.
/// </summary>
public sealed partial class WorldRenderer : IDisposable
{
    private readonly EngineHost _host;
    private readonly Fonts _fonts;
    private readonly QuadBatch _batch = new();
    private Texture2D _texture;
    private TextureAtlas? _uploaded;
    private float _pixel = 1f;
    private int _particles;
    private int _texts;
    private bool _disposed;

    /// <param name="attach">Draw at every frame's draw stage (after the render world has built its lists).</param>
    public WorldRenderer(EngineHost host, Fonts fonts, bool attach = true)
    {
        _host = host;
        _fonts = fonts;
        if (attach) host.AddStage(FrameStage.Draw, SystemOrder.WorldDraw, Draw);
    }

    /// <summary>What the last frame drew.</summary>
    public DrawStats LastFrame { get; private set; }

    /// <summary>How the design screen sat in the window at the last frame (for mapping the mouse).</summary>
    public Letterbox Letterbox { get; private set; } = Letterbox.Fit(new Vector2(1280f, 720f), new Vector2(1280f, 720f));

    /// <summary>Draws the world into the current window.</summary>
    public void Draw() => Draw(new Vector2(GetScreenWidth(), GetScreenHeight()));

    public void Draw(Vector2 windowSize)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var world = _host.Rendering;
        var letterbox = Letterbox.Fit(new Vector2(world.ScreenWidth, world.ScreenHeight), windowSize);
        Letterbox = letterbox;
        _pixel = 1f / letterbox.Scale;
        _particles = 0;
        _texts = 0;
        _batch.BeginFrame();
        var atlas = world.Atlas;
        if (atlas is null || !world.HasDrawView)
        {
            LastFrame = default;
            return;
        }
        Upload(atlas);

        var (x, y, w, h) = letterbox.WindowRect;
        BeginScissorMode(x, y, w, h);
        BeginMode2D(new Camera2D { Offset = letterbox.Offset, Zoom = letterbox.Scale });
        Rlgl.DisableBackfaceCulling();
        BeginBlendMode(BlendMode.AlphaPremultiply);
        _batch.Use(_texture, atlas);
        DrawBackground(world);
        var view = world.DrawView;
        var list = world.DrawList;
        var shadowsDrawn = false;
        foreach (var renderer in list)
        {
            if (!shadowsDrawn && renderer.SortingLayer >= 0)
            {
                DrawShadows(list, view, atlas);
                shadowsDrawn = true;
            }
            DrawRenderer(renderer, view, atlas);
        }
        if (!shadowsDrawn) DrawShadows(list, view, atlas);
        _batch.Flush();
        EndBlendMode();
        foreach (var renderer in world.OverlayList)
            if (renderer is TextRenderer text) DrawText(text, view);
        EndMode2D();
        Rlgl.EnableBackfaceCulling();
        EndScissorMode();
        LastFrame = new DrawStats(list.Length + world.OverlayList.Length, _batch.Quads, _batch.TextureSwitches, _particles, _texts);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_uploaded is not null) UnloadTexture(_texture);
        _uploaded = null;
        _batch.Dispose();
    }

    private void DrawRenderer(Renderer renderer, in CameraView view, TextureAtlas atlas)
    {
        switch (renderer)
        {
            case Skeleton skeleton:
                DrawSkeleton(skeleton, view, atlas);
                break;
            case SpriteRenderer sprite:
                DrawSprite(sprite, view);
                break;
            case ShapeRenderer shape:
                DrawShape(shape, view);
                break;
            case ParticleEmitter emitter:
                DrawParticles(emitter, view, atlas);
                break;
            case RibbonRenderer ribbon:
                DrawRibbon(ribbon, view);
                break;
        }
    }

    private void DrawBackground(RenderWorld world)
    {
        var color = new QuadColors(PremultipliedColor.From(world.MainCamera?.BackgroundColor ?? Engine.Mathematics.Color.Black));
        var size = new Vector2(world.ScreenWidth, world.ScreenHeight);
        _batch.Quad(Vector2.Zero, new Vector2(size.X, 0f), size, new Vector2(0f, size.Y), color);
    }

    private void Upload(TextureAtlas atlas)
    {
        if (ReferenceEquals(atlas, _uploaded)) return;
        if (_uploaded is not null) UnloadTexture(_texture);
        // No mipmaps: their smaller levels would blend neighbouring pictures across the narrow gaps.
        _texture = AtlasTexture.Upload(atlas, mipmaps: false);
        _uploaded = atlas;
    }
}
