using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

/// <summary>The numbers of one kind of enemy or boss. Health is before the chapter level's multiplier; speeds are units per second.</summary>
public class EnemyStat : BaseSO
{
    [ContentField] private EnemyType type;
    [ContentField(Min = 0.01)] private float maxHp = 1f;
    [ContentField(Min = 0)] private float damage;
    [ContentField(Optional = true)] private float damageIncrease;
    [ContentField(Optional = true)] private float damageReduce;
    [ContentField(Optional = true, Min = 0, Max = 1)] private float criticalRate;
    [ContentField(Optional = true, Min = 0)] private float criticalDamage = 1f;
    [ContentField] private float moveSpeed;
    [ContentField(Optional = true)] private float flockSpeed;
    [ContentField(Optional = true, Min = 0)] private float regen;

    public EnemyType Type { get => type; set => type = value; }

    public float MaxHp { get => maxHp; set => maxHp = value; }

    /// <summary>Base contact damage of the hurt box, before the time ratio.</summary>
    public float Damage { get => damage; set => damage = value; }

    public float DamageIncrease { get => damageIncrease; set => damageIncrease = value; }

    /// <summary>Becomes the enemy's armour: the share of every hit taken off.</summary>
    public float DamageReduce { get => damageReduce; set => damageReduce = value; }

    public float CriticalRate { get => criticalRate; set => criticalRate = value; }

    public float CriticalDamage { get => criticalDamage; set => criticalDamage = value; }

    public float MoveSpeed { get => moveSpeed; set => moveSpeed = value; }

    /// <summary>Speed while moving in a flock.</summary>
    public float FlockSpeed { get => flockSpeed; set => flockSpeed = value; }

    /// <summary>Share of maximum health restored every regeneration interval.</summary>
    public float Regen { get => regen; set => regen = value; }
}
