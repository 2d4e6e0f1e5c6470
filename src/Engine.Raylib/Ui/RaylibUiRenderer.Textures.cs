using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Raylib_cs;

namespace Grimhaven.Engine.Raylib.Ui;

// Textured quads: sliced sprites, raw textures and inline icons.
public sealed partial class RaylibUiRenderer
{
    private readonly float[] _sliceX = new float[4];
    private readonly float[] _sliceY = new float[4];
    private readonly float[] _sliceU = new float[4];
    private readonly float[] _sliceV = new float[4];

    /// <summary>Nine quads: the border keeps its size (shrunk together when the rectangle is smaller than both borders).</summary>
    private void DrawSliced(in UiDrawCommand command, in Matrix3x2 transform, Texture2D texture)
    {
        var sprite = command.Sprite!;
        var rect = command.Rect;
        var border = sprite.Border;
        var shrinkX = border.Left + border.Right > rect.Width && border.Left + border.Right > 0f ? rect.Width / (border.Left + border.Right) : 1f;
        var shrinkY = border.Bottom + border.Top > rect.Height && border.Bottom + border.Top > 0f ? rect.Height / (border.Bottom + border.Top) : 1f;
        _sliceX[0] = rect.X;
        _sliceX[1] = rect.X + border.Left * shrinkX;
        _sliceX[2] = rect.X + rect.Width - border.Right * shrinkX;
        _sliceX[3] = rect.X + rect.Width;
        _sliceY[0] = rect.Y;
        _sliceY[1] = rect.Y + border.Bottom * shrinkY;
        _sliceY[2] = rect.Y + rect.Height - border.Top * shrinkY;
        _sliceY[3] = rect.Y + rect.Height;

        var source = sprite.Source;
        _sliceU[0] = source.X / texture.Width;
        _sliceU[1] = (source.X + border.Left) / texture.Width;
        _sliceU[2] = (source.X + source.Width - border.Right) / texture.Width;
        _sliceU[3] = (source.X + source.Width) / texture.Width;
        // Texture rows run top-down, the rectangle's bottom-up.
        _sliceV[0] = (source.Y + source.Height) / texture.Height;
        _sliceV[1] = (source.Y + source.Height - border.Bottom) / texture.Height;
        _sliceV[2] = (source.Y + border.Top) / texture.Height;
        _sliceV[3] = source.Y / texture.Height;

        var color = command.Color.ToRaylib();
        Rlgl.SetTexture(texture.Id);
        Rlgl.CheckRenderBatchLimit(36);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (_sliceX[column + 1] <= _sliceX[column] || _sliceY[row + 1] <= _sliceY[row]) continue;
            Quad(transform,
                new Vector2(_sliceX[column], _sliceY[row]), new Vector2(_sliceX[column + 1], _sliceY[row + 1]),
                new Vector2(_sliceU[column], _sliceV[row]), new Vector2(_sliceU[column + 1], _sliceV[row + 1]));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawRawTexture(in UiDrawCommand command, in Matrix3x2 transform)
    {
        if (command.Texture is null || !_textures.TryGetValue(command.Texture, out var texture))
        {
            _outer.SetRectangle(command.Rect);
            FillPolygon(_outer, transform, command.Color, feather: false, null, default);
            return;
        }
        var uv = command.UvRect;
        var color = command.Color.ToRaylib();
        Rlgl.SetTexture(texture.Id);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Quad(transform, command.Rect.Min, command.Rect.Max, new Vector2(uv.X, uv.Y + uv.Height), new Vector2(uv.X + uv.Width, uv.Y));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An icon in a text line: <paramref name="box"/> is in the label's space (y up).</summary>
    private void DrawIcon(UiSprite sprite, Rect box, in Matrix3x2 transform, Raylib_cs.Color color)
    {
        if (!_textures.TryGetValue(sprite.Texture, out var texture)) return;
        var uv = SpriteUv(sprite, texture);
        Rlgl.SetTexture(texture.Id);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Quad(transform, box.Min, box.Max, new Vector2(uv.X, uv.W), new Vector2(uv.Z, uv.Y));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>One textured quad from its lower-left and upper-right corners (element space) and their texture coordinates.</summary>
    private static void Quad(in Matrix3x2 transform, Vector2 low, Vector2 high, Vector2 uvLow, Vector2 uvHigh)
    {
        var topLeft = Vector2.Transform(new Vector2(low.X, high.Y), transform);
        var bottomLeft = Vector2.Transform(low, transform);
        var bottomRight = Vector2.Transform(new Vector2(high.X, low.Y), transform);
        var topRight = Vector2.Transform(high, transform);
        Rlgl.TexCoord2f(uvLow.X, uvHigh.Y);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(uvLow.X, uvLow.Y);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(uvHigh.X, uvLow.Y);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(uvHigh.X, uvHigh.Y);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
    }
}
