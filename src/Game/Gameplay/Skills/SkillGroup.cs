using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// One skill as an ordered chain of its levels. Levels replace each other: at most one is active.
/// </summary>
public class SkillGroup : BaseSO
{
    [ContentField] private SkillType type;
    [ContentField(Optional = true)] private bool playerAvailable = true;
    [ContentField] private Skill[] skills = [];
    [ContentField(Optional = true)] private List<SkillGroup> supportedGroups = [];

    public SkillType Type => type;

    /// <summary>The hero may be offered this group; a bonus group without it is a filler choice.</summary>
    public bool PlayerAvailable => playerAvailable;

    public IReadOnlyList<Skill> Skills => skills;

    /// <summary>The partner groups of the evolution.</summary>
    public IReadOnlyList<SkillGroup> SupportedGroups => supportedGroups;

    /// <summary>The group's current level has been consumed by another group's evolution.</summary>
    public bool IsCombined { get; set; }

    /// <summary>Damage dealt by the group's levels since the last initialisation.</summary>
    public float DamageTaken { get; private set; }

    public int Count => skills.Length;

    public override void Initialize()
    {
        base.Initialize();
        IsCombined = false;
        for (var i = 0; i < skills.Length; i++)
        {
            var skill = skills[i];
            skill.Index = i;
            skill.Prev = i > 0 ? skills[i - 1] : null;
            skill.Next = i + 1 < skills.Length ? skills[i + 1] : null;
            skill.SkillGroup = this;
            skill.GroupTotalDamageTaken = UpdateDamgeTaken;
            skill.Initialize();
        }
        DamageTaken = 0f;
    }

    public bool Activated => GetActivated() is not null;

    public Skill? GetActivated() => Array.Find(skills, s => s.Activated);

    /// <summary>The first level when none is active, else the one after the active level; none at the end.</summary>
    public Skill? GetNextLevel()
    {
        var active = GetActivated();
        if (active is null) return skills.Length > 0 ? skills[0] : null;
        var next = Array.IndexOf(skills, active) + 1;
        return next < skills.Length ? skills[next] : null;
    }

    /// <summary>The last level is active, or the next one cannot be activated (an evolution whose condition is unmet).</summary>
    public bool Maxed
    {
        get
        {
            if (skills.Length == 0 || skills[^1].Activated) return true;
            return GetNextLevel() is not { CanActivate: true };
        }
    }

    public void UpdateDamgeTaken(float amount) => DamageTaken += amount;
}
