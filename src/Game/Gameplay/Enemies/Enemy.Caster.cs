/*
 * Answers the questions an attack asks of its caster with fixed values, so an enemy's attack gains
 * nothing from skill bonuses. Only the cast point and the layer mask are worked out, from the
 * enemy's position and layer.
 */
using System.Numerics;

namespace Duskward;

/// <summary>An enemy as the caster of its attack: no skill bonuses of any kind, and no basic attack.</summary>
public partial class Enemy
{
    /// <summary>
    /// Two units above the ground position: an enemy at (3, 0, 5) casts from (3, 2, 5).
    /// </summary>
    public Vector3 CastPosition => Position + Vector3.UnitY * 2f;

    /// <summary>
    /// Turns the layer's index into a one-bit mask: layer 3 gives 8.
    /// </summary>
    public int EnemyLayerMask => 1 << EnemyLayer;

    public float CooldownReduce => 0f;

    public float Area => 0f;

    public float SpeedBullet => 0f;

    public float DurationBullet => 0f;

    public int AmountBullet => 0;

    /// <summary>
    /// Infinity, so no finite distance exceeds it.
    /// </summary>
    public float LookingDistance => float.PositiveInfinity;

    /// <summary>
    /// Null because an enemy has no basic attack; readers must allow for it.
    /// </summary>
    public SkillGroup? DefaultSkillGroup => null;

    public int ThrowWeaponPenetration => 0;

    public float ThrowWeaponExplosion => 0f;

    public float SpinningEdgeInstantKill => 0f;

    public float SpinningEdgeStandDamage => 0f;

    public float SwordRainStun => 0f;

    public float SwordRainBleed => 0f;

    public float GhostSwordSlow => 0f;

    public float GhostSwordBleed => 0f;

    public float DroneRange => 0f;

    public float DroneCriticalRate => 0f;

    public float WeaponMasterBleed => 0f;

    public float WeaponMasterDamage => 0f;

    public float RicochetExplosion => 0f;

    public int RicochetBounce => 0;

    public float GolemHolyCircleDamage => 0f;

    public float HolyCircleHeal => 0f;

    public float HolyCircleSlow => 0f;

    public float FireballAreaX2 => 0f;

    public int FireballMultiExplosion => 0;

    public float LightningStun => 0f;

    public float LightningDoubleCast => 0f;

    public float EarthquakeAreaX3 => 0f;

    public float EarthquakeStunBoss => 0f;

    public float KamehamehaExplosion => 0f;

    public float KamehamehaKnockBack => 0f;
}
