/*
 * Exposes the hero's stat sheet as the values the rest of the hero's code reads. The stat getters
 * take the sheet's figure at the moment of the call and nothing is cached here, so a changed
 * modifier shows at the next read. Hp is the one value that can also be written through to the
 * sheet. Stat starts out null, so it must be assigned before a stat getter is used.
 */
using System.Numerics;

namespace Duskward;

public partial class Player
{
    /// <summary>
    /// The setter does not clamp. OnMaxHpChanged writes through it to keep the health ratio: 50 of
    /// 100 becomes 75 when the maximum rises to 150.
    /// </summary>
    public override float Hp { get => Stat.Hp.Value; set => Stat.Hp.Value = value; }

    public override float MaxHp => Stat.MaxHp.CombatValue;

    public override float MoveSpeed => Stat.MoveSpeed.CombatValue;

    /// <summary>The move speed's gain over its initial value, as a share of it.</summary>
    public override float BonusMoveSpeed => (Stat.MoveSpeed.CombatValue - Stat.MoveSpeed.BaseValue) / Stat.MoveSpeed.BaseValue;

    public override float DamageIncrease => Stat.DamageIncrease.CombatValue;

    public override float Armor => Stat.Armor.CombatValue;

    public override float CriticalRate => Stat.CriticalRate.CombatValue;

    public override float CriticalDamage => Stat.CriticalDamage.CombatValue;

    public override float Regen => Stat.Regen.CombatValue;

    public override float Block => Stat.Block.CombatValue;

    public override float Evade => Stat.Evade.CombatValue;

    /// <summary>Revives left, the stat rounded half to even.</summary>
    public override int Revive => RoundedToEven(Stat.Revive);

    /// <summary>
    /// Also quickens the attack clip: 0.25 plays it at 1.25 unless TimeScalseAttack is other than
    /// 1.
    /// </summary>
    public float CooldownReduce => Stat.CooldownReduce.CombatValue;

    public float Area => Stat.Area.CombatValue;

    /// <summary>
    /// A share on top of 1: 0.2 turns 10 experience into 12. PickupMagnet applies the same factor,
    /// so its forecast of level-ups matches what ExpUp adds.
    /// </summary>
    public float ExpBonus => Stat.ExpBonus.CombatValue;

    public float SpeedBullet => Stat.SpeedBullet.CombatValue;

    public float DurationBullet => Stat.DurationBullet.CombatValue;

    /// <summary>
    /// The cast drops the fraction, so 2.9 gives 2, where RoundedToEven would give 3.
    /// </summary>
    public int AmountBullet => (int)Stat.AmountBullet.CombatValue;

    public float LuckBonus => Stat.Luck.CombatValue;

    public float GreedBonus => Stat.Greed.CombatValue;

    public float RerollBonus => Stat.Reroll.CombatValue;

    public int ThrowWeaponPenetration => RoundedToEven(Stat.ThrowWeaponPenetration);

    public float ThrowWeaponExplosion => Stat.ThrowWeaponExplosion.CombatValue;

    public float SpinningEdgeInstantKill => Stat.SpinningEdgeInstantKill.CombatValue;

    /// <summary>The bonus while the hero stands still, else 0.</summary>
    public float SpinningEdgeStandDamage => Direction.LengthSquared() < 1e-10f ? Stat.SpinningEdgeStandDamage.CombatValue : 0f;

    public float SwordRainStun => Stat.SwordRainStun.CombatValue;

    public float SwordRainBleed => Stat.SwordRainBleed.CombatValue;

    public float GhostSwordSlow => Stat.GhostSwordSlow.CombatValue;

    public float GhostSwordBleed => Stat.GhostSwordBleed.CombatValue;

    public float DroneRange => Stat.DroneRange.CombatValue;

    public float DroneCriticalRate => Stat.DroneCriticalRate.CombatValue;

    public float WeaponMasterBleed => Stat.WeaponMasterBleed.CombatValue;

    public float WeaponMasterDamage => Stat.WeaponMasterDamage.CombatValue;

    public float RicochetExplosion => Stat.RicochetExplosion.CombatValue;

    public int RicochetBounce => RoundedToEven(Stat.RicochetBounce);

    public float GolemHolyCircleDamage => Stat.GolemHolyCircleDamage.CombatValue;

    public float HolyCircleHeal => Stat.HolyCircleHeal.CombatValue;

    public float HolyCircleSlow => Stat.HolyCircleSlow.CombatValue;

    public float FireballAreaX2 => Stat.FireballAreaX2.CombatValue;

    public int FireballMultiExplosion => RoundedToEven(Stat.FireballMultiExplosion);

    public float LightningStun => Stat.LightingStun.CombatValue;

    public float LightningDoubleCast => Stat.LightingDoubleCast.CombatValue;

    public float EarthquakeAreaX3 => Stat.EarthquakeAreaX3.CombatValue;

    public float EarthquakeStunBoss => Stat.EarthquakeStunBoss.CombatValue;

    public float KamehamehaExplosion => Stat.KamehamehaExplosion.CombatValue;

    public float KamehamehaKnockBack => Stat.KamehamehaKnockBack.CombatValue;

    public int Level => Stat.Level.Value;

    public float HpRatio => Hp / MaxHp;

    public Vector3 CastPosition => Position + Vector3.UnitY;

    /// <summary>
    /// EnemyLayer is a layer index, turned here into a one-bit mask: layer 3 gives 8.
    /// </summary>
    public int EnemyLayerMask => 1 << EnemyLayer;

    public float LookingDistance => LookingDistanceVariable?.Value ?? 0f;

    /// <summary>
    /// Null both without default skills and when the first one has no group.
    /// </summary>
    public SkillGroup? DefaultSkillGroup => DefaultSkills.Length > 0 ? DefaultSkills[0].SkillGroup : null;

    /// <summary>
    /// Ties go to the even neighbour: 0.5 gives 0, 1.5 and 2.5 give 2. A Revive stat of 0.5
    /// therefore counts as none, and DoRevive returns at once.
    /// </summary>
    private static int RoundedToEven(Stat stat) => (int)MathF.Round(stat.CombatValue, MidpointRounding.ToEven);
}
