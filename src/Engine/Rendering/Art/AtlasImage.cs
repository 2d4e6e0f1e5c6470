namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// The atlas picture on the CPU: 8-bit RGBA with premultiplied alpha, rows from the top. A backend uploads it
/// once as one texture.
/// </summary>
public sealed class AtlasImage
{
    public AtlasImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA bytes, premultiplied, row after row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>The alpha (0..255) at a pixel, for checks.</summary>
    public byte AlphaAt(int x, int y) => Pixels[(y * Width + x) * 4 + 3];

    /// <summary>Copies this whole image into <paramref name="target"/> with its top-left corner at (<paramref name="left"/>, <paramref name="top"/>).</summary>
    internal void CopyTo(AtlasImage target, int left, int top)
    {
        var rowBytes = Width * 4;
        for (var y = 0; y < Height; y++)
            Array.Copy(Pixels, y * rowBytes, target.Pixels, ((top + y) * target.Width + left) * 4, rowBytes);
    }

    internal void SetPremultiplied(int x, int y, float r, float g, float b, float a)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = ToByte(r);
        Pixels[i + 1] = ToByte(g);
        Pixels[i + 2] = ToByte(b);
        Pixels[i + 3] = ToByte(a);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
