using Duskward.Content;

namespace Duskward;

/// <summary>A passive skill level: while active, its modifiers stand in the combat layer.</summary>
public class StatModifySkill : Skill
{
    [ContentField] private StatModifier[] modifiers = [];

    public IReadOnlyList<StatModifier> Modifiers => modifiers;

    public override void Activate(ISkillCaster caster)
    {
        if (Activated) return;
        base.Activate(caster);
        foreach (var modifier in modifiers) modifier.ActivateTemp();
    }

    public override void Deactivate()
    {
        if (!Activated) return;
        base.Deactivate();
        foreach (var modifier in modifiers) modifier.DeactivateTemp();
    }
}
