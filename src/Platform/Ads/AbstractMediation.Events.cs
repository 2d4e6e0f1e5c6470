/*
 * Gives each mediation instance its own event objects, grouped by ad kind, through which an
 * implementation reports to its subscribers. The properties have no setter, so a subscription
 * stays on the same object for the life of the instance. Failure events carry an error text, and
 * paid events carry the revenue details of one impression.
 */
namespace Grimhaven.Platform.Ads;

public abstract partial class AbstractMediation
{
    public MediationEvent OnBannerLoaded { get; } = new();
    /// <summary>
    /// Raised instead of the loaded event, with the reason as text.
    /// </summary>
    public MediationErrorEvent OnBannerFailedToLoad { get; } = new();
    public MediationEvent OnBannerOpening { get; } = new();
    public MediationEvent OnBannerClosed { get; } = new();
    public MediationEvent OnBannerClicked { get; } = new();
    public MediationEvent OnBannerLeavingApplication { get; } = new();
    /// <summary>
    /// The simulated service raises this right after opening, not on close.
    /// </summary>
    public AdPaidEvent OnBannerAdPaid { get; } = new();

    public MediationEvent OnInterstitialLoaded { get; } = new();
    public MediationErrorEvent OnInterstitialFailedToLoad { get; } = new();
    public MediationEvent OnInterstitialShow { get; } = new();
    /// <summary>
    /// In the simulation, showing without a loaded ad ends here.
    /// </summary>
    public MediationErrorEvent OnInterstitialFailedToShow { get; } = new();
    public MediationEvent OnInterstitialClicked { get; } = new();
    public MediationEvent OnInterstitialClosed { get; } = new();
    public MediationEvent OnInterstitialLeavingApplication { get; } = new();
    public AdPaidEvent OnInterstitialAdPaid { get; } = new();

    public MediationEvent OnRewardedLoaded { get; } = new();
    public MediationErrorEvent OnRewardedFailedToLoad { get; } = new();
    public MediationEvent OnRewardedShow { get; } = new();
    public MediationErrorEvent OnRewardedFailedToShow { get; } = new();
    public MediationEvent OnRewardedClicked { get; } = new();
    /// <summary>
    /// Comes before the paid event in the simulation; a cancelled ad raises only the closed event.
    /// </summary>
    public MediationEvent OnRewardedUserEarnedReward { get; } = new();
    public MediationEvent OnRewardedClosed { get; } = new();
    public AdPaidEvent OnRewardedAdPaid { get; } = new();

    public MediationEvent OnAppOpenLoaded { get; } = new();
    public MediationErrorEvent OnAppOpenFailedToLoad { get; } = new();
    public MediationEvent OnAppOpenShow { get; } = new();
    public MediationErrorEvent OnAppOpenFailedToShow { get; } = new();
    public MediationEvent OnAppOpenClicked { get; } = new();
    public MediationEvent OnAppOpenUserEarnedReward { get; } = new();
    public MediationEvent OnAppOpenClosed { get; } = new();
    /// <summary>
    /// The simulated service raises this after the closed event.
    /// </summary>
    public AdPaidEvent OnAppOpenAdPaid { get; } = new();
}
