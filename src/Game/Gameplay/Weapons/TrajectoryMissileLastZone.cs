using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering.Particles;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A lobbed boss missile that leaves a hurting zone where it lands: the arc rises 4 units and lasts distance / 20
/// seconds; the zone lives its time from the landing. Everything ends at once when the caster dies.
/// </summary>
public class TrajectoryMissileLastZone : BaseMono
{
    private readonly ArcFlight _arc = new();
    private readonly Action _landed;
    private ISkillCaster? _caster;
    private SceneObject? _indicator;

    public TrajectoryMissileLastZone()
    {
        Ticks = TickFlags.Tick;
        _landed = Land;
    }

    public Template? IndicatorPrefab { get; set; }

    /// <summary>The drawn missile, hidden once it has landed.</summary>
    public SceneObject? Visual { get; set; }

    /// <summary>The zone child, shown once it has landed.</summary>
    public MeleeWeaponWithBox? LastZone { get; set; }

    public float Damage { get; private set; }

    /// <summary>Seconds the zone lives after landing.</summary>
    public float AliveTime { get; private set; }

    public double LauchTime { get; private set; }

    public bool IsGrounded { get; private set; }

    public virtual void Setup(ISkillCaster caster, float damage, Vector3 targetPos, float lastZoneAliveTime)
    {
        ArgumentNullException.ThrowIfNull(caster);
        _caster = caster;
        Damage = damage;
        AliveTime = lastZoneAliveTime;
        IsGrounded = false;
        Visual?.SetActive(true);
        if (LastZone is not null)
        {
            LastZone.SceneObject.SetActive(false);
            LastZone.Setup(caster, damage, 0f, 0f, 0f, lastZoneAliveTime, null);
        }
        SceneObject.Layer = caster.DamageLayer;
        _indicator = PooledEffect.MarkAt(Pools, IndicatorPrefab, targetPos);
        _arc.Fly(Transform, targetPos, 4f, 20f, _landed);
    }

    public override void Tick()
    {
        base.Tick();
        if (_caster is null) return;
        if (!_caster.Alive || (IsGrounded && Host.Time.Time - LauchTime >= AliveTime)) Clear();
    }

    private void Land()
    {
        DespawnIndicator();
        LauchTime = Host.Time.Time;
        IsGrounded = true;
        Visual?.SetActive(false);
        if (LastZone is null) return;
        LastZone.SceneObject.SetActive(true);
        LastZone.GetComponent<ParticleEmitter>()?.Play();
    }

    private void Clear()
    {
        // Completing the flight lands a missile cut short before it goes.
        Host.Tweens.Kill(Transform, complete: true);
        DespawnIndicator();
        IsGrounded = false;
        if (LastZone is not null)
        {
            LastZone.SceneObject.SetActive(false);
            if (LastZone.BoxCollider is not null) LastZone.BoxCollider.Enabled = true;
        }
        Visual?.SetActive(true);
        _caster = null;
        Pools?.Despawn(SceneObject);
    }

    private void DespawnIndicator() => PooledEffect.Unmark(Pools, ref _indicator);
}
