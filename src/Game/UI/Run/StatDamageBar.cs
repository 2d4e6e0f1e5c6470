/*
 * Fills one bar of the damage popup from a skill and a whole-number percent, which it shows as
 * given, so shares must be worked out beforehand.
 */
using System.Globalization;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>One skill's share of the damage: icon, name, bar and percentage.</summary>
public sealed class StatDamageBar
{
    public StatDamageBar(SceneObject row, SkillIcon icon, HudBar progress, Label skillName, Label percentText)
    {
        SceneObject = row;
        Icon = icon;
        Progress = progress;
        SkillName = skillName;
        PercentText = percentText;
    }

    public SceneObject SceneObject { get; }

    public SkillIcon Icon { get; }

    public HudBar Progress { get; }

    public Label SkillName { get; }

    public Label PercentText { get; }

    public void Setup(Skill skill, int percent)
    {
        ArgumentNullException.ThrowIfNull(skill);
        Icon.Set(skill);
        SkillName.Text = skill.Title;
        // The bar gets a fraction, 37 becoming 0.37; an integer divisor would turn 37 into 0.
        Progress.Set(percent / 100f);
        PercentText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", percent);
    }
}
