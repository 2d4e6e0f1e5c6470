/*
 * Reacts to what the mediation reports for each ad kind, run from the callback queue at most one
 * per tick. A successful load resets that kind's retry delay, and a failure to load or show
 * schedules another load after a wait. A closed interstitial, rewarded or app-open ad is replaced
 * by a new load at once. Interstitial and rewarded endings also undo the BeginFullScreen of their
 * show, which lets app-open ads through again once the quiet time has passed.
 */
using Kestrune.DebugUtils;

namespace Kestrune.Ads;

public sealed partial class Ads
{
    private void OnBannerLoaded()
    {
        Kestrix.Log("OnBannerLoaded");
        _bannerDelay.Reset();
        ShowBanner();
    }

    private void OnBannerFailedToLoad()
    {
        Kestrix.Log("OnBannerFailedToLoad");
        // Successive failures wait 5, 10, 15 s and so on, up to the default ceiling of 30, until a
        // load succeeds and resets the delay.
        DelayLoadBanner();
    }

    private void OnBannerOpening() => Kestrix.Log("OnBannerOpening");

    private void OnBannerClosed() => Kestrix.Log("OnBannerClosed");

    private void OnBannerLeavingApplication() => Kestrix.Log("OnBannerLeavingApplication");

    private void OnInterstitialLoaded()
    {
        Kestrix.Log("OnInterstitialLoaded");
        _interstitialDelay.Reset();
    }

    private void OnInterstitialFailedToLoad(string error)
    {
        Kestrix.Log("OnInterstitialFailedToLoad", error);
        DelayLoadInterstitial();
    }

    private void OnInterstitialShow() => Kestrix.Log("OnInterstitialShow");

    private void OnInterstitialFailedToShow(string error)
    {
        Kestrix.Log("OnInterstitialFailedToShow", error);
        // ShowInterstitial raised the depth before the ad failed; left up, it would keep
        // suppressing app-open ads.
        EndFullScreen();
        DelayLoadInterstitial();
    }

    private void OnInterstitialClicked() => Kestrix.Log("OnInterstitialClicked");

    private void OnInterstitialClosed()
    {
        Kestrix.Log("OnInterstitialClosed");
        EndFullScreen();
        InterstitialClosedEvent?.Raise();
        // The interval runs from the close, not from the show, so ShowInterval is measured between
        // ads.
        InterstitialLastTimeShow = GameTimeNow;
        InterstitialPlayedLevelCountReset = 0;
        LoadInterstitial();
    }

    private void OnInterstitialLeavingApplication() => Kestrix.Log("OnInterstitialLeavingApplication");

    private void OnRewardedLoaded()
    {
        Kestrix.Log("OnRewardedLoaded");
        _rewardedDelay.Reset();
        RewardedChangedEvent?.Raise();
    }

    private void OnRewardedFailedToLoad(string error)
    {
        Kestrix.Log("OnRewardedFailedToLoad", error);
        DelayLoadRewarded();
    }

    private void OnRewardedShow() => Kestrix.Log("OnRewardedShow");

    // The requester was told the ad is coming; it hears that it is not, rather than waiting for ever.
    private void OnRewardedFailedToShow(string error)
    {
        Kestrix.Log("OnRewardedFailedToShow", error);
        EndFullScreen();
        _adsShowRewardedData?.OnNotAvailable?.Invoke();
        RewardedChangedEvent?.Raise();
        DelayLoadRewarded();
    }

    private void OnRewardedClicked() => Kestrix.Log("OnRewardedClicked");

    private void OnRewardedClosed()
    {
        Kestrix.Log("OnRewardedClosed");
        EndFullScreen();
        // Called whether or not a reward was earned; OnRewardedUserEarnedReward reports the reward
        // separately through OnCompleted.
        _adsShowRewardedData?.OnClosed?.Invoke();
        RewardedClosedEvent?.Raise();
        RewardedChangedEvent?.Raise();
        LoadRewarded();
    }

    private void OnAppOpenLoaded()
    {
        Kestrix.Log("OnAppOpenLoaded");
        _appOpenDelay.Reset();
    }

    private void OnAppOpenFailedToLoad(string error)
    {
        Kestrix.Log("OnAppOpenFailedToLoad", error);
        DelayLoadAppOpen();
    }

    private void OnAppOpenShow() => Kestrix.Log("OnAppOpenShow");

    private void OnAppOpenFailedToShow(string error)
    {
        Kestrix.Log("OnAppOpenFailedToShow", error);
        DelayLoadAppOpen();
    }

    /// <summary>
    /// No EndFullScreen here, because ShowAppOpen does not call BeginFullScreen.
    /// </summary>
    private void OnAppOpenClosed()
    {
        Kestrix.Log("OnAppOpenClosed");
        AppOpenHidEvent?.Raise();
        LoadAppOpen();
    }

    private void OnAppOpenClicked() => Kestrix.Log("OnAppOpenClicked");
}
