using Duskward.Content;

namespace Duskward;

/// <summary>One spawn job of a schedule step: its kind, the foes it picks from and, for a random job, how many it spawns.</summary>
public sealed class EnemySpawnConfig
{
    /// <summary>A random job's <see cref="Count"/> for no limit.</summary>
    public const int Unlimited = -1;

    [ContentField] private EnemySpawnType spawnType;
    [ContentField] private EnemySpawnProbability[] enemies = [];
    [ContentField(Optional = true, Min = -1)] private int count = Unlimited;

    public EnemySpawnType SpawnType { get => spawnType; set => spawnType = value; }

    public IReadOnlyList<EnemySpawnProbability> Enemies { get => enemies; set => enemies = [.. value]; }

    /// <summary>Enemies a random job spawns before it idles; <see cref="Unlimited"/> for no limit.</summary>
    public int Count { get => count; set => count = value; }
}
