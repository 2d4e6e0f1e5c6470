/*
 * Runs the ordinary ChapterSpawner through short schedules and checks its counts of foes, barrels
 * and raised events. Settings are changed before Start, which initializes the spawner and hands it
 * the steps. Frames last 1/16 s, so whole seconds are hit exactly, and a wait for a time such as
 * 54.9 ends at 54.9375, one frame before the event under test. Start's default times are equal,
 * which gives a ratio of 1 unless a test passes others.
 */
using Duskward;
using static Grimhaven.Game.Tests.Spawner.SpawnerWorld;

namespace Grimhaven.Game.Tests.Spawner;

/// <summary>The schedule's clock, warnings, steps, caps, barrels, the time ratio and the win.</summary>
public sealed class ScheduleTests : IDisposable
{
    private readonly SpawnerWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(10f, 10f, 100, 100, 2f, 2f)]
    [InlineData(10f, 15f, 100, 67, 2f, 3f)]
    [InlineData(10f, 12f, 15, 12, 1f, 1.2f)]
    public void The_time_ratio_stretches_every_period_and_lowers_the_cap_again_at_every_reuse(float baseTime, float expected, int limit, int scaledLimit, float interval, float scaledInterval)
    {
        // The ratio is expected / base. At 15 / 10 = 1.5 the interval 2 becomes 3 and the cap 100
        // / 1.5 = 66.7 becomes 67; at 1.2 the cap 15 / 1.2 = 12.5 becomes 12, as rounding halves
        // to even gives.
        _world.Settings.EnemyLimit = limit;
        _world.Settings.SpawnRandomInterval = interval;
        // The second start must scale from the settings again. Scaling the already scaled values
        // would turn a cap of 67 into 45.
        for (var run = 0; run < 2; run++)
        {
            _world.Start(baseTime, expected);
            Assert.Equal(scaledLimit, _world.Spawner.EnemyLimit);
            Assert.Equal(scaledInterval, _world.Spawner.SpawnRandomInterval, 4);
            Assert.Equal(_world.Settings.SpawnWaveInterval * expected / baseTime, _world.Spawner.SpawnWaveInterval, 4);
        }
    }

    [Fact]
    public void A_wave_step_is_announced_five_seconds_ahead_of_its_stretched_time_and_starts_on_it()
    {
        _world.Start(10, 15, Step(40, 100, _world.Job(EnemySpawnType.Wave)));
        // The step at 40 s moves to 40 x 1.5 = 60 s, but the warning's lead stays at 5 s; a
        // stretched lead of 7.5 s would warn at 52.5 s.
        _world.RunUntil(54.9f);
        Assert.Equal(0, _world.WaveIncoming.Count);
        _world.RunUntil(55f);
        Assert.Equal(1, _world.WaveIncoming.Count);
        _world.RunUntil(59.9f);
        Assert.Equal(0, _world.OnWave.Count);
        _world.RunUntil(60f);
        Assert.Equal(1, _world.OnWave.Count);
        Assert.Equal(1, _world.WaveIncoming.Count);
        Assert.True(_world.Live >= 4);
    }

    [Theory]
    [InlineData(new[] { EnemySpawnType.Random, EnemySpawnType.Flock }, 0, 0)]
    [InlineData(new[] { EnemySpawnType.Wave }, 0, 1)]
    [InlineData(new[] { EnemySpawnType.Wave, EnemySpawnType.Boss }, 1, 0)]
    public void Only_wave_and_boss_steps_warn_and_a_boss_warning_wins(EnemySpawnType[] kinds, int bossWarnings, int waveWarnings)
    {
        var jobs = Array.ConvertAll(kinds, k => _world.Job(k));
        _world.Start(steps: Step(10, 100, jobs));
        using var log = new LogCapture(_world.Host);
        _world.RunUntil(10f);
        Assert.Equal(bossWarnings, _world.BossIncoming.Count);
        Assert.Equal(waveWarnings, _world.WaveIncoming.Count);
    }

    [Fact]
    public void A_random_job_stops_after_its_count_of_spawns_and_the_step_cap_refuses_the_rest()
    {
        // The first job ends at 3 foes. The second is unlimited, but its step's cap of 2 is
        // already exceeded, so it adds nobody, and the foes above the cap stay.
        _world.Start(steps: [Step(0, 100, _world.Job(EnemySpawnType.Random, count: 3)), Step(20, 2, _world.Job(EnemySpawnType.Random))]);
        _world.RunUntil(15);
        Assert.Equal(3, _world.Live);
        // Takes the clock from 15 s to 25 s, five seconds into the second step.
        _world.Run(10);
        Assert.Equal(3, _world.Live);
    }

    [Fact]
    public void The_hard_cap_lets_a_ring_reach_one_above_the_limit()
    {
        _world.Settings.EnemyLimit = 10;
        _world.Settings.EnemyCountInWave = 20;
        _world.Start(steps: Step(0, 10, _world.Job(EnemySpawnType.Random, count: 10)));
        _world.Run(12);
        Assert.Equal(10, _world.Live);

        // The wave asks for 20 foes with 10 alive at a limit of 10. One still gets in, and the
        // rest are refused once the count is above the limit.
        _world.Spawner.SpawnWave([_world.Entry]);
        Assert.Equal(11, _world.Live);
    }

    [Fact]
    public void Barrels_drop_every_period_while_the_clock_runs()
    {
        _world.Settings.SpawnBarrelInterval = 20;
        // A step far in the future keeps the schedule unfinished and the field empty, so the
        // pools' active objects are all barrels. They come at 20, 40 and 60 s, with none at the
        // start.
        _world.Start(steps: Step(1000, 0, _world.Job(EnemySpawnType.Random)));
        _world.RunUntil(19.9f);
        Assert.Equal(0, _world.Barrels);
        _world.RunUntil(20);
        Assert.Equal(1, _world.Barrels);
        _world.RunUntil(60);
        Assert.Equal(3, _world.Barrels);
    }

    [Fact]
    public void A_chest_job_is_logged_and_skipped_and_the_step_starts_its_other_jobs()
    {
        using var log = new LogCapture(_world.Host);
        _world.Start(steps: Step(0, 100, _world.Job(EnemySpawnType.Chest), _world.Job(EnemySpawnType.Flock)));
        _world.Host.Step();

        Assert.Contains(log.Texts, t => t.Contains("Chest job spawns nothing", StringComparison.Ordinal));
        Assert.Equal(6, _world.Live);
        // The wave event is raised for this step too, though it holds a flock and no wave job.
        Assert.Equal(1, _world.OnWave.Count);
    }

    [Fact]
    public void The_win_is_raised_once_when_the_schedule_is_done_even_with_nobody_wired_to_it()
    {
        _world.Start(steps: Step(1, 100, _world.Job(EnemySpawnType.Random)));
        _world.RunUntil(1);
        // Sixteen more frames, in which a win raised on every frame would push the count above 1.
        _world.Run(1);
        Assert.Equal(1, _world.Wins.Count);
        Assert.True(_world.Spawner.Win);
    }

    [Fact]
    public void A_flock_heads_at_the_hero_from_one_outside_point()
    {
        // The step's cap is 0, yet the whole flock appears: this cap does not hold flocks back.
        _world.Start(steps: Step(0, 0, _world.Job(EnemySpawnType.Flock)));
        _world.Host.Step();
        Assert.Equal(6, _world.Live);
        foreach (var taker in _world.World.Enemies)
        {
            var enemy = (Enemy)taker;
            Assert.True(enemy.Flock);
            // The negated position points from the foe to the origin, so a positive dot product
            // means the foe heads inwards, less than 90 degrees off that line.
            Assert.True(System.Numerics.Vector3.Dot(enemy.FlockDir, -enemy.Position) > 0);
        }
    }
}
