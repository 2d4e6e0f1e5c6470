using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;
using Kestrune.FiniteStateMachine;
using Kestrune.Variables;

namespace Duskward;

/// <summary>
/// The ordinary foe of a run: it walks at the nearest of the hero's side (or along its flock's heading), hurts by
/// contact through its hurt box, may own one attack, flashes when hit and is tinted while bleeding or slowed, and on
/// death plays its sequence in real time and drops its loot. The spawner takes it from the pools, calls
/// <see cref="SetStat(EnemyStat)"/> and <see cref="SetDrop"/>, and enables its agent and hurt box.
/// </summary>
public partial class Enemy : Character, ISkillCaster
{
    private State[]? _states;

    /// <summary>The stat in use: the template's until <see cref="SetStat(EnemyStat)"/> replaces it.</summary>
    public EnemyStat? Stat { get; set; }

    /// <summary>The run's hero, for the kill distance and the flock's turn.</summary>
    public PlayerVariable? Player { get; set; }

    /// <summary>Beyond this horizontal distance from the hero, in units, the enemy is removed without loot.</summary>
    public FloatVariable? KillDistance { get; set; }

    /// <summary>The run's kill counter.</summary>
    public IntegerVariable? DeadEnemies { get; set; }

    /// <summary>The arena's bounds: flocks turn at its spawn bounds, loot is clamped into them.</summary>
    public CameraConfigVariable? CameraConfig { get; set; }

    /// <summary>The contact damage volume; required.</summary>
    public MeleeWeapon HurtBox { get; set; } = null!;

    /// <summary>The strike volume of a melee attack, if any.</summary>
    public MeleeWeapon? MeleeWeapon { get; set; }

    /// <summary>The death effect's template, spawned from the pools under the enemy.</summary>
    public Template? DeadParticleSystem { get; set; }

    /// <summary>Seconds the death effect plays; the sequence waits a fifth of it before the enemy goes.</summary>
    public float DeadParticleSystemDuration { get; set; }

    /// <summary>The drawing of an enemy without a skeleton; it flashes, but has no tint.</summary>
    public Renderer? SpriteRenderer { get; set; }

    /// <summary>The attack asset; each enemy uses its own copy of it (<see cref="RuntimeAttack"/>).</summary>
    public EnemyAttack? Attack { get; set; }

    /// <summary>This enemy's copy of <see cref="Attack"/>, kept across its lives in the pool.</summary>
    public EnemyAttack? RuntimeAttack { get; private set; }

    /// <summary>The loot table; none drops nothing.</summary>
    public EnemyDrop? Drop { get; set; }

    public bool Flock { get; private set; }

    public Vector3 FlockDir { get; private set; }

    public float FlockSpeed { get; set; }

    /// <summary>The target chosen by the last steering update.</summary>
    public IDamageTaker? Target { get; private set; }

    /// <summary>The current death came from the kill distance.</summary>
    public bool IsKillByDistance { get; private set; }

    /// <summary>The death effect spawned for the current death.</summary>
    public SceneObject? DeadParticle { get; private set; }

    public bool CanAttack => Attack is not null;

    /// <summary>Neither bleeding nor slowed.</summary>
    public bool IsNormal => !IsBleed && !IsSlow;

    public EnemyType Rank => Stat?.Type ?? EnemyType.Normal;

    /// <summary>Expected over base completion time of the chapter level: contact damage grows with it.</summary>
    public float RatioTime => CurrentChapterLevel?.TimeComplete?.Ratio ?? 1f;

    public override void Initialize()
    {
        base.Initialize();
        ResetHurtBoxDamage();
        SetWeaponEnable(false);
        if (Agent is not null) Agent.UpdateRotation = false;
        Flock = false;
        IsKillByDistance = false;
        DeadParticle = null;
        InitializeTint();
        ResetVisual();
    }

    public override void Tick()
    {
        CheckKillDistance();
        base.Tick();
        UpdateTint();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        if (Animator is not null) Host.Tweens.Kill(Animator);
        SetAgentEnable(false);
    }

    public override void ResetStats()
    {
        Alive = true;
        if (Stat is not { } stat) return;
        ApplyStat(stat, 0f, 0f, 0f);
    }

    /// <summary>
    /// The states, made once per enemy object and kept across its lives in the pool, so that a spawn allocates
    /// nothing: Idle, Move, Stun, KnockBack, Dead, Attack. Enters Idle.
    /// </summary>
    public override void InitStateMachine()
    {
        _states ??= CreateStates();
        StateMachine.InitStates(_states);
        StateMachine.ChangeState<EnemyIdleState>();
    }

    /// <summary>The machine's states in their order; a derived foe may add its own.</summary>
    protected virtual State[] CreateStates() =>
    [
        new EnemyIdleState(this),
        new EnemyMoveState(this),
        new EnemyStunState(this),
        new EnemyKnockBackState(this),
        new EnemyDeadState(this),
        new EnemyAttackState(this),
    ];

    /// <summary>Stores <paramref name="stat"/>, resets the values from it and sets up this enemy's attack.</summary>
    public void SetStat(EnemyStat stat) => SetStat(stat, 0f, 0f, 0f);

    /// <summary>As <see cref="SetStat(EnemyStat)"/>, with the endless mode's growth added to health and speeds.</summary>
    public void SetStat(EnemyStat stat, float addMaxHp, float addMoveSpeed, float addFlockSpeed)
    {
        ArgumentNullException.ThrowIfNull(stat);
        Stat = stat;
        Alive = true;
        ApplyStat(stat, addMaxHp, addMoveSpeed, addFlockSpeed);
        SetUpAttack();
    }

    public void SetDrop(EnemyDrop? drop) => Drop = drop;

    /// <summary>Moves as a flock member along <paramref name="direction"/> until a spawn bound turns it.</summary>
    public void SetFlock(Vector3 direction)
    {
        FlockDir = direction;
        Flock = true;
    }

    private void ApplyStat(EnemyStat stat, float addMaxHp, float addMoveSpeed, float addFlockSpeed)
    {
        Type = stat.Type == EnemyType.MiniBoss ? IDamageTakerType.Miniboss : IDamageTakerType.Enemy;
        MaxHp = stat.MaxHp * (CurrentChapterLevel?.MultiplyEnemyHp ?? 1f) + addMaxHp;
        Hp = MaxHp;
        MoveSpeed = stat.MoveSpeed + addMoveSpeed;
        DamageIncrease = stat.DamageIncrease;
        Armor = stat.DamageReduce;
        CriticalRate = stat.CriticalRate;
        CriticalDamage = stat.CriticalDamage;
        FlockSpeed = stat.FlockSpeed + addFlockSpeed;
        Regen = stat.Regen;
        ResetHurtBoxDamage();
    }

    /// <summary>
    /// Gives this enemy a fresh use of its own attack copy. The copy is made once per enemy object and per attack
    /// asset, then deactivated and initialised again at each spawn, so pool churn allocates nothing.
    /// </summary>
    private void SetUpAttack()
    {
        if (Attack is not { } attack) return;
        if (RuntimeAttack is { } old && !ReferenceEquals(old.Source, attack))
        {
            old.Deactivate();
            RuntimeAttack = null;
        }
        RuntimeAttack ??= attack.CreateRuntimeCopy();
        RuntimeAttack.Deactivate();
        RuntimeAttack.Initialize();
        RuntimeAttack.Activate(this);
    }
}
