using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Raylib.Rendering;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Raylib.Ui;

// Textured quads: sliced sprites, raw textures and inline icons, all from the interface atlas.
public sealed partial class RaylibUiRenderer
{
    private readonly float[] _sliceX = new float[4];
    private readonly float[] _sliceY = new float[4];
    private readonly float[] _sliceU = new float[4];
    private readonly float[] _sliceV = new float[4];

    /// <summary>Nine quads: the border keeps its size (shrunk together when the rectangle is smaller than both borders).</summary>
    private void DrawSliced(in UiDrawCommand command, in Matrix3x2 transform, Vector2 offset)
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
        var width = (float)_atlas.Texture.Width;
        var height = (float)_atlas.Texture.Height;
        var left = offset.X + source.X;
        var top = offset.Y + source.Y;
        _sliceU[0] = left / width;
        _sliceU[1] = (left + border.Left) / width;
        _sliceU[2] = (left + source.Width - border.Right) / width;
        _sliceU[3] = (left + source.Width) / width;
        // Texture rows run top-down, the rectangle's bottom-up.
        _sliceV[0] = (top + source.Height) / height;
        _sliceV[1] = (top + source.Height - border.Bottom) / height;
        _sliceV[2] = (top + border.Top) / height;
        _sliceV[3] = top / height;

        var color = PremultipliedColor.From(command.Color);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (_sliceX[column + 1] <= _sliceX[column] || _sliceY[row + 1] <= _sliceY[row]) continue;
                Quad(transform,
                    new Vector2(_sliceX[column], _sliceY[row]), new Vector2(_sliceX[column + 1], _sliceY[row + 1]),
                    new Vector2(_sliceU[column], _sliceV[row]), new Vector2(_sliceU[column + 1], _sliceV[row + 1]), color);
            }
        }
    }

    private void DrawRawTexture(in UiDrawCommand command, in Matrix3x2 transform)
    {
        if (command.Texture is not { } texture || !_atlas.TryGetOffset(texture, out var offset))
        {
            _outer.SetRectangle(command.Rect);
            FillPolygon(_outer, transform, command.Color, feather: false, textured: false, default, default);
            return;
        }
        var uv = command.UvRect;
        var low = _atlas.Uv(offset + new Vector2(uv.X * texture.Width, (uv.Y + uv.Height) * texture.Height));
        var high = _atlas.Uv(offset + new Vector2((uv.X + uv.Width) * texture.Width, uv.Y * texture.Height));
        Quad(transform, command.Rect.Min, command.Rect.Max, low, high, PremultipliedColor.From(command.Color));
    }

    /// <summary>An icon in a text line: <paramref name="box"/> is in the label's space (y up).</summary>
    private void DrawIcon(UiSprite sprite, Rect box, in Matrix3x2 transform, PremultipliedColor color)
    {
        if (!TrySpriteUv(sprite, out var uv)) return;
        Quad(transform, box.Min, box.Max, new Vector2(uv.X, uv.W), new Vector2(uv.Z, uv.Y), color);
    }

    /// <summary>Atlas texture coordinates (left, top, right, bottom) of a sprite; false when its texture was never bound.</summary>
    private bool TrySpriteUv(UiSprite sprite, out Vector4 uv)
    {
        if (!_atlas.TryGetOffset(sprite.Texture, out var offset))
        {
            uv = default;
            return false;
        }
        uv = SpriteUv(sprite, offset);
        return true;
    }

    /// <summary>Atlas texture coordinates (left, top, right, bottom) of a sprite whose texture lies at <paramref name="offset"/>.</summary>
    private Vector4 SpriteUv(UiSprite sprite, Vector2 offset)
    {
        var source = sprite.Source;
        var min = _atlas.Uv(offset + source.Min);
        var max = _atlas.Uv(offset + source.Max);
        return new Vector4(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>One textured quad from its lower-left and upper-right corners (element space) and their texture coordinates.</summary>
    private void Quad(in Matrix3x2 transform, Vector2 low, Vector2 high, Vector2 uvLow, Vector2 uvHigh, PremultipliedColor color)
    {
        var topLeft = Vector2.Transform(new Vector2(low.X, high.Y), transform);
        var bottomLeft = Vector2.Transform(low, transform);
        var bottomRight = Vector2.Transform(new Vector2(high.X, low.Y), transform);
        var topRight = Vector2.Transform(high, transform);
        _batch.Quad(topLeft, bottomLeft, bottomRight, topRight,
            new Vector2(uvLow.X, uvHigh.Y), uvLow, new Vector2(uvHigh.X, uvLow.Y), uvHigh, new QuadColors(color));
    }
}
