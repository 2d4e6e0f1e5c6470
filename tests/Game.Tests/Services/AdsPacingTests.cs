/*
 * Steps an ad wrapper over the editor mediation and asks when it offers an interstitial. Started
 * fixes the pacing at three level ends or 10 s and lets the test choose the minimum level count. A
 * loaded ad is offered once that minimum is met and either the level ends or the scaled seconds
 * since the last reset suffice.
 */
using Grimhaven.Platform.Ads;

namespace Grimhaven.Game.Tests.Services;

/// <summary>Interstitials are paced by level ends since start-up, level ends since the last one, and scaled time.</summary>
public sealed class AdsPacingTests
{
    [Fact]
    public void MinLevelHoldsBackALoadedDueInterstitial()
    {
        using var world = Started(minLevel: "2");
        // 20 s is past the 10 s interval, so only the minimum of two level ends still holds the ad
        // back. Two ends are also below the three that would make it due by levels.
        world.Host.StepSeconds(20);
        Assert.False(world.Wrapper.IsInterstitialAvailable());
        world.Wrapper.OnLevelEnded();
        Assert.False(world.Wrapper.IsInterstitialAvailable());
        world.Wrapper.OnLevelEnded();
        Assert.True(world.Wrapper.IsInterstitialAvailable());
    }

    [Fact]
    public void AfterAnInterstitialClosesTheNextWaitsForLevelsOrScaledTimeNotPausedTime()
    {
        using var world = Started(minLevel: "0");
        var mediation = (EditorMediation)world.Mediation;
        world.Host.StepSeconds(11);
        world.Wrapper.ShowInterstitial();
        mediation.CloseInterstitial();
        world.Drain();
        // The mediation has an ad again while the wrapper still refuses it, so the refusal below
        // comes from pacing alone.
        Assert.True(mediation.IsInterstitialAvailable, "closing reloads");
        Assert.False(world.Wrapper.IsInterstitialAvailable());

        // Paused: the scaled clock stands still.
        world.Host.Time.RequestPause(this);
        world.Host.StepSeconds(30);
        Assert.False(world.Wrapper.IsInterstitialAvailable());
        world.Host.Time.ReleasePause(this);
        // The 30 paused seconds add nothing: 9 s is still short of 10, and 1.1 s more makes 10.1.
        world.Host.StepSeconds(9);
        Assert.False(world.Wrapper.IsInterstitialAvailable());
        world.Host.StepSeconds(1.1);
        Assert.True(world.Wrapper.IsInterstitialAvailable());

        // Three level ends make one due at once.
        world.Wrapper.ResetInterstitialInterval(true);
        for (var i = 0; i < 2; i++) world.Wrapper.OnLevelEnded();
        Assert.False(world.Wrapper.IsInterstitialAvailable());
        world.Wrapper.OnLevelEnded();
        Assert.True(world.Wrapper.IsInterstitialAvailable());
    }

    [Fact]
    public void ARunStartRestartsTheIntervalWithoutAnyInterstitialShown()
    {
        using var world = Started(minLevel: "0");
        // Two ends stay one short of three, so the 11 s make the ad due; the reset must then clear
        // both counts.
        world.Wrapper.OnLevelEnded();
        world.Wrapper.OnLevelEnded();
        world.Host.StepSeconds(11);
        Assert.True(world.Wrapper.IsInterstitialAvailable());

        world.Wrapper.ResetInterstitialInterval(true);
        Assert.Equal(0, world.Wrapper.InterstitialPlayedLevelCountReset);
        Assert.False(world.Wrapper.IsInterstitialAvailable());
        world.Host.StepSeconds(10.1);
        Assert.True(world.Wrapper.IsInterstitialAvailable());
    }

    private static AdsWorld Started(string minLevel)
    {
        var world = new AdsWorld(new EditorMediation { InitializeDelaySeconds = 0f }, minLevel, showIntervalLevel: "3", showInterval: "10");
        world.Start();
        return world;
    }
}
