namespace Duskward.Content;

/// <summary>Every line of a reward bundle can be granted: a class line names a hero class, a gold line a positive amount, and no line carries what its kind ignores.</summary>
internal static class RewardRules
{
    public static void Check(LintReport report)
    {
        foreach (var bundle in report.Content.All<RewardConfig>())
        {
            for (var i = 0; i < bundle.Rewards.Count; i++)
            {
                var line = bundle.Rewards[i];
                var field = $"rewards[{i}]";
                switch (line.type)
                {
                    case RewardType.Gold:
                        if (!(line.count > 0)) report.Add(bundle, field + ".count", "a gold line needs a count above 0");
                        if (line.Data is not null) report.Add(bundle, field + ".Data", "a gold line names no asset");
                        break;
                    case RewardType.Class:
                        if (line.Data is not Class)
                            report.Add(bundle, field + ".Data", line.Data is null ? "a class line needs a hero class" : $"\"{line.Data.Id}\" is not a hero class");
                        break;
                    default:
                        if (line.Data is not null) report.Add(bundle, field + ".Data", "an ads-off line names no asset");
                        break;
                }
            }
        }
    }
}
