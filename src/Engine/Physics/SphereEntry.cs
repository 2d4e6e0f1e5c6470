using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>
/// What a sphere query reads of a grid entry, in one cache-friendly record beside the full
/// <see cref="GridEntry"/>: a ball's centre and radius, then, once the ball passed, the collider and its
/// layer bit and id.
/// </summary>
internal struct SphereEntry
{
    /// <summary>A ball's centre and radius (w); w is -1 for any other shape.</summary>
    public Vector4 Ball;

    /// <summary>Null once the entry went stale.</summary>
    public Collider? Collider;

    public int LayerBit;

    public int Id;
}
