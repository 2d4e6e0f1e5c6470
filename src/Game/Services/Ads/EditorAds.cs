using Grimhaven.Engine.Input;
using Grimhaven.Platform.Ads;
using Kestrune.Core;
using Kestrune.DebugUtils;

namespace Kestrune.Ads;

/// <summary>
/// The simulated ads' responder: opens the mock ad screens when the simulated mediation shows an ad,
/// and answers the screens' channels as a real ad's reward and close would. Escape on a rewarded or
/// full-screen mock acts as its Cancel or Close. It lives as long as the application, since ads are
/// shown and closed in every scene.
/// </summary>
public sealed class EditorAds : BaseMono
{
    private bool _subscribed;

    public EditorMediation? Mediation { get; set; }

    public BannerMockUI? Banner { get; set; }

    public InterstitialMockUI? Interstitial { get; set; }

    public RewardMockUI? Reward { get; set; }

    /// <summary>The full-screen mock shown for app-open ads.</summary>
    public InterstitialMockUI? AppOpen { get; set; }

    /// <summary>Places the banner strip where the mediation was asked to put it.</summary>
    public Action<BannerPosition>? PlaceBanner { get; set; }

    public override void Initialize()
    {
        Host.Scenes.KeepAcrossScenes(SceneObject.Transform.Root.SceneObject);
        if (Mediation is null || _subscribed) return;
        _subscribed = true;
        // Shows come from the caller's thread; the screens open on the main thread.
        var mainThread = Host.MainThread;
        Mediation.OnBannerOpening.Subscribe(() => mainThread.Post(OnShowBanner));
        Mediation.OnBannerClosed.Subscribe(() => mainThread.Post(OnHideBanner));
        Mediation.OnInterstitialShow.Subscribe(() => mainThread.Post(OnShowInterstitial));
        Mediation.OnRewardedShow.Subscribe(() => mainThread.Post(OnShowReward));
        Mediation.OnAppOpenShow.Subscribe(() => mainThread.Post(OnShowAppOpen));
    }

    public override void CleanUp() { }

    /// <summary>Escape cancels the rewarded mock, else closes a full-screen one.</summary>
    public override void Tick()
    {
        if (!Host.Input.WasKeyPressed(Key.Escape)) return;
        if (IsOpen(Reward?.Image?.SceneObject)) Reward!.OnCancel();
        else if (IsOpen(Interstitial?.Image?.SceneObject)) Interstitial!.OnClose();
        else if (IsOpen(AppOpen?.Image?.SceneObject)) AppOpen!.OnClose();
    }

    public void OnCompleteReward() => Mediation?.CompleteRewarded();

    public void OnCloseReward() => Mediation?.CloseRewarded();

    public void OnCloseInterstitial() => Mediation?.CloseInterstitial();

    public void OnCloseAppOpen() => Mediation?.CloseAppOpen();

    private void OnShowBanner()
    {
        if (Mediation is not null) PlaceBanner?.Invoke(Mediation.BannerPosition);
        Banner?.OnShow();
    }

    private void OnHideBanner() => Banner?.OnHide();

    private void OnShowInterstitial() => Interstitial?.OnShow();

    private void OnShowReward() => Reward?.OnShow();

    private void OnShowAppOpen() => AppOpen?.OnShow();

    private static bool IsOpen(Grimhaven.Engine.Core.SceneObject? screen) => screen is { ActiveSelf: true };
}
