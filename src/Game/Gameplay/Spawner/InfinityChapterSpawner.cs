using Duskward;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;

/// <summary>
/// The ranked chapter's endless spawner: when the schedule runs out it plays it again, each loop later on the clock
/// by one base completion time and with stronger enemies, and it never wins. Its boss steps hold the schedule only for
/// the sign; the boss then fights beside the following steps.
/// </summary>
public partial class InfinityChapterSpawner : ChapterSpawner
{
    private readonly Stack<SkillRoutine> _bossBodies = new();
    private Func<EndlessBossJob>? _newBoss;

    /// <summary>Completed loops.</summary>
    public int WinCount { get; private set; }

    /// <summary>The hero's skills, for the health added per maxed skill.</summary>
    public SkillManager? SkillManager { get; set; }

    public override void Initialize()
    {
        WinCount = 0;
        base.Initialize();
    }

    /// <summary>A step of loop n starts n base completion times (minutes) later than in the first.</summary>
    protected override float DueTime(EnemySpawnTimeConfig step) =>
        RatioTime * (step.Time + (TimeComplete?.BaseTimeComplete ?? 0f) * 60f * WinCount);

    protected override void OnScheduleExhausted()
    {
        WinCount++;
        RefillSchedule();
    }

    /// <summary>A limited job spawns more each loop; an unlimited one stays unlimited.</summary>
    public override Routine SpawnRandom(IReadOnlyList<EnemySpawnProbability> enemies, int max) =>
        base.SpawnRandom(enemies, max == EnemySpawnConfig.Unlimited ? max : max + Settings.MaxAmountRandomRound1 * WinCount);

    protected override void SetEnemyStat(Enemy enemy, EnemySpawnProbability entry) =>
        enemy.SetStat(entry.Stat, Settings.MaxEnemyHpRound1 * WinCount + SkillHp, WinCount, WinCount);

    protected override void SetBossStat(IBoss boss, EnemyStat stat) =>
        boss.SetStat(stat, Settings.MaxBossHpRound1 * WinCount + SkillHp, WinCount);

    public override Routine SpawnBoss(IReadOnlyList<EnemySpawnProbability> enemies, Template? fencePrefab)
    {
        _newBoss ??= () => new EndlessBossJob(this);
        var job = SkillRoutine.Rent(_bossBodies, _newBoss);
        job.Enemies = enemies;
        job.FencePrefab = fencePrefab;
        return job.StartOn(this);
    }

    private float SkillHp => Settings.IncreaseHpPerMaxSkill * (SkillManager?.EvoSkillNumber ?? 0);
}
