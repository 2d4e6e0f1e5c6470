/*
 * Drives the popups that end or interrupt a run, plus the return-home screen, through a fresh
 * RunPopupsWorld per test. A test sets the world's variables, asks the controller for a popup,
 * steps frames until its delay has passed, calls the popup's handlers directly, and then reads the
 * world's recorders. Handlers that pay gold or load a scene are called more than once, so a
 * repeated effect shows up as a wrong sum or a second recorded entry.
 */
using Duskward.Scenes;
using Duskward.UI;
using Grimhaven.Engine.Input;

namespace Grimhaven.Game.Tests.UI.RunPopups;

public sealed class EndPopupTests
{
    [Fact]
    public void The_win_bonus_lies_in_the_level_s_range_and_confirming_credits_the_gold_once()
    {
        using var world = new RunPopupsWorld();
        // The fraction is cut before the sum: 120.7 counts as 120 in the label and in the credit,
        // so the expected total is 1000 + 120 + bonus.
        world.RunGold.Value = 120.7;
        world.Gold.Value = 1000;
        var chapter = world.Chapters.CurrentChapter;
        var multiply = world.Chapters.CurrentChapterLevel.MultiplyGold;
        world.Controller.ShowWinPopup();
        world.Seconds(1.5);
        var win = world.Popup<WinPopup>();
        // Both ends count as inside, and both products are cut to whole numbers, so the check
        // holds for whichever bonus this run received.
        Assert.InRange(win.Bonus, (int)(multiply * chapter.BaseCoinWinRange.Min), (int)(multiply * chapter.BaseCoinWinRange.Max));
        Assert.Equal($"+{120 + win.Bonus}", win.TotalGoldInGameAndBonus!.Text);

        // Three ways out of the same popup. If a later one took effect too, the gold would exceed
        // the single credit or Assert.Single below would find a second load.
        win.OnConfirmBtnClick();
        win.OnConfirmBtnClick();
        win.OnBack();

        Assert.Equal(1000 + 120 + win.Bonus, world.Gold.Value.Value);
        Assert.True(world.Chapters.CurrentChapterLevel.Won);
        var load = Assert.Single(world.Loads.Values);
        Assert.Equal((GameScenes.Home, 1.5f), (load.Scene, load.MinLoadTime));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_reports_the_run_stores_the_rank_time_in_milliseconds_and_no_thanks_credits_the_gold_once(bool rank)
    {
        using var world = new RunPopupsWorld(rankChapter: rank);
        Assert.Equal(rank, world.Chapters.CurrentChapter.IsChapterRank);
        // One time gives two expected forms: the report drops the fraction (95.25 s is 01:35),
        // while the rank time keeps it as 95250 whole milliseconds.
        world.Timer.Value = 95.25f;
        world.RunGold.Value = 40.9;
        world.Gold.Value = 10;
        world.Controller.ShowLosePopup();
        world.Seconds(1);
        var lose = world.Popup<LoseGamePopup>();

        var report = Assert.Single(world.Reports.Values);
        // The index entry is a string for the rank chapter and an int for a numbered one, so a
        // reader of the report cannot assume one type.
        Assert.Equal(rank ? "rank" : 1, report["index"]);
        Assert.Equal(rank ? "" : Duskward.Level.Easy, report["name"]);
        Assert.Equal("01:35", report["time"]);
        Assert.Equal(rank ? "Chapter Rank" : "Chapter 1 Easy", lose.ChapterText!.Text);
        Assert.Equal(rank ? [95250] : [], world.RankTimes);

        lose.OnNoThanks();
        lose.OnNoThanks();
        // 10 + 40 = 50, with 40.9 cut to 40. A second credit would give 90.
        Assert.Equal(50, world.Gold.Value.Value);
        Assert.Single(world.Loads.Values);
    }

    [Fact]
    public void A_lose_event_while_the_lose_popup_is_on_top_shows_nothing_new()
    {
        using var world = new RunPopupsWorld();
        world.Controller.ShowLosePopup();
        world.Seconds(1);
        // The first popup is already showing here. Showing it raises a report, so a second showing
        // would appear as a second entry in Reports.
        world.Controller.ShowLosePopup();
        world.Seconds(1);
        Assert.Single(world.Reports.Values);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_notice_shows_its_text_once_and_asks_for_an_interstitial_only_while_ads_are_not_removed(bool blocked, int interstitials)
    {
        using var world = new RunPopupsWorld();
        world.BlockAds.Value = blocked;
        // 4 differs from the world's default of 3, so the text below can come out right just when
        // the popup reads the current value.
        world.Interval.Value.LongValue = 4;
        world.Controller.ShowSorryInConvenient();
        var notice = world.Popup<SorryPopup>();
        Assert.Equal("Short Ads will open after 4 levels\nYou can close it in 5s.\nWe know you don't like it but\nit help us have money to buy food.", notice.NotiText!.Text);

        notice.OnPurchased();
        world.Seconds(1);

        // Clearing the flag and asking to continue happen in both cases; the interstitial alone
        // depends on BlockAds.
        Assert.False(world.ShowNotice.Value);
        Assert.Equal(interstitials, world.Interstitials.Count);
        Assert.Equal(1, world.Continues.Count);
    }

    [Theory]
    [InlineData("revive")]
    [InlineData("win")]
    public void The_revive_and_win_popups_wait_a_second_of_real_time_also_while_the_run_is_paused(string which)
    {
        using var world = new RunPopupsWorld();
        // With the pause held, a wait counted in run time would not advance, whereas Seconds steps
        // real time.
        world.Host.Time.RequestPause(world);
        if (which == "revive") world.Controller.ShowRevivalPopup();
        else world.Controller.ShowWinPopup();
        // The two steps straddle the one-second wait: nothing at 0.9 s, the popup at 1.1 s.
        world.Seconds(0.9);
        Assert.Null(world.Controller.Current);
        world.Seconds(0.2);
        Assert.IsType(which == "revive" ? typeof(RevivalPopup) : typeof(WinPopup), world.Controller.Current);
    }

    [Fact]
    public void The_continue_overlay_shows_over_the_current_popup_and_a_touch_resumes_the_run()
    {
        using var world = new RunPopupsWorld();
        world.Controller.ShowConfirmExitGamePopup();
        world.Controller.ShowContinueGamePopup();
        var overlay = world.Popup<ContinueGamePopup>();
        // The stack lists the bottom popup first, and the covered popup has to stay active beneath
        // the overlay.
        Assert.Equal([typeof(ConfirmExitGamePopup), typeof(ContinueGamePopup)], world.Controller.Stack.Select(p => p.GetType()));
        Assert.True(world.Popup<ConfirmExitGamePopup>().SceneObject.ActiveSelf);
        world.Seconds(1);

        // The touch brings no event data, so the handler must work without reading its argument.
        overlay.OnPointerDown(null!);
        world.Seconds(1);

        Assert.Equal([false], world.Pauses.Values);
        Assert.DoesNotContain(overlay, world.Controller.Stack);
    }

    [Fact]
    public void Escape_is_back_on_the_popup_on_top()
    {
        using var world = new RunPopupsWorld();
        var input = new ScriptedInput();
        world.Host.Input.Source = input;
        world.Controller.ShowConfirmExitGamePopup();
        world.Host.Step();

        // The key is held for exactly one step, so the popup sees a single press before the
        // release.
        input.PressKey(Key.Escape);
        world.Host.Step();
        input.ReleaseKey(Key.Escape);
        world.Seconds(1);

        Assert.Null(world.Controller.Current);
        // Back cancels the exit: a confirmed one would have recorded a scene load.
        Assert.Empty(world.Loads.Values);
    }

    [Fact]
    public void Going_home_holds_the_collector_in_low_latency_until_the_next_scene_has_loaded()
    {
        using var world = new RunPopupsWorld();
        // The latency mode belongs to the whole process, so the test compares with the value found
        // here instead of assuming a particular default.
        var before = System.Runtime.GCSettings.LatencyMode;
        world.Host.Scenes.Register(new Grimhaven.Engine.Scenes.SceneDefinition("Next", (_, _) => { }));
        var home = world.Host.CreateObject("Home").AddComponent(new ReturnHomeScreen { PauseRunEvent = world.Pause, LoadingScreenEvent = world.Loading });

        // Each click raises its own resume request, hence two false entries at the end, yet one
        // scene load must be enough to release the hold. A hold counted per click would still be
        // in force after LoadNow.
        home.OnHomeButtonClick();
        home.OnHomeButtonClick();
        Assert.Equal(System.Runtime.GCLatencyMode.SustainedLowLatency, System.Runtime.GCSettings.LatencyMode);
        world.Host.Scenes.LoadNow("Next");

        Assert.Equal(before, System.Runtime.GCSettings.LatencyMode);
        Assert.False(CollectorLatency.Of(world.Host).IsHeld);
        Assert.Equal([false, false], world.Pauses.Values);
    }
}
