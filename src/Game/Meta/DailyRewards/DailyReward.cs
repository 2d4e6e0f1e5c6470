using Duskward.Content;
using Kestrune.Core;
using Kestrune.DataStorage;
using Kestrune.Utils;

namespace Duskward.Meta;

/// <summary>
/// The 14-day daily reward: days 1 to 7, then 8 to 14 repeating for ever. At most one day waits to be
/// claimed; a missed day is neither lost nor stacked. Its four counters are saved under the asset's id.
/// </summary>
public sealed class DailyReward : BaseSO
{
    /// <summary>Days on the track; after the last one the second week repeats.</summary>
    public const int TrackLength = 14;

    /// <summary>Days of one week card row.</summary>
    public const int WeekLength = 7;

    private const string LastDaySuffix = "_last_day";
    private const string DayClaimedSuffix = "_day_claimed";
    private const string DayCountSuffix = "_day_count";
    private const string DayClaimedNotResetSuffix = "_day_claimed_not_reset";

    [ContentField] private RewardConfig[] rewardConfigs = [];

    /// <summary>Raised after a claim.</summary>
    public event Action? OnChangedEvent;

    /// <summary>One bundle per track day, index 0 = day 1.</summary>
    public IReadOnlyList<RewardConfig> RewardConfigs => rewardConfigs;

    /// <summary>Whole local days since 1970 of the last day seen.</summary>
    public long LastDay
    {
        get => GameData.Get(Id + LastDaySuffix, 0L);
        set => GameData.Set(Id + LastDaySuffix, value);
    }

    /// <summary>Bundles claimed at the current track position (0..14; back to 7 after 14).</summary>
    public int DayClaimed
    {
        get => GameData.Get(Id + DayClaimedSuffix, 0);
        set => GameData.Set(Id + DayClaimedSuffix, value);
    }

    /// <summary>Bundles made available so far (0..14; back to 7 after 14).</summary>
    public int DayCount
    {
        get => GameData.Get(Id + DayCountSuffix, 0);
        set => GameData.Set(Id + DayCountSuffix, value);
    }

    /// <summary>Every claim ever made; never reset.</summary>
    public int DayClaimedNotReset
    {
        get => GameData.Get(Id + DayClaimedNotResetSuffix, 0);
        set => GameData.Set(Id + DayClaimedNotResetSuffix, value);
    }

    public bool Claimable => DayClaimed < DayCount;

    /// <summary>The bundle a claim now would grant, or null when none waits.</summary>
    public RewardConfig? Waiting => Claimable && DayClaimed < rewardConfigs.Length ? rewardConfigs[DayClaimed] : null;

    /// <summary>On a new local day, makes the next bundle available unless one already waits.</summary>
    public void Check()
    {
        var today = TimeUtils.CurrentDays;
        if (LastDay >= today) return;
        LastDay = today;
        if (DayCount == DayClaimed) DayCount = Math.Min(DayCount + 1, TrackLength);
    }

    /// <summary>
    /// Claims the waiting bundle: the counters move on first, then the bundle is granted, so a line that
    /// cannot be granted (logged and skipped) never leaves the day claimable for a second grant.
    /// Returns the bundle granted, or null when none was waiting.
    /// </summary>
    public RewardConfig? Claim()
    {
        if (Waiting is not { } bundle) return null;
        var claimed = DayClaimed + 1;
        var count = DayCount;
        if (claimed == count && count == TrackLength) claimed = count = WeekLength;
        DayClaimed = claimed;
        DayCount = count;
        DayClaimedNotReset += 1;
        bundle.Take(bundle.GetAllReward());
        OnChangedEvent?.Invoke();
        return bundle;
    }
}
