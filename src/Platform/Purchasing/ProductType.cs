namespace Grimhaven.Platform.Purchasing;

/// <summary>How the platform's store sells a product; the values are the ones the game saves and its content names.</summary>
public enum ProductType
{
    /// <summary>Bought again and again (a sack of gold).</summary>
    Consumable = 0,

    /// <summary>Bought once and owned for good (ads removed).</summary>
    NonConsumable = 1,

    /// <summary>Owned while the subscription runs.</summary>
    Subscription = 2,
}
