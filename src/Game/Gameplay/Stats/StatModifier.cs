using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// One change to a stat. Shared: the same modifier may stand in several layers, and several times
/// in one layer.
/// </summary>
public class StatModifier : BaseSO
{
    [ContentField] private Stat stat = null!;
    [ContentField] private StatModifyOperator modifyOperator;
    [ContentField] private float modifyValue;
    [ContentField(Optional = true)] private string desc = "";

    public Stat Stat => stat;

    public StatModifyOperator ModifyOperator => modifyOperator;

    public float ModifyValue => modifyValue;

    /// <summary>
    /// <paramref name="value"/> changed by this modifier. A multiply-adaptive modifier adds its
    /// excess over 1 times the layer's raw value, so several of them add up instead of compounding.
    /// </summary>
    public float Evaluate(float value, float rawValue) => modifyOperator switch
    {
        StatModifyOperator.Add => value + modifyValue,
        StatModifyOperator.Mult => value * modifyValue,
        StatModifyOperator.MultAdaptive => value + (modifyValue - 1f) * rawValue,
        _ => throw new InvalidOperationException($"Unknown stat operator {modifyOperator}."),
    };

    public void ActivateArtifact() => stat.AddArtifact(this);

    public void ActivateTalent() => stat.AddTalent(this);

    public void ActivateBought() => stat.AddBought(this);

    public void ActivateTemp() => stat.AddCombat(this);

    public void DeactivateBought() => stat.RemoveBought(this);

    public void DeactivateTemp() => stat.RemoveCombat(this);

    public string GetDescription() => desc;

    internal static StatModifier Create(Stat stat, StatModifyOperator modifyOperator, float modifyValue, string desc = "") =>
        new() { stat = stat, modifyOperator = modifyOperator, modifyValue = modifyValue, desc = desc };
}
