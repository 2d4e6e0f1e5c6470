using System.Text;
using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

/// <summary>A hero class's talent: modifiers applied at each hero reset, and bonuses added again at every level-up.</summary>
public class Talent : BaseSO
{
    [ContentField] private StatModifier[] statModifiers = [];
    [ContentField(Optional = true)] private StatModifier[] levelUpBonuses = [];

    public IReadOnlyList<StatModifier> StatModifiers => statModifiers;

    public IReadOnlyList<StatModifier> LevelUpBonuses => levelUpBonuses;

    public void Activate()
    {
        foreach (var modifier in statModifiers) modifier.ActivateTalent();
    }

    public void OnLevelUp()
    {
        foreach (var modifier in levelUpBonuses) modifier.ActivateTalent();
    }

    /// <summary>One line per modifier, then the level-up bonuses run together and " on level up".</summary>
    public string GetDescription()
    {
        var text = new StringBuilder();
        foreach (var modifier in statModifiers) text.Append(modifier.GetDescription()).Append('\n');
        if (levelUpBonuses.Length > 0)
        {
            foreach (var bonus in levelUpBonuses) text.Append(bonus.GetDescription());
            text.Append(" on level up");
        }
        return text.ToString();
    }
}
