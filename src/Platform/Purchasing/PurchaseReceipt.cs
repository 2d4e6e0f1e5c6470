namespace Grimhaven.Platform.Purchasing;

/// <summary>One paid transaction the service delivers to the game; it stays with the service until the game confirms it.</summary>
public sealed record PurchaseReceipt(StoreProduct Product, string TransactionId);
