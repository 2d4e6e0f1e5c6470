using Duskward;
using Duskward.Content;
using Kestrune.Variables;

/// <summary>
/// Filler choice: adds gold. It never becomes active, so it can be chosen again at the next level-up.
/// </summary>
public class MaxSkillBonusGold : Skill
{
    [ContentField] private ShortDoubleVariable goldVariable = null!;
    [ContentField(Min = 0)] private float value;

    public float Value => value;

    public override void Activate(ISkillCaster caster) => goldVariable.Value += (double)value;

    public override void Deactivate() { }

    public void ChangeValue(int amount)
    {
        value = amount;
        Desc = string.Format("Get {0} gold", amount);
    }
}
