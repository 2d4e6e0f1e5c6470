namespace Grimhaven.Platform.Purchasing;

/// <summary>The game's side of the purchasing service; every call arrives on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailure reason);

    /// <summary>A paid purchase, new or kept from an earlier start; answer <see cref="PurchaseProcessing.Pending"/> to keep it with the service.</summary>
    PurchaseProcessing ProcessPurchase(PurchaseReceipt purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IStoreController controller, StoreExtensions extensions);
}
