/*
 * Adds each listed modifier to the artifact layer of that modifier's own stat, which re-evaluates
 * after each add.
 */
using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

public class Artifact : BaseSO
{
    [ContentField] private StatModifier[] statModifiers = [];

    public IReadOnlyList<StatModifier> StatModifiers => statModifiers;

    public void Activate()
    {
        foreach (var modifier in statModifiers) modifier.ActivateArtifact();
    }
}
