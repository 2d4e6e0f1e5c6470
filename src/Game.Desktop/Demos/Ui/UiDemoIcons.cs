/*
 * Computes three icons pixel by pixel from small shape functions, so no image files are needed.
 * Create lays out one row of 64-pixel cells, has Paint fill each cell from a function that maps a
 * point to a colour, and binds the result to the texture handle that the returned sprites share.
 * Coin, Gem and Flame work in -1..1 coordinates with y up and return hard-edged colours; the
 * averaging in Paint softens their edges.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Raylib.Ui;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.UI;
using Color = Grimhaven.Engine.Mathematics.Color;
using Rect = Grimhaven.Engine.Mathematics.Rect;

namespace Grimhaven.Desktop.Demos.Ui;

/// <summary>Paints the demo's inline icons (a coin, a gem, a soul flame) into a small image (premultiplied) for the interface atlas, smoothing edges by sampling each pixel 4 x 4 times.</summary>
internal static class UiDemoIcons
{
    private const int Cell = 64;
    private const int Samples = 4;

    public static UiSprite[] Create(RaylibUiRenderer renderer)
    {
        var handle = new UiTexture("demo-icons", Cell * 3, Cell);
        var image = new AtlasImage(handle.Width, handle.Height);
        Paint(image, 0, Coin);
        Paint(image, 1, Gem);
        Paint(image, 2, Flame);
        renderer.Bind(handle, image);
        // Text tags such as <sprite=0> pick icons by position in this array, so a new order
        // changes which icon they show. Each rectangle must match the cell painted above.
        return
        [
            new UiSprite("coin", handle, new Rect(0f, 0f, Cell, Cell)),
            new UiSprite("gem", handle, new Rect(Cell, 0f, Cell, Cell)),
            new UiSprite("soul", handle, new Rect(Cell * 2, 0f, Cell, Cell)),
        ];
    }

    /// <summary>Fills cell <paramref name="index"/> from a shader of points in -1..1 (y up), which gives the colour there or transparent.</summary>
    private static void Paint(AtlasImage image, int index, Func<Vector2, Color> shader)
    {
        for (var y = 0; y < Cell; y++)
        {
            for (var x = 0; x < Cell; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        // Samples sit at the centres of a 4 x 4 grid inside the pixel: the first
                        // of pixel 0 is at 0.125 / 64 * 2 - 1, about -0.996. The y axis is flipped
                        // because image rows run downwards.
                        var point = new Vector2(
                            (x + (sx + 0.5f) / Samples) / Cell * 2f - 1f,
                            1f - (y + (sy + 0.5f) / Samples) / Cell * 2f);
                        var c = shader(point);
                        // Colour is weighted by alpha before averaging, so transparent samples add
                        // no tint and edge pixels come out premultiplied.
                        sum += new Vector4(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
                    }
                }

                sum /= Samples * Samples;
                // Four bytes per pixel, rows as wide as the whole image: cell 1, x 0, y 1 gives
                // (192 + 64) * 4 = 1024.
                var i = (y * image.Width + index * Cell + x) * 4;
                image.Pixels[i] = ToByte(sum.X);
                image.Pixels[i + 1] = ToByte(sum.Y);
                image.Pixels[i + 2] = ToByte(sum.Z);
                image.Pixels[i + 3] = ToByte(sum.W);
            }
        }
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);

    private static Color Coin(Vector2 p)
    {
        var r = p.Length();
        if (r > 0.86f) return Color.Clear;
        if (r > 0.74f) return UiPalette.GoldDeep;
        // A slanted line splits the face, so the upper left is the lighter side.
        var lit = p.X * -0.5f + p.Y * 0.7f > 0.25f;
        if (r > 0.56f && r < 0.62f) return UiPalette.GoldDeep.Scaled(1.25f);
        return lit ? Color.FromRgba32(0xF4CC6BFF) : UiPalette.Gold;
    }

    private static Color Gem(Vector2 p)
    {
        // Equals 1 on the outline of a diamond 0.7 wide and 0.88 high to each side of its centre;
        // from 0.84 to 1 is the dark rim.
        var diamond = MathF.Abs(p.X) / 0.7f + MathF.Abs(p.Y - 0.02f) / 0.88f;
        if (diamond > 1f) return Color.Clear;
        if (diamond > 0.84f) return Color.FromRgba32(0x1E6E66FF);
        return p.Y > 0.18f ? Color.FromRgba32(0x8FE6DAFF) : p.X < 0f ? UiPalette.Arcane : Color.FromRgba32(0x2E9488FF);
    }

    private static Color Flame(Vector2 p)
    {
        // A drop: a circle below and a point above, joined by tangents.
        var body = new Vector2(p.X, p.Y + 0.28f).Length() < 0.56f;
        // The half-width shrinks evenly from 0.56 at the circle's centre height (y -0.28) to 0 at
        // y 0.9; 1.18 is the distance between the two, so the point meets the circle at its full
        // width.
        var tip = p.Y > -0.28f && p.Y < 0.9f && MathF.Abs(p.X) < 0.56f * (0.9f - p.Y) / 1.18f;
        if (!body && !tip) return Color.Clear;
        var core = new Vector2(p.X, p.Y + 0.36f).Length() < 0.3f;
        return core ? Color.FromRgba32(0xE9FBF6FF) : Color.FromRgba32(0x56D1C2FF);
    }
}
