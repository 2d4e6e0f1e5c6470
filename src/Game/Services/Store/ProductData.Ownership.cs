using Grimhaven.Platform.Purchasing;

public partial class ProductData
{
    /// <summary>
    /// A consumable can be bought when it has no interval or its interval has passed since the last
    /// purchase; a non-consumable while not owned; a subscription while its group is not owned.
    /// </summary>
    public bool CanPurchase => productType switch
    {
        ProductType.Consumable => purchaseInterval < 0 || SinceLastPurchase > purchaseInterval,
        ProductType.NonConsumable => !HasPurchased,
        // A subscription outside any group asks only itself.
        ProductType.Subscription => !(subscription?.HasPurchased ?? HasPurchased),
        _ => false,
    };

    /// <summary>A consumable counts as owned within its interval (for good without one, until the next start); the other kinds once bought.</summary>
    public bool HasPurchased => productType switch
    {
        ProductType.Consumable => Purchased && (purchaseInterval < 0 || SinceLastPurchase < purchaseInterval),
        ProductType.NonConsumable or ProductType.Subscription => Purchased,
        _ => false,
    };

    /// <summary>
    /// Whether a paid purchase is granted: a consumable always (the player paid, even inside its
    /// interval), a product owned for good only while not owned yet.
    /// </summary>
    public bool CanGrant => productType switch
    {
        ProductType.Consumable => true,
        ProductType.NonConsumable or ProductType.Subscription => CanPurchase,
        _ => false,
    };
}
