using System.Numerics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// One picture in a <see cref="TextureAtlas"/>: its pixel rectangle, its pivot (0..1 from the bottom-left of
/// the picture) and, when baked with one, the rectangle of its white silhouette used for fills and flashes.
/// </summary>
public readonly record struct AtlasRegion(
    int Index, string Name, int X, int Y, int Width, int Height, Vector2 Pivot, int MaskX, int MaskY, bool HasMask)
{
    /// <summary>Size in world units at <paramref name="pixelsPerUnit"/>.</summary>
    public Vector2 WorldSize(float pixelsPerUnit) => new(Width / pixelsPerUnit, Height / pixelsPerUnit);

    public bool IsValid => Width > 0 && Height > 0;
}
