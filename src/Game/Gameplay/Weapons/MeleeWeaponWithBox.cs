using Grimhaven.Engine.Physics;

namespace Duskward;

/// <summary>
/// A box-shaped ground zone (burning or freezing): never critical, always with the hit sound. Its pulse is a sphere of
/// the box's width; its box stops making contacts in the last 0.1 s of its life. Its owner despawns it.
/// </summary>
public class MeleeWeaponWithBox : DamageVolume
{
    private float _damage;

    public BoxCollider? BoxCollider { get; set; }

    public virtual float SlowDuration { get; set; }

    public virtual float Damage => _damage * (1f + (Caster?.DamageIncrease ?? 0f));

    public virtual float BleedDuration => 0f;

    public float AliveTime { get; private set; }

    public double LaunchTime { get; private set; }

    protected override float PulseRadius => BoxCollider is null ? 0f : BoxCollider.Size.X * BoxCollider.Transform.LossyScale.X;

    public void Setup(ISkillCaster caster, float damage, float knockBack, float stunDuration, float slowDuration, float aliveTime, Action<float>? groupTotalDamageTaken)
    {
        SetUpBase(caster, knockBack, stunDuration, groupTotalDamageTaken);
        _damage = damage;
        SlowDuration = slowDuration;
        AliveTime = aliveTime;
        LaunchTime = LastTimeDoDamage = Now;
    }

    public override void Tick()
    {
        base.Tick();
        var age = Now - LaunchTime;
        if (BoxCollider is { Enabled: true } && age >= AliveTime - 0.1f && age <= AliveTime) BoxCollider.Enabled = false;
    }

    protected override DamageData HitRecord(IDamageTaker victim) => new()
    {
        SkillCaster = Caster,
        Damage = Damage,
        StunDuration = StunDurationValue,
        SlowDuration = SlowDuration,
        KnockBack = KnockBack,
        KnockBackDir = DamageHits.Away(victim, Caster!),
        HitSound = true,
    };
}
