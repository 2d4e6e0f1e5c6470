using System.Numerics;
using Duskward.Content;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>
/// The hero's ultimate: blades stand in a ring around the hero and spin up from still to their top speed while its buffs
/// hold, for <see cref="Duration"/> scaled seconds. It never starts a use by itself; only the ultimate form fires it, and
/// the stop of the use ends that form.
/// </summary>
public class DeadlyStrikeSkill : CooldownSkill
{
    [ContentField(Optional = true)] private StatModifier[] modifiers = [];
    [ContentField(Min = 1)] private int count = 1;
    [ContentField(Min = 0)] private float duration;
    [ContentField(Min = 0)] private float acceleration;
    [ContentField(Min = 0)] private float spinSpeed;
    [ContentField(Min = 0)] private float damageMult;
    [ContentField(Min = 0)] private float radius;

    private readonly List<MeleeWeapon> _edges = [];
    private double _useTime;

    /// <summary>The blade, a <see cref="MeleeWeapon"/> on the hero's damage layer.</summary>
    public Template? EdgePrefab { get; set; }

    /// <summary>The buffs held while a use runs.</summary>
    public IReadOnlyList<StatModifier> Modifiers => modifiers;

    /// <summary>The live blades of the running use.</summary>
    public IReadOnlyList<MeleeWeapon> Edges => _edges;

    /// <summary>Blades in the ring, evenly spaced.</summary>
    public int Count => count;

    /// <summary>Scaled seconds a use lasts.</summary>
    public float Duration => duration;

    /// <summary>The top turning speed of the ring, in degrees per second.</summary>
    public float SpinSpeed => spinSpeed;

    /// <summary>Degrees per second the turning speed gains each second.</summary>
    public float Acceleration => acceleration;

    /// <summary>Distance of the blades from the hero, in units.</summary>
    public float Radius => radius;

    /// <summary>The ring's current turning speed, in degrees per second.</summary>
    public float Speed { get; private set; }

    public override void Reset()
    {
        base.Reset();
        _edges.Clear();
        Speed = 0f;
    }

    public override void DoUse()
    {
        // A second start would stack the buffs and the blades of the first.
        if (!Activated || Using) return;
        base.DoUse();
        SpawnEdges();
        foreach (var modifier in modifiers) modifier.ActivateTemp();
        _useTime = Now;
        Speed = 0f;
    }

    /// <summary>Spins the ring on the hero and ends the use after its duration; unlike other cooldown skills it never starts one.</summary>
    public override void DoUpdate()
    {
        var deltaTime = Host.Time.DeltaTime;
        Speed = MathF.Min(spinSpeed, Speed + deltaTime * acceleration);
        if (SkillMono is { } host && Caster is { } caster)
        {
            host.Transform.Position = caster.CastPosition;
            host.Transform.Rotation = Rotations.AngleAxis(Speed * deltaTime, Vector3.UnitY) * host.Transform.Rotation;
        }
        if (Using && Now - _useTime > duration) DoStopUse();
    }

    public override void StopUse()
    {
        DespawnEdges();
        foreach (var modifier in modifiers) modifier.DeactivateTemp();
        base.StopUse();
    }

    private void SpawnEdges()
    {
        if (EdgePrefab is not { } prefab || Pools is null || SkillMono is not { } host || Caster is not { } caster) return;
        for (var i = 0; i < count; i++)
        {
            var edge = Pools.Spawn<MeleeWeapon>(prefab, host.Transform);
            var turn = Rotations.Euler(new Vector3(0f, i * 360f / count, 0f));
            edge.Transform.LocalRotation = turn;
            edge.Transform.LocalPosition = Vector3.Transform(new Vector3(0f, 0f, radius), turn);
            edge.Setup(caster, damageMult, knockBack: 0f, stunDuration: 0f, canPlayHitSound: true, groupTotalDamageTaken: null);
            _edges.Add(edge);
        }
    }

    private void DespawnEdges()
    {
        for (var i = 0; i < _edges.Count; i++) Pools?.Despawn(_edges[i].SceneObject);
        _edges.Clear();
    }
}
