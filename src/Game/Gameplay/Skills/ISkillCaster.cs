using System.Numerics;

namespace Duskward;

/// <summary>
/// Anything that casts skills: the hero, enemies, bosses and allies. It gives its skills a place to
/// act from, its combat values and per-skill upgrade values, and reports dying, reviving, winning
/// and cleaning up.
/// </summary>
public interface ISkillCaster
{
    event Action OnDeadEvent;

    event Action OnReviveEvent;

    event Action OnWinEvent;

    event Action OnCleanUpEvent;

    bool Alive { get; }

    /// <summary>World position (the ground is x-z).</summary>
    Vector3 Position { get; }

    /// <summary>Where projectiles start.</summary>
    Vector3 CastPosition { get; }

    /// <summary>The nearest living enemy within <paramref name="maxRadius"/> units of <paramref name="position"/>, skipping <paramref name="except"/>.</summary>
    IDamageTaker? GetNearestEnemy(ISet<IDamageTaker>? except, Vector3 position, float maxRadius);

    /// <summary>As <see cref="GetNearestEnemy"/>, among the enemies on the side the caster faces.</summary>
    IDamageTaker? GetNearestEnemyByDirection(ISet<IDamageTaker>? except, Vector3 position, float maxRadius);

    /// <summary>The layer index of the caster's damage volumes.</summary>
    int DamageLayer { get; }

    /// <summary>The layer index of its targets.</summary>
    int EnemyLayer { get; }

    /// <summary>The layer mask of its targets.</summary>
    int EnemyLayerMask { get; }

    float MaxHp { get; set; }

    float MoveSpeed { get; set; }

    float BonusMoveSpeed { get; set; }

    float DamageIncrease { get; set; }

    float Armor { get; set; }

    float CriticalRate { get; set; }

    float CriticalDamage { get; set; }

    float Regen { get; set; }

    /// <summary>Fraction taken off every cooldown (0.2 = 20 % shorter).</summary>
    float CooldownReduce { get; }

    float Area { get; }

    float SpeedBullet { get; }

    float DurationBullet { get; }

    int AmountBullet { get; }

    /// <summary>The search radius for targets around the caster, in units.</summary>
    float LookingDistance { get; }

    void Heal(float amount);

    int ThrowWeaponPenetration { get; }

    float ThrowWeaponExplosion { get; }

    float SpinningEdgeInstantKill { get; }

    float SpinningEdgeStandDamage { get; }

    float SwordRainStun { get; }

    float SwordRainBleed { get; }

    float GhostSwordSlow { get; }

    float GhostSwordBleed { get; }

    float DroneRange { get; }

    float DroneCriticalRate { get; }

    float WeaponMasterBleed { get; }

    float WeaponMasterDamage { get; }

    float RicochetExplosion { get; }

    int RicochetBounce { get; }

    float GolemHolyCircleDamage { get; }

    float HolyCircleHeal { get; }

    float HolyCircleSlow { get; }

    float FireballAreaX2 { get; }

    int FireballMultiExplosion { get; }

    float LightningStun { get; }

    float LightningDoubleCast { get; }

    float EarthquakeAreaX3 { get; }

    float EarthquakeStunBoss { get; }

    float KamehamehaExplosion { get; }

    float KamehamehaKnockBack { get; }

    /// <summary>The group of the caster's basic attack, or none.</summary>
    SkillGroup? DefaultSkillGroup { get; }
}
