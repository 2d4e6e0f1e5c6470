using System.Numerics;
using Duskward.Content;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>
/// Fans of slashes along the hero's last move, alternately forward and back; as the hero's basic attack it swings with
/// the attack animation and every fifth use is a spin of four diagonal fans before the usual one.
/// </summary>
public partial class SlashSkill : CooldownSkill
{
    /// <summary>Ordinary uses before a spin.</summary>
    public const int UsesBeforeSpin = 4;

    /// <summary>Degrees between neighbouring slashes of a fan.</summary>
    public const float FanStep = 10f;

    /// <summary>Seconds between the slashes of a fan.</summary>
    public const float SlashInterval = 0.01f;

    /// <summary>Seconds after a fan, and between the fans of a spin.</summary>
    public const float FanInterval = 0.2f;

    /// <summary>Degrees per second the spin's trail turns.</summary>
    public const float TrailTurnSpeed = 720f;

    [ContentField(Min = 0)] private float damage;
    [ContentField(Min = 0)] private float speed;
    [ContentField(Min = 0)] private int directions = 1;
    [ContentField(Min = -1)] private float aliveTime;
    [ContentField(Min = 1)] private int amount = 1;
    [ContentField(Min = 0)] private float knockBack;

    private readonly Stack<SkillRoutine> _useBodies = new();
    private readonly Stack<SkillRoutine> _fanBodies = new();
    private Func<Use>? _newUse;
    private Func<Fan>? _newFan;

    /// <summary>The slash, a <see cref="Duskward.Slash"/>.</summary>
    public Template? MissilePrefab { get; set; }

    /// <summary>The spin's effect.</summary>
    public Template? TrailPrefab { get; set; }

    /// <summary>Slashes per fan: the level's amount plus the caster's extra projectiles.</summary>
    public int Amount => amount + (Caster?.AmountBullet ?? 0);

    /// <summary>Uses since the last spin.</summary>
    public int CountUsedSkill { get; private set; }

    /// <summary>A spin is running.</summary>
    public bool IsStartRotation { get; private set; }

    /// <summary>The live spin effect.</summary>
    public SceneObject? Trail { get; private set; }

    public override void Reset()
    {
        base.Reset();
        CountUsedSkill = 0;
        IsStartRotation = false;
        Trail = null;
    }

    public override void DoUse()
    {
        base.DoUse();
        IsStartRotation = false;
        if (SkillMono is not { } host) return;
        _newUse ??= () => new Use(this);
        SkillRoutine.Rent(_useBodies, _newUse).StartOn(host);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        DespawnTrail();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (!IsStartRotation || Trail is not { } trail || Caster is not { } caster) return;
        trail.Transform.Position = caster.Position;
        trail.Transform.Rotation = Rotations.AngleAxis(TrailTurnSpeed * Host.Time.DeltaTime, Vector3.UnitY) * trail.Transform.Rotation;
    }

    /// <summary>Starts the fans of slashes along <paramref name="direction"/> from <paramref name="template"/>, beside the use.</summary>
    protected void StartSlash(Vector3 direction, Template? template)
    {
        if (SkillMono is not { } host) return;
        _newFan ??= () => new Fan(this);
        var fan = SkillRoutine.Rent(_fanBodies, _newFan);
        fan.Aim(direction, template);
        fan.StartOn(host);
    }

    private void StartSpinTrail()
    {
        IsStartRotation = true;
        if (TrailPrefab is null || Pools is null || Caster is null) return;
        Trail = Pools.Spawn(TrailPrefab);
        Trail.Transform.Position = Caster.Position;
    }

    private void EndSpin()
    {
        CountUsedSkill = 0;
        IsStartRotation = false;
        DespawnTrail();
    }

    private void DespawnTrail()
    {
        if (Trail is { } trail) Pools?.Despawn(trail);
        Trail = null;
    }

    private void PlayStrike()
    {
        PlaySound(StrikeAudio);
    }

    private Vector3 RecentDirection => SkillAim.Unit(Caster is IHero hero ? hero.RecentDirection : default);

    private void SpawnSlash(ISkillCaster caster, Template template, Vector3 axis, float degrees)
    {
        if (Pools is null) return;
        var slash = Pools.Spawn<Slash>(template);
        // Placed before its setup, which takes the push of its hits from the way it faces.
        slash.Transform.SetPositionAndRotation(caster.CastPosition, SkillAim.Along(axis, degrees));
        slash.Setup(caster, damage, speed, aliveTime, knockBack, GroupTotalDamageTaken);
    }
}
