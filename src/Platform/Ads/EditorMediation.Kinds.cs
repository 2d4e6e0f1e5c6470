namespace Grimhaven.Platform.Ads;

public sealed partial class EditorMediation
{
    public override void LoadBanner(BannerPosition position)
    {
        BannerPosition = Enum.IsDefined(position) ? position : BannerPosition.Bottom;
        SimulateLoad(BannerLoadSuccessProbability, ref _bannerLoaded, OnBannerLoaded, OnBannerFailedToLoad, BannerLoadFailed);
    }

    public override void ShowBanner()
    {
        if (Volatile.Read(ref _bannerLoaded) == 0 || Interlocked.Exchange(ref _bannerVisible, 1) != 0) return;
        OnBannerOpening.Raise();
        RaisePaid(OnBannerAdPaid, "banner");
    }

    /// <summary>Hides a visible banner and raises its closed event, so the mock strip goes too.</summary>
    public override void HideBanner()
    {
        if (Interlocked.Exchange(ref _bannerVisible, 0) != 0) OnBannerClosed.Raise();
    }

    public override void LoadInterstitial() =>
        SimulateLoad(InterstitialLoadSuccessProbability, ref _interstitialAvailable, OnInterstitialLoaded, OnInterstitialFailedToLoad, InterstitialLoadFailed);

    public override void ShowInterstitial() =>
        ShowLoaded(ref _interstitialAvailable, OnInterstitialShow, OnInterstitialFailedToShow);

    public override void LoadRewarded() =>
        SimulateLoad(RewardedLoadSuccessProbability, ref _rewardedAvailable, OnRewardedLoaded, OnRewardedFailedToLoad, RewardedLoadFailed);

    public override void ShowRewarded() =>
        ShowLoaded(ref _rewardedAvailable, OnRewardedShow, OnRewardedFailedToShow);

    public override void LoadAppOpen() =>
        SimulateLoad(AppOpenLoadSuccessProbability, ref _appOpenAvailable, OnAppOpenLoaded, OnAppOpenFailedToLoad, AppOpenLoadFailed);

    public override void ShowAppOpen() =>
        ShowLoaded(ref _appOpenAvailable, OnAppOpenShow, OnAppOpenFailedToShow);

    /// <summary>The mock rewarded screen was cancelled or has closed after its reward.</summary>
    public void CloseRewarded() => OnRewardedClosed.Raise();

    /// <summary>The mock rewarded screen was watched to the end: reward first, then the impression's revenue.</summary>
    public void CompleteRewarded()
    {
        OnRewardedUserEarnedReward.Raise();
        RaisePaid(OnRewardedAdPaid, "rewarded");
    }

    public void CloseInterstitial()
    {
        OnInterstitialClosed.Raise();
        RaisePaid(OnInterstitialAdPaid, "interstitial");
    }

    public void CloseAppOpen()
    {
        OnAppOpenClosed.Raise();
        RaisePaid(OnAppOpenAdPaid, "appOpen");
    }

    // A draw equal to the probability succeeds, so 1.0 always loads.
    private void SimulateLoad(float probability, ref int available, MediationEvent loaded, MediationErrorEvent failed, string error)
    {
        var success = Draw() <= probability;
        Volatile.Write(ref available, success ? 1 : 0);
        if (success) loaded.Raise();
        else failed.Raise(error);
    }

    // A show uses the loaded ad up, so a second show without a new load fails.
    private static void ShowLoaded(ref int available, MediationEvent shown, MediationErrorEvent failed)
    {
        if (Interlocked.Exchange(ref available, 0) == 0) failed.Raise(NothingLoaded);
        else shown.Raise();
    }

    private static void RaisePaid(AdPaidEvent paid, string unit) =>
        paid.Raise(unit, SimulatedRevenue, SimulatedNetwork, "placement", "adFormat");
}
