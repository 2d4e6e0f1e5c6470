using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A fireball: flies straight with no time limit until it touches a living taker, then explodes on every taker in its
/// radius (tallying each), and for the hero's basic attack leaves a burning area; it ends when no camera sees it.
/// </summary>
public class FireBall : BaseMono, ITriggerHandler, IVisibilityListener
{
    private readonly DamageTakerQuery _explosionQuery = new();
    private TemplateScale _originalLocalScale;
    private DamageData _damageData;
    private Action? _onExploreCallBack;
    private Action<float>? _tally;
    private bool _flying;

    public FireBall() => Ticks = TickFlags.Tick;

    /// <summary>The explosion effect.</summary>
    public Template? FxPrefab { get; set; }

    /// <summary>The burning area of the basic attack.</summary>
    public Template? FireAreaPrefab { get; set; }

    public ISkillCaster? Caster { get; private set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; private set; }

    /// <summary>Units.</summary>
    public float ExplodeRadius { get; private set; }

    public DamageData DamageData => _damageData;

    public bool IsCasterDefaultSkill { get; private set; }

    /// <summary>Damage of the burning area before the caster's power.</summary>
    public float DamageFireArea { get; private set; }

    /// <summary>Seconds the burning area lasts, before the area's own lengthening.</summary>
    public float AliveTimeFireArea { get; private set; }

    public void Setup(ISkillCaster caster, float missileSpeed, float damage, float explodeRadius, bool isCasterDefaultSkill,
        float damageFireArea, float aliveTimeFireArea, Action? onExploreCallBack, Action<float>? groupTotalDamageTaken)
    {
        ArgumentNullException.ThrowIfNull(caster);
        Caster = caster;
        SceneObject.Layer = caster.DamageLayer;
        Speed = missileSpeed * (1f + caster.SpeedBullet);
        ExplodeRadius = explodeRadius * (1f + caster.Area);
        Transform.LocalScale = _originalLocalScale.Of(Transform) * (1f + caster.Area);
        IsCasterDefaultSkill = isCasterDefaultSkill;
        DamageFireArea = damageFireArea;
        AliveTimeFireArea = aliveTimeFireArea * (1f + caster.DurationBullet);
        _damageData = DamageHits.From(caster, damage * (1f + caster.DamageIncrease));
        _onExploreCallBack = onExploreCallBack;
        _tally = groupTotalDamageTaken;
        _flying = true;
    }

    public override void Tick()
    {
        base.Tick();
        if (_flying) Transform.Position += Transform.Forward * (Speed * Time.DeltaTime);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_flying || DamageHits.LiveTaker(other) is null) return;
        _onExploreCallBack?.Invoke();
        Explode();
    }

    public void OnBecameVisible(Renderer renderer) { }

    public void OnBecameInvisible(Renderer renderer)
    {
        if (SceneObject.ActiveInHierarchy) DoDie();
    }

    /// <summary>Hurts every living taker in the radius, leaves the burning area of a basic attack, and ends.</summary>
    public void Explode()
    {
        if (!_flying || Caster is not { } caster) return;
        PooledEffect.PlayAt(Pools, FxPrefab, Transform.Position, ExplodeRadius);
        var count = _explosionQuery.Find(Host.Physics, Transform.Position, ExplodeRadius, caster.EnemyLayerMask);
        for (var i = 0; i < count; i++)
        {
            var victim = _explosionQuery[i];
            if (!victim.Alive) continue;
            victim.TakeDamage(_damageData);
            _tally?.Invoke(_damageData.Damage);
        }
        if (IsCasterDefaultSkill) SpawnFireArea(caster);
        DoDie();
    }

    /// <summary>Puts the template's scale back and returns to the pools; a second call does nothing.</summary>
    public void DoDie()
    {
        if (!_flying) return;
        _flying = false;
        Caster = null;
        _onExploreCallBack = null;
        _tally = null;
        _originalLocalScale.Restore(Transform);
        Pools?.Despawn(SceneObject);
    }

    private void SpawnFireArea(ISkillCaster caster)
    {
        if (FireAreaPrefab is null || Pools is null) return;
        var area = Pools.Spawn<MeleeWeaponWithAliveTime>(FireAreaPrefab);
        area.Transform.Position = Transform.Position;
        area.Setup(caster, DamageFireArea, 0f, 0f, AliveTimeFireArea, _tally);
        area.Transform.LocalScale = Transform.LocalScale;
    }
}
