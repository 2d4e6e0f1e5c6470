using System.Numerics;
using Duskward;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Particles;
using Kestrune.Core;
using Kestrune.Events;

/// <summary>
/// A breakable barrel of the arena: any hit breaks it, it drops its loot, shows its broken effect and returns to its
/// pool once the effect has played.
/// </summary>
public class Barrel : BaseMono, IDamageTaker
{
    private float _hp;

    public Barrel() => Ticks = TickFlags.Tick;

    public IDamageTakerType Type { get; set; } = IDamageTakerType.Barrel;

    /// <summary>The broken effect, a child played when the barrel breaks.</summary>
    public ParticleEmitter? BrokenFx { get; set; }

    /// <summary>The loot table dropped when it breaks.</summary>
    public EnemyDrop? EnemyDrop { get; set; }

    public PlayAudioEvent? PlayAudioEvent { get; set; }

    public AudioClip? HitAudio { get; set; }

    /// <summary>The intact barrel's drawing, hidden when it breaks.</summary>
    public Renderer? Visual { get; set; }

    public Vector3 Position => Transform.Position;

    public Vector3 HitPosition => Transform.Position + Vector3.UnitY;

    public float Hp => _hp;

    public float MaxHp => 1f;

    public bool Alive { get; private set; }

    /// <summary>Scaled seconds left before the broken barrel goes back to its pool.</summary>
    public float BreakDuration { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        _hp = 1f;
        Alive = true;
        if (Visual is not null) Visual.Enabled = true;
        BrokenFx?.SceneObject.SetActive(false);
        BreakDuration = BrokenFx?.Duration ?? 0f;
    }

    /// <summary>Any hit of any size breaks a live barrel; its health is left as it was.</summary>
    public void TakeDamage(DamageData data)
    {
        if (!Alive) return;
        Alive = false;
        DoDie();
    }

    public void DoDie()
    {
        if (HitAudio is not null) PlayAudioEvent?.Raise(HitAudio);
        if (Visual is not null) Visual.Enabled = false;
        BrokenFx?.SceneObject.SetActive(true);
        Drop();
    }

    /// <summary>Drops the loot table at the barrel's position.</summary>
    public void Drop() => EnemyDrop?.Spawn(Transform.Position);

    public override void Tick()
    {
        base.Tick();
        if (Alive) return;
        BreakDuration -= Time.DeltaTime;
        if (BreakDuration > 0f) return;
        if (Pools is not null) Pools.Despawn(SceneObject);
        else SceneObject.SetActive(false);
    }
}
