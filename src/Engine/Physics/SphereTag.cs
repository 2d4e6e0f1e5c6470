namespace Grimhaven.Engine.Physics;

/// <summary>What a sphere query reads of a grid entry once its ball passed: the collider, its layer's bit and its id.</summary>
internal struct SphereTag
{
    /// <summary>Null once the entry went stale.</summary>
    public Collider? Collider;

    public int LayerBit;

    public int Id;
}
