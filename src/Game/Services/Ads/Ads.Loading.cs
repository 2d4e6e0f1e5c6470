using Kestrune.DebugUtils;
using Kestrune.Utils;

namespace Kestrune.Ads;

public sealed partial class Ads
{
    /// <summary>Per enabled kind, in the order banner, interstitial, rewarded, app-open: subscribe its listeners, then load it.</summary>
    public void LoadAll()
    {
        if (Banner)
        {
            ListenBanner();
            LoadBanner();
        }
        if (Interstitial)
        {
            ListenInterstitial();
            LoadInterstitial();
        }
        if (Rewarded)
        {
            ListenRewarded();
            LoadRewarded();
        }
        if (AppOpen)
        {
            ListenAppOpen();
            LoadAppOpen();
        }
    }

    public void LoadBanner()
    {
        Kestrix.Log("LoadBanner");
        Mediation.LoadBanner(BannerPos);
    }

    public void LoadInterstitial()
    {
        Kestrix.Log("LoadInterstitial");
        Mediation.LoadInterstitial();
    }

    public void LoadRewarded()
    {
        Kestrix.Log("LoadRewarded");
        Mediation.LoadRewarded();
    }

    public void LoadAppOpen()
    {
        Kestrix.Log("LoadAppOpen");
        Mediation.LoadAppOpen();
    }

    private void DelayLoadBanner() => DelayLoad("DelayLoadBanner", _bannerDelay, LoadBanner);

    private void DelayLoadInterstitial() => DelayLoad("DelayLoadInterstitial", _interstitialDelay, LoadInterstitial);

    private void DelayLoadRewarded() => DelayLoad("DelayLoadRewarded", _rewardedDelay, LoadRewarded);

    private void DelayLoadAppOpen() => DelayLoad("DelayLoadAppOpen", _appOpenDelay, LoadAppOpen);

    // Real time, so a paused game still retries; the wrapper's object is never switched off, so every retry fires.
    private void DelayLoad(string operation, RetryDelay delay, Action load)
    {
        var seconds = delay.Next();
        Kestrix.Log(operation, seconds);
        this.Delay(seconds, realTime: true, load);
    }
}
