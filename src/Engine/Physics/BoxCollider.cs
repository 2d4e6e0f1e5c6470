using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>A box around <see cref="Collider.Center"/>, turned with the object and scaled by its world scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full edge lengths in local units.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            CheckedLength(value.X, nameof(value));
            CheckedLength(value.Y, nameof(value));
            CheckedLength(value.Z, nameof(value));
            _size = value;
            ShapeChanged();
        }
    }

    internal override WorldShape ComputeWorldShape()
    {
        var transform = Transform;
        var half = _size * 0.5f * Vector3.Abs(transform.LossyScale);
        return WorldShape.Box(transform.TransformPoint(Center), half, transform.Rotation);
    }
}
