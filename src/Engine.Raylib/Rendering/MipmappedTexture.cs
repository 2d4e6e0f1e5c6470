/*
 * Copies the caller's pixels into one native block, writes each smaller level straight after the
 * one before, and hands the block to raylib as a single image. Upload sizes the block first, then
 * walks it again while Halve fills each level from its predecessor. The block lives only for the
 * call.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>
/// Uploads an image with its mipmap chain averaged on the CPU (each level a 2 x 2 box of the one above):
/// the GPU's own mipmap generation takes a tenth of a second per large texture under software rendering.
/// </summary>
internal static unsafe class MipmappedTexture
{
    /// <param name="pixels">Rows from the top, <paramref name="bytesPerPixel"/> bytes a pixel in <paramref name="format"/>.</param>
    public static Texture2D Upload(byte* pixels, int width, int height, PixelFormat format, int bytesPerPixel)
    {
        // Both sides halve, rounding down but never below 1, until the level is 1 x 1. A 5 x 3
        // image gives 5 x 3, 2 x 1 and 1 x 1: 3 levels, 18 pixels.
        var levels = 1;
        var total = (long)width * height * bytesPerPixel;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += (long)w * h * bytesPerPixel;
        }
        var chain = (byte*)NativeMemory.Alloc((nuint)total);
        try
        {
            var level = chain;
            Buffer.MemoryCopy(pixels, level, total, (long)width * height * bytesPerPixel);
            // Sizes must shrink exactly as in the sizing loop above, or the writes would run past
            // the block.
            for (int w = width, h = height, i = 1; i < levels; i++)
            {
                var next = level + (long)w * h * bytesPerPixel;
                var nw = Math.Max(1, w / 2);
                var nh = Math.Max(1, h / 2);
                Halve(level, w, h, next, nw, nh, bytesPerPixel);
                level = next;
                w = nw;
                h = nh;
            }
            var image = new Image { Data = chain, Width = width, Height = height, Mipmaps = levels, Format = format };
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
        finally
        {
            NativeMemory.Free(chain);
        }
    }

    private static void Halve(byte* source, int width, int height, byte* target, int targetWidth, int targetHeight, int bytesPerPixel)
    {
        for (var y = 0; y < targetHeight; y++)
        {
            // The clamp matters once a side is down to 1: both samples then read the same row or
            // column. An odd side of 5 gives 2 targets, so its last line is not sampled.
            var y0 = Math.Min(y * 2, height - 1);
            var y1 = Math.Min(y * 2 + 1, height - 1);
            for (var x = 0; x < targetWidth; x++)
            {
                var x0 = Math.Min(x * 2, width - 1);
                var x1 = Math.Min(x * 2 + 1, width - 1);
                var a = source + ((long)y0 * width + x0) * bytesPerPixel;
                var b = source + ((long)y0 * width + x1) * bytesPerPixel;
                var c = source + ((long)y1 * width + x0) * bytesPerPixel;
                var d = source + ((long)y1 * width + x1) * bytesPerPixel;
                var o = target + ((long)y * targetWidth + x) * bytesPerPixel;
                // Adding 2 rounds to nearest: 0, 0, 1, 1 gives 1, not 0.
                for (var k = 0; k < bytesPerPixel; k++) o[k] = (byte)((a[k] + b[k] + c[k] + d[k] + 2) >> 2);
            }
        }
    }
}
