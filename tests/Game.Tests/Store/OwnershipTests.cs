/*
 * Checks when products can be bought and when they count as owned, for a daily, a repeatable and a
 * permanent product and for a subscription group. Most tests buy through StoreWorld and then move
 * the stored purchase time, restart the world or watch events. The subscription test loads its own
 * small JSON world and calls the purchase methods directly. CanPurchase and HasPurchased are
 * separate answers: the gold pouch can be both owned and for sale.
 */
using Grimhaven.Game.Tests.Support;
using Kestrune.DataStorage;
using Kestrune.Utils;

namespace Grimhaven.Game.Tests.Store;

/// <summary>Whether each kind of product can be bought and counts as owned, after a purchase and as time passes.</summary>
public sealed class OwnershipTests
{
    // Seconds since the last purchase, then whether it can be bought and whether it is owned.
    [Theory]
    [InlineData("product_daily_tithe", 10, false, true)]
    [InlineData("product_daily_tithe", 86401, true, false)]
    [InlineData("product_gold_pouch", 10, true, true)]
    [InlineData("product_remove_ads", 10, false, true)]
    [InlineData("product_remove_ads", 1e9, false, true)]
    public void A_bought_product_follows_its_kind(string productId, double secondsAgo, bool canPurchase, bool hasPurchased)
    {
        using var world = new StoreWorld();
        world.Start();
        var product = world.Product(productId);
        Assert.True(product.CanPurchase);
        Assert.False(product.HasPurchased);

        world.Buy(productId);
        // Moves the purchase into the past instead of waiting. A day is 86400 s, so 86401 puts the
        // daily product just outside its period, while 1e9 s, over 31 years, still leaves the ad
        // removal owned.
        GameData.Set(productId + "_last_time_purchase", TimeUtils.CurrentSeconds - secondsAgo);

        Assert.Equal((canPurchase, hasPurchased), (product.CanPurchase, product.HasPurchased));
        Assert.Equal(product.HasPurchased, world.Store.HasBought(productId));
    }

    [Theory]
    [InlineData("product_gold_pouch", false)]
    [InlineData("product_daily_tithe", true)]
    [InlineData("product_remove_ads", true)]
    public void Only_an_owned_flag_that_can_still_hold_survives_a_start(string productId, bool keptOwned)
    {
        using var world = new StoreWorld();
        world.Start();
        world.Buy(productId);

        world.Restart();
        world.Start();

        // The product is looked up again after the restart. The daily one keeps its flag because
        // its day has not passed, while the gold pouch loses it.
        Assert.Equal(keptOwned, world.Product(productId).Purchased);
    }

    [Fact]
    public void Buying_an_item_owned_for_good_hides_it_from_sale_through_its_change_event()
    {
        using var world = new StoreWorld();
        world.Start();
        var changes = new List<IProduct>();
        var product = world.Product("product_remove_ads");
        // Subscribed before the purchase; the exact list below also fails if the event is raised
        // twice.
        product.OnChangedEvent += changes.Add;

        world.Buy("product_remove_ads");

        Assert.Equal([product], changes);
        Assert.False(product.CanPurchase);
    }

    [Fact]
    public void Owning_one_subscription_owns_the_group_and_the_others_report_bought_once()
    {
        using var world = GameWorld.FromUnlintedJson(SubscriptionGroup);
        var monthly = world.Get<ProductData>("sub_monthly");
        var yearly = world.Get<ProductData>("sub_yearly");
        var group = world.Get<SubscriptionData>("sub_group");
        monthly.Initialize();
        yearly.Initialize();
        group.Initialize();
        // The group must be listening before the monthly product reports its purchase, since the
        // group passes that on to the other members.
        group.ListenEvents();
        var reports = new List<IProduct>();
        yearly.OnPurchasedEvent += reports.Add;
        group.OnPurchasedEvent += reports.Add;

        // OnPurchased and TriggerPurchased are called by hand, as no store runs in this test.
        monthly.OnPurchased();
        monthly.TriggerPurchased();

        Assert.True(group.HasPurchased);
        Assert.False(yearly.CanPurchase);
        // The yearly product reports before the group, and each once; a report echoed back through
        // the group would add an entry and fail.
        Assert.Equal([yearly, group], reports);
    }

    /// <summary>
    /// The group finds its members by the ids listed in products. Both subscriptions share a reward
    /// that sets no amounts, which keeps the test to ownership alone.
    /// </summary>
    private const string SubscriptionGroup = """
        {
          "ShortDoubleVariable": [ { "id": "gold", "isSavable": true } ],
          "BooleanVariable": [ { "id": "block_ads", "isSavable": true } ],
          "RewardConfig": [ { "id": "bundle_nothing", "gold": "gold", "blockAds": "block_ads" } ],
          "ProductData": [
            { "id": "sub_monthly", "googlePlayId": "m", "appStoreId": "m", "productType": "Subscription", "title": "Monthly", "price": 1, "rewardConfig": "bundle_nothing" },
            { "id": "sub_yearly", "googlePlayId": "y", "appStoreId": "y", "productType": "Subscription", "title": "Yearly", "price": 9, "rewardConfig": "bundle_nothing" }
          ],
          "SubscriptionData": [ { "id": "sub_group", "products": [ "sub_monthly", "sub_yearly" ] } ]
        }
        """;
}
