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
        fixed (byte* pixels = atlas.Image.Pixels)
        {
            if (mipmaps) return MipmappedTexture.Upload(pixels, atlas.Width, atlas.Height, PixelFormat.UncompressedR8G8B8A8, 4);
            var image = new Image
            {
                Data = pixels,
                Width = atlas.Width,
                Height = atlas.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
