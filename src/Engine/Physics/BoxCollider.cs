using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

/// <summary>A box around <see cref="Collider.Center"/>, turned with the object and scaled by the world scale along each of its axes.</summary>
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

    /// <remarks>
    /// Each edge is as long as its local axis scaled through the parent chain, along the object's world
    /// rotation. That is exact unless an unevenly scaled parent shears a child turned off its axes; such a
    /// shape is no box, and it keeps the object's rotation.
    /// </remarks>
    internal override WorldShape ComputeWorldShape(Transform transform)
    {
        ScaledAxes(transform, out var x, out var y, out var z);
        var half = _size * 0.5f * new Vector3(x.Length(), y.Length(), z.Length());
        return WorldShape.Box(transform.TransformPoint(Center), half, transform.Rotation);
    }
}
