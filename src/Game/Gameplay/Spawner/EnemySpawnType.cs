namespace Duskward;

/// <summary>What a spawn job of a schedule step does.</summary>
public enum EnemySpawnType
{
    Random = 0,
    Wave = 1,
    Flock = 2,
    Boss = 3,
    Chest = 4,
}
