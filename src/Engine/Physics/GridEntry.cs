using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// A collider's place in the physics grid: the synced bounds and layer a search tests it by, and a
/// ball's centre and radius, so that only the colliders it reports are ever touched. Other shapes are
/// kept whole beside the entries. Holding no reference, entries copy without write barriers.
/// </summary>
internal struct GridEntry
{
    public Vector3 Min;
    public Vector3 Max;

    /// <summary>A ball's centre (a sphere, or a capsule without length).</summary>
    public Vector3 Center;

    /// <summary>A ball's radius; negative for any other shape.</summary>
    public float Radius;

    /// <summary>The bit of the collider's layer in a <see cref="LayerMask"/> (0 for a layer outside 0 to 31).</summary>
    public int LayerBit;

    /// <summary>The collider's registration slot; -1 once the entry went stale (unregistered, moved or resized).</summary>
    public int Slot;

    /// <summary>The collider's <see cref="Collider.Id"/>, so a query orders what it found without reading the colliders.</summary>
    public int Id;

    public GridEntry(Collider collider)
    {
        Min = collider.Shape.Min;
        Max = collider.Shape.Max;
        LayerBit = collider.SyncedLayer is >= 0 and < 32 ? 1 << collider.SyncedLayer : 0;
        Slot = collider.Slot;
        Id = collider.Id;
        ref readonly var shape = ref collider.Shape;
        var isBall = shape.Kind == ShapeKind.Capsule && shape.P0 == shape.P1;
        Center = isBall ? shape.P0 : default;
        Radius = isBall ? shape.Radius : -1f;
    }

    public readonly bool IsBall => Radius >= 0f;

    /// <summary>The same test as <see cref="ShapeGeometry.OverlapsSphere"/>, bit for bit, on the entry alone (balls only).</summary>
    public readonly bool BallOverlapsSphere(Vector3 center, float radius)
    {
        var reach = radius + Radius;
        return Vector3.DistanceSquared(Center, center) <= reach * reach;
    }

    /// <summary>The entry's whole shape: rebuilt for a ball, else the one kept beside it.</summary>
    public readonly WorldShape ShapeOr(in WorldShape kept) => IsBall ? WorldShape.Sphere(Center, Radius) : kept;

    public readonly bool BoundsOverlap(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X
        && Min.Y <= max.Y && Max.Y >= min.Y
        && Min.Z <= max.Z && Max.Z >= min.Z;
}
