using System.Numerics;

namespace Grimhaven.Engine.Mathematics;

/// <summary>
/// Ray casts and construction for <see cref="Plane"/> of System.Numerics, whose points p satisfy
/// dot(Normal, p) + D = 0; the ground is <c>new Plane(Vector3.UnitY, 0)</c>.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The analyzer reads the extension block's generated names as members.")]
public static class PlaneExtensions
{
    extension(Plane)
    {
        /// <summary>The plane with <paramref name="normal"/> (normalised) passing through <paramref name="point"/>.</summary>
        public static Plane FromNormalAndPoint(Vector3 normal, Vector3 point)
        {
            var unitNormal = Vectors.Normalize(normal);
            return new Plane(unitNormal, -Vector3.Dot(unitNormal, point));
        }
    }

    extension(Plane plane)
    {
        /// <summary>
        /// Where <paramref name="ray"/> meets the plane: true with <paramref name="enter"/> the distance along the ray
        /// when it hits at or ahead of its origin. A ray parallel to the plane misses with enter 0;
        /// one pointing away misses with the negative distance behind its origin.
        /// </summary>
        public bool Raycast(Ray ray, out float enter)
        {
            var approach = Vector3.Dot(plane.Normal, ray.Direction);
            if (MathF.Abs(approach) < 1e-6f)
            {
                enter = 0f;
                return false;
            }
            enter = -Plane.DotCoordinate(plane, ray.Origin) / approach;
            return enter >= 0f;
        }
    }
}
