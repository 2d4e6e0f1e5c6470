namespace Grimhaven.Platform.Purchasing;

/// <summary>The products the game asks the purchasing service to sell, built before <see cref="PurchasingClient.Initialize"/>.</summary>
public sealed class PurchasingConfiguration
{
    /// <summary>The store name whose ids the desktop service reports as a product's store-specific id.</summary>
    public const string DesktopStore = "GooglePlay";

    private readonly List<ProductDefinition> _products = [];

    public IReadOnlyList<ProductDefinition> Products => _products;

    /// <summary>Adds a product; a second product with the same id replaces the first, as the service keeps one definition per id.</summary>
    public PurchasingConfiguration AddProduct(string id, ProductType type, IReadOnlyDictionary<string, string> storeIds)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        ArgumentNullException.ThrowIfNull(storeIds);
        var definition = new ProductDefinition(id, type, new Dictionary<string, string>(storeIds, StringComparer.Ordinal));
        var index = _products.FindIndex(p => string.Equals(p.Id, id, StringComparison.Ordinal));
        if (index >= 0) _products[index] = definition;
        else _products.Add(definition);
        return this;
    }
}
