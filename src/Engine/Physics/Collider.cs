using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// A shape that takes part in the host's physics while it is enabled on an active object: queries find
/// it and it makes contacts (see <see cref="PhysicsWorld"/>). Its layer is its object's layer.
/// A trigger reports enter, stay and exit to <see cref="ITriggerHandler"/> components; a solid collider
/// attached to a <see cref="Rigidbody"/> reports collision enter to <see cref="ICollisionHandler"/> components.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 _center;
    private bool _isTrigger;

    internal PhysicsWorld? World;

    /// <summary>Index in the world's list of registered colliders; -1 while not registered.</summary>
    internal int Slot = -1;

    /// <summary>Counts registrations, so a contact made before a disable is not mistaken for one made after.</summary>
    internal int Generation;

    /// <summary>The shape must be computed again at the next sync whatever the pose: new, resized or re-enabled.</summary>
    internal bool ShapeDirty = true;

    /// <summary>The transform's pose version the shape was computed at.</summary>
    internal long SyncedPose;

    // Snapshot taken when the world last synced this collider.
    internal WorldShape Shape;
    internal int SyncedLayer;
    internal bool SyncedTrigger;
    internal Rigidbody? SyncedBody;

    /// <summary>Taking part in contacts from its own side: a trigger, or attached to a body.</summary>
    internal bool Seeks;

    /// <summary>Given when the collider is first registered and kept for good; contacts are ordered by it. 0 before that.</summary>
    public int Id { get; internal set; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>A trigger reports who is inside it and never counts as solid.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The body this collider moves with (on its object or a parent), as of the last physics sync.</summary>
    public Rigidbody? AttachedBody => Slot >= 0 ? SyncedBody : null;

    /// <summary>World-space box around the shape as of the last physics sync.</summary>
    public Bounds Bounds => Bounds.FromMinMax(Shape.Min, Shape.Max);

    /// <summary>The point of the shape (placed by the current transform) nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var shape = ComputeWorldShape(Transform);
        return ShapeGeometry.ClosestPoint(shape, point);
    }

    /// <summary>The shape placed by <paramref name="transform"/>, the object's own, as it is now.</summary>
    internal abstract WorldShape ComputeWorldShape(Transform transform);

    /// <summary>Lets the world see a new size or centre at once instead of at its next sync.</summary>
    protected void ShapeChanged() => World?.OnShapeChanged(this);

    protected internal sealed override void OnEnable() => Host.Physics.Register(this);

    protected internal sealed override void OnDisable() => World?.Unregister(this);

    /// <summary>
    /// The object's local unit axes carried to world space through every scale and rotation of the parent
    /// chain, so their lengths are the real world scale along each axis even under a turned, unevenly scaled parent.
    /// </summary>
    private protected static void ScaledAxes(Transform transform, out Vector3 x, out Vector3 y, out Vector3 z)
    {
        x = Vector3.UnitX;
        y = Vector3.UnitY;
        z = Vector3.UnitZ;
        for (var t = transform; t is not null; t = t.Parent)
        {
            var scale = t.LocalScale;
            x *= scale;
            y *= scale;
            z *= scale;
            // Turning by the identity changes nothing, bit for bit; most crowd members are never turned.
            var rotation = t.LocalRotation;
            if (rotation.IsIdentity) continue;
            x = Vector3.Transform(x, rotation);
            y = Vector3.Transform(y, rotation);
            z = Vector3.Transform(z, rotation);
        }
    }

    protected static float CheckedLength(float value, string name) =>
        float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(name, value, "Must be finite and not negative.");
}
