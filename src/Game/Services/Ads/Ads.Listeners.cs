/*
 * Connects the mediation's callbacks to the handlers, one method per ad kind. LoadAll calls each
 * method just before that kind's first load, so the result of that load finds a subscriber.
 * Nothing here unsubscribes: OnMediationInitialized calls LoadAll only once, and a further call
 * would subscribe everything again. The queue is first in, first out, so handlers run in the order
 * their callbacks were queued.
 */
namespace Kestrune.Ads;

// Every listener only queues its handler, so handlers run on the main thread whatever thread the mediation calls from.
public sealed partial class Ads
{
    private void ListenBanner()
    {
        // Read once, so the whole kind subscribes to one mediation object; the getter throws when
        // none is set.
        var m = Mediation;
        m.OnBannerLoaded.Subscribe(() => Enqueue(OnBannerLoaded));
        // The callback's argument is dropped, since OnBannerFailedToLoad takes none.
        m.OnBannerFailedToLoad.Subscribe(_ => Enqueue(OnBannerFailedToLoad));
        m.OnBannerOpening.Subscribe(() => Enqueue(OnBannerOpening));
        m.OnBannerClosed.Subscribe(() => Enqueue(OnBannerClosed));
        m.OnBannerLeavingApplication.Subscribe(() => Enqueue(OnBannerLeavingApplication));
        m.OnBannerAdPaid.Subscribe(ReportRevenue);
    }

    private void ListenInterstitial()
    {
        var m = Mediation;
        m.OnInterstitialLoaded.Subscribe(() => Enqueue(OnInterstitialLoaded));
        // The lambda captures e, so the error is still at hand when a later Tick runs the handler.
        m.OnInterstitialFailedToLoad.Subscribe(e => Enqueue(() => OnInterstitialFailedToLoad(e)));
        m.OnInterstitialShow.Subscribe(() => Enqueue(OnInterstitialShow));
        m.OnInterstitialFailedToShow.Subscribe(e => Enqueue(() => OnInterstitialFailedToShow(e)));
        m.OnInterstitialClicked.Subscribe(() => Enqueue(OnInterstitialClicked));
        m.OnInterstitialClosed.Subscribe(() => Enqueue(OnInterstitialClosed));
        m.OnInterstitialLeavingApplication.Subscribe(() => Enqueue(OnInterstitialLeavingApplication));
        m.OnInterstitialAdPaid.Subscribe(ReportRevenue);
    }

    private void ListenRewarded()
    {
        var m = Mediation;
        m.OnRewardedLoaded.Subscribe(() => Enqueue(OnRewardedLoaded));
        m.OnRewardedFailedToLoad.Subscribe(e => Enqueue(() => OnRewardedFailedToLoad(e)));
        m.OnRewardedShow.Subscribe(() => Enqueue(OnRewardedShow));
        m.OnRewardedFailedToShow.Subscribe(e => Enqueue(() => OnRewardedFailedToShow(e)));
        m.OnRewardedClicked.Subscribe(() => Enqueue(OnRewardedClicked));
        // When the mediation reports the reward before the close, the queue keeps that order and
        // OnCompleted runs before OnClosed.
        m.OnRewardedUserEarnedReward.Subscribe(() => Enqueue(OnRewardedUserEarnedReward));
        m.OnRewardedClosed.Subscribe(() => Enqueue(OnRewardedClosed));
        m.OnRewardedAdPaid.Subscribe(ReportRevenue);
    }

    private void ListenAppOpen()
    {
        var m = Mediation;
        m.OnAppOpenLoaded.Subscribe(() => Enqueue(OnAppOpenLoaded));
        m.OnAppOpenFailedToLoad.Subscribe(e => Enqueue(() => OnAppOpenFailedToLoad(e)));
        m.OnAppOpenShow.Subscribe(() => Enqueue(OnAppOpenShow));
        m.OnAppOpenFailedToShow.Subscribe(e => Enqueue(() => OnAppOpenFailedToShow(e)));
        m.OnAppOpenClosed.Subscribe(() => Enqueue(OnAppOpenClosed));
        m.OnAppOpenClicked.Subscribe(() => Enqueue(OnAppOpenClicked));
        m.OnAppOpenAdPaid.Subscribe(ReportRevenue);
    }

    /// <summary>
    /// Shared by the four kinds' paid callbacks. The five values are captured and passed on
    /// unchanged, while Mediation is looked up only when the queued action runs.
    /// </summary>
    private void ReportRevenue(string id, double value, string network, string placement, string adFormat) =>
        Enqueue(() => Mediation.OnAdPaid(id, value, network, placement, adFormat));
}
