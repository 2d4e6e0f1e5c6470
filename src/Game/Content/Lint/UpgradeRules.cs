/*
 * Walks the bought upgrade chains once, remembering which chain claimed each stat, and compares
 * every level's modifier with the stat of its chain.
 */
namespace Duskward.Content;

/// <summary>One bought chain per stat, and every level of a chain changes the chain's stat.</summary>
internal static class UpgradeRules
{
    public static void Check(LintReport report)
    {
        var chainOf = new Dictionary<Stat, StatModifyBoughtGroup>();
        foreach (var group in report.Content.All<StatModifyBoughtGroup>())
        {
            if (group.Count == 0) report.Add(group, "listStatModify", "has no level");
            // The first chain met keeps the stat; a later one is reported with the first one's id,
            // and its levels are still checked.
            if (!chainOf.TryAdd(group.Stat, group))
                report.Add(group, "stat", $"\"{group.Stat.Id}\" already has the upgrade chain \"{chainOf[group.Stat].Id}\"");
            for (var i = 0; i < group.Count; i++)
            {
                var level = group.Levels[i];
                if (level.StatModifier.Stat != group.Stat)
                    report.Add(group, $"listStatModify[{i}]", $"level \"{level.Id}\" changes \"{level.StatModifier.Stat.Id}\", not the chain's stat \"{group.Stat.Id}\"");
            }
        }
    }
}
