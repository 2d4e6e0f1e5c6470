/*
 * Builds the engine's basic pictures as vector layers, centred on the origin and mostly white.
 * Pictures yields them lazily, one for each name constant, and StarPoints supplies the star's
 * outline. TextureAtlas and StandardRegions look these names up while being constructed and throw
 * if one is absent, so a constant and its picture must stay together.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>The pictures every atlas holds: the white block, particle looks and the ground shadow.</summary>
public static class StandardArt
{
    public const string White = "engine/white";
    public const string SoftDot = "fx/soft-dot";
    public const string Dot = "fx/dot";
    public const string Ring = "fx/ring";
    /// <summary>
    /// Differs from PropArt.HitSpark's "fx/spark" because the atlas finds pictures by name, and of
    /// two sharing one only the later could be found.
    /// </summary>
    public const string Spark = "fx/streak";
    public const string Star = "fx/star";
    public const string Square = "fx/square";
    public const string Shadow = "fx/shadow";

    /// <summary>The standard pictures, each about one world unit across.</summary>
    public static IEnumerable<ArtPicture> Pictures()
    {
        var white = Color.White;
        yield return new ArtPicture(White, [ArtLayer.Box(Vector2.Zero, new Vector2(0.12f), 0f, white)]);
        yield return new ArtPicture(SoftDot, [new ArtLayer { Kind = ArtShapeKind.Circle, Radius = 0.25f, Softness = 0.5f, Fill = white }]);
        yield return new ArtPicture(Dot, [ArtLayer.Circle(Vector2.Zero, 0.5f, white)]);
        // The band is centred on the radius, so it runs from 0.41 to 0.49.
        yield return new ArtPicture(Ring, [ArtLayer.Ring(Vector2.Zero, 0.45f, 0.08f, white)]);
        yield return new ArtPicture(Spark, [new ArtLayer { Kind = ArtShapeKind.Capsule, Center = new(-0.4f, 0f), End = new(0.4f, 0f), Radius = 0.06f, Softness = 0.08f, Fill = white }]);
        yield return new ArtPicture(Star, [ArtLayer.Polygon(white, null, 0.01f, StarPoints(4, 0.5f, 0.16f))]);
        yield return new ArtPicture(Square, [ArtLayer.Box(Vector2.Zero, new Vector2(0.8f), 0.06f, white)]);
        yield return new ArtPicture(Shadow, [new ArtLayer
        {
            Kind = ArtShapeKind.Ellipse, Size = new Vector2(0.8f, 0.8f), Softness = 0.2f, Fill = Palette.Shadow,
        }]);
    }

    /// <summary>Corners of a star with <paramref name="spikes"/> points, counter-clockwise from the top.</summary>
    public static Vector2[] StarPoints(int spikes, float outer, float inner)
    {
        var points = new Vector2[spikes * 2];
        for (var i = 0; i < points.Length; i++)
        {
            // Corners are half a spike apart, even ones outer and odd ones inner. With 4 spikes
            // the step is 45 degrees: (0, 0.5), then about (-0.11, 0.11).
            var angle = MathF.PI * 0.5f + MathF.PI * i / spikes;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
        return points;
    }
}
