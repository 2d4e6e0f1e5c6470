/*
 * Keeps two mutable floats, converting implicitly from the numerics vector but back only by cast,
 * with both components copied unchanged.
 */
using System.Numerics;

namespace Kestrune.DataType;

/// <summary>A plain two-float vector.</summary>
public struct SVector2
{
    public float x;
    public float y;

    public SVector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static implicit operator SVector2(Vector2 v) => new(v.X, v.Y);

    public static explicit operator Vector2(SVector2 v) => new(v.x, v.y);
}
