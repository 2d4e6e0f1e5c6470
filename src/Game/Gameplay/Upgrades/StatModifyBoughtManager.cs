using Duskward.Content;
using Kestrune.Core;

/// <summary>Every bought upgrade chain; initialising it rebuilds the bought layers from the save.</summary>
public class StatModifyBoughtManager : BaseSO
{
    [ContentField] private StatModifyBoughtGroup[] groups = [];

    public IReadOnlyList<StatModifyBoughtGroup> Groups => groups;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var group in groups) group.Initialize();
    }

    public StatModifyBoughtGroup? GetGroupByIndex(int index) => index >= 0 && index < groups.Length ? groups[index] : null;

    public StatModifyBoughtGroup? GetGroupById(string id) => Array.Find(groups, g => g.Id == id);
}
