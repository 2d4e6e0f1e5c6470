using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Pixels the game paints itself for interface textures, kept on the CPU until a backend binds them. The
/// backend compares <see cref="Version"/> with the last it saw and binds what was provided since.
/// </summary>
public sealed class UiImages
{
    private readonly Dictionary<UiTexture, AtlasImage> _images = [];

    /// <summary>Counts the changes; a backend binds again when it moved.</summary>
    public int Version { get; private set; }

    /// <summary>How many textures have pixels.</summary>
    public int Count => _images.Count;

    /// <summary>Makes <paramref name="texture"/> draw from <paramref name="pixels"/> (its size, premultiplied RGBA rows from the top).</summary>
    public void Provide(UiTexture texture, AtlasImage pixels)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Width != texture.Width || pixels.Height != texture.Height)
            throw new ArgumentException($"The image is {pixels.Width} x {pixels.Height}; {texture} needs its own size.", nameof(pixels));
        if (_images.TryGetValue(texture, out var bound) && ReferenceEquals(bound, pixels)) return;
        _images[texture] = pixels;
        Version++;
    }

    /// <summary>The pixels provided for <paramref name="texture"/>, or false when none were.</summary>
    public bool TryGet(UiTexture texture, out AtlasImage pixels) => _images.TryGetValue(texture, out pixels!);

    /// <summary>Every texture with its pixels; the enumerator is a struct, so walking it allocates nothing.</summary>
    public Dictionary<UiTexture, AtlasImage>.Enumerator GetEnumerator() => _images.GetEnumerator();
}
