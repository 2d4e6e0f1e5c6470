using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// A collider's place in the physics grid: the synced bounds, layer and id a search tests it by, so
/// that only the colliders it reports are ever touched.
/// </summary>
internal struct GridEntry
{
    public Vector3 Min;
    public Vector3 Max;
    /// <summary>The bit of the collider's layer in a <see cref="LayerMask"/> (0 for a layer outside 0 to 31).</summary>
    public int LayerBit;
    public int Id;

    /// <summary>The collider's registration slot; -1 once the entry went stale (unregistered, moved or resized).</summary>
    public int Slot;

    public Collider Collider;

    public GridEntry(Collider collider)
    {
        Min = collider.Shape.Min;
        Max = collider.Shape.Max;
        LayerBit = collider.SyncedLayer is >= 0 and < 32 ? 1 << collider.SyncedLayer : 0;
        Id = collider.Id;
        Slot = collider.Slot;
        Collider = collider;
    }

    public readonly bool BoundsOverlap(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X
        && Min.Y <= max.Y && Max.Y >= min.Y
        && Min.Z <= max.Z && Max.Z >= min.Z;
}
