using Duskward.Content;

namespace Duskward;

/// <summary>One entry a spawn job may pick: a kind of foe, its stat, its loot table and its weight.</summary>
public sealed class EnemySpawnProbability
{
    [ContentField] private EnemyPrefab prefab = null!;
    [ContentField] private EnemyStat stat = null!;
    [ContentField(Optional = true)] private EnemyDrop? drop;
    [ContentField(Min = 0)] private float probability = 1f;

    public EnemyPrefab Prefab { get => prefab; set => prefab = value; }

    public EnemyStat Stat { get => stat; set => stat = value; }

    /// <summary>The loot table; none drops nothing.</summary>
    public EnemyDrop? Drop { get => drop; set => drop = value; }

    /// <summary>Weight among the job's entries.</summary>
    public float Probability { get => probability; set => probability = value; }
}
