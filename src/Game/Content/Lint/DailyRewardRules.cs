using Duskward.Meta;

namespace Duskward.Content;

/// <summary>
/// A daily reward holds a bundle for each of its 14 days, and every day grants something: a claim moves
/// the track on before it grants, so an empty day would be spent for nothing. The lines themselves are
/// checked with the other bundles.
/// </summary>
internal static class DailyRewardRules
{
    public static void Check(LintReport report)
    {
        foreach (var daily in report.Content.All<DailyReward>())
        {
            if (daily.RewardConfigs.Count != DailyReward.TrackLength)
                report.Add(daily, "rewardConfigs", $"holds {daily.RewardConfigs.Count} bundles, not one for each of the {DailyReward.TrackLength} days");
            for (var i = 0; i < daily.RewardConfigs.Count; i++)
            {
                if (daily.RewardConfigs[i].Rewards.Count == 0)
                    report.Add(daily, $"rewardConfigs[{i}]", $"day {i + 1}'s bundle \"{daily.RewardConfigs[i].Id}\" grants nothing");
            }
        }
    }
}
