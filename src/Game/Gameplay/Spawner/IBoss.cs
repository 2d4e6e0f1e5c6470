using Grimhaven.Engine.Core;

namespace Duskward;

/// <summary>What the spawner's boss job needs of a boss: its object, its stats and loot, and its agent.</summary>
public interface IBoss : IDamageTaker
{
    SceneObject SceneObject { get; }

    void SetStat(EnemyStat stat);

    /// <summary>The endless mode's boss: the stat plus the loop's growth.</summary>
    void SetStat(EnemyStat stat, float addMaxHp, float addMoveSpeed);

    void ResetStats();

    void SetDrop(EnemyDrop? drop);

    void SetAgentEnable(bool on);
}
