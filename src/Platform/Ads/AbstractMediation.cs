using Grimhaven.Engine.Assets;

namespace Grimhaven.Platform.Ads;

/// <summary>
/// The ad mediation service as the game's ad wrapper sees it: per ad kind (banner, interstitial,
/// rewarded, app-open) a load, a show, an availability query and the events the service raises.
/// Events may be raised on any thread and subscribed from any thread; subscribers hand their work to
/// the main thread themselves. Operations do nothing unless an implementation says otherwise.
/// </summary>
public abstract partial class AbstractMediation : Asset
{
    /// <summary>Starts the service; <paramref name="onCompleted"/> is called once it is ready, on whatever thread the service chooses.</summary>
    public virtual void Initialize(Action? onCompleted) { }

    /// <summary>The application came back to the foreground.</summary>
    public virtual void OnApplicationPaused(bool isPaused) { }

    /// <summary>Reports the revenue of one impression (revenue in US dollars).</summary>
    public virtual void OnAdPaid(string id, double value, string network, string placement, string adFormat) { }

    public virtual void LoadBanner(BannerPosition position) { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual bool IsInterstitialAvailable => false;

    public virtual void LoadInterstitial() { }

    public virtual void ShowInterstitial() { }

    public virtual bool IsRewardedAvailable => false;

    public virtual void LoadRewarded() { }

    public virtual void ShowRewarded() { }

    public virtual bool IsAppOpenAvailable => false;

    public virtual void LoadAppOpen() { }

    public virtual void ShowAppOpen() { }
}
