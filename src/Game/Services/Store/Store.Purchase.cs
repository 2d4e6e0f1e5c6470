using Grimhaven.Platform.Purchasing;
using Kestrune.DebugUtils;

public partial class Store
{
    /// <summary>Starts the purchase of <paramref name="product"/>, or logs why it cannot start.</summary>
    public void PurchaseProduct(ProductData product)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (!Initialized)
        {
            Kestrix.LogError("Store is not initialized");
            return;
        }
        if (purchaseInProgress)
        {
            Kestrix.LogError("Other purchasing is in progress");
            return;
        }
        if (!product.CanPurchase)
        {
            Kestrix.LogError("Cannot purchased this product");
            return;
        }
        if (Find(product.Id) is null)
        {
            Kestrix.LogError("Purchasing failed. Product is not exist in store");
            return;
        }
        var storeProduct = controller!.Products.WithId(product.Id);
        if (storeProduct is not { AvailableToPurchase: true })
        {
            Kestrix.LogError("Purchasing failed. Not purchasing product, either is not found or is not available for purchase");
            return;
        }
        Kestrix.Log("Purchasing " + storeProduct.DefinitionId);
        purchaseInProgress = true;
        PurchaseBeginEvent?.Raise(product);
        controller.InitiatePurchase(storeProduct);
    }

    /// <summary>A paid purchase from the service: granted now, or kept (unconfirmed) until the home scene has loaded.</summary>
    public PurchaseProcessing ProcessPurchase(PurchaseReceipt purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        ProductData? product = null;
        try
        {
            var id = purchase.Product.DefinitionId;
            product = Find(id);
            if (product is null)
            {
                // Left with the service: a later version of the game may know the product.
                Kestrix.LogError("Process purchase failed. Product " + id + " is not exist in game");
                return PurchaseProcessing.Pending;
            }
            return HandlePurchase(product, purchase);
        }
        finally
        {
            purchaseInProgress = false;
            PurchaseEndEvent?.Raise(product);
        }
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        ArgumentNullException.ThrowIfNull(product);
        Kestrix.LogErrorFormat("On purchase failed. Product: {0}, {1}", product.StoreSpecificId, reason);
        purchaseInProgress = false;
        PurchaseEndEvent?.Raise(null);
    }

    /// <summary>The home scene has loaded: purchases kept until now are granted in arrival order and confirmed to the service.</summary>
    public void OnGameFullyLoaded()
    {
        if (gameFullyLoaded) return;
        gameFullyLoaded = true;
        if (!Initialized)
        {
            Kestrix.LogError("Store is not initialized");
            return;
        }
        var queued = pendingPurchases.ToArray();
        pendingPurchases.Clear();
        foreach (var pending in queued)
            if (Grant(pending.Product) == PurchaseProcessing.Complete) controller!.ConfirmPendingPurchase(pending.Receipt);
    }

    private PurchaseProcessing HandlePurchase(ProductData product, PurchaseReceipt purchase)
    {
        if (gameFullyLoaded) return Grant(product);
        pendingPurchases.Add(new PendingPurchase(product, purchase));
        return PurchaseProcessing.Pending;
    }

    private PurchaseProcessing Grant(ProductData product)
    {
        if (!product.CanGrant)
        {
            Kestrix.LogError("Cannot purchased this product ", product.Id);
            // Owned already, so the player lacks nothing; a product that can never be granted stays with the service.
            return product.HasPurchased ? PurchaseProcessing.Complete : PurchaseProcessing.Pending;
        }
        var countBefore = product.PurchaseCount;
        try
        {
            product.OnPurchased();
        }
        catch (Exception e)
        {
            Kestrix.LogError("Granting " + product.Id + " failed", e.Message);
            // Delivered again at the next start unless the grant itself went through before the fault.
            if (product.PurchaseCount == countBefore) return PurchaseProcessing.Pending;
        }
        PurchaseSuccessEvent?.Raise(product);
        return PurchaseProcessing.Complete;
    }

    private ProductData? Find(string id)
    {
        foreach (var product in products)
            if (string.Equals(product.Id, id, StringComparison.Ordinal)) return product;
        return null;
    }
}
