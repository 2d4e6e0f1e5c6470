/*
 * Drives the real store through purchases that do not end in a plain grant: paid before home
 * loads, delivered from outside, unknown to the game, or interrupted by a throw. StoreWorld
 * supplies the store, the purchasing service and the recorded channels. Most tests check two
 * sides: the gold or flag the player receives, and UnconfirmedProducts, the payments the service
 * still holds. A payment made before OnGameFullyLoaded waits unconfirmed, and that call grants and
 * confirms it.
 */
namespace Grimhaven.Game.Tests.Store;

/// <summary>Purchases paid before the home scene loaded, or whose grant went wrong: granted once, never lost, never left half done.</summary>
public sealed class PendingPurchaseTests
{
    [Fact]
    public void A_purchase_paid_before_home_is_granted_once_when_home_has_loaded()
    {
        using var world = new StoreWorld();
        world.Start(home: false);
        world.Buy("product_gold_pouch");
        // Buy returned because the end event was raised, so the purchase flow can end before its
        // grant; only the success event waits for home.
        Assert.Equal(0, world.Gold.Value.Value);
        Assert.Empty(world.Succeeded);
        Assert.Equal(["product_gold_pouch"], world.Client.UnconfirmedProducts);

        world.Store.OnGameFullyLoaded();
        // The repeated call would double the gold to 4000 if a pending purchase were not removed
        // once granted; the extra frames let a late grant show.
        world.Store.OnGameFullyLoaded();
        world.Host.Step(3);

        Assert.Equal(2000, world.Gold.Value.Value);
        Assert.Equal([world.Product("product_gold_pouch")], world.Succeeded);
        Assert.Empty(world.Client.UnconfirmedProducts);
        Assert.Empty(world.Store.PendingPurchases);
    }

    [Fact]
    public void A_purchase_paid_before_home_survives_quitting_and_is_granted_at_the_next_home()
    {
        using var world = new StoreWorld();
        world.Start(home: false);
        world.Buy("product_remove_ads");

        world.Restart();
        world.Start(home: false);
        Assert.False(world.BlockAds.Value);
        world.Store.OnGameFullyLoaded();

        Assert.True(world.BlockAds.Value);
        // Succeeded is not cleared by Restart, so one entry covers both runs and rules out a grant
        // before the quit.
        Assert.Equal([world.Product("product_remove_ads")], world.Succeeded);
        Assert.Empty(world.Client.UnconfirmedProducts);
    }

    [Fact]
    public void A_purchase_delivered_from_outside_before_the_boot_is_granted_at_home()
    {
        using var world = new StoreWorld();
        world.Client.DeliverOutsidePurchase("product_gold_chest");
        world.Start(home: false);
        Assert.Single(world.Store.PendingPurchases);

        world.Store.OnGameFullyLoaded();

        Assert.Equal(12000, world.Gold.Value.Value);
        Assert.Empty(world.Client.UnconfirmedProducts);
    }

    [Fact]
    public void A_purchase_of_a_product_the_game_does_not_know_stays_with_the_service()
    {
        using var world = new StoreWorld();
        world.Start();

        world.Client.DeliverOutsidePurchase("product_from_a_later_version");
        world.StepUntil(() => world.Ended.Count == 1);

        Assert.Equal(["Process purchase failed. Product product_from_a_later_version is not exist in game"], world.Log.Errors);
        // The end event carries null when no product was bought, which still tells listeners that
        // the flow is over.
        Assert.Equal([null], world.Ended);
        Assert.Equal(["product_from_a_later_version"], world.Client.UnconfirmedProducts);
    }

    [Fact]
    public void A_throw_while_granting_still_grants_once_and_frees_the_store()
    {
        using var world = new StoreWorld();
        world.Start();
        var pouch = world.Product("product_gold_pouch");
        // The handler stays attached, so the second purchase below meets the same throw; the
        // errors are therefore checked before it.
        pouch.OnPurchasedEvent += _ => throw new InvalidOperationException("card gone");

        world.Buy("product_gold_pouch");

        Assert.False(world.Store.PurchaseInProgress);
        Assert.Equal(2000, world.Gold.Value.Value);
        Assert.Equal(["Granting product_gold_pouch failed, card gone"], world.Log.Errors);
        Assert.Empty(world.Client.UnconfirmedProducts);
        world.Buy("product_gold_pouch");
        Assert.Equal(4000, world.Gold.Value.Value);
    }

    [Fact]
    public void A_paid_consumable_inside_its_interval_is_still_granted_but_an_owned_product_is_not_granted_twice()
    {
        using var world = new StoreWorld();
        world.Start();
        world.Buy("product_daily_tithe");
        world.Buy("product_pyromancer_pack");

        world.Client.DeliverOutsidePurchase("product_daily_tithe");
        world.Client.DeliverOutsidePurchase("product_pyromancer_pack");
        // Waiting for an empty list proves that the refused duplicate is confirmed too, not left
        // to be delivered again.
        world.StepUntil(() => world.Client.UnconfirmedProducts.Count == 0);

        Assert.Equal(2, world.Product("product_daily_tithe").PurchaseCount);
        Assert.Equal(1, world.Product("product_pyromancer_pack").PurchaseCount);
        // Two tithes at 1500 and one pack at 5000 make 8000; a second pack grant would give 13000.
        Assert.Equal(1500 * 2 + 5000, world.Gold.Value.Value);
        Assert.Equal(["Cannot purchased this product , product_pyromancer_pack"], world.Log.Errors);
    }
}
