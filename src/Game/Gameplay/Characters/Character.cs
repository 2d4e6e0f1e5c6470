using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;
using Kestrune.Events;
using Kestrune.FiniteStateMachine;

namespace Duskward;

/// <summary>
/// Base of every fighting actor of a run: the hero, enemies, bosses and summoned allies. It owns the combat
/// values, the status timers, the regeneration and bleeding ticks, the state machine, and the single road by
/// which a hit becomes lost health (<see cref="TakeDamage"/>). Times are scaled game seconds.
/// </summary>
public partial class Character : BaseMono, IDamageTaker
{
    /// <summary>Seconds between regeneration heals.</summary>
    public const float HealInterval = 5f;

    /// <summary>Seconds between bleeding ticks.</summary>
    public const float BleedInterval = 1f;

    /// <summary>The factor movers apply to the movement speed while slowed.</summary>
    public const float Slow = 0.5f;

    /// <summary>The speed, in units per second, at which movers push a knocked-back character.</summary>
    public const float KnockBackSpeed = 20f;

    private double _lastTimeRegen;
    private double _lastTimeBleed;

    public Character() => Ticks = TickFlags.Tick;

    public IDamageTakerType Type { get; set; }

    /// <summary>The physics layer of its own damage volumes.</summary>
    public int DamageLayer { get; set; }

    /// <summary>The physics layer of its targets.</summary>
    public int EnemyLayer { get; set; }

    /// <summary>The child that holds the drawing; it is flipped, squashed and hopped.</summary>
    public Transform? Visual { get; set; }

    public virtual Skeleton? Animator { get; set; }

    public virtual string IdleAnim { get; set; } = "idle";

    public virtual string MoveAnim { get; set; } = "move";

    public virtual string StunAnim { get; set; } = "stun";

    public virtual string JumpAnim { get; set; } = "jump";

    public virtual string RushAnim { get; set; } = "rush";

    public virtual string DeadAnim { get; set; } = "dead";

    public virtual string AttackAnim { get; set; } = "attack";

    public virtual string SummonAnim { get; set; } = "summon";

    public virtual string ThrowAnim { get; set; } = "throw";

    public virtual string SpawnAnim { get; set; } = "spawn";

    /// <summary>Height of the stun hop, in units.</summary>
    public float StunHeight { get; set; } = 2f;

    /// <summary>Seconds of the spawn appearance (enemies).</summary>
    public float SpawnTime { get; set; }

    /// <summary>Height above the position where texts appear, in units.</summary>
    public float HeadHeight { get; set; } = 2f;

    public DamageTextSO? DamageTextSO { get; set; }

    /// <summary>Shown while stunned.</summary>
    public SceneObject? StunFx { get; set; }

    /// <summary>The dead-body explosion effect, spawned from the pools.</summary>
    public Template? DeadExplodeFx { get; set; }

    /// <summary>Radius of the dead-body explosion, in units.</summary>
    public float ExplosionRadius { get; set; }

    public PlayAudioEvent? PlayAudioEvent { get; set; }

    public AudioClip? HitAudio { get; set; }

    /// <summary>Its own side's list, joined while enabled.</summary>
    public DamageTakerCollection? AllyCollection { get; set; }

    /// <summary>The list its targets are looked for in.</summary>
    public DamageTakerCollection? EnemyCollection { get; set; }

    public Chapters? Chapters { get; set; }

    public ChapterLevel? CurrentChapterLevel { get; set; }

    /// <summary>The draws of block, evade, instant kill and critical hits.</summary>
    public GameRandom Random { get; set; } = new();

    public event Action? OnDeadEvent;

    public event Action? OnReviveEvent;

    public event Action? OnWinEvent;

    public event Action? OnCleanUpEvent;

    public bool Alive { get; set; }

    public virtual float Hp { get; set; }

    public virtual float MaxHp { get; set; }

    public virtual float MoveSpeed { get; set; }

    public virtual float BonusMoveSpeed { get; set; }

    public virtual float DamageIncrease { get; set; }

    /// <summary>Share of every hit taken off (1 or more: ordinary hits do nothing).</summary>
    public virtual float Armor { get; set; }

    public virtual float CriticalRate { get; set; }

    public virtual float CriticalDamage { get; set; }

    /// <summary>Share of maximum health restored every <see cref="HealInterval"/>.</summary>
    public virtual float Regen { get; set; }

    /// <summary>Chance (0..1) that an unstunned character blocks a hit.</summary>
    public virtual float Block { get; set; }

    /// <summary>Chance (0..1) that an unstunned character evades a hit.</summary>
    public virtual float Evade { get; set; }

    public virtual int Revive { get; set; }

    /// <summary>The current move direction.</summary>
    public Vector3 Direction { get; set; }

    /// <summary>The last non-zero move direction.</summary>
    public Vector3 RecentDirection { get; set; }

    public float StunDuration { get; set; }

    public float SlowDuration { get; set; }

    public float KnockBackDuration { get; set; }

    public Vector3 KnockBackDir { get; set; }

    public float InvincibleDuration { get; set; }

    public float BleedDuration { get; set; }

    /// <summary>Share of maximum health lost per bleeding tick.</summary>
    public float BleedPercent { get; set; }

    public StateMachine StateMachine { get; } = new();

    public bool IsRight { get; private set; }

    public bool IsBleed => BleedDuration > 0f;

    public bool IsSlow => SlowDuration > 0f;

    public bool IsStun => StunDuration > 0f;

    public bool IsKnockBack => KnockBackDuration > 0f;

    public bool IsInvincible => InvincibleDuration > 0f;

    public Vector3 Position => Transform.Position;

    public Vector3 HitPosition => Transform.Position + Vector3.UnitY;

    public Vector3 HeadPos => Transform.Position + Vector3.UnitY * HeadHeight;

    /// <summary>Scaled game time now, in seconds.</summary>
    protected double Now => Host.Time.Time;

    public override void Initialize()
    {
        if (Chapters is not null) CurrentChapterLevel = Chapters.CurrentChapterLevel;
        base.Initialize();
        ResetStats();
        InitStateMachine();
        IsRight = false;
        SwitchLeftRight();
        SetStunFxEnable(false);
        Animator?.SetToSetupPose();
        SlowDuration = 0f;
        KnockBackDuration = 0f;
        StunDuration = 0f;
        BleedDuration = 0f;
        BleedPercent = Type == IDamageTakerType.Enemy ? 0.1f : 0.02f;
    }

    public override void DoEnable()
    {
        base.DoEnable();
        AllyCollection?.Add(this);
    }

    public override void DoDisable()
    {
        AllyCollection?.Remove(this);
        base.DoDisable();
    }

    public override void Tick()
    {
        base.Tick();
        UpdateStatus();
        CheckStatus();
        StateMachine.Tick();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        OnCleanUpEvent?.Invoke();
    }

    public virtual void ResetStats() => Alive = true;

    public virtual void InitStateMachine() { }

    protected virtual void TriggerOnDeadEvent() => OnDeadEvent?.Invoke();

    protected virtual void TriggerOnReviveEvent() => OnReviveEvent?.Invoke();

    protected virtual void TriggerOnWinEvent() => OnWinEvent?.Invoke();
}
