using Duskward;
using Duskward.Content;

/// <summary>
/// Filler choice: heals the hero by a percent of its maximum health. It never becomes active.
/// </summary>
public class MaxSkillBonusHp : Skill
{
    [ContentField(Min = 0, Max = 100)] private float percent;

    public float Percent => percent;

    public override void Activate(ISkillCaster caster) => caster.Heal(percent / 100f * caster.MaxHp);

    public override void Deactivate() { }
}
