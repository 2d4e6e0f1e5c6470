using System.Numerics;

namespace Grimhaven.Engine.Mathematics;

/// <summary>
/// An axis-aligned 2D rectangle from its minimum corner (<see cref="X"/>, <see cref="Y"/>) and its size.
/// Half-open: the minimum edges are inside, the maximum edges are not, so rectangles that share an edge never both claim a point.
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>True when the rectangles share some area; touching edges do not count.</summary>
    public bool Overlaps(Rect other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;
}
