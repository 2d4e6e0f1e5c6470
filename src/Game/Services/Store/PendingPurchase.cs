using Grimhaven.Platform.Purchasing;

/// <summary>A paid purchase that arrived before the home scene had loaded, with the transaction to confirm once it is granted.</summary>
public sealed record PendingPurchase(ProductData Product, PurchaseReceipt Receipt);
