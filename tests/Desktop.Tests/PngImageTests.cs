/*
 * Builds a small PNG in memory and checks that PngImage.Decode returns the very pixels it was made
 * from, with and without alpha. Encode filters the rows, compresses them and wraps them in chunks.
 * It has its own predictor code, so a mistake in the decoder's is not mirrored here.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Grimhaven.Desktop.Tests;

/// <summary>The screenshot reader undoes every PNG row filter exactly; a wrong one would make the smoke test look at noise.</summary>
public sealed class PngImageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DecodesRowsOfEveryFilterType(bool alpha)
    {
        const int Width = 4, Height = 5; // one row per filter type: none, sub, up, average, paeth
        var channels = alpha ? 4 : 3;
        var pixels = new byte[Width * Height * channels];
        // Uneven steps that wrap at 256 keep neighbouring bytes different, so a wrong predictor
        // shows up. Byte 7, for example, is 259 + 11 = 270, stored as 14.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 37 + i / 7 * 11);

        var image = PngImage.Decode(Encode(pixels, Width, Height, channels));

        Assert.Equal((Width, Height), (image.Width, image.Height));
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var i = (y * Width + x) * channels;
                Assert.Equal((pixels[i], pixels[i + 1], pixels[i + 2]), image.Pixel(x, y));
                // An RGB source has no alpha, so the decoder must supply 255.
                Assert.Equal(alpha ? pixels[i + 3] : 255, image.Rgba[(y * Width + x) * 4 + 3]);
            }
        }
    }

    private static byte[] Encode(byte[] pixels, int width, int height, int channels)
    {
        var stride = width * channels;
        var filtered = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // The row number doubles as the filter type, which is why the picture must have
            // exactly five rows: 0 to 4.
            var filter = (byte)y;
            filtered.WriteByte(filter);
            for (var x = 0; x < stride; x++)
            {
                // Reads the unfiltered pixels, the same values the decoder will have restored by
                // then, and gives 0 beyond the left or top edge. Here x counts bytes, so one pixel
                // to the left is -channels.
                int at(int dx, int dy) => x + dx < 0 || y + dy < 0 ? 0 : pixels[(y + dy) * stride + x + dx];
                int left = at(-channels, 0), up = at(0, -1), upLeft = at(-channels, -1);
                var p = left + up - upLeft;
                var paeth = Math.Abs(p - left) <= Math.Abs(p - up) && Math.Abs(p - left) <= Math.Abs(p - upLeft) ? left
                    : Math.Abs(p - up) <= Math.Abs(p - upLeft) ? up : upLeft;
                var predicted = filter switch { 0 => 0, 1 => left, 2 => up, 3 => (left + up) / 2, _ => paeth };
                // The difference wraps as the decoder's sum does: 5 - 10 is stored as 251, and 251
                // + 10 comes back as 5.
                filtered.WriteByte((byte)(at(0, 0) - predicted));
            }
        }
        var compressed = new MemoryStream();
        // Disposing the deflater writes out the end of the stream, so it must happen before
        // ToArray; leaveOpen keeps the buffer usable.
        using (var deflater = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
            deflater.Write(filtered.ToArray());

        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // The last three bytes stay zero: the standard compression and filter methods, and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = (byte)(channels == 4 ? 6 : 2);
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", compressed.ToArray());
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, without the type or the four checksum bytes.
    /// </summary>
    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        png.Write(System.Text.Encoding.ASCII.GetBytes(type));
        png.Write(data);
        png.Write([0, 0, 0, 0]); // the reader does not check CRCs
    }
}
