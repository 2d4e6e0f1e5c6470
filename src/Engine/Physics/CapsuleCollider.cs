using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// A rounded cylinder around <see cref="Collider.Center"/> along a local axis: <see cref="Height"/> is its full
/// length including both caps. A height below twice the radius makes it a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleAxis _axis = CapsuleAxis.Y;

    /// <summary>Radius in local units, scaled by the larger world scale across the axis.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = CheckedLength(value, nameof(value));
            ShapeChanged();
        }
    }

    /// <summary>Full length in local units, scaled by the world scale along the axis.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = CheckedLength(value, nameof(value));
            ShapeChanged();
        }
    }

    public CapsuleAxis Axis
    {
        get => _axis;
        set
        {
            _axis = value;
            ShapeChanged();
        }
    }

    internal override WorldShape ComputeWorldShape()
    {
        var transform = Transform;
        var scale = Vector3.Abs(transform.LossyScale);
        var (localAxis, along, across) = _axis switch
        {
            CapsuleAxis.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleAxis.Z => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        var radius = _radius * across;
        var halfSegment = MathF.Max(0f, _height * along * 0.5f - radius);
        var center = transform.TransformPoint(Center);
        var axis = Vector3.Transform(localAxis, transform.Rotation) * halfSegment;
        return WorldShape.Capsule(center - axis, center + axis, radius);
    }
}
