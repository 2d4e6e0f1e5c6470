/*
 * Holds the references to the sheet's 48 stats, gives each a read-only property and lists them in
 * field order. ResetStats walks that list, so a stat declared here but left out of it would keep
 * its combat, talent and artifact modifiers through a hero reset. The list is built on its first
 * read and then cached, so the fields must be filled before that; a field changed later would not
 * show in it. Modifiers carry their own stat reference and change a stat without going through
 * this sheet.
 */
using Duskward.Content;

namespace Duskward;

public partial class PlayerStat
{
    /// <summary>
    /// The initialiser only quiets the compiler: the field is null until it is filled. A null
    /// present at the first read of Stats is cached with the rest, and ResetStats then throws on
    /// it.
    /// </summary>
    [ContentField] private Stat maxHp = null!;
    [ContentField] private Stat damageIncrease = null!;
    [ContentField] private Stat armor = null!;
    [ContentField] private Stat criticalRate = null!;
    [ContentField] private Stat criticalDamage = null!;
    [ContentField] private Stat moveSpeed = null!;
    [ContentField] private Stat regen = null!;
    [ContentField] private Stat cooldownReduce = null!;
    [ContentField] private Stat expBonus = null!;
    [ContentField] private Stat magnet = null!;
    [ContentField] private Stat revive = null!;
    [ContentField] private Stat area = null!;
    [ContentField] private Stat maxSkillSelect = null!;
    [ContentField] private Stat block = null!;
    [ContentField] private Stat evade = null!;
    [ContentField] private Stat speedBullet = null!;
    [ContentField] private Stat durationBullet = null!;
    [ContentField] private Stat amountBullet = null!;
    [ContentField] private Stat greed = null!;
    [ContentField] private Stat luck = null!;
    [ContentField] private Stat reroll = null!;
    [ContentField] private Stat throwWeaponPenetration = null!;
    [ContentField] private Stat throwWeaponExplosion = null!;
    [ContentField] private Stat highHpDamage = null!;
    [ContentField] private Stat lowHpDamage = null!;
    [ContentField] private Stat spinningEdgeInstantKill = null!;
    [ContentField] private Stat spinningEdgeStandDamage = null!;
    [ContentField] private Stat swordRainStun = null!;
    [ContentField] private Stat swordRainBleed = null!;
    [ContentField] private Stat ghostSwordBleed = null!;
    [ContentField] private Stat ghostSwordSlow = null!;
    [ContentField] private Stat droneRange = null!;
    [ContentField] private Stat droneCriticalRate = null!;
    [ContentField] private Stat weaponMasterBleed = null!;
    [ContentField] private Stat weaponMasterDamage = null!;
    [ContentField] private Stat ricochetExplosion = null!;
    [ContentField] private Stat ricochetBounce = null!;
    [ContentField] private Stat golemHolyCircleDamage = null!;
    [ContentField] private Stat holyCircleHeal = null!;
    [ContentField] private Stat holyCircleSlow = null!;
    [ContentField] private Stat fireballAreaX2 = null!;
    [ContentField] private Stat fireballMultiExplosion = null!;
    [ContentField] private Stat lightingStun = null!;
    [ContentField] private Stat lightingDoubleCast = null!;
    [ContentField] private Stat earthquakeStunBoss = null!;
    [ContentField] private Stat earthquakeAreaX3 = null!;
    [ContentField] private Stat kamehamehaExplosion = null!;
    /// <summary>
    /// The last stat, at index 47 of Stats. A further stat needs a field, a property and an entry
    /// in that list.
    /// </summary>
    [ContentField] private Stat kamehamehaKnockBack = null!;

    /// <summary>
    /// ResetStats clears this stat's layers but leaves Hp alone, so Hp can stand above the new
    /// maximum until the hero refills it.
    /// </summary>
    public Stat MaxHp => maxHp;

    public Stat DamageIncrease => damageIncrease;

    public Stat Armor => armor;

    /// <summary>
    /// Evaluate enforces no range: an initial 0.5 with an Add of 0.7 reads 1.2, so any limit has to
    /// come from the reader.
    /// </summary>
    public Stat CriticalRate => criticalRate;

    public Stat CriticalDamage => criticalDamage;

    public Stat MoveSpeed => moveSpeed;

    public Stat Regen => regen;

    public Stat CooldownReduce => cooldownReduce;

    public Stat ExpBonus => expBonus;

    public Stat Magnet => magnet;

    public Stat Revive => revive;

    public Stat Area => area;

    /// <summary>
    /// The value is a float and Evaluate does not round it: 3 with one adaptive multiplier of 1.5
    /// gives 3 + 0.5 × 3 = 4.5.
    /// </summary>
    public Stat MaxSkillSelect => maxSkillSelect;

    public Stat Block => block;

    public Stat Evade => evade;

    public Stat SpeedBullet => speedBullet;

    public Stat DurationBullet => durationBullet;

    public Stat AmountBullet => amountBullet;

    public Stat Greed => greed;

    public Stat Luck => luck;

    public Stat Reroll => reroll;

    public Stat ThrowWeaponPenetration => throwWeaponPenetration;

    public Stat ThrowWeaponExplosion => throwWeaponExplosion;

    public Stat HighHpDamage => highHpDamage;

    public Stat LowHpDamage => lowHpDamage;

    /// <summary>
    /// An adaptive multiplier has no effect on a raw value of 0, since 0 + (1.5 - 1) × 0 = 0. A
    /// stat that starts at 0 therefore needs an Add before such a multiplier can count.
    /// </summary>
    public Stat SpinningEdgeInstantKill => spinningEdgeInstantKill;

    public Stat SpinningEdgeStandDamage => spinningEdgeStandDamage;

    public Stat SwordRainStun => swordRainStun;

    public Stat SwordRainBleed => swordRainBleed;

    public Stat GhostSwordBleed => ghostSwordBleed;

    public Stat GhostSwordSlow => ghostSwordSlow;

    public Stat DroneRange => droneRange;

    /// <summary>
    /// Separate from CriticalRate: this class does not combine the two, and a modifier changes just
    /// the stat it refers to.
    /// </summary>
    public Stat DroneCriticalRate => droneCriticalRate;

    public Stat WeaponMasterBleed => weaponMasterBleed;

    public Stat WeaponMasterDamage => weaponMasterDamage;

    public Stat RicochetExplosion => ricochetExplosion;

    public Stat RicochetBounce => ricochetBounce;

    public Stat GolemHolyCircleDamage => golemHolyCircleDamage;

    public Stat HolyCircleHeal => holyCircleHeal;

    public Stat HolyCircleSlow => holyCircleSlow;

    /// <summary>
    /// The X2 in the name sets nothing here; the value comes from the stat's initial value and its
    /// modifiers.
    /// </summary>
    public Stat FireballAreaX2 => fireballAreaX2;

    public Stat FireballMultiExplosion => fireballMultiExplosion;

    public Stat LightingStun => lightingStun;

    public Stat LightingDoubleCast => lightingDoubleCast;

    public Stat EarthquakeStunBoss => earthquakeStunBoss;

    public Stat EarthquakeAreaX3 => earthquakeAreaX3;

    public Stat KamehamehaExplosion => kamehamehaExplosion;

    public Stat KamehamehaKnockBack => kamehamehaKnockBack;

    /// <summary>The 48 stats in sheet order.</summary>
    public IReadOnlyList<Stat> Stats => _stats ??= [maxHp, damageIncrease, armor, criticalRate, criticalDamage, moveSpeed, regen, cooldownReduce, expBonus, magnet, revive, area, maxSkillSelect, block, evade, speedBullet, durationBullet, amountBullet, greed, luck, reroll, throwWeaponPenetration, throwWeaponExplosion, highHpDamage, lowHpDamage, spinningEdgeInstantKill, spinningEdgeStandDamage, swordRainStun, swordRainBleed, ghostSwordBleed, ghostSwordSlow, droneRange, droneCriticalRate, weaponMasterBleed, weaponMasterDamage, ricochetExplosion, ricochetBounce, golemHolyCircleDamage, holyCircleHeal, holyCircleSlow, fireballAreaX2, fireballMultiExplosion, lightingStun, lightingDoubleCast, earthquakeStunBoss, earthquakeAreaX3, kamehamehaExplosion, kamehamehaKnockBack];
}
