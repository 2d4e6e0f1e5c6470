/*
 * Computes a stat's layer values from its initial value and four modifier lists. The methods that
 * change a list call Evaluate afterwards, as does loading. Within it, artifacts come first because
 * talent and bought build on their result, and combat comes last.
 */
using Kestrune.DebugUtils;

namespace Duskward;

public partial class Stat
{
    private const string ArtifactMultError = "Talent modifier can not use Mult operator";
    private const string LayerMultError = "Talent modifier can not use Mult, use MultAdaptive instead";

    /// <summary>
    /// Recomputes every layer. The talent and bought layers are each computed from the artifact
    /// value and their contributions summed; the combat layer applies its adaptive multipliers
    /// before its other modifiers. Only the combat layer accepts a plain multiplier.
    /// </summary>
    public void Evaluate()
    {
        var old = CombatValue;

        ArtifactValue = initialValue;
        foreach (var modifier in artifactModifiers)
        {
            if (IsRefusedMult(modifier, ArtifactMultError)) continue;
            ArtifactValue = modifier.Evaluate(ArtifactValue, initialValue);
        }

        TalentValue = ApplyFromArtifact(talentModifiers);
        BoughtValue = ApplyFromArtifact(boughtModifiers);
        // Both layers already contain the artifact value, so one copy is taken off: artifact 100,
        // talent 120 and bought 130 give 150.
        ValueWithoutCombat = BoughtValue + TalentValue - ArtifactValue;

        CombatValue = ValueWithoutCombat;
        foreach (var modifier in combatModifiers)
        {
            // Validating here covers the second loop too. An unknown operator throws before
            // OnChanged is raised, with the lower layers already rewritten.
            if (Validated(modifier) == StatModifyOperator.MultAdaptive)
                CombatValue = modifier.Evaluate(CombatValue, ValueWithoutCombat);
        }
        foreach (var modifier in combatModifiers)
        {
            // These run in the order they were added, which matters once Mult is present: from
            // 100, Add 10 then Mult 2 gives 220, the reverse 210.
            if (modifier.ModifyOperator != StatModifyOperator.MultAdaptive)
                CombatValue = modifier.Evaluate(CombatValue, ValueWithoutCombat);
        }

        OnChanged?.Invoke(old, CombatValue);
    }

    private float ApplyFromArtifact(List<StatModifier> layer)
    {
        var value = ArtifactValue;
        foreach (var modifier in layer)
        {
            if (IsRefusedMult(modifier, LayerMultError)) continue;
            value = modifier.Evaluate(value, ArtifactValue);
        }
        return value;
    }

    /// <summary>
    /// A refused modifier is skipped but stays in its list, so the error is logged again at each
    /// evaluation.
    /// </summary>
    private static bool IsRefusedMult(StatModifier modifier, string error)
    {
        if (Validated(modifier) != StatModifyOperator.Mult) return false;
        Kestrix.LogError(error);
        return true;
    }

    private static StatModifyOperator Validated(StatModifier modifier) =>
        Enum.IsDefined(modifier.ModifyOperator)
            ? modifier.ModifyOperator
            : throw new ArgumentOutOfRangeException(nameof(modifier), modifier.ModifyOperator, "Unknown stat operator.");
}
