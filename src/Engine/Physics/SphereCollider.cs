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

    internal override WorldShape ComputeWorldShape()
    {
        var transform = Transform;
        ScaledAxes(transform, out var x, out var y, out var z);
        var scale = MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
        return WorldShape.Sphere(transform.TransformPoint(Center), _radius * scale);
    }
}
