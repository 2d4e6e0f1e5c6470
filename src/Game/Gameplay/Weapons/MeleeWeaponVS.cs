using Grimhaven.Engine.Physics;

namespace Duskward;

/// <summary>A skill's hurting sphere: hits what enters it or, in pulse mode, everything inside it every 0.5 s; each hit is tallied.</summary>
public class MeleeWeaponVS : DamageVolume
{
    private float _damage;

    public SphereCollider? SphereCollider { get; set; }

    public virtual float Damage => _damage * (1f + (Caster?.DamageIncrease ?? 0f));

    public virtual float BleedDuration => 0f;

    public virtual float SlowDuration => 0f;

    protected override float PulseRadius => MeleeWeapon.SphereRadius(SphereCollider);

    public void Setup(ISkillCaster caster, float damage, float knockBack, float stunDuration, Action<float>? groupTotalDamageTaken)
    {
        SetUpBase(caster, knockBack, stunDuration, groupTotalDamageTaken);
        _damage = damage;
    }

    protected override DamageData HitRecord(IDamageTaker victim) =>
        VolumeHit(Caster!, Damage, victim, StunDurationValue, SlowDuration, BleedDuration, KnockBack);

    /// <summary>The hit of the skill volumes: the caster's critical values, stun, slow, bleeding and a push away from the caster.</summary>
    internal static DamageData VolumeHit(ISkillCaster caster, float damage, IDamageTaker victim, float stun, float slow, float bleed, float knockBack)
    {
        var hit = DamageHits.From(caster, damage);
        hit.StunDuration = stun;
        hit.SlowDuration = slow;
        hit.BleedDuration = bleed;
        hit.KnockBack = knockBack;
        hit.KnockBackDir = DamageHits.Away(victim, caster);
        return hit;
    }
}
