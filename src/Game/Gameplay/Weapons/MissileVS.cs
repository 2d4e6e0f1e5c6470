using Grimhaven.Engine.Rendering;

namespace Duskward;

/// <summary>
/// A skill's straight missile: scaled with the caster's area, pushing along its flight, tallying each direct hit, ending
/// when its time runs out (never with a life of -1) or when no camera sees it any more.
/// </summary>
public class MissileVS : StraightMissile, IVisibilityListener
{
    private TemplateScale _orginalLocalScale;
    private Action<float>? _tally;

    protected override bool HasLifeLimit => AliveTime != -1f;

    public void Setup(ISkillCaster caster, float damage, float speed, float aliveTime, float explosionRadius, float knockBack, int penetration,
        bool canPlayHitSound, bool canBeDestroy, Action<float>? groupTotalDamageTaken)
    {
        ArgumentNullException.ThrowIfNull(caster);
        var record = DamageHits.From(caster, damage * (1f + caster.DamageIncrease));
        record.KnockBack = knockBack;
        record.KnockBackDir = Transform.Forward;
        record.HitSound = canPlayHitSound;
        Launch(caster, record, speed, aliveTime, explosionRadius, penetration);
        CanBeDestroy = canBeDestroy;
        _tally = groupTotalDamageTaken;
        Transform.LocalScale = _orginalLocalScale.Of(Transform) * (1f + caster.Area);
    }

    public void OnBecameVisible(Renderer renderer) { }

    public void OnBecameInvisible(Renderer renderer)
    {
        if (SceneObject.ActiveInHierarchy) DoDie();
    }

    protected override void OnDirectHit() => _tally?.Invoke(DamageData.Damage);

    protected override void BeforeExplosion() => SpawnFx();

    protected override void OnEnd() => _orginalLocalScale.Restore(Transform);
}
