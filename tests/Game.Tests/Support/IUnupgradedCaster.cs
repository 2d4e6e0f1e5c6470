/*
 * Answers a set of ISkillCaster members with constants through default interface implementations,
 * so a test caster that lists this interface need not declare them. They are reached through an
 * ISkillCaster reference, and a member the class implements itself takes precedence.
 */
using Duskward;

namespace Grimhaven.Game.Tests.Support;

/// <summary>A test caster that took none of the upgrades of particular skills: each of their values is as without one.</summary>
public interface IUnupgradedCaster : ISkillCaster
{
    float ISkillCaster.SpinningEdgeInstantKill => 0;

    float ISkillCaster.SpinningEdgeStandDamage => 0;

    float ISkillCaster.SwordRainStun => 0;

    float ISkillCaster.SwordRainBleed => 0;

    float ISkillCaster.GhostSwordSlow => 0;

    float ISkillCaster.GhostSwordBleed => 0;

    /// <summary>
    /// The value without an upgrade is one here and for WeaponMasterDamage, where the other members
    /// answer zero.
    /// </summary>
    float ISkillCaster.DroneRange => 1;

    float ISkillCaster.WeaponMasterBleed => 0;

    float ISkillCaster.WeaponMasterDamage => 1;

    float ISkillCaster.RicochetExplosion => 0;

    int ISkillCaster.RicochetBounce => 0;

    float ISkillCaster.GolemHolyCircleDamage => 0;

    float ISkillCaster.HolyCircleHeal => 0;

    float ISkillCaster.HolyCircleSlow => 0;

    float ISkillCaster.FireballAreaX2 => 0;

    int ISkillCaster.FireballMultiExplosion => 0;

    float ISkillCaster.LightningStun => 0;

    float ISkillCaster.LightningDoubleCast => 0;

    float ISkillCaster.EarthquakeAreaX3 => 0;

    float ISkillCaster.EarthquakeStunBoss => 0;

    float ISkillCaster.KamehamehaExplosion => 0;

    float ISkillCaster.KamehamehaKnockBack => 0;
}
