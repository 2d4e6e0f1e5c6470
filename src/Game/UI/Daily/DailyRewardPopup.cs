using Duskward.Meta;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>The daily reward's week: seven day cards set up from the track's counters, redrawn after every claim.</summary>
public sealed class DailyRewardPopup : BaseMono
{
    private Action? _refresh;
    private Action? _claim;

    public DailyReward? DailyReward { get; set; }

    /// <summary>The seven day cards, left to right.</summary>
    public DailyRewardItem[] Items { get; set; } = [];

    public override void ListenEvents()
    {
        base.ListenEvents();
        _refresh ??= Refresh;
        _claim ??= OnClaimClicked;
        if (DailyReward is not null) DailyReward.OnChangedEvent += _refresh;
        foreach (var item in Items) item.OnClaimCallBack += _claim;
    }

    public override void StopListenEvents()
    {
        foreach (var item in Items) item.OnClaimCallBack -= _claim;
        if (DailyReward is not null) DailyReward.OnChangedEvent -= _refresh;
        base.StopListenEvents();
    }

    /// <summary>Sets every card up for the current counters.</summary>
    public void Refresh()
    {
        if (DailyReward is null) return;
        var week = DailyRewardWeek.Of(DailyReward);
        for (var card = 0; card < Items.Length && card < DailyReward.WeekLength; card++)
        {
            var index = week.BundleIndex(card);
            if (index >= DailyReward.RewardConfigs.Count) break;
            Items[card].Setup(DailyReward.RewardConfigs[index], week.DayNumber(card), week.IsClaimed(card), week.IsCurrent(card));
        }
    }

    public void OnClaimClicked() => DailyReward?.Claim();
}
