using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// One filled shape of a picture, in the picture's local units (world units; y up, origin at the picture's
/// joint or pivot). Layers paint over the earlier ones.
/// </summary>
public sealed record ArtLayer
{
    public ArtShapeKind Kind { get; init; }
    public Vector2 Center { get; init; }
    public Vector2 Size { get; init; } = Vector2.One;
    public float Radius { get; init; } = 0.5f;
    public Vector2 End { get; init; }
    public float Thickness { get; init; } = 0.05f;
    public Vector2[] Points { get; init; } = [];

    /// <summary>Turn of the shape about its centre, degrees counter-clockwise.</summary>
    public float Rotation { get; init; }

    public Color Fill { get; init; } = Color.White;

    /// <summary>When set, the fill shades from <see cref="Fill"/> at the shape's top to this at its bottom.</summary>
    public Color? Shade { get; init; }

    /// <summary>Width of a soft edge in local units (glows, shadows); 0 is a crisp edge.</summary>
    public float Softness { get; init; }

    /// <summary>Painted behind everything else once the outline is done, so it gets no outline (glows).</summary>
    public bool Halo { get; init; }

    /// <summary>Cuts this shape out of what is painted so far instead of painting it.</summary>
    public bool Erase { get; init; }

    public static ArtLayer Circle(Vector2 center, float radius, Color fill, Color? shade = null) =>
        new() { Kind = ArtShapeKind.Circle, Center = center, Radius = radius, Fill = fill, Shade = shade };

    public static ArtLayer Ellipse(Vector2 center, Vector2 size, Color fill, Color? shade = null, float rotation = 0f) =>
        new() { Kind = ArtShapeKind.Ellipse, Center = center, Size = size, Fill = fill, Shade = shade, Rotation = rotation };

    public static ArtLayer Box(Vector2 center, Vector2 size, float corner, Color fill, Color? shade = null, float rotation = 0f) =>
        new() { Kind = ArtShapeKind.Box, Center = center, Size = size, Radius = corner, Fill = fill, Shade = shade, Rotation = rotation };

    public static ArtLayer Capsule(Vector2 from, Vector2 to, float radius, Color fill, Color? shade = null) =>
        new() { Kind = ArtShapeKind.Capsule, Center = from, End = to, Radius = radius, Fill = fill, Shade = shade };

    public static ArtLayer Polygon(Color fill, Color? shade, float corner, params Vector2[] points) =>
        new() { Kind = ArtShapeKind.Polygon, Points = points, Radius = corner, Fill = fill, Shade = shade };

    public static ArtLayer Ring(Vector2 center, float radius, float thickness, Color fill) =>
        new() { Kind = ArtShapeKind.Ring, Center = center, Radius = radius, Thickness = thickness, Fill = fill };

    /// <summary>The local box the layer paints (before softness).</summary>
    public (Vector2 Min, Vector2 Max) Extent
    {
        get
        {
            Vector2 min, max;
            switch (Kind)
            {
                case ArtShapeKind.Circle:
                case ArtShapeKind.Ring:
                    var r = Radius + (Kind == ArtShapeKind.Ring ? Thickness * 0.5f : 0f);
                    min = Center - new Vector2(r);
                    max = Center + new Vector2(r);
                    break;
                case ArtShapeKind.Capsule:
                    min = Vector2.Min(Center, End) - new Vector2(Radius);
                    max = Vector2.Max(Center, End) + new Vector2(Radius);
                    break;
                case ArtShapeKind.Polygon:
                    min = new Vector2(float.MaxValue);
                    max = new Vector2(float.MinValue);
                    foreach (var p in Points)
                    {
                        min = Vector2.Min(min, Center + p);
                        max = Vector2.Max(max, Center + p);
                    }
                    break;
                default:
                    // A turned box or ellipse stays inside the circle through its corners.
                    var reach = Rotation == 0f ? Size * 0.5f : new Vector2((Size * 0.5f).Length());
                    min = Center - reach;
                    max = Center + reach;
                    break;
            }
            return (min, max);
        }
    }
}
