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
        DamageHits.Volume(Caster!, Damage, victim, StunDurationValue, SlowDuration, BleedDuration, KnockBack);
}
