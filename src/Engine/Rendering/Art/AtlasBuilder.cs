using System.Numerics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// Bakes pictures into one atlas at start-up: paints each (with its outline and, when asked, its white
/// silhouette), packs them in shelves with any images given already in pixels, and writes one image.
/// The standard pictures are always included.
/// </summary>
public sealed class AtlasBuilder
{
    // Transparent border around each picture so bilinear filtering never bleeds a neighbour in.
    private const int Gap = 2;

    private readonly List<ArtPicture> _pictures = [];
    private readonly List<(string Name, AtlasImage Image)> _images = [];
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    /// <param name="pixelsPerUnit">Atlas pixels per world unit; pictures keep their world size at any value.</param>
    /// <param name="width">Width of the atlas in pixels.</param>
    public AtlasBuilder(float pixelsPerUnit = 64f, int width = 2048)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(pixelsPerUnit, 0f);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 64);
        PixelsPerUnit = pixelsPerUnit;
        Width = width;
        foreach (var picture in StandardArt.Pictures()) Add(picture);
    }

    public float PixelsPerUnit { get; }
    public int Width { get; }

    /// <exception cref="ArgumentException">A picture of that name is already in.</exception>
    public AtlasBuilder Add(ArtPicture picture)
    {
        if (!_names.Add(picture.Name)) throw new ArgumentException($"The atlas already has a picture named \"{picture.Name}\".", nameof(picture));
        _pictures.Add(picture);
        return this;
    }

    /// <summary>Adds a picture already in pixels (premultiplied), copied as it is; its region's pivot is its centre.</summary>
    /// <exception cref="ArgumentException">A picture of that name is already in.</exception>
    public AtlasBuilder AddImage(string name, AtlasImage image)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(image);
        if (!_names.Add(name)) throw new ArgumentException($"The atlas already has a picture named \"{name}\".", nameof(name));
        _images.Add((name, image));
        return this;
    }

    /// <summary>Whether an image in pixels this wide can be packed: with its gaps it must not exceed the atlas's width.</summary>
    public bool Fits(AtlasImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        return image.Width + 2 * Gap <= Width;
    }

    public AtlasBuilder AddRange(IEnumerable<ArtPicture> pictures)
    {
        foreach (var picture in pictures) Add(picture);
        return this;
    }

    public TextureAtlas Build()
    {
        var pictures = _pictures.Count;
        var canvases = new ArtCanvas[pictures];
        for (var i = 0; i < pictures; i++) canvases[i] = Paint(_pictures[i]);

        // Each picture takes one slot, or two side by side when it has a silhouette; images follow the pictures.
        var slots = new (int W, int H)[pictures + _images.Count];
        for (var i = 0; i < pictures; i++)
        {
            var w = canvases[i].Width + Gap;
            slots[i] = (_pictures[i].WithMask ? w * 2 : w, canvases[i].Height + Gap);
        }
        for (var i = 0; i < _images.Count; i++) slots[pictures + i] = (_images[i].Image.Width + Gap, _images[i].Image.Height + Gap);
        var places = Pack(slots, out var height);

        var image = new AtlasImage(Width, height);
        var regions = new AtlasRegion[slots.Length];
        for (var i = 0; i < pictures; i++)
        {
            var canvas = canvases[i];
            var (left, top) = places[i];
            canvas.CopyTo(image, left, top, silhouette: false);
            var maskLeft = left + canvas.Width + Gap;
            if (_pictures[i].WithMask) canvas.CopyTo(image, maskLeft, top, silhouette: true);
            var pivot = new Vector2(canvas.Origin.X / canvas.Width, canvas.Origin.Y / canvas.Height);
            regions[i] = new AtlasRegion(i, _pictures[i].Name, left, top, canvas.Width, canvas.Height, pivot,
                maskLeft, top, _pictures[i].WithMask);
        }
        for (var i = 0; i < _images.Count; i++)
        {
            var (name, source) = _images[i];
            var (left, top) = places[pictures + i];
            source.CopyTo(image, left, top);
            regions[pictures + i] = new AtlasRegion(pictures + i, name, left, top, source.Width, source.Height, new Vector2(0.5f), left, top, false);
        }
        return new TextureAtlas(image, PixelsPerUnit, regions);
    }

    /// <summary>Shelves, tallest slots first; the height is rounded up to a power of two.</summary>
    private (int X, int Y)[] Pack((int W, int H)[] slots, out int height)
    {
        var order = Enumerable.Range(0, slots.Length).OrderByDescending(i => slots[i].H).ThenBy(i => i).ToArray();
        var places = new (int X, int Y)[slots.Length];
        int x = Gap, y = Gap, shelf = 0;
        foreach (var i in order)
        {
            if (slots[i].W + Gap > Width) throw new InvalidOperationException($"\"{NameOf(i)}\" is wider than the atlas.");
            if (x + slots[i].W > Width)
            {
                x = Gap;
                y += shelf;
                shelf = 0;
            }
            places[i] = (x, y);
            x += slots[i].W;
            shelf = Math.Max(shelf, slots[i].H);
        }
        height = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(y + shelf + Gap));
        return places;
    }

    private string NameOf(int slot) => slot < _pictures.Count ? _pictures[slot].Name : _images[slot - _pictures.Count].Name;

    private ArtCanvas Paint(ArtPicture picture)
    {
        var (min, max) = picture.Extent;
        var pad = MathF.Ceiling(picture.OutlinePixels) + 1f;
        var width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) * PixelsPerUnit + pad * 2f));
        var height = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) * PixelsPerUnit + pad * 2f));
        var origin = new Vector2(-min.X * PixelsPerUnit + pad, -min.Y * PixelsPerUnit + pad);
        var canvas = new ArtCanvas(width, height, PixelsPerUnit, origin);
        foreach (var layer in picture.Layers)
            if (!layer.Halo) canvas.Paint(layer);
        canvas.Outline(picture.OutlineColor, picture.OutlinePixels);
        foreach (var layer in picture.Layers)
            if (layer.Halo) canvas.Paint(layer);
        return canvas;
    }
}
