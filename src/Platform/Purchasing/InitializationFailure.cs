namespace Grimhaven.Platform.Purchasing;

/// <summary>Why the purchasing service could not start.</summary>
public enum InitializationFailure
{
    PurchasingUnavailable = 0,
    NoProductsAvailable = 1,
    AppNotKnown = 2,
}
