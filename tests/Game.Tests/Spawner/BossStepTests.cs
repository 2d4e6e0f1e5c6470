/*
 * Plays spawner schedules that contain a boss step and checks what stops, what goes on and what
 * ends the fight. The tests start a list of steps, run until the schedule clock reaches the boss
 * step, then run on in plain seconds, because that clock stands still during a fight. The boss
 * arrives about two seconds into the step, so tests that need it run past that point first.
 * SpawnerWorld supplies the jobs, the event counters and the fake boss.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using static Grimhaven.Game.Tests.Spawner.SpawnerWorld;

namespace Grimhaven.Game.Tests.Spawner;

/// <summary>
/// Boss steps: the field cleared without loot, the fence and sign, the fight holding the schedule and barrels (not the
/// step's own jobs) until the boss is gone, by death or by leaving; without a boss the step is skipped aloud.
/// </summary>
public sealed class BossStepTests : IDisposable
{
    private readonly SpawnerWorld _world = new();

    public void Dispose() => _world.Dispose();

    private FakeBoss StartFight()
    {
        _world.Start(steps: [Step(0, 100, _world.Job(EnemySpawnType.Random, count: 2)), Step(5, 100, _world.Job(EnemySpawnType.Boss, entry: _world.BossEntry())), Step(6, 100)]);
        _world.RunUntil(5);
        Assert.True(_world.Spawner.IsBossFighting);
        // Past the two seconds of the sign, so the boss is on the field when the caller gets it.
        // The step at 6 s still lies ahead, leaving the clock somewhere to go after the fight.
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
        // The two enemies of the first step are gone, and the boss is not counted in this list.
        Assert.Equal(0, _world.World.Enemies.Count(e => e.Alive));
        var clock = _world.Clock;
        _world.Run(3);
        Assert.Equal(clock, _world.Clock);
        Assert.Equal(0, _world.BossEnd.Count);

        // Both ways out are needed: the despawned boss still has Alive set, so a check of that
        // flag alone would hold the clock forever.
        if (dies) boss.Alive = false;
        else _world.World.Pools.Despawn(boss.SceneObject);
        _world.Run(0.2);

        Assert.False(_world.Spawner.IsBossFighting);
        Assert.Equal(1, _world.BossEnd.Count);
        Assert.True(_world.Clock > clock);
    }

    [Fact]
    public void The_field_dies_without_loot_the_sign_shows_two_seconds_and_the_steps_own_jobs_go_on_while_clock_and_barrels_hold()
    {
        var sign = _world.Host.CreateObject("sign");
        _world.Spawner.BossSign = sign;
        // Short enough that barrels would appear during the five seconds of the fight if they were
        // not held.
        _world.Settings.SpawnBarrelInterval = 1;
        // The entry carries a drop, so the empty Drops at the end says something about how the
        // field was cleared.
        var looted = new EnemySpawnProbability { Prefab = _world.Walker, Stat = _world.World.Stat, Drop = _world.World.Loot, Probability = 1 };
        _world.Start(steps:
        [
            Step(0, 100, _world.Job(EnemySpawnType.Random, count: 3, entry: looted)),
            Step(5, 100, _world.Job(EnemySpawnType.Boss, entry: _world.BossEntry()), _world.Job(EnemySpawnType.Random)),
            Step(6, 100),
        ]);
        _world.RunUntil(5);
        var barrels = _world.Spawner.BarrelCount;
        Assert.True(sign.ActiveSelf);
        // The three from the first step are dead; the one alive comes from the boss step's own
        // random job.
        Assert.Equal(1, _world.World.Enemies.Count(e => e.Alive));

        // 1.9 s and then 0.2 s bracket the two seconds: sign up and no boss before, sign down and
        // the boss in its place after.
        _world.Run(1.9);
        Assert.True(sign.ActiveSelf);
        Assert.Empty(_world.Spawner.BossCollection!);
        _world.Run(0.2);
        Assert.False(sign.ActiveSelf);
        Assert.Equal(sign.Transform.Position, _world.Boss.Position);
        _world.Run(3);

        Assert.Equal(5f, _world.Clock);
        Assert.Equal(barrels, _world.Spawner.BarrelCount);
        // Cleared enemies still count as dead although they leave no loot.
        Assert.Equal(3, _world.World.DeadEnemies.Value);
        Assert.Empty(_world.World.Drops);
        Assert.True(_world.World.Enemies.Count(e => e.Alive) >= 5, "the boss step's own random job stopped");
    }

    /// <summary>
    /// The hero stands at (3, 0, 4) and a quarter of Size 4 is 1. A horizontal arena shifts x to 4
    /// and keeps z; a vertical one puts x at 0 and shifts z to 5; an open one keeps x at 3 and
    /// shifts z to 5.
    /// </summary>
    [Theory]
    [InlineData(true, false, 4f, 0f, 4f)]
    [InlineData(false, true, 0f, 0f, 5f)]
    [InlineData(false, false, 3f, 0f, 5f)]
    public void The_fence_rises_a_quarter_of_its_size_along_the_corridor_from_the_clamped_hero_and_the_boss_comes_there(bool horizontal, bool vertical, float x, float y, float z)
    {
        _world.World.Arena.Horizontal = horizontal;
        _world.World.Arena.Vertical = vertical;
        _world.World.Arena.MinSpawn = new Vector2(-20, -20);
        _world.World.Arena.MaxSpawn = new Vector2(20, 20);
        _world.World.Hero.Transform.Position = new Vector3(3, 0, 4);
        var arena = _world.Host.Assets.Add(new RectVariable { Id = "boss_fence_rect" });
        var fence = new Template("fence", o => o.AddComponent(new Fence { Pools = _world.World.Pools, Ticker = _world.World.Hero.Ticker, Size = 4, WidthHeight = new Vector2(2, 2), BossFenceRect = arena }));
        var boss = Step(1, 100, _world.Job(EnemySpawnType.Boss, entry: _world.BossEntry()));
        boss.Fence = fence;
        _world.Start(steps: [boss, Step(2, 100)]);
        _world.RunUntil(1);
        // The fence publishes its arena around where it stands.
        Assert.Equal(new Rect(x - 1, z - 1, 2, 2), arena.Value);
        // Lets the two seconds before the boss's arrival pass.
        _world.Run(2.1);

        Assert.Equal(new Vector3(x, y, z), _world.Boss.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boss_step_without_a_boss_template_warns_of_no_boss_and_is_skipped_with_lines_naming_it(bool withWave)
    {
        using var log = new LogCapture(_world.Host);
        // The prefab is registered without a template, so there is nothing to spawn as a boss.
        var entry = new EnemySpawnProbability { Prefab = _world.Host.Assets.Add(new EnemyPrefab { Id = "no_boss_yet" }), Stat = _world.World.Stat };
        var step = withWave
            ? Step(10, 100, _world.Job(EnemySpawnType.Boss, entry: entry), _world.Job(EnemySpawnType.Wave))
            : Step(10, 100, _world.Job(EnemySpawnType.Boss, entry: entry));
        _world.Start(steps: [step, Step(11, 100)]);
        // Reaching 11 s shows that the step did not hold the clock.
        _world.RunUntil(11);

        Assert.False(_world.Spawner.IsBossFighting);
        Assert.Equal(0, _world.BossIncoming.Count);
        Assert.Equal(0, _world.BossBegin.Count);
        // Only the boss part is skipped: a wave job in the same step still gives its own warning.
        Assert.Equal(withWave ? 1 : 0, _world.WaveIncoming.Count);
        // Two separate lines are expected, one for the missing warning and one for the skipped
        // job, both naming the step by its time.
        Assert.Contains(log.Texts, t => t.Contains("step at 10 s", StringComparison.Ordinal) && t.Contains("no boss warning is given", StringComparison.Ordinal));
        Assert.Contains(log.Texts, t => t.Contains("step at 10 s", StringComparison.Ordinal) && t.Contains("boss job is skipped", StringComparison.Ordinal));
    }
}
