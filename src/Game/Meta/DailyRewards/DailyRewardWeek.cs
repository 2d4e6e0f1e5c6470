namespace Duskward.Meta;

/// <summary>
/// The week of day cards the daily reward shows for its counters: which week of the track, which card is
/// today's, and the day numbers printed on the cards. After a claim the claimed day stays highlighted
/// until the next day, also when the claim of day 14 has sent the counters back to 7.
/// </summary>
public readonly record struct DailyRewardWeek(int Week, int Slot, int Limit, int FirstDay, bool Claimable)
{
    /// <summary>The week shown for the counters claimed <paramref name="c"/>, available <paramref name="m"/> and all claims <paramref name="t"/>.</summary>
    public static DailyRewardWeek Of(int c, int m, int t)
    {
        var claimable = c < m;
        var fullTrackToday = !claimable && t >= DailyReward.TrackLength;
        var highlighted = claimable ? c : fullTrackToday && c == DailyReward.WeekLength ? DailyReward.TrackLength - 1 : c - 1;
        var reach = claimable ? m : fullTrackToday && m == DailyReward.WeekLength ? DailyReward.TrackLength : m;
        var week = highlighted >= DailyReward.WeekLength ? 1 : 0;
        var slot = highlighted - DailyReward.WeekLength * week;
        var limit = reach > DailyReward.WeekLength ? reach - DailyReward.WeekLength : reach;
        var claims = claimable ? t : t - 1;
        // The remainder keeps the sign of the claims, so no claim yet (-1) still starts at day 1.
        var firstDay = claims - claims % DailyReward.WeekLength + 1;
        return new DailyRewardWeek(week, slot, limit, firstDay, claimable);
    }

    public static DailyRewardWeek Of(DailyReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        return Of(reward.DayClaimed, reward.DayCount, reward.DayClaimedNotReset);
    }

    /// <summary>Index in the track of card <paramref name="card"/> (0..6).</summary>
    public int BundleIndex(int card) => card + DailyReward.WeekLength * Week;

    /// <summary>The day number printed on card <paramref name="card"/>, counting every claim ever made.</summary>
    public int DayNumber(int card) => FirstDay + card;

    /// <summary>Card <paramref name="card"/>'s day has been claimed.</summary>
    public bool IsClaimed(int card) => Claimable ? card < Slot : card <= Slot;

    /// <summary>Card <paramref name="card"/> is today's.</summary>
    public bool IsCurrent(int card) => Slot <= card && card < Limit;
}
