using Duskward.Content;

namespace Duskward;

/// <summary>
/// A skill that uses itself whenever its cooldown allows, stays busy while a use runs, and starts
/// its cooldown when the use stops. Times are scaled game seconds.
/// </summary>
public partial class CooldownSkill : Skill
{
    /// <summary>No cooldown is ever shorter than this, in seconds.</summary>
    public const float MINCooldown = 0.1f;

    [ContentField(Min = 0)] private float cooldown;

    /// <summary>Slack on readiness, in seconds: sums of frame times land just under the exact mark (5 × 0.02 &lt; 0.1).</summary>
    private const double ReadyTolerance = 1e-4;

    /// <summary>Set when the hero's attack animation reaches its firing point; skills that swing or throw wait for it.</summary>
    protected bool canFire;

    public event Action? OnStopUseEvent;

    /// <summary>Scaled game time of the last stop (or the activation's stand-in), in seconds.</summary>
    public double LastTimeUse { get; protected set; }

    public bool Using { get; protected set; }

    public float BaseCooldown => cooldown;

    /// <summary>The base cooldown shortened by the caster's reduction, never below <see cref="MINCooldown"/>.</summary>
    public virtual float Cooldown => MathF.Max(cooldown * (1f - (Caster?.CooldownReduce ?? 0f)), MINCooldown);

    public virtual bool CanUse => Activated && !Using && CooledDown;

    private bool CooledDown => Now - LastTimeUse >= Cooldown - ReadyTolerance;

    /// <summary>Seconds until the next use may start.</summary>
    public float RemainTime => (float)Math.Max(Cooldown - (Now - LastTimeUse), 0d);

    protected double Now => Host.Time.Time;

    public override void Initialize()
    {
        base.Initialize();
        Using = false;
        canFire = false;
    }

    /// <summary>Activates with the first use due <see cref="MINCooldown"/> seconds later, whatever the cooldown.</summary>
    public override void Activate(ISkillCaster caster)
    {
        if (Activated) return;
        base.Activate(caster);
        Using = false;
        canFire = false;
        UseImmediately();
    }

    public void UseImmediately() => LastTimeUse = Now - Cooldown + MINCooldown;

    public override void DoUpdate()
    {
        if (CanUse) DoUse();
    }

    /// <summary>Starts a use; overrides call this first, then act or start their routine on the host.</summary>
    public virtual void DoUse()
    {
        Using = true;
        canFire = false;
    }

    /// <summary>Ends the use; the cooldown runs from now.</summary>
    public virtual void StopUse()
    {
        Using = false;
        OnStopUseEvent?.Invoke();
        LastTimeUse = Now;
    }

    public virtual void ForceStopUse() => StopUse();

    public void DoStopUse()
    {
        if (Activated && Using) StopUse();
    }

    public void DoForceStopUse()
    {
        if (Activated && Using) ForceStopUse();
    }

    /// <summary>A full cooldown from now.</summary>
    public void DoResetCooldown() => LastTimeUse = Now;

    /// <summary>A ready skill becomes ready only <paramref name="seconds"/> from now; one still cooling down is unchanged.</summary>
    public void DoWait(float seconds)
    {
        if (CooledDown) LastTimeUse = Now - Cooldown + seconds;
    }

    public override void Deactivate()
    {
        if (Activated && Using) StopUse();
        if (Activated && IsCasterDefaultSkill()) EndCasterAttack();
        base.Deactivate();
    }

    /// <summary>This level is the basic attack of a caster that is the hero.</summary>
    public bool IsCasterDefaultSkill() => Caster is IHero hero && SkillGroup is { } group && hero.DefaultSkillGroup == group;
}
