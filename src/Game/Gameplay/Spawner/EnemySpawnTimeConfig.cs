using Duskward.Content;
using Grimhaven.Engine.Core;

namespace Duskward;

/// <summary>One step of a chapter level's schedule: when it starts, the enemy cap while it runs, and its jobs.</summary>
public sealed class EnemySpawnTimeConfig
{
    [ContentField(Min = 0)] private float time;
    [ContentField(Min = 0)] private int max;
    [ContentField] private EnemySpawnConfig[] spawnConfigs = [];

    /// <summary>Seconds into the base schedule at which the step starts; the spawner stretches it by the time ratio.</summary>
    public float Time { get => time; set => time = value; }

    /// <summary>The cap on live enemies for the step's capped spawns.</summary>
    public int Max { get => max; set => max = value; }

    public IReadOnlyList<EnemySpawnConfig> SpawnConfigs { get => spawnConfigs; set => spawnConfigs = [.. value]; }

    /// <summary>The boss arena's fence template of a boss step, if any; its root holds a <see cref="Duskward.Fence"/>.</summary>
    public Template? Fence { get; set; }
}
