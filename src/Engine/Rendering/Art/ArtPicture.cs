using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// A picture described by layered shapes, baked once into the atlas. Its local origin becomes the region's
/// pivot. Figures' parts get an outline so that overlapping limbs and crowds stay readable.
/// </summary>
public sealed record ArtPicture(string Name, IReadOnlyList<ArtLayer> Layers)
{
    /// <summary>Outline width in atlas pixels; 0 draws none.</summary>
    public float OutlinePixels { get; init; }

    public Color OutlineColor { get; init; } = Palette.Outline;

    /// <summary>Also bake a white silhouette (for fills and hit flashes).</summary>
    public bool WithMask { get; init; }

    /// <summary>The local box all layers paint, widened by their soft edges.</summary>
    public (Vector2 Min, Vector2 Max) Extent
    {
        get
        {
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var layer in Layers)
            {
                if (layer.Erase) continue;
                var (lo, hi) = layer.Extent;
                var soft = new Vector2(layer.Softness * 0.5f);
                min = Vector2.Min(min, lo - soft);
                max = Vector2.Max(max, hi + soft);
            }
            return min.X > max.X ? (Vector2.Zero, Vector2.Zero) : (min, max);
        }
    }
}
