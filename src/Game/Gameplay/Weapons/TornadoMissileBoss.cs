using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A boss tornado launched at its target that then drifts the way the hero walks (steering within a force and speed
/// per physics step); it hurts what it touches, and ends when its caster dies or no camera sees it.
/// </summary>
public class TornadoMissileBoss : BaseMono, ITriggerHandler, IVisibilityListener
{
    private ISkillCaster? _caster;

    public TornadoMissileBoss() => Ticks = TickFlags.Tick | TickFlags.Fixed;

    public Template? Fx { get; set; }

    public Transform? Visual { get; set; }

    /// <summary>The hero it follows when its target is not the hero (the run's hero, wired by the scene).</summary>
    public Character? DefaultPlayer { get; set; }

    /// <summary>Largest change of velocity per physics step.</summary>
    public float MaxForce { get; set; } = 0.01f;

    /// <summary>Largest speed, in units per physics step.</summary>
    public float MaxSpeed { get; set; } = 0.2f;

    /// <summary>Desired speed, in units per physics step.</summary>
    public float MaxVelocity { get; set; } = 0.15f;

    public float Damage { get; private set; }

    public Character? Player { get; private set; }

    /// <summary>Units per physics step.</summary>
    public Vector3 Velocity { get; private set; }

    public void Setup(ISkillCaster caster, float damage, IDamageTaker enemy)
    {
        ArgumentNullException.ThrowIfNull(caster);
        ArgumentNullException.ThrowIfNull(enemy);
        _caster = caster;
        Damage = damage;
        Player = enemy is Character { Type: IDamageTakerType.Player } hero ? hero : DefaultPlayer;
        SceneObject.Layer = caster.DamageLayer;
        Velocity = Vectors.ClampMagnitude(Vectors.Normalize(enemy.Position - Transform.Position) * MaxVelocity, MaxSpeed);
    }

    public override void FixedTick()
    {
        base.FixedTick();
        if (_caster is null || Player is not { Alive: true }) return;
        Velocity = Steer(Velocity, Player.Direction);
        if (Visual is not null) Visual.LocalScale = Visual.LocalScale with { X = Velocity.X > 0f ? 1f : -1f };
        Transform.Position += Velocity;
    }

    public override void Tick()
    {
        base.Tick();
        if (_caster is { Alive: false }) DoDie();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_caster is null) return;
        var victim = DamageHits.LiveTaker(other);
        victim?.TakeDamage(DamageHits.From(_caster, Damage * (1f + _caster.DamageIncrease)));
    }

    public void OnBecameVisible(Renderer renderer) { }

    public void OnBecameInvisible(Renderer renderer)
    {
        if (SceneObject.ActiveInHierarchy) DoDie();
    }

    public void DoDie()
    {
        if (_caster is null) return;
        _caster = null;
        Pools?.Despawn(SceneObject);
    }

    /// <summary>Turns <paramref name="velocity"/> towards the way the hero walks; standing still keeps it.</summary>
    public Vector3 Steer(Vector3 velocity, Vector3 heroDirection)
    {
        if (heroDirection.LengthSquared() < 1e-10f) return velocity;
        var steer = Vectors.ClampMagnitude(heroDirection * MaxVelocity - velocity, MaxForce);
        return Vectors.ClampMagnitude(Vectors.Normalize(velocity + steer) * MaxVelocity, MaxSpeed);
    }
}
