using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// One level of a skill. Activating it on a caster hooks it to the caster's death, revive, win and
/// clean-up and spawns a pooled host that calls <see cref="DoUpdate"/> every frame; the level's
/// routines run on that host, so deactivating ends them.
/// </summary>
public partial class Skill : BaseSO
{
    [ContentField] private string title = "";
    [ContentField(Optional = true)] private string desc = "";
    [ContentField(Optional = true)] private bool isUntimate;
    [ContentField(Optional = true)] private Skill? combineSkill;
    [ContentField(Optional = true)] private SkillGroup? conditionalUltimate;
    [ContentField(Optional = true)] private bool isUntimate2;

    private SkillGroup? skillGroup;

    public string Title => title;

    public string Desc
    {
        get => desc;
        protected set => desc = value;
    }

    /// <summary>The evolved form of its skill; offers treat it as an evolution.</summary>
    public bool IsUntimate => isUntimate;

    /// <summary>A level of another skill that must be active first; activating this level consumes that skill.</summary>
    public Skill? CombineSkill => combineSkill;

    /// <summary>A group some level of which must be active first.</summary>
    public SkillGroup? ConditionalUltimate => conditionalUltimate;

    /// <summary>Only activatable when its group is the caster's basic attack.</summary>
    public bool IsUntimate2 => isUntimate2;

    public SkillGroup? SkillGroup
    {
        get => skillGroup;
        internal set => skillGroup = value;
    }

    public ISkillCaster? Caster { get; private set; }

    public int Index { get; set; }

    public Skill? Prev { get; set; }

    public Skill? Next { get; set; }

    public bool Activated { get; private set; }

    public SkillMono? SkillMono { get; private set; }

    /// <summary>Reports damage dealt by this level to its group's tally.</summary>
    public Action<float>? GroupTotalDamageTaken { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Caster = null;
        Activated = false;
        SkillMono = null;
        Reset();
    }

    /// <summary>Whether the prerequisites of this level hold now.</summary>
    public bool CanActivate
    {
        get
        {
            if (combineSkill is { Activated: false }) return false;
            if (conditionalUltimate is not null && !conditionalUltimate.Activated) return false;
            if (!isUntimate2) return true;
            var active = skillGroup?.GetActivated();
            return active?.Caster is { } caster && caster.DefaultSkillGroup == skillGroup;
        }
    }

    /// <summary>Called by the host every frame while active.</summary>
    public virtual void DoUpdate() { }

    /// <summary>Clears per-activation state.</summary>
    public virtual void Reset() { }
}
