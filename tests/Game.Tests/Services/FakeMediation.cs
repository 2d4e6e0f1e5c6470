/*
 * Lets a test play the ad provider: it sets availability through properties, finishes start-up by
 * invoking the stored callback, and reads back how often calls arrived.
 */
using Grimhaven.Platform.Ads;

namespace Grimhaven.Game.Tests.Services;

/// <summary>A mediation whose start-up completion and availability the test controls; shows and loads are only counted.</summary>
internal sealed class FakeMediation : AbstractMediation
{
    public Action? Completion { get; private set; }

    public bool InterstitialReady { get; set; }

    public bool RewardedReady { get; set; }

    public bool FailRewardedShows { get; set; }

    public int RewardedShows { get; private set; }

    public int AppOpenForegroundCalls { get; private set; }

    public override bool IsInterstitialAvailable => InterstitialReady;

    public override bool IsRewardedAvailable => RewardedReady;

    /// <summary>
    /// Nothing is invoked here, so start-up stays pending until the test calls Completion, which
    /// may be null.
    /// </summary>
    public override void Initialize(Action? onCompleted) => Completion = onCompleted;

    /// <summary>
    /// Counts pausing and resuming alike.
    /// </summary>
    public override void OnApplicationPaused(bool isPaused) => AppOpenForegroundCalls++;

    public override void ShowRewarded()
    {
        // Counted before the outcome, so failed shows count too.
        RewardedShows++;
        if (FailRewardedShows) OnRewardedFailedToShow.Raise("no fill");
        else OnRewardedShow.Raise();
    }
}
