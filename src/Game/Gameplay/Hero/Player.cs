using Grimhaven.Engine.Animation;
using Kestrune.Events;
using Kestrune.Inputs;
using Kestrune.Variables;

namespace Duskward;

/// <summary>
/// The hero: one per run. Its combat values come from its stat sheet, it casts the class's default skills and every
/// skill chosen at a level-up, moves by the shared input direction through its navigation agent, gathers pickups,
/// levels up by the chapter level's experience table and revives by its revive stat.
/// </summary>
public partial class Player : Character, IHero
{
    /// <summary>Set to the hero's transform; the camera follows it.</summary>
    public TransformVariable? CameraTarget { get; set; }

    /// <summary>The shared input whose direction steers the hero.</summary>
    public InputHandlerDataVariable? Input { get; set; }

    /// <summary>The shared variable through which other parts find the hero.</summary>
    public PlayerVariable? PlayerVariable { get; set; }

    public ShortDoubleVariable? Gold { get; set; }

    public ShortDoubleVariable? Diamond { get; set; }

    /// <summary>The pickups on the ground.</summary>
    public DropItemCollection? DropItemCollection { get; set; }

    /// <summary>The distance beyond which enemies are removed, in units.</summary>
    public FloatVariable? KillDistance { get; set; }

    /// <summary>The targeting range of skills, in units.</summary>
    public FloatVariable? LookingDistanceVariable { get; set; }

    /// <summary>The radius of the spawn circle, in units.</summary>
    public FloatVariable? ScreenRadius { get; set; }

    public BooleanVariable? Vibrate { get; set; }

    public Event? OpenSkillSelectPopupEvent { get; set; }

    /// <summary>Raised when the hero dies with no revive left: the run interface offers one or ends the run.</summary>
    public Event? RevivalEvent { get; set; }

    public Event? OpenLuckTrainEvent { get; set; }

    public Event? ClearAllEnemiesEvent { get; set; }

    public Event? LevelEndedEvent { get; set; }

    public Artifacts? Artifacts { get; set; }

    public PlayerStat Stat { get; set; } = null!;

    /// <summary>Added to the revive stat's combat layer at each revive, taking one away.</summary>
    public StatModifier? ReviveMinusOne { get; set; }

    public SkillManager? SkillManager { get; set; }

    public SkillGroupCollection? ActiveSkillGroup { get; set; }

    public SkillGroupCollection? PassiveSkillGroup { get; set; }

    public CooldownSkill? Ultimate { get; set; }

    /// <summary>The drawing of the ultimate form.</summary>
    public Skeleton? UltimateAnimator { get; set; }

    public string UltimateTransformAnim { get; set; } = "transform";

    public string UltimateIdleAnim { get; set; } = "idle";

    public string UltimateMoveAnim { get; set; } = "move";

    public string UltimateStunAnim { get; set; } = "stun";

    public string UltimateAttackAnim { get; set; } = "attack";

    /// <summary>A skeleton slot and the attachment put back into it after an attack.</summary>
    public string SlotReset { get; set; } = "";

    public string AttachmentReset { get; set; } = "";

    /// <summary>The class's default skills; entry 0 is the basic attack.</summary>
    public Skill[] DefaultSkills { get; private set; } = [];

    /// <summary>The ultimate form is shown.</summary>
    public bool Transformed { get; private set; }

    /// <summary>The class's talent, set at run start.</summary>
    public Talent? Talent { get; set; }

    public bool IsAttacking { get; set; }

    public bool IsPlayedAttackAnim { get; set; }

    public bool IsAttackDone { get; set; }

    /// <summary>The attack animation's speed when not 1.</summary>
    public float TimeScalseAttack { get; set; } = 1f;

    public string StartAttackEvent { get; set; } = StandardClips.AttackStart;

    public string EndAttackEvent { get; set; } = StandardClips.AttackEnd;

    /// <summary>
    /// Further level-ups a magnet pickup has queued beyond the one being offered; while above 0 the offer resumes the
    /// run when it closes.
    /// </summary>
    public int CanUpLevelNumberMagnet { get; set; }

    public override Skeleton? Animator => Transformed ? UltimateAnimator : base.Animator;

    public override string IdleAnim => Transformed ? UltimateIdleAnim : base.IdleAnim;

    public override string MoveAnim => Transformed ? UltimateMoveAnim : base.MoveAnim;

    public override string StunAnim => Transformed ? UltimateStunAnim : base.StunAnim;

    public override string AttackAnim => Transformed ? UltimateAttackAnim : base.AttackAnim;

    public string TransformAnim => UltimateTransformAnim;

    public override void BindVariable()
    {
        base.BindVariable();
        if (PlayerVariable is not null) PlayerVariable.Value = this;
        if (CameraTarget is not null) CameraTarget.Value = Transform;
    }

    public override void DoEnable()
    {
        base.DoEnable();
        IsAttacking = false;
        IsPlayedAttackAnim = false;
        IsAttackDone = false;
        Stat.MaxHp.OnChanged += OnMaxHpChanged;
        if (Ultimate is not null) Ultimate.OnStopUseEvent += OnUltimateStopUsed;
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Stat.MaxHp.OnChanged -= OnMaxHpChanged;
        if (Ultimate is not null) Ultimate.OnStopUseEvent -= OnUltimateStopUsed;
    }

    public override void Initialize()
    {
        SkillManager?.Initialize();
        ActiveSkillGroup?.Clear();
        PassiveSkillGroup?.Clear();
        Transformed = false;
        ShowUltimateForm(false);
        base.Initialize();
        if (Agent is not null)
        {
            Agent.Enabled = true;
            Agent.UpdateRotation = false;
            Agent.Avoidance = false;
        }
        _skillSelectPopupClosed = true;
        _levelUpRoutine = default;
        // Without a modifier from the template a revive would never be spent.
        ReviveMinusOne ??= StatModifier.Create(Stat.Revive, StatModifyOperator.Add, -1f);
    }

    public override void ResetStats()
    {
        Alive = true;
        Stat.ResetStats();
        Artifacts?.Activate();
        Talent?.Activate();
        Hp = MaxHp;
    }

    public override void InitStateMachine()
    {
        StateMachine.InitStates([
            new PlayerIdleState(this),
            new PlayerMoveState(this),
            new PlayerDeadState(this),
            new PlayerKnockBackState(this),
            new PlayerStunState(this),
            new PlayerTransformState(this),
        ]);
        StateMachine.ChangeState<PlayerIdleState>();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        SetAgentEnable(false);
    }

    /// <summary>Activates the class's default skills on this hero and files their groups as owned.</summary>
    public void SetupSkillsDefault(Skill[] skills)
    {
        ArgumentNullException.ThrowIfNull(skills);
        DefaultSkills = skills;
        foreach (var skill in skills)
        {
            skill.Activate(this);
            if (skill.SkillGroup is not { } group) continue;
            var owned = group.Type == SkillType.Active ? ActiveSkillGroup : PassiveSkillGroup;
            if (owned is not null && !owned.Contains(group)) owned.Add(group);
        }
    }

    /// <summary>Keeps the health ratio when the maximum changes.</summary>
    public void OnMaxHpChanged(float oldValue, float newValue)
    {
        if (oldValue > 0f) Hp = Hp / oldValue * newValue;
    }

    private void ShowUltimateForm(bool on)
    {
        if (base.Animator is { } ordinary) ordinary.Enabled = !on;
        if (UltimateAnimator is not null) UltimateAnimator.Enabled = on;
    }
}
