using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// A filled shape (circle, ellipse, rectangle, rounded rectangle, polygon, ring, line or capsule) with an
/// optional outline, centred on its object, in world units scaled by the object's scale.
/// </summary>
public sealed class ShapeRenderer : Renderer
{
    private Vector2[] _points = [];

    public ShapeKind Shape { get; set; } = ShapeKind.Circle;

    public RenderOrientation Orientation { get; set; } = RenderOrientation.Billboard;

    /// <summary>Radius of a circle or a ring's outer edge, world units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Full width and height of an ellipse, rectangle or rounded rectangle; length and diameter of a capsule.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Corner radius of a rounded rectangle, world units (limited to half the shorter side).</summary>
    public float CornerRadius { get; set; } = 0.1f;

    /// <summary>Band width of a ring, or the width of a line, world units.</summary>
    public float Thickness { get; set; } = 0.1f;

    /// <summary>Local start of a line.</summary>
    public Vector2 LineStart { get; set; } = new(-0.5f, 0f);

    /// <summary>Local end of a line.</summary>
    public Vector2 LineEnd { get; set; } = new(0.5f, 0f);

    /// <summary>Width of the outline drawn around the shape, world units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Palette.Outline;

    /// <summary>Corners of a polygon in local units.</summary>
    public ReadOnlySpan<Vector2> Points => _points;

    /// <summary>Sets the polygon's corners (copied).</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points) => _points = points.ToArray();

    /// <summary>The local rectangle the shape (with its outline) covers.</summary>
    public (Vector2 Min, Vector2 Max) LocalExtent
    {
        get
        {
            Vector2 min, max;
            switch (Shape)
            {
                case ShapeKind.Circle:
                case ShapeKind.Ring:
                    min = new Vector2(-Radius);
                    max = new Vector2(Radius);
                    break;
                case ShapeKind.Polygon:
                    min = _points.Length > 0 ? _points[0] : Vector2.Zero;
                    max = min;
                    foreach (var p in _points)
                    {
                        min = Vector2.Min(min, p);
                        max = Vector2.Max(max, p);
                    }
                    break;
                case ShapeKind.Line:
                    var half = new Vector2(Thickness * 0.5f);
                    min = Vector2.Min(LineStart, LineEnd) - half;
                    max = Vector2.Max(LineStart, LineEnd) + half;
                    break;
                default:
                    min = -Size * 0.5f;
                    max = Size * 0.5f;
                    break;
            }
            var outline = new Vector2(OutlineWidth);
            return (min - outline, max + outline);
        }
    }

    public override Bounds WorldBounds
    {
        get
        {
            var (min, max) = LocalExtent;
            return FlatBounds(Orientation, min, max);
        }
    }

    private protected override bool TryGetFacingRect(out Vector3 anchor, out Vector2 min, out Vector2 max)
    {
        var (localMin, localMax) = LocalExtent;
        if (Orientation == RenderOrientation.Billboard) return FacingSquare(localMin, localMax, out anchor, out min, out max);
        anchor = default;
        min = max = default;
        return false;
    }
}
