using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A flying slash: speeds up by 1 unit per second every second, hurts each living taker it touches and flies on,
/// and ends when its time runs out (never with a life of -1) or when no camera sees it.
/// </summary>
public class Slash : BaseMono, ITriggerHandler, IVisibilityListener
{
    /// <summary>The stored life that means no time limit.</summary>
    public const float Endless = -1f;

    private TemplateScale _originalLocalScale;
    private DamageData _damageData;
    private Action<float>? _tally;
    private bool _flying;

    public Slash() => Ticks = TickFlags.Tick;

    /// <summary>Units per second, growing during the flight.</summary>
    public float Speed { get; private set; }

    /// <summary>Seconds it lives, or <see cref="Endless"/>.</summary>
    public float AliveTime { get; private set; }

    public double LaunchTime { get; private set; }

    public LayerMask EnemyLayerMask { get; private set; }

    public DamageData DamageData => _damageData;

    /// <summary>Sets the slash up; it pushes its victims along the way it faces now, so place it first.</summary>
    public void Setup(ISkillCaster caster, float damage, float speed, float aliveTime, float knockBack, Action<float>? groupTotalDamageTaken)
    {
        ArgumentNullException.ThrowIfNull(caster);
        Speed = speed * (1f + caster.SpeedBullet);
        AliveTime = aliveTime == Endless ? Endless : aliveTime * (1f + caster.DurationBullet);
        LaunchTime = Host.Time.Time;
        SceneObject.Layer = caster.DamageLayer;
        EnemyLayerMask = caster.EnemyLayerMask;
        Transform.LocalScale = _originalLocalScale.Of(Transform) * (1f + caster.Area);
        _damageData = DamageHits.From(caster, damage * (1f + caster.DamageIncrease));
        _damageData.KnockBack = knockBack;
        _damageData.KnockBackDir = Transform.Forward;
        _damageData.HitSound = true;
        _tally = groupTotalDamageTaken;
        _flying = true;
    }

    public override void Tick()
    {
        base.Tick();
        if (!_flying) return;
        var dt = Time.DeltaTime;
        Transform.Position += Transform.Forward * (Speed * dt);
        Speed += dt;
        if (AliveTime != Endless && Host.Time.Time - LaunchTime > AliveTime) DoDie();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_flying || DamageHits.LiveTaker(other) is not { } victim) return;
        victim.TakeDamage(_damageData);
        _tally?.Invoke(_damageData.Damage);
    }

    public void OnBecameVisible(Renderer renderer) { }

    public void OnBecameInvisible(Renderer renderer)
    {
        if (SceneObject.ActiveInHierarchy) DoDie();
    }

    /// <summary>Puts the template's scale back and returns to the pools; a second call does nothing.</summary>
    public void DoDie()
    {
        if (!_flying) return;
        _flying = false;
        _tally = null;
        _originalLocalScale.Restore(Transform);
        Pools?.Despawn(SceneObject);
    }
}
