namespace Grimhaven.Platform.Purchasing;

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailure
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    PaymentDeclined = 3,
    UserCancelled = 4,
    Unknown = 5,
}
