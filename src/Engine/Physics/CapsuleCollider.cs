using System.Numerics;
using Grimhaven.Engine.Core;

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

    internal override WorldShape ComputeWorldShape(Transform transform)
    {
        ScaledAxes(transform, out var x, out var y, out var z);
        var (along, across1, across2) = _axis switch
        {
            CapsuleAxis.X => (x, y, z),
            CapsuleAxis.Z => (z, x, y),
            _ => (y, x, z),
        };
        var length = along.Length();
        var direction = length > 0f ? along / length : Vector3.Zero;
        // Only the part of a cross axis square to the segment widens it (a sheared parent tilts them).
        var across = MathF.Max(Across(across1, direction), Across(across2, direction));
        var radius = _radius * across;
        var halfSegment = MathF.Max(0f, _height * length * 0.5f - radius);
        var center = transform.TransformPoint(Center);
        var axis = direction * halfSegment;
        return WorldShape.Capsule(center - axis, center + axis, radius);
    }

    private static float Across(Vector3 axis, Vector3 direction) => (axis - direction * Vector3.Dot(axis, direction)).Length();
}
