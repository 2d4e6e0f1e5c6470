/*
 * Tests the revive offer: a countdown that ends in a lost run unless a rewarded ad is watched to
 * the end. The offer can close by expiry, by declining or by a reward, and whichever comes first
 * must be the one that counts. The tests play the ad's part by calling the recorded request's
 * callbacks, and they read losses, revives and reports from the world.
 */
using Duskward.UI;

namespace Grimhaven.Game.Tests.UI.RunPopups;

public sealed class RevivalPopupTests
{
    /// <summary>
    /// 1.5 s outlasts the one-second delay before the popup shows, so part of the countdown may
    /// already have run.
    /// </summary>
    private static RevivalPopup Open(RunPopupsWorld world)
    {
        world.Controller.ShowRevivalPopup();
        world.Seconds(1.5);
        return world.Popup<RevivalPopup>();
    }

    [Fact]
    public void The_countdown_runs_in_run_time_and_its_expiry_loses_the_run_once()
    {
        using var world = new RunPopupsWorld();
        var revival = Open(world);
        var shown = new List<string>();
        while (revival.OfferOpen)
        {
            world.Host.Step();
            var text = revival.CountDownTxt!.Text;
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
        }
        world.Seconds(2);

        // Open may or may not have stepped past the 5, so a leading 5 is dropped before comparing.
        Assert.Equal(["4", "3", "2", "1", "0"], shown.Skip(shown[0] == "5" ? 1 : 0));
        Assert.Equal(1, world.Losses.Count);
        Assert.DoesNotContain(revival, world.Controller.Stack);
    }

    [Fact]
    public void Declining_twice_or_by_escape_loses_the_run_once()
    {
        using var world = new RunPopupsWorld();
        var revival = Open(world);
        revival.OnCloseBtnClick();
        revival.OnCloseBtnClick();
        revival.OnBack();
        // Six seconds outlast the five-second countdown, so a timer left running after the decline
        // would add a second loss.
        world.Seconds(6);
        Assert.Equal(1, world.Losses.Count);
    }

    [Fact]
    public void A_watched_ad_adds_a_revive_and_reports_it()
    {
        using var world = new RunPopupsWorld();
        world.Timer.Value = 72.6f;
        var revives = world.Hero.Revive;
        var revival = Open(world);

        revival.OnReviveAds();
        world.Reward();
        world.Seconds(1);

        Assert.Equal(revives + 1, world.Hero.Revive);
        // The world starts with one revive by ad, and this one uses it up.
        Assert.Equal(0, world.RevivesByAd.Value);
        Assert.Equal(0, world.Losses.Count);
        var report = Assert.Single(world.Reports.Values);
        Assert.Equal(1, report["index"]);
        Assert.Equal(Duskward.Level.Easy, report["name"]);
        // 72.6 s is reported as 01:12: the fraction is dropped, as rounding would give 01:13.
        Assert.Equal("01:12", report["time"]);
        Assert.DoesNotContain(revival, world.Controller.Stack);
    }

    [Fact]
    public void The_countdown_stands_while_the_ad_plays_and_a_reward_after_the_offer_ended_revives_nobody()
    {
        using var world = new RunPopupsWorld();
        var revives = world.Hero.Revive;
        var revival = Open(world);
        revival.OnReviveAds();
        // OnAvailable alone means the ad is on screen, which stops the countdown.
        world.Requests.Last.OnAvailable!();
        var left = revival.CountDown;
        world.Seconds(10);
        Assert.Equal(left, revival.CountDown);
        Assert.True(revival.OfferOpen);

        // Closing without completion lets the countdown run on and expire, so the completion that
        // follows is too late: no revive, nothing spent, nothing reported.
        world.Requests.Last.OnClosed!();
        world.Seconds(10);
        Assert.Equal(1, world.Losses.Count);
        world.Requests.Last.OnCompleted!();

        Assert.Equal(revives, world.Hero.Revive);
        Assert.Equal(1, world.RevivesByAd.Value);
        Assert.Empty(world.Reports.Values);
    }

    [Fact]
    public void With_no_revive_by_ad_left_the_offer_declines_as_it_shows()
    {
        using var world = new RunPopupsWorld();
        // Must be set before Open, since the popup checks the count as it shows.
        world.RevivesByAd.Value = 0;
        var revival = Open(world);
        Assert.False(revival.OfferOpen);
        Assert.Equal(1, world.Losses.Count);
        Assert.Empty(world.Requests.Values);
    }
}
