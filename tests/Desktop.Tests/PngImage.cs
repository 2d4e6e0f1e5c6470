/*
 * Turns the bytes of a PNG into RGBA pixels that tests can inspect. Decode walks the chunks,
 * gathers the compressed data, inflates it, and passes it through Unfilter and then ToRgba.
 * Damaged or unsupported input ends in an exception, not a partial picture.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Grimhaven.Desktop.Tests;

/// <summary>
/// A decoded PNG: 8-bit RGB or RGBA, not interlaced (what raylib writes). Pixels are stored as
/// RGBA rows, top row first.
/// </summary>
internal sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        // Four bytes per pixel, row after row: in an image 4 wide, pixel (1, 2) starts at (2 * 4 +
        // 1) * 4 = 36.
        var i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2]);
    }

    public static PngImage Load(string path) => Decode(File.ReadAllBytes(path));

    public static PngImage Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < Signature.Length || !file[..Signature.Length].SequenceEqual(Signature))
            throw new InvalidDataException("Not a PNG file.");
        var position = Signature.Length;
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        while (true)
        {
            // A chunk takes 12 bytes besides its data: four each for length, type and checksum.
            // The checksum is stepped over, not verified.
            if (position + 12 > file.Length) throw new InvalidDataException("PNG ends before its IEND chunk.");
            var length = BinaryPrimitives.ReadInt32BigEndian(file[position..]);
            var type = System.Text.Encoding.ASCII.GetString(file.Slice(position + 4, 4));
            if (length < 0 || position + 12 + length > file.Length) throw new InvalidDataException($"PNG chunk {type} is cut short.");
            var data = file.Slice(position + 8, length);
            position += 12 + length;
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Colour type 2 is RGB and 6 is RGBA; palette and grey images are refused because
                // the later steps count on three or four bytes per pixel.
                var (bitDepth, colorType, interlace) = (data[8], data[9], data[12]);
                if (bitDepth != 8 || interlace != 0 || (colorType != 2 && colorType != 6))
                    throw new NotSupportedException($"PNG with bit depth {bitDepth}, colour type {colorType}, interlace {interlace}.");
                channels = colorType == 6 ? 4 : 3;
            }
            else if (type == "IDAT")
            {
                // The IDAT chunks together form one zlib stream, so they are joined before
                // inflating.
                compressed.Write(data);
            }
            else if (type == "IEND")
            {
                break;
            }
        }
        // Channels stays 0 until an IHDR has been read, so this also catches a file without one.
        if (channels == 0 || width <= 0 || height <= 0) throw new InvalidDataException("PNG without a usable IHDR chunk.");

        var stride = width * channels;
        // Each row is preceded by its filter byte: 4 by 5 pixels in RGB give (12 + 1) * 5 = 65
        // bytes. Fewer inflated bytes make ReadExactly throw.
        var raw = new byte[(stride + 1) * height];
        compressed.Position = 0;
        using (var inflater = new ZLibStream(compressed, CompressionMode.Decompress))
            inflater.ReadExactly(raw);
        return new PngImage(width, height, ToRgba(Unfilter(raw, stride, height, channels), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int stride, int height, int channels)
    {
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var source = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            // The row above the first counts as all zeros.
            var above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var x = 0; x < stride; x++)
            {
                // Predictions use bytes already restored in this row and the one above, so rows
                // must run downwards and bytes left to right. Left means the same channel of the
                // previous pixel, and 0 for the first pixel.
                var left = x >= channels ? row[x - channels] : 0;
                int up = above[x];
                var upLeft = x >= channels ? above[x - channels] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"Unknown PNG filter {filter} on row {y}."),
                };
                // The sum wraps at 256: 200 + 100 is stored as 44.
                row[x] = (byte)(source[x] + predicted);
            }
        }
        return pixels;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 12
    /// the estimate is 18, the distances are 8, 2 and 6, and the result is 20.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] ToRgba(byte[] pixels, int width, int height, int channels)
    {
        // RGBA input is handed back as the same array; RGB is widened with an opaque alpha.
        if (channels == 4) return pixels;
        var rgba = new byte[width * height * 4];
        for (int i = 0, o = 0; i < pixels.Length; i += 3, o += 4)
        {
            rgba[o] = pixels[i];
            rgba[o + 1] = pixels[i + 1];
            rgba[o + 2] = pixels[i + 2];
            rgba[o + 3] = 255;
        }
        return rgba;
    }
}
