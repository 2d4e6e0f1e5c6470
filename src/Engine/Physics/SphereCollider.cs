using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

/// <summary>A ball around <see cref="Collider.Center"/>; its world radius is <see cref="Radius"/> times the largest world scale along its local axes.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius in local units.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = CheckedLength(value, nameof(value));
            ShapeChanged();
        }
    }

    internal override WorldShape ComputeWorldShape(Transform transform)
    {
        float scale;
        if (transform.Parent is null && transform.LocalRotation.IsIdentity)
        {
            // A crowd member's usual case, the same numbers as the general one: unturned axes are the scale itself.
            var s = transform.LocalScale;
            scale = MathF.Sqrt(MathF.Max(s.X * s.X, MathF.Max(s.Y * s.Y, s.Z * s.Z)));
        }
        else
        {
            ScaledAxes(transform, out var x, out var y, out var z);
            scale = MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
        }
        return WorldShape.Sphere(transform.TransformPoint(Center), _radius * scale);
    }
}
