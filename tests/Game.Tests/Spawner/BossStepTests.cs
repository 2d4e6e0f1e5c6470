using Duskward;
using static Grimhaven.Game.Tests.Spawner.SpawnerWorld;

namespace Grimhaven.Game.Tests.Spawner;

/// <summary>Boss steps: the fight holds the schedule until the boss is gone, by death or by leaving; without a boss the step is skipped aloud.</summary>
public sealed class BossStepTests : IDisposable
{
    private readonly SpawnerWorld _world = new();

    public void Dispose() => _world.Dispose();

    private FakeBoss StartFight()
    {
        _world.Start(steps: [Step(0, 100, _world.Job(EnemySpawnType.Random, count: 2)), Step(5, 100, _world.Job(EnemySpawnType.Boss, entry: _world.BossEntry())), Step(6, 100)]);
        _world.RunUntil(5);
        Assert.True(_world.Spawner.IsBossFighting);
        _world.Run(2.5);
        return _world.Boss;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fight_holds_the_clock_until_the_boss_dies_or_goes_back_to_its_pool_alive(bool dies)
    {
        var boss = StartFight();
        Assert.Equal(1, _world.BossBegin.Count);
        Assert.Equal(0, _world.World.Enemies.Count(e => e.Alive));
        var clock = _world.Clock;
        _world.Run(3);
        Assert.Equal(clock, _world.Clock);
        Assert.Equal(0, _world.BossEnd.Count);

        if (dies) boss.Alive = false;
        else _world.World.Pools.Despawn(boss.SceneObject);
        _world.Run(0.2);

        Assert.False(_world.Spawner.IsBossFighting);
        Assert.Equal(1, _world.BossEnd.Count);
        Assert.True(_world.Clock > clock);
    }

    [Fact]
    public void A_boss_step_without_a_boss_template_is_skipped_with_a_line_naming_it()
    {
        using var log = new LogCapture(_world.Host);
        var entry = new EnemySpawnProbability { Prefab = _world.Host.Assets.Add(new EnemyPrefab { Id = "no_boss_yet" }), Stat = _world.World.Stat };
        _world.Start(steps: [Step(3, 100, _world.Job(EnemySpawnType.Boss, entry: entry)), Step(4, 100)]);
        _world.RunUntil(4);

        Assert.False(_world.Spawner.IsBossFighting);
        Assert.Contains(log.Texts, t => t.Contains("step at 3 s", StringComparison.Ordinal) && t.Contains("boss job is skipped", StringComparison.Ordinal));
    }
}
