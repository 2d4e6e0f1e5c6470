/*
 * Looks for stats repeated within a hero sheet, and for Mult modifiers on talents, artifacts and
 * bought upgrade levels. NoMult serves all three layers and reports the index of each refused
 * modifier, so a single modifier is wrapped in a list to pass through it.
 */
namespace Duskward.Content;

/// <summary>The hero's sheet holds 48 distinct stats; layers that refuse a plain multiplier never get one.</summary>
internal static class StatRules
{
    public static void Check(LintReport report)
    {
        foreach (var sheet in report.Content.All<PlayerStat>())
        {
            // A new set per sheet, so two sheets may share a stat; empty places are skipped rather
            // than counted as repeats.
            var seen = new HashSet<Stat>();
            foreach (var stat in sheet.Stats)
                if (stat is not null && !seen.Add(stat)) report.Add(sheet, stat.Id, "the same stat stands in two places of the sheet");
        }
        foreach (var talent in report.Content.All<Talent>())
        {
            NoMult(report, talent, "statModifiers", talent.StatModifiers);
            NoMult(report, talent, "levelUpBonuses", talent.LevelUpBonuses);
        }
        foreach (var artifact in report.Content.All<Artifact>()) NoMult(report, artifact, "statModifiers", artifact.StatModifiers);
        foreach (var level in report.Content.All<StatModifyBought>())
            if (level.StatModifier is { } modifier) NoMult(report, level, "statModifier", [modifier]);
    }

    private static void NoMult(LintReport report, Grimhaven.Engine.Assets.Asset owner, string field, IReadOnlyList<StatModifier> modifiers)
    {
        for (var i = 0; i < modifiers.Count; i++)
        {
            // A null entry compares unequal to Mult and is passed over.
            if (modifiers[i]?.ModifyOperator == StatModifyOperator.Mult)
                report.Add(owner, $"{field}[{i}]", "this layer refuses Mult; use MultAdaptive");
        }
    }
}
