using System.Numerics;
using Duskward;

namespace Grimhaven.Game.Tests.Support;

/// <summary>A character that casts, with every per-skill value 0: enough for a volume to tell a monster's weapon from the hero's.</summary>
public sealed class CasterDummy : Character, ISkillCaster
{
    public Vector3 CastPosition => Position;

    public int EnemyLayerMask => 1 << EnemyLayer;

    public float CooldownReduce => 0;

    public float Area => 0;

    public float SpeedBullet => 0;

    public float DurationBullet => 0;

    public int AmountBullet => 0;

    public float LookingDistance => 10;

    public int ThrowWeaponPenetration => 0;

    public float ThrowWeaponExplosion => 0;

    public float SpinningEdgeInstantKill => 0;

    public float SpinningEdgeStandDamage => 0;

    public float SwordRainStun => 0;

    public float SwordRainBleed => 0;

    public float GhostSwordSlow => 0;

    public float GhostSwordBleed => 0;

    public float DroneRange => 1;

    public float DroneCriticalRate => 0;

    public float WeaponMasterBleed => 0;

    public float WeaponMasterDamage => 1;

    public float RicochetExplosion => 0;

    public int RicochetBounce => 0;

    public float GolemHolyCircleDamage => 0;

    public float HolyCircleHeal => 0;

    public float HolyCircleSlow => 0;

    public float FireballAreaX2 => 0;

    public int FireballMultiExplosion => 0;

    public float LightningStun => 0;

    public float LightningDoubleCast => 0;

    public float EarthquakeAreaX3 => 0;

    public float EarthquakeStunBoss => 0;

    public float KamehamehaExplosion => 0;

    public float KamehamehaKnockBack => 0;

    public SkillGroup? DefaultSkillGroup => null;
}
