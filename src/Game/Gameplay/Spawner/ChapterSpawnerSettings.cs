using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// The tuning of a chapter level's spawner, written for the base schedule: the spawner stretches every period by the
/// level's time ratio and lowers the cap by it. Periods are seconds, radii units.
/// </summary>
public class ChapterSpawnerSettings : BaseSO
{
    [ContentField(Min = 0)] private int enemyLimit = 300;
    [ContentField] private float spawnRandomInterval = 1f;
    [ContentField] private float spawnFlockInterval = 10f;
    [ContentField] private float spawnBarrelInterval = 30f;
    [ContentField(Min = 0)] private int enemyCountInFlock = 5;
    [ContentField(Min = 0)] private float flockRadius = 2f;
    [ContentField] private float spawnWaveInterval = 10f;
    [ContentField(Min = 1)] private int enemyCountInWave = 24;
    [ContentField(Optional = true, Min = 0)] private float maxEnemyHpRound1;
    [ContentField(Optional = true, Min = 0)] private float maxBossHpRound1;
    [ContentField(Optional = true, Min = 0)] private int maxAmountRandomRound1;
    [ContentField(Optional = true, Min = 0)] private int increaseHpPerMaxSkill;

    /// <summary>The hard cap on live enemies.</summary>
    public int EnemyLimit { get => enemyLimit; set => enemyLimit = value; }

    /// <summary>Period of the random jobs and of the single spawns between wave rings.</summary>
    public float SpawnRandomInterval { get => spawnRandomInterval; set => spawnRandomInterval = value; }

    public float SpawnFlockInterval { get => spawnFlockInterval; set => spawnFlockInterval = value; }

    public float SpawnBarrelInterval { get => spawnBarrelInterval; set => spawnBarrelInterval = value; }

    /// <summary>A flock holds three times this many enemies.</summary>
    public int EnemyCountInFlock { get => enemyCountInFlock; set => enemyCountInFlock = value; }

    /// <summary>The spread of a flock around its centre.</summary>
    public float FlockRadius { get => flockRadius; set => flockRadius = value; }

    /// <summary>Time between two rings of a wave job.</summary>
    public float SpawnWaveInterval { get => spawnWaveInterval; set => spawnWaveInterval = value; }

    /// <summary>Enemies in one wave ring.</summary>
    public int EnemyCountInWave { get => enemyCountInWave; set => enemyCountInWave = value; }

    /// <summary>Endless mode: maximum health added to every enemy per completed loop.</summary>
    public float MaxEnemyHpRound1 { get => maxEnemyHpRound1; set => maxEnemyHpRound1 = value; }

    /// <summary>Endless mode: maximum health added to every boss per completed loop.</summary>
    public float MaxBossHpRound1 { get => maxBossHpRound1; set => maxBossHpRound1 = value; }

    /// <summary>Endless mode: enemies added to each limited random job per completed loop.</summary>
    public int MaxAmountRandomRound1 { get => maxAmountRandomRound1; set => maxAmountRandomRound1 = value; }

    /// <summary>Endless mode: maximum health added to every enemy and boss per maxed skill of the hero.</summary>
    public int IncreaseHpPerMaxSkill { get => increaseHpPerMaxSkill; set => increaseHpPerMaxSkill = value; }
}
