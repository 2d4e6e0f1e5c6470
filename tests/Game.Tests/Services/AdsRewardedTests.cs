/*
 * Requests rewarded ads and records which of the requester's callbacks run, in what order, and
 * what is reported for the reward. Started gives a wrapper that is initialised and has an empty
 * log. A test then shows an ad, has the mediation complete or close it, and drains the queue,
 * because the answers to those events arrive only in later ticks. Whether a reward is reported
 * depends on the loaded scene, so those tests load one first.
 */
using Grimhaven.Platform.Ads;
using Kestrune.Events;

namespace Grimhaven.Game.Tests.Services;

/// <summary>The rewarded request answers its requester in order, and reports rewards earned in a run with their chapter.</summary>
public sealed class AdsRewardedTests
{
    [Fact]
    public void ALoadedAdCallsAvailableThenCompletedThenClosed()
    {
        using var world = Started(new EditorMediation { InitializeDelaySeconds = 0f });
        var mediation = (EditorMediation)world.Mediation;
        var calls = new List<string>();
        // Listens at the mediation itself, which places the actual show between the requester's
        // own callbacks.
        mediation.OnRewardedShow.Subscribe(() => calls.Add("shown"));

        world.Wrapper.ShowRewarded(Recording(calls));
        mediation.CompleteRewarded();
        world.Drain();
        mediation.CloseRewarded();
        world.Drain();

        Assert.Equal(["available", "shown", "completed", "closed"], calls);
        Assert.True(mediation.IsRewardedAvailable, "a closed ad reloads");
    }

    /// <summary>
    /// With no ad loaded nothing is shown and no retry is due. With an ad whose show fails, the
    /// requester first hears available, then notAvailable, and the wrapper sets a 5 s delay for the
    /// next load.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAnAdOrWhenTheShowFailsTheRequesterHearsNotAvailable(bool loadedButShowFails)
    {
        var mediation = new FakeMediation { RewardedReady = loadedButShowFails, FailRewardedShows = true };
        using var world = Started(mediation);
        var calls = new List<string>();

        world.Wrapper.ShowRewarded(Recording(calls));
        world.Drain();

        Assert.Equal(loadedButShowFails ? ["available", "notAvailable"] : ["notAvailable"], calls);
        Assert.Equal(loadedButShowFails ? 1 : 0, mediation.RewardedShows);
        Assert.Equal(loadedButShowFails ? 5f : 0f, world.Wrapper.RewardedDelayTime);
    }

    /// <summary>
    /// The expected value is typed as object because numbered chapters report an int and the ranked
    /// one a string; the text "1" would not equal 1.
    /// </summary>
    [Theory]
    [InlineData("chapter_1", 1)]
    [InlineData("chapter_3", 3)]
    [InlineData("chapter_ranked", "RANK")]
    public void ARewardEarnedInTheGameSceneReportsItsChapter(string chapterId, object expected)
    {
        using var world = Started(new EditorMediation { InitializeDelaySeconds = 0f });
        world.Host.Scenes.LoadNow("GameScene");
        var chapters = world.World.Get<global::Chapters>("chapters");
        // Winning every chapter's second level unlocks the next chapter.
        foreach (var each in chapters.All) each.Levels[1].Won = true;
        // Chosen only after the wins above, since the chapter has to be unlocked.
        chapters.CurrentChapter = chapters.GetChapter(chapterId)!;

        EarnReward(world);

        var report = Assert.Single(world.Reports);
        Assert.Equal(expected, Assert.Single(report).Value);
        Assert.Equal("chapter", report.Keys.Single());
    }

    /// <summary>
    /// The requester is answered as in a run, but outside the game scene no chapter is reported.
    /// </summary>
    [Fact]
    public void ARewardEarnedOnTheHomeScreenCompletesButReportsNothing()
    {
        using var world = Started(new EditorMediation { InitializeDelaySeconds = 0f });
        world.Host.Scenes.LoadNow("HomeScene");
        var calls = new List<string>();
        world.Wrapper.ShowRewarded(Recording(calls));
        ((EditorMediation)world.Mediation).CompleteRewarded();
        world.Drain();

        Assert.Contains("completed", calls);
        Assert.Empty(world.Reports);
    }

    [Fact]
    public void TheAvailabilityQueryWritesNoLog()
    {
        using var world = Started(new EditorMediation { InitializeDelaySeconds = 0f });
        // Start has cleared the log, so a line found here could only come from these queries.
        for (var i = 0; i < 100; i++) world.Wrapper.IsRewardedAvailable();
        Assert.Empty(world.Log.Texts);
    }

    /// <summary>
    /// The request carries no callbacks at all, so this also requires the wrapper to cope with
    /// unset ones.
    /// </summary>
    private static void EarnReward(AdsWorld world)
    {
        world.Wrapper.ShowRewarded(new AdsShowRewardedData());
        ((EditorMediation)world.Mediation).CompleteRewarded();
        world.Drain();
    }

    /// <summary>
    /// Each callback adds its name to the caller's list, so one comparison checks both which ran
    /// and their order.
    /// </summary>
    private static AdsShowRewardedData Recording(List<string> calls) => new()
    {
        OnAvailable = () => calls.Add("available"),
        OnNotAvailable = () => calls.Add("notAvailable"),
        OnCompleted = () => calls.Add("completed"),
        OnClosed = () => calls.Add("closed"),
    };

    private static AdsWorld Started(AbstractMediation mediation)
    {
        var world = new AdsWorld(mediation);
        world.Start();
        return world;
    }
}
