using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Bench.Crowd;

/// <summary>An enemy of the crowd: steers its agent at the target and counts what is near it, every frame.</summary>
public sealed class Chaser(Transform target, Collider[] sharedBuffer, LayerMask neighbours, QueryTally tally) : Behaviour
{
    private NavAgent _agent = null!;

    protected override void Awake() => _agent = GetComponent<NavAgent>()!;

    protected override void Update()
    {
        var position = Transform.Position;
        _agent.Velocity = Vectors.Normalize(target.Position - position) * CrowdBenchmark.Speed;
        // Only counted, so the order of the ordered query would be wasted.
        tally.Found += Host.Physics.OverlapSphereUnordered(position, CrowdBenchmark.QueryRadius, neighbours, sharedBuffer);
    }
}
