using System.Numerics;
using Grimhaven.Engine.Rendering.Art;
using Raylib_cs;

namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>
/// Collects textured quads (and triangles as quads with a repeated corner) in screen pixels with premultiplied
/// colours, and sends them to the GPU in large batches. Counts quads and the times the texture changes:
/// drawing the world from one atlas keeps that count constant however much is drawn.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly QuadVertex[] _vertices = new QuadVertex[QuadBuffer.Capacity * 4];
    private QuadBuffer? _buffer;
    private bool _bufferTried;
    private int _pending;
    private uint _texture;
    private float _texelWidth;
    private float _texelHeight;

    public int Quads { get; private set; }
    public int TextureSwitches { get; private set; }

    /// <summary>Draw calls sent this frame (one per texture or state change, or per full buffer).</summary>
    public int Batches { get; private set; }

    /// <summary>Texture coordinates of the atlas's solid white texel, for flat colour.</summary>
    public Vector2 WhiteUv { get; private set; }

    public void BeginFrame()
    {
        Quads = 0;
        TextureSwitches = 0;
        Batches = 0;
        _texture = 0;
        _pending = 0;
    }

    public void Use(Texture2D texture, TextureAtlas atlas)
    {
        if (!_bufferTried)
        {
            _bufferTried = true;
            _buffer = QuadBuffer.TryCreate();
        }
        if (_texture != texture.Id)
        {
            Submit();
            TextureSwitches++;
            // Corner by corner, raylib's own batch draws once per texture.
            if (_buffer is null) Batches++;
        }
        _texture = texture.Id;
        _texelWidth = 1f / texture.Width;
        _texelHeight = 1f / texture.Height;
        var white = atlas.White;
        WhiteUv = new Vector2((white.X + white.Width * 0.5f) * _texelWidth, (white.Y + white.Height * 0.5f) * _texelHeight);
    }

    /// <summary>Sends what is collected to the GPU and forgets the texture (others will draw next).</summary>
    public void Flush()
    {
        Submit();
        _texture = 0;
    }

    /// <summary>Sends what is collected before a change of drawing state (a scissor), keeping the texture.</summary>
    public void Break() => Submit();

    /// <summary>Atlas texture coordinates of a pixel position.</summary>
    public Vector2 Uv(float x, float y) => new(x * _texelWidth, y * _texelHeight);

    /// <summary>A quad through four screen corners in order, with a texture coordinate and colour at each.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 ua, Vector2 ub, Vector2 uc, Vector2 ud, in QuadColors colors)
    {
        if (_buffer is null)
        {
            Immediate(a, b, c, d, ua, ub, uc, ud, colors);
            return;
        }
        if (_pending == QuadBuffer.Capacity) Submit();
        var v = _pending * 4;
        _vertices[v] = new QuadVertex { X = a.X, Y = a.Y, U = ua.X, V = ua.Y, Color = colors.A };
        _vertices[v + 1] = new QuadVertex { X = b.X, Y = b.Y, U = ub.X, V = ub.Y, Color = colors.B };
        _vertices[v + 2] = new QuadVertex { X = c.X, Y = c.Y, U = uc.X, V = uc.Y, Color = colors.C };
        _vertices[v + 3] = new QuadVertex { X = d.X, Y = d.Y, U = ud.X, V = ud.Y, Color = colors.D };
        _pending++;
        Quads++;
    }

    /// <summary>A flat-coloured quad.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, in QuadColors colors) =>
        Quad(a, b, c, d, WhiteUv, WhiteUv, WhiteUv, WhiteUv, colors);

    /// <summary>A flat-coloured triangle.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, PremultipliedColor ca, PremultipliedColor cb, PremultipliedColor cc) =>
        Quad(a, b, c, c, WhiteUv, WhiteUv, WhiteUv, WhiteUv, new QuadColors(ca, cb, cc, cc));

    public void Dispose()
    {
        _buffer?.Dispose();
        _buffer = null;
    }

    private void Submit()
    {
        if (_pending == 0) return;
        _buffer!.Draw(_vertices, _pending, _texture);
        _pending = 0;
        Batches++;
    }

    /// <summary>Without vertex arrays: the same quad through raylib's own batch, corner by corner.</summary>
    private void Immediate(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 ua, Vector2 ub, Vector2 uc, Vector2 ud, in QuadColors colors)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(_texture);
        Rlgl.Begin(DrawMode.Quads);
        Corner(a, ua, colors.A);
        Corner(b, ub, colors.B);
        Corner(c, uc, colors.C);
        Corner(d, ud, colors.D);
        Rlgl.End();
        Quads++;
    }

    private static void Corner(Vector2 position, Vector2 uv, PremultipliedColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }
}
