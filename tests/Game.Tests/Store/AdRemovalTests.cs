/*
 * Buys the ad-removal product through the real store flow, with a simulated mediation and
 * purchasing client, and checks what the ads do afterwards. The banner must be up before the
 * purchase, or its absence later would prove nothing. The store gets its client before Initialize,
 * and the purchase waits until the store reports itself initialized.
 */
using Grimhaven.Game.Tests.Services;
using Grimhaven.Platform.Ads;
using Grimhaven.Platform.Purchasing;

namespace Grimhaven.Game.Tests.Store;

/// <summary>The ad-removal product switches ads off through the ad wrapper: the banner goes and interstitials stop, for good.</summary>
public sealed class AdRemovalTests
{
    [Fact]
    public void Buying_the_ad_removal_hides_the_banner_and_stops_interstitials()
    {
        using var world = new AdsWorld(new EditorMediation { InitializeDelaySeconds = 0f });
        var mediation = (EditorMediation)world.Mediation;
        world.Start();
        world.Host.StepSeconds(11);
        Assert.True(mediation.IsBannerVisible);

        var client = world.Host.Assets.Add(new PurchasingClient { Id = PurchasingClient.DefaultId, LatencySeconds = 0 });
        // Inside this namespace a bare Store would mean the namespace Grimhaven.Game.Tests.Store,
        // so the type needs global::.
        var store = world.World.Get<global::Store>("store");
        store.Client = client;
        store.Initialize();
        world.StepUntil(() => store.Initialized);
        store.OnGameFullyLoaded();
        store.PurchaseProduct(world.World.Get<ProductData>("product_remove_ads"));
        world.StepUntil(() => client.Dialog is not null);
        client.Buy();
        world.StepUntil(() => !store.PurchaseInProgress);

        Assert.True(world.BlockAds.Value);
        Assert.False(mediation.IsBannerVisible);
        world.Wrapper.ShowInterstitial();
        world.Wrapper.ShowBanner();
        // Showing an interstitial would use up the loaded one, so its still being available proves
        // the call was blocked.
        Assert.True(mediation.IsInterstitialAvailable, "the loaded interstitial was not shown");
        Assert.False(mediation.IsBannerVisible);
        Assert.True(store.HasBought("product_remove_ads"));
    }
}
