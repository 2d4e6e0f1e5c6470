/*
 * Edits the four modifier lists and re-evaluates the stat, so its computed values follow the
 * lists. Adding does not check for duplicates: a modifier added twice counts twice and needs two
 * removals.
 */
namespace Duskward;

public partial class Stat
{
    public void AddArtifact(StatModifier modifier) => Append(artifactModifiers, modifier);

    public void AddTalent(StatModifier modifier) => Append(talentModifiers, modifier);

    public void AddBought(StatModifier modifier) => Append(boughtModifiers, modifier);

    public void AddCombat(StatModifier modifier) => Append(combatModifiers, modifier);

    public void RemoveArtifact(StatModifier modifier) => RemoveFirst(artifactModifiers, modifier);

    public void RemoveTalent(StatModifier modifier) => RemoveFirst(talentModifiers, modifier);

    public void RemoveBought(StatModifier modifier) => RemoveFirst(boughtModifiers, modifier);

    public void RemoveCombat(StatModifier modifier) => RemoveFirst(combatModifiers, modifier);

    public void RemoveAllArtifact() => Empty(artifactModifiers);

    public void RemoveAllTalent() => Empty(talentModifiers);

    public void RemoveAllBought() => Empty(boughtModifiers);

    public void RemoveAllCombat() => Empty(combatModifiers);

    /// <summary>Empties every layer but the bought one, so upgrades bought at home survive a hero reset.</summary>
    public void RemoveAllModifiers()
    {
        // Clears the lists directly rather than through Empty, so listeners get one OnChanged
        // instead of three.
        combatModifiers.Clear();
        talentModifiers.Clear();
        artifactModifiers.Clear();
        Evaluate();
    }

    private void Append(List<StatModifier> layer, StatModifier modifier)
    {
        layer.Add(modifier);
        Evaluate();
    }

    /// <summary>
    /// Takes out one entry at most. If the modifier is not in the layer, nothing is evaluated and
    /// OnChanged stays silent.
    /// </summary>
    private void RemoveFirst(List<StatModifier> layer, StatModifier modifier)
    {
        if (layer.Remove(modifier)) Evaluate();
    }

    /// <summary>
    /// Evaluates even when the layer was already empty, so OnChanged is still raised.
    /// </summary>
    private void Empty(List<StatModifier> layer)
    {
        layer.Clear();
        Evaluate();
    }
}
