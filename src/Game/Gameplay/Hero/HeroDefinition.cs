using Duskward.Content;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A class's hero: which figure draws it and in what tint, its clips and the attack events its skills wait on, how
/// a revive is spent, and its ultimate form.
/// </summary>
public class HeroDefinition : BaseSO
{
    [ContentField] private string figure = "";
    [ContentField(Optional = true)] private Color tint = Color.White;
    [ContentField] private Color ringColour;
    [ContentField(Optional = true, Min = 0.1)] private float ringRadius = 0.9f;
    [ContentField(Optional = true, Min = 0.05)] private float agentRadius = 0.4f;
    [ContentField(Optional = true, Min = 0.1)] private float headHeight = 2f;
    [ContentField(Optional = true)] private string idleAnim = StandardClips.Idle;
    [ContentField(Optional = true)] private string moveAnim = StandardClips.Move;
    [ContentField(Optional = true)] private string stunAnim = StandardClips.Stun;
    [ContentField(Optional = true)] private string deadAnim = StandardClips.Dead;
    [ContentField(Optional = true)] private string attackAnim = StandardClips.Attack;
    [ContentField(Optional = true)] private string startAttackEvent = StandardClips.AttackStart;
    [ContentField(Optional = true)] private string endAttackEvent = StandardClips.AttackEnd;
    [ContentField(Optional = true)] private string slotReset = "";
    [ContentField(Optional = true)] private string attachmentReset = "";
    [ContentField] private StatModifier reviveMinusOne = null!;
    [ContentField(Optional = true)] private CooldownSkill? ultimate;
    [ContentField] private UltimateForm ultimateForm = null!;

    /// <summary>The figure's name in the figure library.</summary>
    public string Figure => figure;

    public Color Tint => tint;

    /// <summary>The ring on the ground under the hero, in the class's colour.</summary>
    public Color RingColour => ringColour;

    /// <summary>The ring's radius, in units.</summary>
    public float RingRadius => ringRadius;

    /// <summary>The hero's radius for movement, in units.</summary>
    public float AgentRadius => agentRadius;

    /// <summary>Units above the feet where the hero's texts rise from.</summary>
    public float HeadHeight => headHeight;

    public string IdleAnim => idleAnim;

    public string MoveAnim => moveAnim;

    public string StunAnim => stunAnim;

    public string DeadAnim => deadAnim;

    public string AttackAnim => attackAnim;

    /// <summary>The attack clip's event at which a skill fires.</summary>
    public string StartAttackEvent => startAttackEvent;

    /// <summary>The attack clip's event at which the attack is over.</summary>
    public string EndAttackEvent => endAttackEvent;

    /// <summary>A slot whose attachment is put back after an attack; empty for none.</summary>
    public string SlotReset => slotReset;

    public string AttachmentReset => attachmentReset;

    /// <summary>The combat modifier that a revive adds to the revive stat, taking one revive away.</summary>
    public StatModifier ReviveMinusOne => reviveMinusOne;

    /// <summary>The ultimate skill, activated at run start outside the skill groups.</summary>
    public CooldownSkill? Ultimate => ultimate;

    public UltimateForm UltimateForm => ultimateForm;
}
