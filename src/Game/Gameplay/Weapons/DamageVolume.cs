using Grimhaven.Engine.Physics;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// Common ground of the trigger volumes that hurt whatever enters them and, in pulse mode, everything inside them at
/// intervals. A hit lands only on a living damage taker; the tally hears each landed hit with the damage it carried.
/// </summary>
public abstract class DamageVolume : BaseMono, ITriggerHandler
{
    private DamageTakerQuery? _pulseQuery;

    protected DamageVolume() => Ticks = TickFlags.Tick;

    /// <summary>Hit everything inside at intervals instead of only what enters.</summary>
    public bool DoDamagePerSecond { get; set; }

    public ISkillCaster? Caster { get; protected set; }

    /// <summary>Optional tally of the damage dealt.</summary>
    public Action<float>? GroupTotalDamageTaken { get; protected set; }

    /// <summary>Seconds of push of each hit.</summary>
    public float KnockBack { get; protected set; }

    /// <summary>Seconds of stun of each hit.</summary>
    public float StunDurationValue { get; protected set; }

    /// <summary>Scaled game time of the last pulse.</summary>
    public double LastTimeDoDamage { get; protected set; }

    protected double Now => Host.Time.Time;

    /// <summary>Seconds between pulses.</summary>
    protected virtual float PulseInterval => 0.5f;

    /// <summary>Radius of the pulse's sphere in world units.</summary>
    protected abstract float PulseRadius { get; }

    /// <summary>Whether pulse hits are tallied.</summary>
    protected virtual bool TalliesPulse => true;

    /// <summary>The hit record for <paramref name="victim"/>.</summary>
    protected abstract DamageData HitRecord(IDamageTaker victim);

    public virtual void OnTriggerEnter(Collider other)
    {
        var victim = DamageHits.LiveTaker(other);
        if (victim is not null) Hit(victim, tally: true);
    }

    public override void Tick()
    {
        base.Tick();
        Pulse();
    }

    /// <summary>Once more than <see cref="PulseInterval"/> has passed since the last pulse, hits every taker in the sphere.</summary>
    protected void Pulse()
    {
        if (!DoDamagePerSecond || Caster is null || Now - LastTimeDoDamage <= PulseInterval) return;
        LastTimeDoDamage = Now;
        _pulseQuery ??= new DamageTakerQuery();
        var count = _pulseQuery.Find(Host.Physics, Transform.Position, PulseRadius, Caster.EnemyLayerMask);
        for (var i = 0; i < count; i++)
        {
            var victim = _pulseQuery[i];
            if (victim.Alive) Hit(victim, TalliesPulse);
        }
    }

    protected void Hit(IDamageTaker victim, bool tally)
    {
        var record = HitRecord(victim);
        victim.TakeDamage(record);
        if (tally) GroupTotalDamageTaken?.Invoke(record.Damage);
    }

    protected void SetUpBase(ISkillCaster caster, float knockBack, float stunDuration, Action<float>? tally)
    {
        ArgumentNullException.ThrowIfNull(caster);
        Caster = caster;
        KnockBack = knockBack;
        StunDurationValue = stunDuration;
        GroupTotalDamageTaken = tally;
        SceneObject.Layer = caster.DamageLayer;
    }
}
