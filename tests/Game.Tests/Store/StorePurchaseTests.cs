/*
 * Follows a purchase from PurchaseProduct through the service's dialog to its outcome, and checks
 * the refusals that come before a dialog opens. StoreWorld.Start initialises the store, loads home
 * and clears the log, so the log assertions see only what the test itself caused. Tests about
 * start-up call Initialize themselves, because Start waits until the store is ready.
 */
namespace Grimhaven.Game.Tests.Store;

/// <summary>A purchase through the store sheet: bought, cancelled or failed, and the refusals before a sheet opens.</summary>
public sealed class StorePurchaseTests
{
    [Fact]
    public void A_bought_product_is_granted_once_with_its_success_event_and_confirmed()
    {
        using var world = new StoreWorld();
        world.Start();
        var pouch = world.Product("product_gold_pouch");

        world.Buy("product_gold_pouch");

        Assert.Equal(2000, world.Gold.Value.Value);
        Assert.Equal(1, pouch.PurchaseCount);
        Assert.Equal([pouch], world.Began);
        Assert.Equal([pouch], world.Ended);
        Assert.Equal([pouch], world.Succeeded);
        Assert.False(world.Store.PurchaseInProgress);
        Assert.Empty(world.Client.UnconfirmedProducts);
        Assert.Equal(["Purchasing product_gold_pouch", "Purchased product product_gold_pouch success"], world.Log.Texts.Take(2));
        // The order is checked by position: the success line comes first and the save follows it,
        // so the save comes after the grant is logged.
        Assert.StartsWith("Saving ", world.Log.Texts[2]);
    }

    /// <summary>
    /// The expected line names the product by its store id, grimhaven.gold_pouch, not by the game's
    /// id product_gold_pouch.
    /// </summary>
    [Theory]
    [InlineData(false, "On purchase failed. Product: grimhaven.gold_pouch, UserCancelled")]
    [InlineData(true, "On purchase failed. Product: grimhaven.gold_pouch, PaymentDeclined")]
    public void A_cancelled_or_failed_sheet_grants_nothing_and_frees_the_store(bool fail, string line)
    {
        using var world = new StoreWorld();
        world.Start();
        world.OpenSheet("product_gold_pouch");

        if (fail) world.Client.Fail();
        else world.Client.Cancel();
        world.StepUntil(() => world.Ended.Count == 1);

        Assert.Equal(0, world.Gold.Value.Value);
        Assert.Equal([null], world.Ended);
        Assert.Empty(world.Succeeded);
        Assert.Equal([line], world.Log.Errors);
        Assert.False(world.Store.PurchaseInProgress);
        // A new purchase must go through after the failure; the 2000 gold comes from it alone.
        world.Buy("product_gold_pouch");
        Assert.Equal(2000, world.Gold.Value.Value);
    }

    [Theory]
    [InlineData("uninitialised", "Store is not initialized")]
    [InlineData("in progress", "Other purchasing is in progress")]
    [InlineData("owned", "Cannot purchased this product")]
    [InlineData("foreign", "Purchasing failed. Product is not exist in store")]
    [InlineData("unavailable", "Purchasing failed. Not purchasing product, either is not found or is not available for purchase")]
    public void A_purchase_that_cannot_go_ahead_is_refused_with_its_reason(string situation, string line)
    {
        using var world = new StoreWorld();
        var product = world.Product("product_remove_ads");
        // Set before Start, so the service already lists the product as unavailable when the store
        // initialises.
        if (situation == "unavailable") world.Client.UnavailableProducts.Add(product.Id);
        if (situation != "uninitialised") world.Start();
        if (situation == "in progress") world.OpenSheet("product_gold_pouch");
        if (situation == "owned") world.Buy(product.Id);
        // This product points at the store but is not among its products, so the refusal must come
        // from the store's own lookup.
        if (situation == "foreign")
        {
            product = new ProductData { Id = "product_elsewhere" };
            product.SetStore(world.Store);
        }
        world.Log.Clear();
        // The owned case has already raised a begin event during its setup, so the count is
        // compared with this value and not with zero.
        var began = world.Began.Count;

        world.Store.PurchaseProduct(product);
        world.Host.Step(3);

        Assert.Equal([line], world.Log.Errors);
        Assert.Equal(began, world.Began.Count);
        // In the in-progress case the pouch's sheet is still open, so a dialog is expected there.
        if (situation != "in progress") Assert.Null(world.Client.Dialog);
    }

    [Fact]
    public void Restoring_purchases_is_not_offered_on_the_desktop()
    {
        using var world = new StoreWorld();
        world.Store.RestorePurchases();
        Assert.Equal(["Store is not initialized"], world.Log.Errors);
        // Start clears the log, so the first refusal does not show up in the second assertion.
        world.Start();

        world.Store.RestorePurchases();

        var platform = OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : "macOS";
        Assert.Equal(["RestorePurchases failed. Not supported on " + platform], world.Log.Errors);
        Assert.False(world.Store.PurchaseInProgress);
    }

    [Fact]
    public void The_service_answers_after_its_latency_of_real_time()
    {
        using var world = new StoreWorld(latency: 0.5);
        world.Host.FrameTime = 0.1;
        world.Store.Initialize();

        // Four frames of 0.1 make 0.4 seconds, short of the 0.5 latency; two more make 0.6, past
        // it. The exact boundary is skipped, where rounding could decide the result.
        world.Host.Step(4);
        Assert.False(world.Store.Initialized);
        world.Host.Step(2);
        Assert.True(world.Store.Initialized);
    }

    [Fact]
    public void A_service_that_cannot_start_is_logged_and_refuses_purchases()
    {
        using var world = new StoreWorld();
        world.Client.InitializationFailure = Grimhaven.Platform.Purchasing.InitializationFailure.PurchasingUnavailable;
        world.Store.Initialize();
        // Steps a fixed number of frames, since Start would wait for an Initialized that does not
        // come.
        world.Host.Step(3);

        // The failure is logged as information, so the error list below holds only the refused
        // purchase.
        Assert.Contains("Store initialize failed, PurchasingUnavailable", world.Log.Infos);
        world.Store.PurchaseProduct(world.Product("product_gold_pouch"));
        Assert.Equal(["Store is not initialized"], world.Log.Errors);
    }
}
