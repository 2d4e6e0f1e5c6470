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
    private AtlasRegion _region;
    private RenderOrientation _orientation = RenderOrientation.Billboard;
    private Vector2 _pivot = new(0.5f, 0.5f);

    // The last box worked out, with what it was worked out from: most sprites of a crowd (pickups lying about)
    // keep still, and the visibility test asks for their box every frame.
    private int _shapeVersion;
    private int _boxShape = -1;
    private long _boxPose = long.MinValue;
    private TextureAtlas? _boxAtlas;
    private bool _boxFacing;
    private Vector3 _boxAnchor;
    private Vector2 _boxMin;
    private Vector2 _boxMax;
    private Bounds _boxBounds;

    public AtlasRegion Region
    {
        get => _region;
        set
        {
            _region = value;
            _shapeVersion++;
        }
    }

    public RenderOrientation Orientation
    {
        get => _orientation;
        set
        {
            _orientation = value;
            _shapeVersion++;
        }
    }

    /// <summary>Where on the picture the object's position sits, 0..1 from its bottom-left; centred by default.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            _shapeVersion++;
        }
    }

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
        set
        {
            _size = value;
            _shapeVersion++;
        }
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
            Refresh();
            return _boxFacing ? FacingBounds() : _boxBounds;
        }
    }

    private protected override bool TryGetFacingRect(out Vector3 anchor, out Vector2 min, out Vector2 max)
    {
        Refresh();
        (anchor, min, max) = (_boxAnchor, _boxMin, _boxMax);
        return _boxFacing;
    }

    /// <summary>Works the box out again when the pose, the drawing's values or the atlas sizing it changed since the last time.</summary>
    private void Refresh()
    {
        var pose = Transform.PoseVersion;
        var atlas = _size == Vector2.Zero && SceneObject is not null ? Host.Rendering.Atlas : null;
        if (pose == _boxPose && _shapeVersion == _boxShape && ReferenceEquals(atlas, _boxAtlas)) return;
        var size = Size;
        var localMin = -Pivot * size;
        _boxFacing = Orientation == RenderOrientation.Billboard;
        if (_boxFacing)
        {
            FacingSquare(localMin, localMin + size, out _boxAnchor, out _boxMin, out _boxMax);
        }
        else
        {
            _boxBounds = GroundBounds(localMin, localMin + size);
            _boxAnchor = default;
            _boxMin = _boxMax = default;
        }
        (_boxPose, _boxShape, _boxAtlas) = (pose, _shapeVersion, atlas);
    }
}
