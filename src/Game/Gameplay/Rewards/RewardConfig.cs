using Duskward.Content;
using Kestrune.Core;
using Kestrune.Variables;

/// <summary>
/// A reward bundle: what a player receives at once from a daily reward or a bought product. Lines
/// are checked when the content loads; a line that still cannot be granted is skipped with an error
/// line while the others are granted.
/// </summary>
public class RewardConfig : BaseSO
{
    [ContentField] private ShortDoubleVariable gold = null!;
    [ContentField] private BooleanVariable blockAds = null!;
    [ContentField(Optional = true)] private RewardWeight[] rewards = [];

    public ShortDoubleVariable Gold => gold;

    public BooleanVariable BlockAds => blockAds;

    public IReadOnlyList<RewardWeight> Rewards => rewards;

    /// <summary>One reward per line, in order: gold lines carry their count, every other kind the value 1.</summary>
    public RewardData[] GetAllReward()
    {
        var all = new RewardData[rewards.Length];
        for (var i = 0; i < all.Length; i++)
        {
            var line = rewards[i];
            all[i] = new RewardData
            {
                Type = line.type,
                Value = line.type == RewardType.Gold ? line.count : 1,
                Class = line.type == RewardType.Class ? line.Data as Class : null,
            };
        }
        return all;
    }

    /// <summary>The bundle's rewards; every line is sure, so the same as <see cref="GetAllReward"/>.</summary>
    public RewardData[] GetSureReward() => GetAllReward();

    /// <summary>Grants each reward in order; a bad one is skipped and logged. Returns how many were granted.</summary>
    public int Take(RewardData[] rewardData)
    {
        ArgumentNullException.ThrowIfNull(rewardData);
        var granted = 0;
        foreach (var reward in rewardData)
            if (reward.Take(gold, blockAds)) granted++;
        return granted;
    }
}
