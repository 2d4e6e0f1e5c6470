using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Tweening;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A missile that curves to a point fixed at setup and explodes there. It arrives in 10 / speed seconds whatever the
/// distance, with an ease-in, and ends early when its life runs out; every living taker in the blast is hit once.
/// </summary>
public class FollowMissile : BaseMono
{
    private readonly Vector3[] _path = new Vector3[2];
    private readonly Action _arrived;
    private TemplateScale _originalLocalScale;
    private DamageTakerQuery? _query;
    private DamageData _damage;
    private Action<float>? _tally;
    private SceneObject? _indicator;

    public FollowMissile()
    {
        Ticks = TickFlags.Tick;
        _arrived = DoDie;
    }

    public Template? Fx { get; set; }

    /// <summary>The marker spawned at the target.</summary>
    public Template? TargetIndicator { get; set; }

    public float Speed { get; private set; }

    public float ExplodeRadius { get; private set; }

    public float AliveTime { get; private set; }

    public double LaunchTime { get; private set; }

    public LayerMask EnemyLayerMask { get; private set; }

    public bool Dead { get; private set; } = true;

    public DamageData Damage => _damage;

    private double Now => Host.Time.Time;

    public void Setup(ISkillCaster caster, float damage, float speed, float explodeRadius, float aliveTime, Vector3 targetPos, Action<float>? groupTotalDamageTaken)
    {
        ArgumentNullException.ThrowIfNull(caster);
        Speed = speed * (1f + caster.SpeedBullet);
        ExplodeRadius = explodeRadius * (1f + caster.Area);
        AliveTime = aliveTime;
        LaunchTime = Now;
        EnemyLayerMask = caster.EnemyLayerMask;
        _damage = DamageHits.From(caster, damage * (1f + caster.DamageIncrease));
        _damage.CriticalRate = caster.CriticalRate + caster.DroneCriticalRate;
        _damage.HitSound = true;
        _tally = groupTotalDamageTaken;
        Transform.LocalScale = _originalLocalScale.Of(Transform) * (1f + caster.Area);
        _indicator = PooledEffect.MarkAt(Pools, TargetIndicator, targetPos);
        if (_indicator is not null)
        {
            _indicator.Transform.Rotation = Quaternion.Identity;
            _indicator.Transform.LocalScale = new Vector3(explodeRadius);
        }
        Dead = false;
        _path[0] = Transform.Position + Transform.Forward * 3f;
        _path[1] = targetPos;
        Host.Tweens.Path(Transform, _path, 10f / Speed, PathMode.CatmullRom, faceAlongPath: true)
            .SetEase(Ease.InQuad)
            .OnComplete(_arrived);
    }

    public override void Tick()
    {
        base.Tick();
        if (!Dead && Now - LaunchTime >= AliveTime) DoDie();
    }

    /// <summary>Explodes once: each living taker in the blast is hit and tallied; then the marker and the missile go back to the pools.</summary>
    public void DoDie()
    {
        if (Dead) return;
        Dead = true;
        var position = Transform.Position;
        _query ??= new DamageTakerQuery();
        var count = _query.Find(Host.Physics, position, ExplodeRadius, EnemyLayerMask);
        for (var i = 0; i < count; i++)
        {
            var victim = _query[i];
            if (!victim.Alive) continue;
            victim.TakeDamage(_damage);
            _tally?.Invoke(_damage.Damage);
        }
        PooledEffect.PlayAt(Pools, Fx, position);
        Host.Tweens.Kill(Transform);
        _originalLocalScale.Restore(Transform);
        if (_indicator is not null) _indicator.Transform.LocalScale = Vector3.One;
        PooledEffect.Unmark(Pools, ref _indicator);
        Pools?.Despawn(SceneObject);
    }
}
