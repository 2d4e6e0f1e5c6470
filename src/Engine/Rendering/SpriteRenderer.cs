using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// Draws one region of the shared <see cref="TextureAtlas"/>. All sprites draw from that one texture, so the
/// backend batches them however many there are.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2 _size;

    public AtlasRegion Region { get; set; }

    public RenderOrientation Orientation { get; set; } = RenderOrientation.Billboard;

    /// <summary>Where on the picture the object's position sits, 0..1 from its bottom-left; centred by default.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>
    /// Size in world units before the object's scale; when left at zero, the region's pixel size at the
    /// atlas's pixels per unit.
    /// </summary>
    public Vector2 Size
    {
        get
        {
            if (_size != Vector2.Zero) return _size;
            var atlas = SceneObject is null ? null : Host.Rendering.Atlas;
            return atlas is null ? Vector2.One : Region.WorldSize(atlas.PixelsPerUnit);
        }
        set => _size = value;
    }

    /// <summary>Looks the region up by name in the host's atlas and takes its pivot (the picture's own origin).</summary>
    public void SetRegion(string name)
    {
        var atlas = Host.Rendering.Atlas ?? throw new InvalidOperationException("The host has no atlas yet.");
        Region = atlas.Get(name);
        Pivot = Region.Pivot;
    }

    public override Bounds WorldBounds
    {
        get
        {
            var size = Size;
            var min = -Pivot * size;
            return FlatBounds(Orientation, min, min + size);
        }
    }

    private protected override bool TryGetFacingRect(out Vector3 anchor, out Vector2 min, out Vector2 max)
    {
        var size = Size;
        var localMin = -Pivot * size;
        if (Orientation == RenderOrientation.Billboard) return FacingSquare(localMin, localMin + size, out anchor, out min, out max);
        anchor = default;
        min = max = default;
        return false;
    }
}
