using System.Numerics;
using Grimhaven.Engine.Physics;

namespace Duskward;

/// <summary>
/// A sphere overlap through the physics grid that yields each damage taker once, however many of its colliders the
/// sphere touches, in the order of their first collider. Buffers are kept and grow only when a query outgrows them,
/// so a warm query allocates nothing. One instance per owner: a hit can start another owner's query.
/// </summary>
public sealed class DamageTakerQuery
{
    private Collider[] _colliders = new Collider[64];
    private IDamageTaker[] _takers = new IDamageTaker[64];
    private readonly HashSet<IDamageTaker> _seen = new(ReferenceEqualityComparer.Instance);
    private int _count;

    public int Count => _count;

    public IDamageTaker this[int index] => _takers[index];

    /// <summary>Finds the takers whose colliders on a layer of <paramref name="mask"/> overlap the sphere; returns how many.</summary>
    public int Find(PhysicsWorld physics, Vector3 center, float radius, LayerMask mask)
    {
        ArgumentNullException.ThrowIfNull(physics);
        Array.Clear(_takers, 0, _count);
        var found = physics.OverlapSphere(center, radius, mask, _colliders);
        while (found == _colliders.Length)
        {
            // Full means there may be more: grow and ask again so that no taker is missed.
            _colliders = new Collider[_colliders.Length * 2];
            found = physics.OverlapSphere(center, radius, mask, _colliders);
        }
        if (_takers.Length < found) _takers = new IDamageTaker[_colliders.Length];
        _count = 0;
        for (var i = 0; i < found; i++)
        {
            var taker = _colliders[i].SceneObject.GetComponent<IDamageTaker>();
            _colliders[i] = null!;
            if (taker is null || !_seen.Add(taker)) continue;
            _takers[_count++] = taker;
        }
        _seen.Clear();
        return _count;
    }
}
