using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;

namespace Duskward;

public partial class ChapterSpawner
{
    // Job bodies are reused from step to step, so starting a step's jobs allocates nothing once warm.
    private readonly Stack<SkillRoutine> _randomBodies = new();
    private readonly Stack<SkillRoutine> _waveBodies = new();
    private readonly Stack<SkillRoutine> _flockBodies = new();
    private readonly Stack<SkillRoutine> _bossBodies = new();
    private Func<RandomJob>? _newRandom;
    private Func<WaveJob>? _newWave;
    private Func<FlockJob>? _newFlock;
    private Func<BossJob>? _newBoss;

    /// <summary>Starts a job spawning single enemies of <paramref name="enemies"/> every period, <paramref name="max"/> in all (-1: no limit).</summary>
    public virtual Routine SpawnRandom(IReadOnlyList<EnemySpawnProbability> enemies, int max)
    {
        _newRandom ??= () => new RandomJob(this);
        var job = SkillRoutine.Rent(_randomBodies, _newRandom);
        job.Enemies = enemies;
        job.Limit = max;
        return job.StartOn(this);
    }

    /// <summary>Starts a job spawning rings of enemies around the hero, with singles between them.</summary>
    public Routine SpawnWave(IReadOnlyList<EnemySpawnProbability> enemies)
    {
        _newWave ??= () => new WaveJob(this);
        var job = SkillRoutine.Rent(_waveBodies, _newWave);
        job.Enemies = enemies;
        return job.StartOn(this);
    }

    /// <summary>Starts a job sending a flock at the hero every flock period.</summary>
    public Routine SpawnFlock(IReadOnlyList<EnemySpawnProbability> enemies)
    {
        _newFlock ??= () => new FlockJob(this);
        var job = SkillRoutine.Rent(_flockBodies, _newFlock);
        job.Enemies = enemies;
        return job.StartOn(this);
    }

    /// <summary>Starts the boss fight, which holds the schedule until the boss is gone.</summary>
    public virtual Routine SpawnBoss(IReadOnlyList<EnemySpawnProbability> enemies, Template? fencePrefab)
    {
        _newBoss ??= () => new BossJob(this);
        var job = SkillRoutine.Rent(_bossBodies, _newBoss);
        job.Enemies = enemies;
        job.FencePrefab = fencePrefab;
        return job.StartOn(this);
    }

    protected bool HeroAlive => Player?.Value is { Alive: true };
}
