using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Bench.Crowd;

/// <summary>An enemy of the crowd: steers its agent at the target and looks for what is near it, every frame.</summary>
public sealed class Chaser(Transform target, Collider[] sharedBuffer, LayerMask neighbours) : Behaviour
{
    private NavAgent _agent = null!;

    /// <summary>Colliders the queries found, so the work cannot be optimised away.</summary>
    public static long Found { get; private set; }

    protected override void Awake() => _agent = GetComponent<NavAgent>()!;

    protected override void Update()
    {
        var position = Transform.Position;
        _agent.Velocity = Vectors.Normalize(target.Position - position) * CrowdBenchmark.Speed;
        Found += Host.Physics.OverlapSphere(position, CrowdBenchmark.QueryRadius, neighbours, sharedBuffer);
    }
}
