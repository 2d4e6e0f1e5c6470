/*
 * Builds the "Analytics" object that BootScene hands to the launcher: one component holds the
 * providers made in GameServices and receives the game's report channels.
 */
using Grimhaven.Engine.Core;
using Kestrune.Analytics;

namespace Duskward.Scenes;

/// <summary>The analytics fan-out's object, with the report channels wired to its handlers.</summary>
internal static class AnalyticsService
{
    public static Template Template(GameServices services) => new("Analytics", root =>
    {
        var analytics = root.AddComponent(new Analytics
        {
            Pools = services.Pools,
            Ticker = services.Ticker,
            AnalyticsInitializedEvent = services.AnalyticsInitialized,
            Providers = services.Providers,
        });
        Wiring.Listen(root, services.LevelStart, analytics.OnLevelStart);
        Wiring.Listen(root, services.LevelRestart, analytics.OnLevelRestart);
        Wiring.Listen(root, services.LevelRevived, analytics.OnLevelRevived);
        Wiring.Listen(root, services.LevelFailed, analytics.OnLevelFailed);
        // Raised from the mediation's RevenueReported callback in GameServices, which packs id,
        // value, network, placement and format into the report.
        Wiring.Listen(root, services.AdPaid, analytics.OnAdPaid);
        Wiring.Listen(root, services.RewardedComplete, analytics.OnRewardComplete);
        Wiring.Listen(root, services.PurchaseProduct, analytics.OnPurchaseProduct);
    });
}
