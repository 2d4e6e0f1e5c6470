/*
 * Drives a simulated ad mediation object through its load, show and complete calls and checks what
 * its events report. Each test takes a fresh instance from Mediation(), which adds it to a new
 * HeadlessHost, so no loaded ad or subscription carries over. Handlers append strings to one list,
 * so a single comparison checks both the content and the order of the events.
 */
using Grimhaven.Engine.Hosting;
using Grimhaven.Platform.Ads;

namespace Grimhaven.Kestrune.Tests.Platform;

/// <summary>The simulated ad service: loads by probability with their failure texts, rewards before revenue, thread-safe event lists.</summary>
public sealed class EditorMediationTests
{
    [Theory]
    [InlineData(0.5f, 0.7, false)]
    [InlineData(0.5f, 0.5, true)]
    [InlineData(1.0f, 1.0, true)]
    [InlineData(0.0f, 0.01, false)]
    public void ASimulatedLoadSucceedsWhenTheDrawIsAtMostTheProbability(float probability, double draw, bool loads)
    {
        var mediation = Mediation();
        mediation.InterstitialLoadSuccessProbability = probability;
        mediation.RewardedLoadSuccessProbability = probability;
        // A fixed draw leaves draw <= probability as the only condition: 0.5 against 0.5 loads,
        // 0.7 against 0.5 does not.
        mediation.Draw = () => draw;
        var failures = new List<string>();
        mediation.OnInterstitialFailedToLoad.Subscribe(failures.Add);
        mediation.OnRewardedFailedToLoad.Subscribe(failures.Add);

        mediation.LoadInterstitial();
        mediation.LoadRewarded();

        Assert.Equal(loads, mediation.IsInterstitialAvailable);
        Assert.Equal(loads, mediation.IsRewardedAvailable);
        // Both failure events feed one list, so the interstitial text comes first because
        // LoadInterstitial was called first.
        Assert.Equal(loads ? [] : ["editor interstitial load failed", "rewarded interstitial load failed"], failures);
    }

    [Fact]
    public void CompletingRewardsFirstThenReportsTheRevenue()
    {
        var mediation = Mediation();
        var calls = new List<string>();
        mediation.OnRewardedUserEarnedReward.Subscribe(() => calls.Add("reward"));
        mediation.OnRewardedAdPaid.Subscribe((id, value, network, _, _) => calls.Add($"{id} {value} {network}"));
        mediation.CompleteRewarded();
        Assert.Equal(["reward", "rewarded 1234 editor"], calls);
    }

    [Fact]
    public void AShowUsesTheLoadedAdAndAShowWithNothingLoadedFails()
    {
        var mediation = Mediation();
        var calls = new List<string>();
        mediation.OnRewardedShow.Subscribe(() => calls.Add("show"));
        mediation.OnRewardedFailedToShow.Subscribe(e => calls.Add("failed: " + e));
        mediation.LoadRewarded();
        mediation.ShowRewarded();
        // No load comes between the two shows, so this one finds the ad already used and must
        // fail.
        mediation.ShowRewarded();
        Assert.Equal(["show", "failed: " + EditorMediation.NothingLoaded], calls);
        Assert.False(mediation.IsRewardedAvailable);
    }

    [Fact]
    public void SubscriptionsFromManyThreadsAreAllKept()
    {
        var mediation = Mediation();
        var count = 0;
        var threads = Enumerable.Range(0, 8).Select(_ => new Thread(() =>
        {
            for (var i = 0; i < 500; i++) mediation.OnBannerLoaded.Subscribe(() => Interlocked.Increment(ref count));
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        mediation.OnBannerLoaded.Raise();
        // Eight threads add 500 handlers each and a single raise runs them all, 8 x 500 = 4000; a
        // subscription lost in a race would lower the count.
        Assert.Equal(4000, count);
    }

    private static EditorMediation Mediation()
    {
        var host = new HeadlessHost();
        return host.Assets.Add(new EditorMediation { Id = "mediation" });
    }
}
