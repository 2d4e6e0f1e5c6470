using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A boss missile arcing over a midpoint 2 units above its start to a marked point, landing after distance / 15 seconds;
/// it hits every living taker it touches on the way, and contact does not end it.
/// </summary>
public class TrajectoryMissile : BaseMono, ITriggerHandler
{
    private readonly ArcFlight _arc = new();
    private readonly Action _landed;
    private ISkillCaster? _caster;
    private SceneObject? _indicator;

    public TrajectoryMissile() => _landed = DoDie;

    public Template? Fx { get; set; }

    public Template? IndicatorPrefab { get; set; }

    /// <summary>The drawn part, turned to face the way it flies.</summary>
    public Transform? Visual { get; set; }

    public float Damage { get; protected set; }

    public Vector3 TargetPos { get; protected set; }

    protected ISkillCaster? Caster => _caster;

    public virtual void Setup(ISkillCaster caster, float damage, Vector3 targetPos)
    {
        ArgumentNullException.ThrowIfNull(caster);
        StoreAndMark(caster, damage, targetPos);
        var start = Transform.Position;
        if (Visual is not null) Visual.LocalScale = Visual.LocalScale with { X = targetPos.X > start.X ? 1f : -1f };
        _arc.Fly(Transform, targetPos, 2f, 15f, _landed);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_caster is null) return;
        var victim = DamageHits.LiveTaker(other);
        if (victim is not null) victim.TakeDamage(DamageHits.From(_caster, Damage * (1f + _caster.DamageIncrease)));
    }

    /// <summary>Lands: the effect, the marker back to the pools, then itself; only while active.</summary>
    public virtual void DoDie()
    {
        if (!SceneObject.ActiveSelf) return;
        Host.Tweens.Kill(Transform);
        PooledEffect.PlayAt(Pools, Fx, Transform.Position);
        DespawnIndicator();
        _caster = null;
        Pools?.Despawn(SceneObject);
    }

    protected void StoreAndMark(ISkillCaster caster, float damage, Vector3 targetPos)
    {
        _caster = caster;
        Damage = damage;
        TargetPos = targetPos;
        SceneObject.Layer = caster.DamageLayer;
        _indicator = PooledEffect.MarkAt(Pools, IndicatorPrefab, targetPos);
    }

    protected void DespawnIndicator() => PooledEffect.Unmark(Pools, ref _indicator);
}
