/*
 * Builds the "Ads" object that BootScene hands to the launcher as a prefab. The ad wrapper and the
 * simulated responder are not linked directly here: both get the same services.Mediation, and
 * channels bring the game's requests in and the mock screens' results back. The wrapper is made
 * and wired first, then the screens, then the responder that works with them.
 */
using Duskward.UI;
using Grimhaven.Engine.Core;
using Kestrune.Ads;
using Kestrune.Core;

namespace Duskward.Scenes;

/// <summary>The ad wrapper's object: the wrapper, the simulated ads' responder and the mock ad screens, with their channels wired.</summary>
internal static class AdsService
{
    public static Template Template(GameServices services, UiKit kit) => new("Ads", root =>
    {
        // Chapters and BlockAds are read when this object is built, so BootScene has to load the
        // content first; both are null when that load failed.
        var ads = root.AddComponent(new Ads
        {
            Pools = services.Pools,
            Ticker = services.Ticker,
            Ticks = TickFlags.Tick,
            AdsVariable = services.AdsVariable,
            DeviceMediation = services.Mediation,
            Chapters = services.Chapters,
            BlockAds = services.BlockAds,
            AdsInitializedEvent = services.AdsInitialized,
            RewardedComplete = services.RewardedComplete,
            MinLevel = services.MinLevel,
            ShowIntervalLevel = services.ShowIntervalLevel,
            ShowInterval = services.ShowInterval,
        });
        Wiring.Listen(root, services.AdsShowRewarded, ads.ShowRewarded);
        Wiring.Listen(root, services.AdsShowInterstitial, ads.ShowInterstitial);
        Wiring.Listen(root, services.LevelEnded, ads.OnLevelEnded);
        // The purchase channels carry product data that the wrapper's handlers do not take, so the
        // lambdas drop it.
        Wiring.Listen(root, services.PurchaseBegin, _ => ads.OnPurchaseStarted());
        Wiring.Listen(root, services.PurchaseEnd, _ => ads.OnPurchaseFinished());

        var screens = MockAdScreens.Build(root, kit, services);
        services.AdScreens = screens;
        // Made after the screens because it takes their parts and listens to their close and
        // complete channels.
        var responder = root.AddComponent(new EditorAds
        {
            Pools = services.Pools,
            Ticker = services.Ticker,
            Ticks = TickFlags.Tick,
            Mediation = services.Mediation,
            Banner = screens.Banner,
            Interstitial = screens.Interstitial,
            Reward = screens.Reward,
            AppOpen = screens.AppOpen,
            PlaceBanner = screens.PlaceBanner,
        });
        Wiring.Listen(root, screens.CloseInterstitial, responder.OnCloseInterstitial);
        Wiring.Listen(root, screens.CompleteReward, responder.OnCompleteReward);
        Wiring.Listen(root, screens.CloseReward, responder.OnCloseReward);
        Wiring.Listen(root, screens.CloseAppOpen, responder.OnCloseAppOpen);
    });
}
