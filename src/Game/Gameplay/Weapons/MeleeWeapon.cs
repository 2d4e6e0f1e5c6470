using Grimhaven.Engine.Physics;

namespace Duskward;

/// <summary>
/// A hurt box or blade: hurts whatever living taker enters its sphere, or in pulse mode everything inside it every
/// 0.5 s (every second for a monster's weapon). Its owner despawns it. Contact hits are tallied with the damage dealt;
/// pulses are not.
/// </summary>
public class MeleeWeapon : DamageVolume
{
    private float _damage;

    public SphereCollider? SphereCollider { get; set; }

    /// <summary>Whether the caster is an enemy; true until the first setup.</summary>
    public bool IsWeaponOfMonster { get; private set; } = true;

    public bool CanPlayHitSound { get; private set; }

    public virtual float Damage => _damage * (1f + (Caster?.DamageIncrease ?? 0f));

    public virtual float InstantKill => 0f;

    public virtual float BleedDuration => 0f;

    public virtual float SlowDuration => 0f;

    protected override float PulseInterval => IsWeaponOfMonster ? 1f : 0.5f;

    protected override float PulseRadius => SphereRadius(SphereCollider);

    protected override bool TalliesPulse => false;

    public void Setup(ISkillCaster caster, float damage, float knockBack, float stunDuration, bool canPlayHitSound, Action<float>? groupTotalDamageTaken)
    {
        SetUpBase(caster, knockBack, stunDuration, groupTotalDamageTaken);
        _damage = damage;
        CanPlayHitSound = canPlayHitSound;
        IsWeaponOfMonster = caster is Character { Type: not IDamageTakerType.Player };
    }

    protected override DamageData HitRecord(IDamageTaker victim)
    {
        var hit = DamageHits.Volume(Caster!, Damage, victim, StunDurationValue, SlowDuration, BleedDuration, KnockBack);
        hit.InstantKill = InstantKill;
        hit.HitSound = CanPlayHitSound;
        return hit;
    }

    /// <summary>The collider's radius times the x of its world scale.</summary>
    internal static float SphereRadius(SphereCollider? collider) =>
        collider is null ? 0f : collider.Radius * collider.Transform.LossyScale.X;
}
