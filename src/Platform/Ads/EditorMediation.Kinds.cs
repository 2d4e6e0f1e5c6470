namespace Grimhaven.Platform.Ads;

public sealed partial class EditorMediation
{
    public override void LoadBanner(BannerPosition position)
    {
        BannerPosition = Enum.IsDefined(position) ? position : BannerPosition.Bottom;
        if (!SimulateLoad(BannerLoadSuccessProbability, ref _bannerLoaded)) OnBannerFailedToLoad.Raise(BannerLoadFailed);
        else OnBannerLoaded.Raise();
    }

    public override void ShowBanner()
    {
        if (Volatile.Read(ref _bannerLoaded) == 0 || Interlocked.Exchange(ref _bannerVisible, 1) != 0) return;
        OnBannerOpening.Raise();
        OnBannerAdPaid.Raise("banner", SimulatedRevenue, SimulatedNetwork, "placement", "adFormat");
    }

    /// <summary>Hides a visible banner and raises its closed event, so the mock strip goes too.</summary>
    public override void HideBanner()
    {
        if (Interlocked.Exchange(ref _bannerVisible, 0) != 0) OnBannerClosed.Raise();
    }

    public override void LoadInterstitial()
    {
        if (!SimulateLoad(InterstitialLoadSuccessProbability, ref _interstitialAvailable)) OnInterstitialFailedToLoad.Raise(InterstitialLoadFailed);
        else OnInterstitialLoaded.Raise();
    }

    public override void ShowInterstitial()
    {
        if (Interlocked.Exchange(ref _interstitialAvailable, 0) == 0) OnInterstitialFailedToShow.Raise(NothingLoaded);
        else OnInterstitialShow.Raise();
    }

    public override void LoadRewarded()
    {
        if (!SimulateLoad(RewardedLoadSuccessProbability, ref _rewardedAvailable)) OnRewardedFailedToLoad.Raise(RewardedLoadFailed);
        else OnRewardedLoaded.Raise();
    }

    public override void ShowRewarded()
    {
        if (Interlocked.Exchange(ref _rewardedAvailable, 0) == 0) OnRewardedFailedToShow.Raise(NothingLoaded);
        else OnRewardedShow.Raise();
    }

    public override void LoadAppOpen()
    {
        if (!SimulateLoad(AppOpenLoadSuccessProbability, ref _appOpenAvailable)) OnAppOpenFailedToLoad.Raise(AppOpenLoadFailed);
        else OnAppOpenLoaded.Raise();
    }

    public override void ShowAppOpen()
    {
        if (Interlocked.Exchange(ref _appOpenAvailable, 0) == 0) OnAppOpenFailedToShow.Raise(NothingLoaded);
        else OnAppOpenShow.Raise();
    }

    /// <summary>The mock rewarded screen was cancelled or has closed after its reward.</summary>
    public void CloseRewarded() => OnRewardedClosed.Raise();

    /// <summary>The mock rewarded screen was watched to the end: reward first, then the impression's revenue.</summary>
    public void CompleteRewarded()
    {
        OnRewardedUserEarnedReward.Raise();
        OnRewardedAdPaid.Raise("rewarded", SimulatedRevenue, SimulatedNetwork, "placement", "adFormat");
    }

    public void CloseInterstitial()
    {
        OnInterstitialClosed.Raise();
        OnInterstitialAdPaid.Raise("interstitial", SimulatedRevenue, SimulatedNetwork, "placement", "adFormat");
    }

    public void CloseAppOpen()
    {
        OnAppOpenClosed.Raise();
        OnAppOpenAdPaid.Raise("appOpen", SimulatedRevenue, SimulatedNetwork, "placement", "adFormat");
    }

    // A draw equal to the probability succeeds, so 1.0 always loads.
    private bool SimulateLoad(float probability, ref int available)
    {
        var loaded = Draw() <= probability;
        Volatile.Write(ref available, loaded ? 1 : 0);
        return loaded;
    }
}
