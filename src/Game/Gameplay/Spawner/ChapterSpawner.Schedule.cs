using Kestrune.DebugUtils;

namespace Duskward;

public partial class ChapterSpawner
{
    /// <summary>
    /// Every frame in which the hero lives, the game runs and no boss fight holds the schedule: the clock advances, the
    /// head step is announced <see cref="WarningSeconds"/> ahead and started when due, and a barrel drops each period.
    /// At most one step and one barrel start per frame.
    /// </summary>
    public override void Tick()
    {
        base.Tick();
        if (IsBossFighting || Player?.Value is not { Alive: true } || Time.TimeScale == 0f) return;
        if (_configs.Count == 0)
        {
            OnScheduleExhausted();
            return;
        }
        GameTime.Value += Time.DeltaTime;
        var head = _configs.Peek();
        var due = DueTime(head);
        if (!RaiseInComing && due - GameTime.Value <= WarningSeconds)
        {
            RaiseInComing = true;
            RaiseWarning(head);
        }
        if (GameTime.Value >= due)
        {
            RaiseInComing = false;
            _configs.Dequeue();
            ExecuteStep(head);
        }
        if (BarrelPrefab is not null && GameTime.Value >= SpawnBarrelInterval * BarrelCount)
        {
            SpawnBarrel();
            BarrelCount++;
        }
    }

    /// <summary>When <paramref name="step"/> starts on the clock: its time stretched by the ratio.</summary>
    protected virtual float DueTime(EnemySpawnTimeConfig step) => RatioTime * step.Time;

    /// <summary>The schedule is over: the win, raised once (the flag is set here, not left to a listener).</summary>
    protected virtual void OnScheduleExhausted()
    {
        if (Win) return;
        Win = true;
        WinEvent?.Raise();
    }

    /// <summary>Refills the queue from the level's schedule, in its order.</summary>
    protected void RefillSchedule()
    {
        if (ChapterLevel is null) return;
        foreach (var step in ChapterLevel.SpawnConfigs) _configs.Enqueue(step);
    }

    /// <summary>
    /// Sets the step's cap, stops the previous step's jobs and starts this step's, each running its first pass at once.
    /// A job of a kind that spawns nothing (a chest) is logged and skipped; the others still start.
    /// </summary>
    private void ExecuteStep(EnemySpawnTimeConfig step)
    {
        MaxEnemy = step.Max;
        StopJobs();
        for (var i = 0; i < step.SpawnConfigs.Count; i++)
        {
            var job = step.SpawnConfigs[i];
            switch (job.SpawnType)
            {
                case EnemySpawnType.Random:
                    _spawnRoutines.Add(SpawnRandom(job.Enemies, job.Count));
                    break;
                case EnemySpawnType.Wave:
                    OnWaveEvent?.Raise();
                    _spawnRoutines.Add(SpawnWave(job.Enemies));
                    break;
                case EnemySpawnType.Flock:
                    OnWaveEvent?.Raise();
                    _spawnRoutines.Add(SpawnFlock(job.Enemies));
                    break;
                case EnemySpawnType.Boss:
                    if (CanFightBoss(step, job)) _spawnRoutines.Add(SpawnBoss(job.Enemies, step.Fence));
                    break;
                default:
                    Kestrix.LogErrorFormat("Schedule step at {0} s: a {1} job spawns nothing; skipped", step.Time, job.SpawnType);
                    break;
            }
        }
    }

    /// <summary>
    /// A boss step warns of its boss, else a wave step of its wave. A boss job that will be skipped warns of nothing:
    /// the banner would promise a boss that never comes.
    /// </summary>
    private void RaiseWarning(EnemySpawnTimeConfig step)
    {
        var boss = false;
        var skippedBoss = false;
        for (var i = 0; i < step.SpawnConfigs.Count; i++)
        {
            var job = step.SpawnConfigs[i];
            if (job.SpawnType != EnemySpawnType.Boss) continue;
            if (HasBossTemplate(job)) boss = true;
            else skippedBoss = true;
        }
        if (boss)
        {
            BossInComingEvent?.Raise();
        }
        else
        {
            if (skippedBoss) Kestrix.LogFormat("Schedule step at {0} s: no boss can be spawned (no boss template); no boss warning is given", step.Time);
            if (HasJob(step, EnemySpawnType.Wave)) WaveInComingEvent?.Raise();
        }
    }

    /// <summary>Bosses need a template to spawn from; a boss job without one is skipped with a line naming its step.</summary>
    private static bool CanFightBoss(EnemySpawnTimeConfig step, EnemySpawnConfig job)
    {
        if (HasBossTemplate(job)) return true;
        Kestrix.LogFormat("Schedule step at {0} s: no boss can be spawned (no boss template); the boss job is skipped", step.Time);
        return false;
    }

    private static bool HasBossTemplate(EnemySpawnConfig job)
    {
        for (var i = 0; i < job.Enemies.Count; i++)
            if (job.Enemies[i].Prefab?.Template is not null) return true;
        return false;
    }

    private static bool HasJob(EnemySpawnTimeConfig step, EnemySpawnType type)
    {
        for (var i = 0; i < step.SpawnConfigs.Count; i++)
            if (step.SpawnConfigs[i].SpawnType == type) return true;
        return false;
    }
}
