namespace Grimhaven.Platform.Purchasing;

/// <summary>What the game may ask of the initialised purchasing service.</summary>
public interface IStoreController
{
    StoreProductCollection Products { get; }

    /// <summary>Starts the purchase of <paramref name="product"/>; the listener hears how it ended.</summary>
    void InitiatePurchase(StoreProduct product);

    /// <summary>Tells the service that a purchase answered as pending has now been granted.</summary>
    void ConfirmPendingPurchase(PurchaseReceipt purchase);
}
