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

    /// <summary>A soft additive-looking glow disc (drawn with partial alpha).</summary>
    public static ArtLayer Glow(Vector2 center, float radius, Color color, float alpha) =>
        new() { Kind = ArtShapeKind.Circle, Center = center, Radius = radius * 0.5f, Softness = radius, Fill = color.WithAlpha(alpha), Halo = true };
}
