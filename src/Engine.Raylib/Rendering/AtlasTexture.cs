using Grimhaven.Engine.Rendering.Art;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>Puts a baked atlas on the GPU as one texture.</summary>
internal static class AtlasTexture
{
    /// <param name="mipmaps">
    /// With mipmaps and trilinear filtering, for pictures drawn far below their baked size (text); their
    /// smaller levels blend neighbours across gaps narrower than the level's texel, so they need wide gaps.
    /// </param>
    public static unsafe Texture2D Upload(TextureAtlas atlas, bool mipmaps)
    {
        Texture2D texture;
        fixed (byte* pixels = atlas.Image.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = atlas.Width,
                Height = atlas.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = LoadTextureFromImage(image);
        }
        if (mipmaps) GenTextureMipmaps(ref texture);
        SetTextureFilter(texture, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        return texture;
    }
}
