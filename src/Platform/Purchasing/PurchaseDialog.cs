namespace Grimhaven.Platform.Purchasing;

/// <summary>The platform's modal purchase sheet, open for one product until it is answered with Buy, Cancel or Fail.</summary>
public sealed record PurchaseDialog(StoreProduct Product);
