using System.Numerics;

namespace Grimhaven.Engine.Physics;

/// <summary>A ray query in progress: the ray, its filter, and the nearest hit so far.</summary>
internal struct RayCast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, int stamp, bool checkLeaving)
{
    public readonly Vector3 Origin = origin;
    public readonly Vector3 Direction = direction;
    public readonly LayerMask Mask = mask;
    public readonly int Stamp = stamp;
    public readonly bool CheckLeaving = checkLeaving;
    public float Best = maxDistance;
    public Vector3 Normal;
    public Collider? Collider;
}
