/*
 * Drives an InfinityChapterSpawner on simulated frames and checks what changes from one loop of a
 * schedule to the next. Each test edits the settings first, then calls Start, then moves on with
 * RunUntil, which waits for the schedule clock, or Run, which counts frames. The two differ while
 * a boss sign shows, because the clock then stands still as frames go on. xUnit builds a new
 * instance, and so a new world, for each case.
 */
using System.Numerics;
using Duskward;
using static Grimhaven.Game.Tests.Spawner.SpawnerWorld;

namespace Grimhaven.Game.Tests.Spawner;

/// <summary>The ranked chapter's endless spawner: loops later on the clock, with more and stronger foes, and no win.</summary>
public sealed class EndlessScheduleTests : IDisposable
{
    private readonly SpawnerWorld _world = new(endless: true);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The cast holds because the world is built with endless: true; it is needed to reach
    /// WinCount.
    /// </summary>
    private InfinityChapterSpawner Spawner => (InfinityChapterSpawner)_world.Spawner;

    /// <summary>The enemies alive now that were not in <paramref name="before"/>.</summary>
    private List<Enemy> NewEnemies(HashSet<Enemy> before)
    {
        var fresh = new List<Enemy>();
        foreach (var taker in _world.World.Enemies)
            if (taker is Enemy enemy && !before.Contains(enemy)) fresh.Add(enemy);
        return fresh;
    }

    /// <summary>
    /// A copy of the set, so foes spawned later are missing from it and NewEnemies can pick them
    /// out.
    /// </summary>
    private HashSet<Enemy> LiveEnemies() => [.. _world.World.Enemies.OfType<Enemy>()];

    [Theory]
    [InlineData(4, 4, 6)]
    [InlineData(EnemySpawnConfig.Unlimited, 20, 20)]
    public void The_second_loop_starts_a_loop_length_later_with_more_picks_for_a_limited_job_and_stronger_foes_and_never_wins(int count, int firstLoop, int secondLoop)
    {
        // A loop of 5 minutes at ratio 1; the job spawns from 30 s until the step at 50 s sets the cap to 0.
        _world.Settings.MaxAmountRandomRound1 = 2;
        _world.Settings.MaxEnemyHpRound1 = 20;
        // Spawning lasts 20 s at one foe a second, so an unlimited job gives 20 in both loops. A
        // job limited to 4 gives 4, then 4 + 2 = 6 with the extra amount set above.
        _world.Start(5, 5, Step(30, 100, _world.Job(EnemySpawnType.Random, count)), Step(50, 0));
        _world.RunUntil(60);
        Assert.Equal(firstLoop, _world.Live);
        Assert.Equal(1, Spawner.WinCount);
        Assert.All(_world.World.Enemies, e => Assert.Equal(100f, e.MaxHp));

        var before = LiveEnemies();
        // The loop is 5 x 60 = 300 s, so the job due at 30 s returns at 330 s. This wait ends on
        // the frame at 329.9375 s, the last one before it.
        _world.RunUntil(329.9f);
        Assert.Equal(firstLoop, _world.Live);
        _world.RunUntil(330);
        Assert.Equal(firstLoop + 1, _world.Live);
        _world.RunUntil(360);

        var fresh = NewEnemies(before);
        Assert.Equal(secondLoop, fresh.Count);
        Assert.All(fresh, e =>
        {
            Assert.Equal(100f + 20f, e.MaxHp);
            Assert.Equal(_world.World.Stat.MoveSpeed + 1f, e.MoveSpeed);
            Assert.Equal(_world.World.Stat.FlockSpeed + 1f, e.FlockSpeed);
        });
        Assert.Equal(2, Spawner.WinCount);
        // WinCount goes up with each finished loop, while the win channel stays silent and Win
        // stays false.
        Assert.Equal(0, _world.Wins.Count);
        Assert.False(_world.Spawner.Win);
    }

    [Fact]
    public void A_boss_step_shows_the_sign_at_the_origin_for_two_seconds_then_goes_on_with_the_field_alive_and_without_waiting()
    {
        _world.Settings.MaxBossHpRound1 = 1500;
        // The hero stands away from the origin, so a boss placed at the hero would fail the
        // position check below.
        _world.World.Hero.Transform.Position = new Vector3(3, 0, 4);
        _world.Start(5, 5, Step(0, 100, _world.Job(EnemySpawnType.Random, count: 3)), Step(5, 100, _world.Job(EnemySpawnType.Boss, entry: _world.BossEntry())), Step(8, 100, _world.Job(EnemySpawnType.Wave)), Step(10, 0));
        _world.RunUntil(5);
        Assert.True(_world.Spawner.IsBossFighting);
        Assert.Equal(1, _world.BossIncoming.Count);
        Assert.Equal(1, _world.BossBegin.Count);
        Assert.Equal(3, _world.World.Enemies.Count(e => e.Alive));
        var clock = _world.Clock;
        // Rounds to 30 frames, or 1.875 s; the 3 frames of the next Run bring the total to 2.0625
        // s, just past the sign's two seconds.
        _world.Run(1.9);
        Assert.Equal(clock, _world.Clock);
        Assert.Empty(_world.Spawner.BossCollection!);

        _world.Run(0.2);
        var boss = _world.Boss;
        Assert.True(boss.Alive);
        Assert.Equal(Vector3.Zero, boss.Position);
        Assert.Equal((0f, 0f), boss.Added);
        Assert.False(_world.Spawner.IsBossFighting);
        _world.RunUntil(8);
        Assert.Equal(1, _world.OnWave.Count);
        Assert.True(boss.Alive);
        Assert.Equal(0, _world.BossEnd.Count);

        // The next loop's boss carries the loop's growth.
        _world.RunUntil(307.5f);
        // The first boss is still alive and enabled, so it keeps index 0 and the second loop's
        // boss follows at index 1.
        Assert.Equal(2, _world.Spawner.BossCollection!.Count);
        Assert.Equal((1500f, 1f), ((FakeBoss)_world.Spawner.BossCollection[1]).Added);
    }
}
