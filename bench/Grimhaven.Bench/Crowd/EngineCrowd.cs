using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Bench.Crowd;

/// <summary>
/// The crowd in the engine: each enemy is an object with an agent (with separation) and a sphere collider,
/// steered and making one overlap query per frame either by its own <see cref="Chaser"/> or, batched, by
/// one <see cref="CrowdDirector"/> for all; the hero is a trigger circling the centre.
/// </summary>
public sealed class EngineCrowd
{
    private const int EnemyLayer = 9;
    private const int HeroLayer = 11;

    private readonly HeadlessHost _host = new() { FrameTime = CrowdBenchmark.FrameTime };
    private readonly Transform[] _enemies;

    public EngineCrowd(Vector2[] start, Rect arena, bool batched)
    {
        _host.Navigation.SetWalkableArea(arena);

        var hero = _host.CreateObject("hero");
        hero.Layer = HeroLayer;
        hero.AddComponent(new Orbit(CrowdBenchmark.TargetOrbit, CrowdBenchmark.TargetSpeed));
        hero.AddComponent(new SphereCollider { Radius = CrowdBenchmark.HeroRadius, IsTrigger = true });

        var buffer = new Collider[64];
        var neighbours = LayerMask.Of(EnemyLayer, HeroLayer);
        _enemies = new Transform[start.Length];
        var agents = new NavAgent[start.Length];
        for (var i = 0; i < start.Length; i++)
        {
            var enemy = _host.CreateObject("enemy");
            enemy.Layer = EnemyLayer;
            enemy.Transform.Position = new Vector3(start[i].X, 0f, start[i].Y);
            var agent = enemy.AddComponent<NavAgent>();
            agent.Radius = CrowdBenchmark.AgentRadius;
            agent.UpdateRotation = false;
            enemy.AddComponent(new SphereCollider { Radius = CrowdBenchmark.AgentRadius });
            if (!batched) enemy.AddComponent(new Chaser(hero.Transform, buffer, neighbours, Tally));
            _enemies[i] = enemy.Transform;
            agents[i] = agent;
        }
        if (batched) _host.CreateObject("director").AddComponent(new CrowdDirector(hero.Transform, agents, neighbours, Tally));
    }

    public QueryTally Tally { get; } = new();

    public void Frame() => _host.Step();

    /// <summary>Where enemy <paramref name="index"/> (in the order they were made) stands on the ground.</summary>
    public Vector2 Point(int index)
    {
        var position = _enemies[index].Position;
        return new Vector2(position.X, position.Z);
    }
}
