using Grimhaven.Engine.Physics;

namespace Duskward;

/// <summary>A skill volume with a life: its damage is fixed at setup, it hits on contact and in pulse mode, and ends itself when its time or its caster runs out.</summary>
public class MeleeWeaponWithAliveTime : DamageVolume
{
    private TemplateScale _originalLocalScale;
    private float _damage;

    public SphereCollider? SphereCollider { get; set; }

    public double LaunchTime { get; private set; }

    /// <summary>Seconds it lives, lengthened by the caster's bullet duration.</summary>
    public float AliveTime { get; private set; }

    public virtual float BleedDuration => 0f;

    public virtual float SlowDuration => 0f;

    protected override float PulseRadius => MeleeWeapon.SphereRadius(SphereCollider);

    public void Setup(ISkillCaster caster, float damage, float knockBack, float stunDuration, float aliveTime, Action<float>? groupTotalDamageTaken)
    {
        SetUpBase(caster, knockBack, stunDuration, groupTotalDamageTaken);
        _originalLocalScale.Of(Transform);
        _damage = damage * (1f + caster.DamageIncrease);
        AliveTime = aliveTime * (1f + caster.DurationBullet);
        LaunchTime = Now;
    }

    public override void Tick()
    {
        var caster = Caster;
        if (caster is null) return;
        if (Now - LaunchTime > AliveTime || !caster.Alive)
        {
            _originalLocalScale.Restore(Transform);
            Caster = null;
            Pools?.Despawn(SceneObject);
            return;
        }
        Pulse();
    }

    protected override DamageData HitRecord(IDamageTaker victim) =>
        DamageHits.Volume(Caster!, _damage, victim, StunDurationValue, SlowDuration, BleedDuration, KnockBack);
}
