using System.Numerics;
using Grimhaven.Engine.Physics;

namespace Duskward;

/// <summary>Shared pieces of the hit records that volumes and projectiles hand to their victims.</summary>
public static class DamageHits
{
    /// <summary>The living damage taker on <paramref name="other"/>'s object, or none.</summary>
    public static IDamageTaker? LiveTaker(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var taker = other.SceneObject.GetComponent<IDamageTaker>();
        return taker is { Alive: true } ? taker : null;
    }

    /// <summary>Away from the caster, towards the victim: the push of a hit.</summary>
    public static Vector3 Away(IDamageTaker victim, ISkillCaster caster) => victim.Position - caster.Position;

    /// <summary>A hit of <paramref name="damage"/> from <paramref name="caster"/> with its critical values.</summary>
    public static DamageData From(ISkillCaster caster, float damage) => new()
    {
        SkillCaster = caster,
        Damage = damage,
        CriticalRate = caster.CriticalRate,
        CriticalDamage = caster.CriticalDamage,
    };

    /// <summary>The hit of the skill volumes: the caster's critical values, stun, slow, bleeding and a push away from the caster.</summary>
    public static DamageData Volume(ISkillCaster caster, float damage, IDamageTaker victim, float stun, float slow, float bleed, float knockBack)
    {
        var hit = From(caster, damage);
        hit.StunDuration = stun;
        hit.SlowDuration = slow;
        hit.BleedDuration = bleed;
        hit.KnockBack = knockBack;
        hit.KnockBackDir = Away(victim, caster);
        return hit;
    }
}
