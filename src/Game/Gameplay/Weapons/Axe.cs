using Grimhaven.Engine.Physics;

namespace Duskward;

/// <summary>
/// A thrown blade that lives a fixed time: every contact registers (and may heal its caster at the end), every
/// living taker it touches is hit and tallied with the damage dealt. It has no pulse and ends itself.
/// </summary>
public class Axe : MeleeWeaponVS
{
    private TemplateScale _originalLocalScale;
    private Action<float>? _tally;
    private Action? _onComplete;
    private Action? _onColliderCallBack;

    /// <summary>Seconds it lives: the given time plus 0.1.</summary>
    public float AliveTime { get; private set; }

    public double LaunchTime { get; private set; }

    /// <summary>Percent of the caster's maximum health healed at the end when anything touched it.</summary>
    public float HealPercent { get; private set; }

    public bool IsCollideEnemy { get; private set; }

    public void Setup(ISkillCaster caster, float damage, float knockBack, float stunDuration, float area, float aliveTime, float healPercent,
        Action? onComplete, Action? onCollider, Action<float>? groupTotalDamageTaken)
    {
        Setup(caster, damage, knockBack, stunDuration, null);
        AliveTime = aliveTime + 0.1f;
        LaunchTime = Now;
        HealPercent = healPercent;
        IsCollideEnemy = false;
        _onComplete = onComplete;
        _onColliderCallBack = onCollider;
        _tally = groupTotalDamageTaken;
        Transform.LocalScale = _originalLocalScale.Of(Transform) * (1f + caster.Area + area);
        DoDamagePerSecond = false;
    }

    public override void OnTriggerEnter(Collider other)
    {
        IsCollideEnemy = true;
        _onColliderCallBack?.Invoke();
        var victim = DamageHits.LiveTaker(other);
        if (victim is null) return;
        var record = HitRecord(victim);
        victim.TakeDamage(record);
        _tally?.Invoke(record.Damage);
    }

    public override void Tick()
    {
        var caster = Caster;
        if (caster is null || (Now - LaunchTime <= AliveTime && caster.Alive)) return;
        _onComplete?.Invoke();
        if (HealPercent > 0f && IsCollideEnemy) caster.Heal(HealPercent / 100f * caster.MaxHp);
        _originalLocalScale.Restore(Transform);
        Caster = null;
        Pools?.Despawn(SceneObject);
    }
}
