/*
 * Walks the daily reward through simulated days by moving a manual clock and calling Check, which
 * may open a new day, and then Claim, which grants it. DayCount stands one above DayClaimed while
 * a reward waits and equals it once claimed. DayClaimedNotReset keeps counting when the other two
 * go back after day 14. DailyRewardWeek.Of turns these counters into the seven cards of a week,
 * with weeks and slots counted from 0 and day numbers from 1.
 */
using Duskward.Meta;
using Grimhaven.Game.Tests.Support;
using Kestrune.Utils;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Rewards;

/// <summary>The daily reward over days of the host's wall clock: one day waits at most, day 14 goes back to the second week, a claim moves on before it grants.</summary>
public sealed class DailyRewardTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_fresh_save_makes_day_one_available_and_a_claim_shows_it_claimed_the_same_day()
    {
        var clock = new ManualTimeProvider(Start);
        using var world = GameWorld.FromRepository(clock);
        var daily = world.Get<DailyReward>("daily_reward");
        var gold = world.Get<ShortDoubleVariable>("gold");

        daily.Check();
        // Today is recorded, nothing is claimed and day 1 is open: the gap between 0 and 1 is the
        // waiting reward.
        Assert.Equal((TimeUtils.CurrentDays, 0, 1), (daily.LastDay, daily.DayClaimed, daily.DayCount));
        var week = DailyRewardWeek.Of(daily);
        Assert.Equal((1, true, true, false), (week.DayNumber(0), week.IsCurrent(0), week.Claimable, week.IsClaimed(0)));

        Assert.Same(daily.RewardConfigs[0], daily.Claim());
        Assert.Equal(daily.RewardConfigs[0].Rewards[0].count.Value, gold.Value.Value);
        // A second Check on the same day must not open day 2, so the claim after it returns null.
        daily.Check();
        Assert.Null(daily.Claim());
        week = DailyRewardWeek.Of(daily);
        Assert.Equal((1, true, false, true), (week.DayNumber(0), week.IsCurrent(0), week.Claimable, week.IsClaimed(0)));
    }

    [Fact]
    public void Five_days_away_after_day_three_make_only_day_four_available()
    {
        var clock = new ManualTimeProvider(Start);
        using var world = GameWorld.FromRepository(clock);
        var daily = world.Get<DailyReward>("daily_reward");
        for (var day = 0; day < 3; day++)
        {
            daily.Check();
            daily.Claim();
            clock.Advance(TimeSpan.FromDays(1));
        }
        // The loop already moved one day past the third claim, so four more make five days away.
        clock.Advance(TimeSpan.FromDays(4));

        daily.Check();

        // Only one day opens, however long the absence: DayCount is 4, not 8. Slot 3, counted from
        // 0, is day four.
        Assert.Equal((3, 4, 3), (daily.DayClaimed, daily.DayCount, daily.DayClaimedNotReset));
        Assert.Equal(3, DailyRewardWeek.Of(daily).Slot);
    }

    [Fact]
    public void Day_fourteen_goes_back_to_seven_and_the_next_day_shows_days_fifteen_on_from_the_second_week()
    {
        var clock = new ManualTimeProvider(Start);
        using var world = GameWorld.FromRepository(clock);
        var daily = world.Get<DailyReward>("daily_reward");
        for (var day = 0; day < 14; day++)
        {
            daily.Check();
            daily.Claim();
            clock.Advance(TimeSpan.FromDays(1));
        }
        // The fourteenth claim sets both counters back to 7, while the unreset count stays at 14.
        Assert.Equal((7, 7, 14), (daily.DayClaimed, daily.DayCount, daily.DayClaimedNotReset));
        // The clock has moved on, but without a Check the state still reads as day 14: week 1,
        // slot 6, its first card being day 8.
        var sameDay = DailyRewardWeek.Of(daily);
        Assert.Equal((1, 6, 8, true), (sameDay.Week, sameDay.Slot, sameDay.DayNumber(0), sameDay.IsClaimed(6)));
        Assert.True(sameDay.IsCurrent(6));

        // Opens the day after the set-back. The first card now reads 15, one past the 14 claims,
        // but takes its reward from bundle 7, the start of the second week.
        daily.Check();

        var next = DailyRewardWeek.Of(daily);
        Assert.Equal((15, 7, 0, true), (next.DayNumber(0), next.BundleIndex(0), next.Slot, next.Claimable));
        Assert.Same(daily.RewardConfigs[7], daily.Claim());
    }

    [Fact]
    public void A_bundle_line_that_cannot_be_granted_is_skipped_and_the_day_is_not_granted_again()
    {
        var clock = new ManualTimeProvider(Start);
        // Fills all fourteen days with the same bundle, whose middle line has type Class but names
        // no class.
        var days = string.Join(", ", Enumerable.Range(0, 14).Select(_ => "\"bad\""));
        using var world = GameWorld.FromUnlintedJson(clock, $$"""
            {
              "ShortDoubleVariable": [ { "id": "gold", "isSavable": true } ],
              "BooleanVariable": [ { "id": "block_ads", "isSavable": true } ],
              "RewardConfig": [ { "id": "bad", "gold": "gold", "blockAds": "block_ads",
                "rewards": [ { "type": "Gold", "count": 50 }, { "type": "Class" }, { "type": "Gold", "count": 5 } ] } ],
              "DailyReward": [ { "id": "daily", "rewardConfigs": [ {{days}} ] } ]
            }
            """);
        using var log = new LogCapture(world.Host);
        var daily = world.Get<DailyReward>("daily");
        var gold = world.Get<ShortDoubleVariable>("gold");

        daily.Check();
        daily.Claim();
        // The day was already moved on by the first claim, so this one grants nothing: the gold is
        // 50 + 5 = 55, not 110, and the line after the broken one was still paid.
        daily.Claim();

        Assert.Equal(55, gold.Value.Value);
        Assert.Equal((1, 1), (daily.DayClaimed, daily.DayCount));
        Assert.Contains(log.Texts, t => t.Contains("names no hero class", StringComparison.Ordinal));
    }
}
