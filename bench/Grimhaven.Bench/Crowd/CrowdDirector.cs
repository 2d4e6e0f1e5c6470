using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Bench.Crowd;

/// <summary>
/// The crowd driven as a whole: one behaviour steers every agent at the target and makes all their
/// overlap queries in one batch, which the engine runs in grid-cell order.
/// </summary>
public sealed class CrowdDirector(Transform target, NavAgent[] agents, LayerMask neighbours, QueryTally tally) : Behaviour
{
    private readonly System.Numerics.Vector3[] _centers = new System.Numerics.Vector3[agents.Length];
    private readonly Collider[] _results = new Collider[agents.Length * 16];
    private readonly int[] _starts = new int[agents.Length];
    private readonly int[] _counts = new int[agents.Length];

    protected override void Update()
    {
        var goal = target.Position;
        for (var i = 0; i < agents.Length; i++)
        {
            var position = agents[i].Transform.Position;
            _centers[i] = position;
            agents[i].Velocity = Vectors.Normalize(goal - position) * CrowdBenchmark.Speed;
        }
        tally.Found += Host.Physics.OverlapSphereMany(_centers, CrowdBenchmark.QueryRadius, neighbours, _results, _starts, _counts);
    }
}
