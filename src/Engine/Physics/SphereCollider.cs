namespace Grimhaven.Engine.Physics;

/// <summary>A ball around <see cref="Collider.Center"/>; its world radius is <see cref="Radius"/> times the largest world scale axis.</summary>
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
        return WorldShape.Sphere(transform.TransformPoint(Center), _radius * MaxAbs(transform.LossyScale));
    }
}
