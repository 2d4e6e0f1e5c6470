namespace Duskward.Content;

/// <summary>
/// The offer draws as many slots as the rounded skill-choice stat, so the per-slot probability list
/// must cover the largest value that stat can reach: its initial value plus the best talent, every
/// bought chain and passive skill at their strongest level, and the artifacts.
/// </summary>
internal static class OfferRules
{
    public static void Check(LintReport report)
    {
        foreach (var sheet in report.Content.All<PlayerStat>())
        {
            var stat = sheet.MaxSkillSelect;
            var largest = LargestOffer(report, stat);
            foreach (var manager in report.Content.All<SkillManager>())
            {
                if (manager.SelectGotSkillProb.Count < largest)
                    report.Add(manager, "selectGotSkillProb", $"has {manager.SelectGotSkillProb.Count} entries, but an offer may draw {largest} slots (\"{stat.Id}\")");
            }
        }
    }

    private static int LargestOffer(LintReport report, Stat stat)
    {
        var value = stat.BaseValue;
        foreach (var artifact in report.Content.All<Artifact>()) value += Gain(stat, artifact.StatModifiers);

        var bestTalent = 0f;
        foreach (var talent in report.Content.All<Talent>())
        {
            bestTalent = MathF.Max(bestTalent, Gain(stat, talent.StatModifiers));
            if (Gain(stat, talent.LevelUpBonuses) > 0)
                report.Add(talent, "levelUpBonuses", $"a level-up bonus on \"{stat.Id}\" grows the offer without limit");
        }
        value += bestTalent;

        foreach (var chain in report.Content.All<StatModifyBoughtGroup>())
        {
            var best = 0f;
            foreach (var level in chain.Levels) best = MathF.Max(best, Gain(stat, [level.StatModifier]));
            value += best;
        }
        foreach (var group in report.Content.All<SkillGroup>())
        {
            var best = 0f;
            foreach (var level in group.Skills)
                if (level is StatModifySkill passive) best = MathF.Max(best, Gain(stat, passive.Modifiers));
            value += best;
        }
        return (int)Math.Round(value, MidpointRounding.ToEven);
    }

    /// <summary>How much <paramref name="modifiers"/> can raise <paramref name="stat"/> at most, measured on its initial value.</summary>
    private static float Gain(Stat stat, IReadOnlyList<StatModifier> modifiers)
    {
        var gain = 0f;
        foreach (var modifier in modifiers)
        {
            if (modifier.Stat != stat) continue;
            gain += modifier.ModifyOperator switch
            {
                StatModifyOperator.Add => modifier.ModifyValue,
                _ => (modifier.ModifyValue - 1f) * stat.BaseValue,
            };
        }
        return MathF.Max(gain, 0f);
    }
}
