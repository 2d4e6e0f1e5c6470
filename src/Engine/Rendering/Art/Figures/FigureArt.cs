using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>Small builders shared by the figure designs.</summary>
internal static class FigureArt
{
    public static ArtPicture Part(string name, float outlinePixels, params ArtLayer[] layers) =>
        new(name, layers) { OutlinePixels = outlinePixels };

    public static ArtPicture Flat(string name, params ArtLayer[] layers) => new(name, layers);

    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>The same corners mirrored left to right, in reverse order so the winding is kept.</summary>
    public static Vector2[] MirrorX(Vector2[] points)
    {
        var mirrored = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) mirrored[points.Length - 1 - i] = new Vector2(-points[i].X, points[i].Y);
        return mirrored;
    }

    /// <summary>
    /// Corners of a band following a circle's arc counter-clockwise from <paramref name="fromDegrees"/> to
    /// <paramref name="toDegrees"/>, its width going from <paramref name="startWidth"/> to <paramref name="endWidth"/>
    /// (bows, horns, hooks).
    /// </summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, float startWidth, float endWidth) =>
        Band(center, radius, fromDegrees, toDegrees, startWidth, endWidth, swell: false);

    /// <summary>A band along an arc that swells to <paramref name="width"/> in its middle and tapers to points at both ends.</summary>
    public static Vector2[] Crescent(Vector2 center, float radius, float fromDegrees, float toDegrees, float width) =>
        Band(center, radius, fromDegrees, toDegrees, width, width, swell: true);

    private static Vector2[] Band(Vector2 center, float radius, float fromDegrees, float toDegrees, float startWidth, float endWidth, bool swell)
    {
        const int Segments = 14;
        var points = new Vector2[(Segments + 1) * 2];
        for (var i = 0; i <= Segments; i++)
        {
            var t = i / (float)Segments;
            var half = 0.5f * (swell ? startWidth * MathF.Sin(MathF.PI * t) : startWidth + (endWidth - startWidth) * t);
            var (sin, cos) = MathF.SinCos((fromDegrees + (toDegrees - fromDegrees) * t) * (MathF.PI / 180f));
            var direction = new Vector2(cos, sin);
            points[i] = center + direction * (radius + half);
            points[points.Length - 1 - i] = center + direction * (radius - half);
        }
        return points;
    }

    /// <summary>A soft additive-looking glow disc (drawn with partial alpha).</summary>
    public static ArtLayer Glow(Vector2 center, float radius, Color color, float alpha) =>
        new() { Kind = ArtShapeKind.Circle, Center = center, Radius = radius * 0.5f, Softness = radius, Fill = color.WithAlpha(alpha), Halo = true };
}
