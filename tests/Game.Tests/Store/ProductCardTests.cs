/*
 * Builds the shop section over a real store and follows two purchases, one begun by clicking a
 * card and one begun on the store directly. It then compares which cards are still active and what
 * reached the report channel.
 */
using Duskward.UI;
using Grimhaven.Engine.UI;
using Kestrune.Events;

namespace Grimhaven.Game.Tests.Store;

/// <summary>The shop's cards: one per product, hidden once their product cannot be bought, reporting each purchase.</summary>
public sealed class ProductCardTests
{
    [Fact]
    public void A_card_hides_once_its_product_is_owned_and_reports_the_purchase()
    {
        using var world = new StoreWorld();
        world.Start();
        var reports = new DictionaryEvent();
        var sent = new List<Dictionary<string, object>>();
        reports.AddListener(new Reports(sent));
        var canvas = world.Host.CreateObject("Canvas").AddComponent<Canvas>();
        var cards = ShopSection.Build(canvas.RectTransform, new UiKit(new FixedAdvanceFont()), world.Store,
            new ShopSection.Wiring(world.World.Ticker, reports, null, null));
        world.Host.Step();
        var removeAds = cards.Single(c => c.Product!.Id == "product_remove_ads");
        var pouch = cards.Single(c => c.Product!.Id == "product_gold_pouch");
        Assert.Equal(world.Store.Products.Count, cards.Count);
        Assert.Equal(("Remove Ads", "2.99$"), (removeAds.Title!.Text, removeAds.Price!.Text));

        // Clicking only opens the sheet after some frames, so the test waits for the dialog, pays,
        // then waits for success before the next purchase.
        removeAds.OnPurchaseClicked();
        world.StepUntil(() => world.Client.Dialog is not null);
        world.Client.Buy();
        world.StepUntil(() => world.Succeeded.Count == 1);
        // This purchase bypasses the pouch card's click, so its report below shows that reporting
        // follows the purchase, not the button.
        world.Buy("product_gold_pouch");

        Assert.False(removeAds.SceneObject.ActiveSelf);
        Assert.True(pouch.SceneObject.ActiveSelf);
        Assert.Equal(["product_id_product_remove_ads", "product_id_product_gold_pouch"], sent.Select(d => d["BUY_PRODUCT"]));
    }

    /// <summary>
    /// Adds to the list the test passed in, so the test reads the reports from its own variable.
    /// </summary>
    private sealed class Reports(List<Dictionary<string, object>> sent) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => sent.Add(value);
    }
}
