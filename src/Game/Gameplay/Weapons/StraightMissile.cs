using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// Common ground of the missiles that fly straight along their forward direction: a hit on each living taker they
/// touch, a chance of an explosion around it, and a penetration count of further victims they may pass through.
/// </summary>
public abstract class StraightMissile : BaseMono, ITriggerHandler
{
    private DamageTakerQuery? _explosionQuery;
    private DamageData _damageData;

    protected StraightMissile() => Ticks = TickFlags.Tick;

    /// <summary>The explosion effect, spawned from the pools.</summary>
    public Template? Fx { get; set; }

    /// <summary>The draw of the explosion chance.</summary>
    public GameRandom Random { get; set; } = new();

    public DamageData DamageData => _damageData;

    /// <summary>Units per second.</summary>
    public float Speed { get; protected set; }

    /// <summary>Seconds it lives.</summary>
    public float AliveTime { get; protected set; }

    public double LaunchTime { get; protected set; }

    /// <summary>Further victims it may pass through.</summary>
    public int Penetration { get; protected set; }

    /// <summary>Chance (0..1) of an explosion on each hit.</summary>
    public float Explosion { get; protected set; }

    /// <summary>Radius of the explosion in units; 0 or less never explodes.</summary>
    public float ExplosionRadius { get; protected set; }

    public LayerMask EnemyLayerMask { get; protected set; }

    public bool CanBeDestroy { get; protected set; } = true;

    protected double Now => Host.Time.Time;

    protected bool IsFlying { get; private set; }

    /// <summary>Sets up the flight shared by both kinds: speed, life, explosion, layers and the hit record.</summary>
    protected void Launch(ISkillCaster caster, DamageData record, float speed, float aliveTime, float explosionRadius, int penetration)
    {
        ArgumentNullException.ThrowIfNull(caster);
        Speed = speed * (1f + caster.SpeedBullet);
        AliveTime = aliveTime;
        LaunchTime = Now;
        Penetration = penetration;
        Explosion = caster.ThrowWeaponExplosion;
        ExplosionRadius = explosionRadius * (1f + caster.Area);
        SceneObject.Layer = caster.DamageLayer;
        EnemyLayerMask = caster.EnemyLayerMask;
        _damageData = record;
        IsFlying = true;
    }

    public override void Tick()
    {
        base.Tick();
        if (!IsFlying) return;
        Transform.Position += Transform.Forward * (Speed * Time.DeltaTime);
        if (HasLifeLimit && Now - LaunchTime >= AliveTime) DoDie();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsFlying) return;
        var victim = DamageHits.LiveTaker(other);
        if (victim is null) return;
        victim.TakeDamage(_damageData);
        OnDirectHit();
        Explode();
        if (!CanBeDestroy) return;
        if (Penetration <= 0) DoDie();
        else Penetration--;
    }

    /// <summary>Ends the flight and returns to the pools; a second call does nothing.</summary>
    public void DoDie()
    {
        if (!IsFlying) return;
        IsFlying = false;
        OnEnd();
        Pools?.Despawn(SceneObject);
    }

    protected virtual bool HasLifeLimit => true;

    protected virtual void OnDirectHit() { }

    /// <summary>Before the explosion roll (the effect of a <see cref="MissileVS"/>).</summary>
    protected virtual void BeforeExplosion() { }

    /// <summary>After an explosion went off (the effect of a <see cref="Missile"/>).</summary>
    protected virtual void AfterExplosion() { }

    protected virtual void OnEnd() { }

    protected void SpawnFx() => PooledEffect.PlayAt(Pools, Fx, Transform.Position, ExplosionRadius);

    private void Explode()
    {
        BeforeExplosion();
        if (Random.Value > Explosion || ExplosionRadius <= 0f) return;
        _explosionQuery ??= new DamageTakerQuery();
        var count = _explosionQuery.Find(Host.Physics, Transform.Position, ExplosionRadius, EnemyLayerMask);
        for (var i = 0; i < count; i++)
        {
            var victim = _explosionQuery[i];
            if (victim.Alive) victim.TakeDamage(_damageData);
        }
        AfterExplosion();
    }
}
