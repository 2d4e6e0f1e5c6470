using Duskward;
using static Grimhaven.Game.Tests.Spawner.SpawnerWorld;

namespace Grimhaven.Game.Tests.Spawner;

/// <summary>A run's enemies chasing, striking, dying and being replaced every frame allocate nothing once warm.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class SpawnerAllocationTests : IDisposable
{
    private readonly SpawnerWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Warm_frames_with_enemies_chasing_dying_and_spawning_allocate_nothing()
    {
        var world = _world.World;
        world.Attack = world.Host.Assets.Add(new EnemyNearAttack
        {
            Id = "strike",
            Pools = world.Pools,
            Ticker = world.Hero.Ticker,
            MinDistance = 0,
            MaxDistance = 2,
            Damage = 1,
        });
        var striker = new EnemySpawnProbability { Prefab = _world.Walker, Stat = world.Stat, Drop = world.Loot, Probability = 1 };
        _world.Settings.SpawnRandomInterval = 0.05f;
        _world.Settings.SpawnWaveInterval = 1f;
        _world.Settings.EnemyCountInWave = 8;
        _world.Settings.SpawnBarrelInterval = 1e6f;
        _world.Start(steps: Step(0, 120, _world.Job(EnemySpawnType.Random, entry: striker), _world.Job(EnemySpawnType.Wave, entry: striker)));

        var kill = new DamageData { Damage = 1e6f };
        var frame = 0;
        void Frames(int count)
        {
            for (var f = 0; f < count; f++, frame++)
            {
                _world.Host.Step();
                // A few deaths a frame, and the loot picked up at once, so every pool turns over.
                var enemies = world.Enemies.List;
                for (var i = frame % 7; i < enemies.Count; i += 9)
                    if (enemies[i].Alive) enemies[i].TakeDamage(kill);
                var drops = world.Drops.List;
                for (var i = drops.Count - 1; i >= 0; i--) world.Pools.Despawn(drops[i].SceneObject);
            }
        }

        Frames(600);
        // Short windows, up to a dozen: under a busy parallel run some see no collection, and a pool reaching a new peak
        // now and then (the crowd size wanders) is no per-frame allocation.
        var allocated = SteadyAllocation.Fewest(() => Frames(5), attempts: 12);

        Assert.True(world.DeadEnemies.Value > 300, $"only {world.DeadEnemies.Value} kills");
        Assert.True(_world.Live > 50, $"only {_world.Live} live");
        Assert.Equal(0, allocated);
    }
}
