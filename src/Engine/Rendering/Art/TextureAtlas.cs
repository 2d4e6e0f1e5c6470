namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// The one shared texture of the world's pictures: its image on the CPU and the regions in it by name.
/// Everything the world draws (sprites, figures' parts, particles, and shapes through the white region)
/// comes from this one texture, so a crowd costs no texture switches.
/// </summary>
public sealed class TextureAtlas
{
    private readonly AtlasRegion[] _regions;
    private readonly Dictionary<string, int> _byName;

    internal TextureAtlas(AtlasImage image, float pixelsPerUnit, AtlasRegion[] regions)
    {
        Image = image;
        PixelsPerUnit = pixelsPerUnit;
        _regions = regions;
        _byName = new Dictionary<string, int>(regions.Length, StringComparer.Ordinal);
        foreach (var region in regions) _byName[region.Name] = region.Index;
        White = Get(StandardArt.White);
        Standard = new StandardRegions(this);
    }

    public AtlasImage Image { get; }
    public int Width => Image.Width;
    public int Height => Image.Height;

    /// <summary>Atlas pixels per world unit the pictures were baked at.</summary>
    public float PixelsPerUnit { get; }

    public IReadOnlyList<AtlasRegion> Regions => _regions;

    /// <summary>A solid white block: shapes are drawn with its texels so they share the atlas texture.</summary>
    public AtlasRegion White { get; }

    /// <summary>The pictures the engine itself draws with (particles, shadows).</summary>
    public StandardRegions Standard { get; }

    /// <summary>The region named <paramref name="name"/>.</summary>
    /// <exception cref="KeyNotFoundException">No region has that name.</exception>
    public AtlasRegion Get(string name) =>
        _byName.TryGetValue(name, out var index)
            ? _regions[index]
            : throw new KeyNotFoundException($"The atlas has no picture named \"{name}\".");

    public bool TryGet(string name, out AtlasRegion region)
    {
        if (_byName.TryGetValue(name, out var index))
        {
            region = _regions[index];
            return true;
        }
        region = default;
        return false;
    }

    public AtlasRegion this[int index] => _regions[index];
}
