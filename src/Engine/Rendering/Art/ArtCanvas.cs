/*
 * Paint blends layers one at a time into a float buffer: over what is there, under it for a halo,
 * or by erasing. Outline works from the alpha present when it is called, so it belongs after the
 * layers it should surround, and CopyTo then writes the result out. Pixel positions are layer
 * units times PixelsPerUnit plus Origin, with rows counted from the bottom.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// A small premultiplied RGBA canvas that paints one <see cref="ArtPicture"/> with anti-aliased edges,
/// adds its outline and writes it (and its white silhouette) into an atlas image.
/// </summary>
internal sealed class ArtCanvas
{
    /// <summary>
    /// Four floats per pixel in the order R, G, B, A, row by row, with colour already multiplied by
    /// alpha.
    /// </summary>
    private readonly float[] _rgba;

    /// <param name="origin">Pixel position (from the bottom-left) of the picture's local origin.</param>
    public ArtCanvas(int width, int height, float pixelsPerUnit, Vector2 origin)
    {
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Origin = origin;
        _rgba = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }
    public Vector2 Origin { get; }

    public void Paint(ArtLayer layer)
    {
        var (min, max) = layer.Extent;
        // The margin holds the outer half of a soft edge plus two pixels for anti-aliasing; less
        // would cut edges off.
        var soft = layer.Softness * 0.5f + 2f / PixelsPerUnit;
        // Clamping to the canvas leaves an empty range for a layer wholly outside, so nothing is
        // painted.
        var x0 = Math.Max(0, (int)MathF.Floor((min.X - soft) * PixelsPerUnit + Origin.X));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling((max.X + soft) * PixelsPerUnit + Origin.X));
        var y0 = Math.Max(0, (int)MathF.Floor((min.Y - soft) * PixelsPerUnit + Origin.Y));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling((max.Y + soft) * PixelsPerUnit + Origin.Y));
        var top = max.Y;
        // The minimum keeps a layer without height from dividing by zero in the shading.
        var span = MathF.Max(max.Y - min.Y, 1e-4f);
        for (var y = y0; y <= y1; y++)
        {
            var ly = (y + 0.5f - Origin.Y) / PixelsPerUnit;
            // The gradient runs from Fill at the top of the extent to Shade at its bottom.
            var color = layer.Shade is { } shade ? Color.Lerp(layer.Fill, shade, (top - ly) / span) : layer.Fill;
            for (var x = x0; x <= x1; x++)
            {
                var lx = (x + 0.5f - Origin.X) / PixelsPerUnit;
                var d = ShapeDistance.Of(layer, new Vector2(lx, ly));
                // Coverage rises as the distance falls. A soft edge fades across the full
                // Softness, centred on distance 0; a hard one fades across one pixel, so at 10
                // pixels per unit a distance of 0.02 gives 0.5 - 0.2 = 0.3.
                var coverage = layer.Softness > 0f
                    ? SmoothStep(layer.Softness * 0.5f, -layer.Softness * 0.5f, d)
                    : Math.Clamp(0.5f - d * PixelsPerUnit, 0f, 1f);
                if (coverage <= 0f) continue;
                if (layer.Erase) Erase(x, y, coverage);
                else if (layer.Halo) Under(x, y, color, coverage * color.A);
                else Over(x, y, color, coverage * color.A);
            }
        }
    }

    /// <summary>Puts a band of <paramref name="color"/> <paramref name="widthPixels"/> wide behind everything painted.</summary>
    public void Outline(Color color, float widthPixels)
    {
        if (widthPixels <= 0f) return;
        var reach = (int)MathF.Ceiling(widthPixels + 0.5f);
        // Under changes alpha during the loop, so the band is measured from a copy; otherwise it
        // would grow from its own pixels.
        var alpha = new float[Width * Height];
        for (var i = 0; i < alpha.Length; i++) alpha[i] = _rgba[i * 4 + 3];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var cover = 0f;
                for (var dy = -reach; dy <= reach && cover < 1f; dy++)
                {
                    var ny = y + dy;
                    // As unsigned, a negative index becomes huge, so one comparison checks both
                    // ends.
                    if ((uint)ny >= (uint)Height) continue;
                    for (var dx = -reach; dx <= reach; dx++)
                    {
                        var nx = x + dx;
                        if ((uint)nx >= (uint)Width) continue;
                        // With a width of 2, a neighbour 1 pixel away counts fully, one 2 away by
                        // half and one 3 away not at all.
                        var falloff = Math.Clamp(widthPixels + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                        cover = MathF.Max(cover, alpha[ny * Width + nx] * falloff);
                    }
                }
                if (cover > 0f) Under(x, y, color, cover * color.A);
            }
        }
    }

    /// <summary>Writes the picture into <paramref name="image"/> with its top-left corner at (<paramref name="left"/>, <paramref name="top"/>), image rows counted from the top.</summary>
    public void CopyTo(AtlasImage image, int left, int top, bool silhouette)
    {
        for (var y = 0; y < Height; y++)
        {
            // Canvas rows count up from the bottom; image rows count down from the top.
            var row = top + (Height - 1 - y);
            for (var x = 0; x < Width; x++)
            {
                var i = (y * Width + x) * 4;
                var a = _rgba[i + 3];
                // Alpha in all four channels is white in premultiplied form, with the picture's
                // edges kept.
                if (silhouette) image.SetPremultiplied(left + x, row, a, a, a, a);
                else image.SetPremultiplied(left + x, row, _rgba[i], _rgba[i + 1], _rgba[i + 2], a);
            }
        }
    }

    public float AlphaAt(int x, int y) => _rgba[(y * Width + x) * 4 + 3];

    /// <summary>
    /// Takes a colour not yet multiplied by alpha. Painting at 0.5 over an opaque pixel mixes the
    /// colours evenly and leaves alpha at 0.5 + 0.5 = 1.
    /// </summary>
    private void Over(int x, int y, Color color, float alpha)
    {
        var i = (y * Width + x) * 4;
        var keep = 1f - alpha;
        _rgba[i] = color.R * alpha + _rgba[i] * keep;
        _rgba[i + 1] = color.G * alpha + _rgba[i + 1] * keep;
        _rgba[i + 2] = color.B * alpha + _rgba[i + 2] * keep;
        _rgba[i + 3] = alpha + _rgba[i + 3] * keep;
    }

    /// <summary>
    /// Fills only the transparency left: at alpha 0.75, an opaque colour adds 0.25 of itself, and
    /// an opaque pixel stays as it is.
    /// </summary>
    private void Under(int x, int y, Color color, float alpha)
    {
        var i = (y * Width + x) * 4;
        var room = (1f - _rgba[i + 3]) * alpha;
        _rgba[i] += color.R * room;
        _rgba[i + 1] += color.G * room;
        _rgba[i + 2] += color.B * room;
        _rgba[i + 3] += room;
    }

    private void Erase(int x, int y, float coverage)
    {
        var i = (y * Width + x) * 4;
        var keep = 1f - coverage;
        // Colour must shrink along with alpha to stay premultiplied.
        for (var c = 0; c < 4; c++) _rgba[i + c] *= keep;
    }

    /// <summary>
    /// The edges may come in falling order, as Paint passes them: both differences change sign, so
    /// the result is 1 at the lower edge and 0 at the higher.
    /// </summary>
    private static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
