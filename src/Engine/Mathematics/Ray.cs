using System.Numerics;

namespace Grimhaven.Engine.Mathematics;

/// <summary>A half-line from <see cref="Origin"/> along a unit <see cref="Direction"/>.</summary>
public readonly record struct Ray
{
    /// <summary>Normalises <paramref name="direction"/>; a near-zero one becomes zero and the ray hits nothing.</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = Vectors.Normalize(direction);
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }

    /// <summary>The point <paramref name="distance"/> world units along the ray.</summary>
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
