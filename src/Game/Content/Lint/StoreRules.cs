/*
 * Checks products on their own first, then each store against its products and its subscription
 * group. CheckStore tests membership both ways: the first loop finds subscriptions missing from
 * the group and fills the set of catalogued products, which the second loop needs to find group
 * members missing from the catalogue. RemovesAds is the shared definition of the ad-removal
 * product.
 */
using Grimhaven.Platform.Purchasing;

namespace Duskward.Content;

/// <summary>
/// One store, whose catalogue holds the ad-removal product (owned for good, its bundle turning ads
/// off); every product has its store ids, a bundle that grants something and an interval only when
/// consumable; subscription products belong to the store's group and the group holds only them.
/// </summary>
internal static class StoreRules
{
    public static void Check(LintReport report)
    {
        // Copied to a list because it is counted and then walked. No store at all passes; only
        // more than one is reported.
        var stores = report.Content.All<Store>().ToList();
        if (stores.Count > 1) report.AddGlobal($"there must be one store, found {stores.Count}");
        foreach (var product in report.Content.All<ProductData>()) CheckProduct(report, product);
        foreach (var store in stores) CheckStore(report, store);
    }

    /// <summary>Whether <paramref name="product"/> takes the ads away for good.</summary>
    public static bool RemovesAds(ProductData product)
    {
        // A consumable or subscription does not count, even when its bundle holds a BlockAds line.
        if (product.ProductType != ProductType.NonConsumable) return false;
        foreach (var line in product.Reward.Rewards)
            if (line.type == RewardType.BlockAds) return true;
        return false;
    }

    private static void CheckProduct(LintReport report, ProductData product)
    {
        if (string.IsNullOrWhiteSpace(product.GooglePlayId)) report.Add(product, "googlePlayId", "is empty");
        if (string.IsNullOrWhiteSpace(product.AppStoreId)) report.Add(product, "appStoreId", "is empty");
        if (string.IsNullOrWhiteSpace(product.Title)) report.Add(product, "title", "is empty");
        if (product.Reward.Rewards.Count == 0) report.Add(product, "rewardConfig", "grants nothing");
        // A negative interval stands for none: a non-consumable passes with -1 but is reported
        // with 0.
        if (product.ProductType != ProductType.Consumable && product.PurchaseInterval >= 0)
            report.Add(product, "purchaseInterval", $"only a consumable has an interval, this is {product.ProductType}");
    }

    private static void CheckStore(LintReport report, Store store)
    {
        var seen = new HashSet<ProductData>();
        // Ids are compared by exact character, so two that differ only in case count as different.
        // A product listed twice is reported for its id as well.
        var storeIds = new HashSet<string>(StringComparer.Ordinal);
        var removesAds = false;
        for (var i = 0; i < store.Products.Count; i++)
        {
            var product = store.Products[i];
            if (!seen.Add(product)) report.Add(store, $"products[{i}]", $"\"{product.Id}\" is listed twice");
            if (!storeIds.Add(product.GooglePlayId)) report.Add(store, $"products[{i}]", $"the store id \"{product.GooglePlayId}\" of \"{product.Id}\" is taken");
            removesAds |= RemovesAds(product);
            // Without a subscription group this is false, so a subscription product in the
            // catalogue is then reported.
            var grouped = store.Subscription is { } group && Contains(group.Products, product);
            if (product.ProductType == ProductType.Subscription && !grouped)
                report.Add(store, $"products[{i}]", $"the subscription \"{product.Id}\" is not in the store's subscription group");
        }
        if (!removesAds) report.Add(store, "products", "needs the ad-removal product: a non-consumable whose bundle turns ads off");
        // The group is optional; what follows concerns only its members, so the ad-removal test
        // has to come before this return.
        if (store.Subscription is not { } subscription) return;
        for (var i = 0; i < subscription.Products.Count; i++)
        {
            var member = subscription.Products[i];
            if (member.ProductType != ProductType.Subscription)
                report.Add(subscription, $"products[{i}]", $"\"{member.Id}\" is {member.ProductType}, not a subscription");
            if (!seen.Contains(member)) report.Add(subscription, $"products[{i}]", $"\"{member.Id}\" is not in the store's catalogue");
        }
    }

    /// <summary>
    /// Matches the same instance, not an equal id.
    /// </summary>
    private static bool Contains(IReadOnlyList<ProductData> products, ProductData product)
    {
        foreach (var p in products)
            if (ReferenceEquals(p, product)) return true;
        return false;
    }
}
