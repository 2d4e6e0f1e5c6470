/*
 * Keeps three mutable floats, copied one by one from the numerics vector implicitly and back to it
 * only by an explicit cast.
 */
using System.Numerics;

namespace Kestrune.DataType;

/// <summary>A plain three-float vector.</summary>
public struct SVector3
{
    public float x;
    public float y;
    public float z;

    public SVector3(float x, float y, float z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public static implicit operator SVector3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static explicit operator Vector3(SVector3 v) => new(v.x, v.y, v.z);
}
